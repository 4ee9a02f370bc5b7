namespace Ostrevia.Platform;

/// <summary>Writes saves on a thread of its own. Of those that arrive while it is busy, only the newest is written.</summary>
sealed class SaveWriter : IDisposable
{
    /// <summary>Spares the disk when play runs much faster than real time.</summary>
    static readonly TimeSpan RestBetweenWrites = TimeSpan.FromMilliseconds(250);

    readonly SaveFile file;
    readonly Thread thread;
    readonly AutoResetEvent queued = new(false);
    readonly ManualResetEventSlim closed = new();

    // Always taken in this order. Queueing takes only the second, so a frame never waits for the disk.
    readonly Lock disk = new();
    readonly Lock queue = new();

    readonly List<KeyValuePair<string, StoredValue>> newest = [];
    bool isPending;
    volatile SaveFault fault;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last write failed, or <see cref="SaveFault.None"/> if it succeeded.</summary>
    public SaveFault Fault => fault;

    public void Queue(Dictionary<string, StoredValue> values)
    {
        lock (queue)
        {
            newest.Clear();
            newest.AddRange(values);
            isPending = true;
        }

        queued.Set();
    }

    /// <summary>Returns once everything queued so far has been written.</summary>
    public void WritePending()
    {
        lock (disk)
        {
            if (TakePending() is { } values)
                fault = file.Write(values);
        }
    }

    /// <summary>
    /// Keeps a copy of the file that the values came from, before any write replaces it, unless a copy kept for the same
    /// reason holds this key with this value. Returns whether it keeps one.
    /// </summary>
    public bool KeepSource(string why, string key, StoredValue value)
    {
        lock (disk)
            return file.KeepSource(why, key, value);
    }

    public void Delete()
    {
        lock (disk)
        {
            TakePending();
            file.Delete();
        }
    }

    public void Dispose()
    {
        closed.Set();
        queued.Set();
        thread.Join();
        WritePending();
    }

    void Run()
    {
        do
        {
            queued.WaitOne();
            WritePending();
        }
        while (!closed.Wait(RestBetweenWrites));
    }

    KeyValuePair<string, StoredValue>[]? TakePending()
    {
        lock (queue)
        {
            if (!isPending)
                return null;

            isPending = false;
            return [.. newest];
        }
    }
}
