namespace Ostrevia.Server;

/// <summary>
/// Counts something that a flood makes happen without end, and reports the count at most once a minute, so that the log
/// grows by a line a minute whatever the flood.
/// </summary>
sealed class MinuteCount(Action<long> report)
{
    const long Minute = 60_000;

    long count;
    long lastReport = Environment.TickCount64 - Minute;

    public void Add()
    {
        Interlocked.Increment(ref count);
        var (now, last) = (Environment.TickCount64, Volatile.Read(ref lastReport));
        if (now - last < Minute || Interlocked.CompareExchange(ref lastReport, now, last) != last)
            return;
        report(Interlocked.Exchange(ref count, 0));
    }
}
