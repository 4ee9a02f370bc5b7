namespace Ostrevia.Services.Storage;

/// <summary>Sorted keys in runs of at most <see cref="Largest"/>, so that a change moves only one run's keys.</summary>
sealed class SortedKeys
{
    const int Largest = 2048;

    readonly List<List<long>> runs = [];

    public SortedKeys(List<long> sorted)
    {
        for (var start = 0; start < sorted.Count; start += Largest / 2)
            runs.Add(sorted.GetRange(start, Math.Min(Largest / 2, sorted.Count - start)));
        if (runs.Count == 0)
            runs.Add([]);
    }

    public int Before(long key)
    {
        var count = 0;
        foreach (var run in runs)
        {
            if (run.Count > 0 && run[^1] >= key)
                return count + Place(run, key);
            count += run.Count;
        }
        return count;
    }

    /// <summary>The key with as many before it as the position says, if there are that many keys.</summary>
    public (bool Found, long Key) At(int position)
    {
        foreach (var run in runs)
        {
            if (position < run.Count)
                return (true, run[position]);
            position -= run.Count;
        }
        return (false, 0);
    }

    public void Move(long? from, long to)
    {
        if (from is { } old && Find(old) is var (oldRun, oldIndex) && oldIndex >= 0)
        {
            runs[oldRun].RemoveAt(oldIndex);
            if (runs[oldRun].Count == 0 && runs.Count > 1)
                runs.RemoveAt(oldRun);
        }

        var (run, index) = Find(to);
        if (index >= 0)
            return;
        runs[run].Insert(~index, to);
        if (runs[run].Count > Largest)
        {
            runs.Insert(run + 1, runs[run].GetRange(Largest / 2, runs[run].Count - Largest / 2));
            runs[run].RemoveRange(Largest / 2, runs[run].Count - Largest / 2);
        }
    }

    /// <summary>The run where the key is or belongs, and its index there, or the complement of where it belongs.</summary>
    (int Run, int Index) Find(long key)
    {
        // The first run whose last key is not below this one; only a lone run can be empty.
        var (low, high) = (0, runs.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (runs[middle][^1] >= key)
                high = middle;
            else
                low = middle + 1;
        }
        return (low, runs[low].BinarySearch(key));
    }

    /// <summary>The number of keys in the run below the key.</summary>
    static int Place(List<long> run, long key)
    {
        var index = run.BinarySearch(key);
        return index >= 0 ? index : ~index;
    }
}
