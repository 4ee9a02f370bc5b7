namespace Ostrevia.Game.Online;

/// <summary>A component that keeps a copy of one hosted board, read at start-up and every 30 seconds of play.</summary>
public abstract class BoardReader<TEntry>(BoardClient client, BoardCodes board) : Component where TEntry : struct
{
    const int RefreshSeconds = 30;

    /// <summary>The count of rows last written to the log, so that an unchanged board does not fill it.</summary>
    int loggedCount = -1;

    /// <summary>The board as last read, in its own order; empty until a read has succeeded.</summary>
    public IReadOnlyList<TEntry> highscoresList { get; private set; } = [];

    /// <summary>The names that the last successful read asked for, or null if it read the board's first page.</summary>
    protected IReadOnlyCollection<string>? NamesRead { get; private set; }

    public override void Start() => Scene.StartRoutine(RefreshHighscores());

    /// <summary>The entry that a row stands for, or null if the row is malformed. Runs on the web client's thread.</summary>
    protected abstract TEntry? Parse(string username, string score);

    /// <summary>Runs after each successful read.</summary>
    protected virtual void OnHighscoresDownloaded() { }

    /// <summary>
    /// The names whose rows a reader needs, or null for the board's first page. With no names at all nothing is read.
    /// </summary>
    protected virtual IReadOnlyCollection<string>? Names => null;

    /// <summary>How many rows of the first page a reader needs; the rest of the reply is not parsed.</summary>
    protected virtual int RowsNeeded => int.MaxValue;

    /// <summary>Enters a score and then reads the board again.</summary>
    protected void AddNewHighscore(string username, int score) => Scene.StartRoutine(UploadNewHighscore(username, score));

    /// <summary>Enters a score; nothing waits for the reply, which the caller may look at later.</summary>
    protected WebRequest SendHighscore(string username, int score) => client.Add(board, username, score);

    IEnumerable<Wait> RefreshHighscores()
    {
        while (true)
        {
            DownloadHighscores();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    IEnumerable<Wait> UploadNewHighscore(string username, int score)
    {
        var request = client.Add(board, username, score);
        yield return request;
        if (request.Error is { } error)
        {
            Host.Log.Write($"Error uploading: {error}");
            yield break;
        }

        Host.Log.Write("Upload Successful");
        DownloadHighscores();
    }

    void DownloadHighscores() => Scene.StartRoutine(DownloadHighscoresFromDatabase());

    IEnumerable<Wait> DownloadHighscoresFromDatabase()
    {
        var names = Names;
        if (names is { Count: 0 })
            yield break;

        var read = FormatHighscores(names?.ToHashSet(), names?.Count ?? RowsNeeded);
        var request = names is null ? client.Read(board, read) : client.Read(board, names, read);
        yield return request;
        if (request.Error is { } error)
        {
            Host.Log.Write($"Error Downloading: {error}");
            yield break;
        }

        (highscoresList, NamesRead) = (request.Reply!, names);
        if (highscoresList.Count != loggedCount)
        {
            // A count, not the rows: a long board would fill the log.
            loggedCount = highscoresList.Count;
            Host.Log.Write($"Entries downloaded: {loggedCount}");
        }

        OnHighscoresDownloaded();
    }

    /// <summary>Takes the rows of these names, or of any name, until it has as many as it needs.</summary>
    ReplyReader<TEntry[]> FormatHighscores(HashSet<string>? names, int rowsNeeded) => async (textStream, cancel) =>
    {
        var entries = new List<TEntry>();
        await foreach (var line in WebClient.Lines(textStream, cancel))
        {
            if (BoardClient.Row(line) is not { } row || names?.Contains(row.Name) == false)
                continue;
            if (Parse(row.Name, row.Score) is { } entry)
                entries.Add(entry);
            if (entries.Count >= rowsNeeded)
                break;
        }

        return [.. entries];
    };
}
