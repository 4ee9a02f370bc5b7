namespace Ostrevia.Desktop;

/// <summary>
/// The game's debug log: standard error, where there is one, and from the moment the data folder is the game's, its log
/// file too, with the lines written before that at its head.
/// </summary>
sealed class DesktopLog(TextWriter console) : IDebugLog, IDisposable
{
    readonly Lock gate = new();
    List<string>? early = [];
    LogFile? file;

    public void Write(string line)
    {
        lock (gate)
        {
            console.WriteLine(line);
            if (file is not null)
                file.Write(line);
            else
                early?.Add(line);
        }
    }

    /// <summary>Turns the folder's last log over and writes this run's beside it. Only the game that holds the folder may.</summary>
    public void KeepIn(string folder)
    {
        lock (gate)
        {
            file = LogFile.Open(folder, console);
            foreach (var line in early ?? [])
                file?.Write(line);
            early = null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
