using System.Runtime.InteropServices;
using System.Text;
using Ostrevia.Game;

namespace Ostrevia.Desktop;

/// <summary>
/// This run's log in the data folder, with the last run's beside it: each line goes to the disk as it is written, so
/// that a game that is killed loses none, and the file stops at a megabyte.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string Name = "log.txt", PreviousName = "log.1.txt";
    public const int Capacity = 1 << 20;

    static readonly byte[] FullNotice = Encoding.UTF8.GetBytes($"The log is full; what follows goes only to standard error.{Environment.NewLine}");

    readonly FileStream stream;
    readonly TextWriter console;
    long written;
    bool full;

    LogFile(FileStream stream, TextWriter console)
    {
        this.stream = stream;
        this.console = console;
    }

    /// <summary>The log file of a new run, or null where the folder takes none, which is said on standard error.</summary>
    public static LogFile? Open(string folder, TextWriter console)
    {
        var path = Path.Combine(folder, Name);
        TurnOver(path, Path.Combine(folder, PreviousName), console);
        try
        {
            // Unbuffered, so that each line is handed to the system whole as it is written.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete, bufferSize: 0);
            var log = new LogFile(stream, console);
            log.Write($"{OstreviaGame.Title} {OstreviaGame.Version} on {RuntimeInformation.OSDescription} " +
                $"({RuntimeInformation.RuntimeIdentifier}), started {DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss zzz}");
            return log;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"The log is not kept in {folder}: {error.Message}");
            return null;
        }
    }

    /// <summary>A last log that cannot be kept, because another program holds the one before it, gives way to this run's.</summary>
    static void TurnOver(string path, string previous, TextWriter console)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, previous, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"The last log is not kept as {PreviousName}: {error.Message}");
        }
    }

    public void Write(string line)
    {
        if (full)
            return;

        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        try
        {
            full = written + bytes.Length + FullNotice.Length > Capacity;
            stream.Write(full ? FullNotice : bytes);
            written += bytes.Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            full = true;
            console.WriteLine($"The log file cannot be written to: {error.Message}");
        }
    }

    public void Dispose() => stream.Dispose();
}
