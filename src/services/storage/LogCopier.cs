using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Ostrevia.Services.Storage;

/// <summary>
/// Copies the write-ahead log back into the database file. Done after a commit on the writer's thread, as SQLite does
/// by default, a copy and its flush of the disk took ten milliseconds a few times a second, and every write queued
/// meanwhile waited for it. So the copies are made on a thread and a connection of their own, at most every
/// <see cref="Every"/> while writes come, and the writer, between two writes, copies only what was written since: the
/// log is then wholly in the file, and the next write starts it again from its beginning rather than letting it grow.
/// SQLite keeps the log's file at the largest it has been, though: while writes are calm, the writer cuts it back to
/// <see cref="LogBytes"/> as it starts the log again, and once no write has come for <see cref="Calm"/>, the copier
/// empties it.
/// </summary>
sealed class LogCopier : IDisposable
{
    const string Copy = "PRAGMA wal_checkpoint(PASSIVE)";

    static readonly TimeSpan Every = TimeSpan.FromMilliseconds(100);

    /// <summary>A copy of fewer pages than this has caught up with the writes.</summary>
    const int CaughtUp = 1000;

    /// <summary>How large the log's file may stay once the writes calm down: room for a copy that has caught up.</summary>
    public const long LogBytes = CaughtUp * 4096;

    /// <summary>How long no write comes before the log's file is emptied.</summary>
    static readonly TimeSpan Calm = TimeSpan.FromSeconds(1);

    readonly SqliteConnection connection;
    readonly SafeFileHandle file;
    readonly FileInfo logFile;
    readonly Action<string> log;
    readonly AutoResetEvent written = new(false);
    readonly ManualResetEventSlim closing = new();
    readonly Thread thread;
    volatile bool copied;

    public LogCopier(SqliteConnection connection, string path, Action<string> log)
    {
        (this.connection, this.log) = (connection, log);
        logFile = new FileInfo($"{path}-wal");
        // No copy waits for a lock: a passive one never does, and emptying the file waits for a later calm instead.
        using (var settings = connection.CreateCommand())
        {
            settings.CommandText = "PRAGMA busy_timeout = 0";
            settings.ExecuteNonQuery();
        }
        // Held open to the end: closing a descriptor of the file would drop the locks that SQLite holds on it. Some
        // systems flush only a file opened for writing; nothing is written through it.
        file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        thread = new Thread(Run) { IsBackground = true, Name = "Database log copier" };
        thread.Start();
    }

    /// <summary>Runs before each copy on the copier's thread; lets a test hold the copies.</summary>
    internal Action? WhileCopying { get; set; }

    /// <summary>Tells the copier that a commit has added to the log.</summary>
    public void Written() => written.Set();

    /// <summary>
    /// On the writer's thread, between two writes: once the copier has caught up, copies the rest of the log on the
    /// writer's own connection, which no write can add to meanwhile.
    /// </summary>
    public void Finish(Func<string, SqliteCommand> prepare)
    {
        if (!copied)
            return;
        copied = false;
        try
        {
            prepare(Copy).ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // The next copy takes it with the rest.
        }
    }

    void Run()
    {
        using var copy = connection.CreateCommand();
        // A passive copy takes no lock that a write or a read waits for; it copies what no reader still needs.
        copy.CommandText = Copy;
        var (failing, before) = (false, 0);
        while (true)
        {
            var woken = WaitHandle.WaitAny([written, closing.WaitHandle], LogIsLarge() ? Calm : Timeout.InfiniteTimeSpan);
            if (woken == 1)
                break;
            if (woken == WaitHandle.WaitTimeout)
            {
                Empty();
                continue;
            }
            try
            {
                // While the writes outrun the copies, the next starts at once, so that what is left for the writer is
                // what a short copy took.
                int pages;
                do
                {
                    WhileCopying?.Invoke();
                    using var result = copy.ExecuteReader();
                    var done = result.Read() && result.GetInt32(0) == 0 ? result.GetInt32(2) : before;
                    // The count starts again with the log.
                    (pages, before) = (done >= before ? done - before : done, done);
                    // SQLite flushes the file only once it holds the whole log, which the writer would then wait for:
                    // flushed here, the writer flushes only what it copies.
                    RandomAccess.FlushToDisk(file);
                }
                while (pages >= CaughtUp && !closing.IsSet);
                (copied, failing) = (true, false);
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
            {
                // The log keeps every write meanwhile; told once until a copy succeeds again.
                if (!failing)
                    log($"Copying the log into the file failed, and it is tried again after later writes: {e.Message}");
                failing = true;
            }
            if (closing.Wait(Every))
                break;
        }
    }

    bool LogIsLarge()
    {
        logFile.Refresh();
        return logFile.Exists && logFile.Length > LogBytes;
    }

    /// <summary>
    /// Copies the whole log and empties its file, if that can be done at once: a read of an older snapshot, or a
    /// write, makes it wait for a later calm, since it would otherwise hold up the writes until the read ended.
    /// </summary>
    void Empty()
    {
        using var empty = connection.CreateCommand();
        empty.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
        try
        {
            empty.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // Tried again after the next calm.
        }
    }

    /// <summary>Stops the copies, after the one under way, and closes the connection and the file.</summary>
    public void Dispose()
    {
        closing.Set();
        thread.Join();
        connection.Dispose();
        file.Dispose();
        written.Dispose();
        closing.Dispose();
    }
}
