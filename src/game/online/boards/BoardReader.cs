namespace Ostrevia.Game.Online;

/// <summary>A component that keeps a copy of one hosted board, read at start-up and every 30 seconds of play.</summary>
public abstract class BoardReader<TEntry>(BoardClient client, BoardCodes board) : Component where TEntry : struct
{
    const int RefreshSeconds = 30;

    /// <summary>The board as last read, in its own order; empty until a read has succeeded.</summary>
    public IReadOnlyList<TEntry> highscoresList { get; private set; } = [];

    public override void Start() => Scene.StartRoutine(RefreshHighscores());

    /// <summary>The entry that a row stands for, or null if the row is malformed.</summary>
    protected abstract TEntry? Parse(string username, string score);

    /// <summary>Runs after each successful read.</summary>
    protected virtual void OnHighscoresDownloaded() { }

    /// <summary>Enters a score and then reads the board again.</summary>
    protected void AddNewHighscore(string username, int score) => Scene.StartRoutine(UploadNewHighscore(username, score));

    /// <summary>Enters a score without looking at the reply.</summary>
    protected void SendHighscore(string username, int score) => client.Add(board, username, score);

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
        var request = client.Read(board);
        yield return request;
        if (request.Error is { } error)
        {
            Host.Log.Write($"Error Downloading: {error}");
            yield break;
        }

        FormatHighscores(request.Body);
        OnHighscoresDownloaded();
    }

    void FormatHighscores(string textStream)
    {
        highscoresList = [.. BoardClient.Rows(textStream).Select(row => Parse(row.Name, row.Score)).OfType<TEntry>()];
        // One write for the whole board: one for each row of a long board would stall the game.
        if (highscoresList.Count > 0)
            Host.Log.Write(string.Join('\n', highscoresList));
    }
}
