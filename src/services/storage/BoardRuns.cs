namespace Ostrevia.Services.Storage;

/// <summary>
/// Where each place of a board is, without holding its names: the board's order cut into runs, each known by the key
/// that it starts from and how many entries it holds. A page from any place then starts from a run's key and skips
/// fewer than a run's entries, however deep it is.
/// </summary>
sealed class BoardRuns
{
    /// <summary>How many entries a run holds when it is made.</summary>
    public const int RunSize = 256;

    const int Largest = 2 * RunSize;
    const int Smallest = RunSize / 4;

    /// <summary>The runs in board order; the first starts at the top, before any key.</summary>
    readonly List<Run> runs = [new(null, 0)];

    /// <summary>Cuts a board of <paramref name="count"/> entries into runs that start from every key given.</summary>
    public BoardRuns(IEnumerable<BoardKey> starts, int count)
    {
        foreach (var start in starts)
            runs.Add(new(start, 0));
        for (var i = 0; i < runs.Count; i++)
            runs[i].Count = i < runs.Count - 1 ? RunSize : count - (runs.Count - 1) * RunSize;
    }

    /// <summary>The key from which the entry at the place is found by skipping the entries given; null is the top.</summary>
    public (BoardKey? From, int Skip) Find(int place)
    {
        long ahead = 0;
        foreach (var run in runs)
        {
            if (place < ahead + run.Count || run == runs[^1])
                return (run.Start, (int)(place - ahead));
            ahead += run.Count;
        }
        throw new InvalidOperationException("There is always a run.");
    }

    public void Add(BoardKey key) => runs[RunOf(key)].Count++;

    public void Remove(BoardKey key)
    {
        var index = RunOf(key);
        if (--runs[index].Count >= Smallest || runs.Count == 1)
            return;

        // A run that has grown small joins the one before it, or the top run takes in the next.
        var (into, from) = index > 0 ? (index - 1, index) : (0, 1);
        runs[into].Count += runs[from].Count;
        runs.RemoveAt(from);
    }

    /// <summary>A run that has grown too large, with the key it starts from and its size, if there is one.</summary>
    public (int Run, BoardKey? From, int Count)? Oversized() =>
        runs.FindIndex(run => run.Count > Largest) is var i and >= 0 ? (i, runs[i].Start, runs[i].Count) : null;

    /// <summary>Splits a run at the key of its entry <paramref name="ahead"/>, counted from its start.</summary>
    public void Split(int run, BoardKey at, int ahead)
    {
        runs.Insert(run + 1, new(at, runs[run].Count - ahead));
        runs[run].Count = ahead;
    }

    /// <summary>The last run that starts at or before the key.</summary>
    int RunOf(BoardKey key)
    {
        var (low, high) = (1, runs.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (runs[middle].Start!.CompareTo(key) <= 0)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return high;
    }

    sealed class Run(BoardKey? start, int count)
    {
        public BoardKey? Start { get; } = start;

        public int Count { get; set; } = count;
    }
}
