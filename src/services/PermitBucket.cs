namespace Ostrevia.Services;

/// <summary>
/// One client's permits of one kind of request. It holds a minute's worth and refills evenly, one permit at a time and
/// exactly at the rate set, even one that shares no factor with a minute, so that a client refused is told to wait only
/// until its next permit. Thread-safe.
/// </summary>
public sealed class PermitBucket(int perMinute, TimeProvider clock)
{
    readonly Lock gate = new();
    readonly long start = clock.GetTimestamp();

    /// <summary>
    /// When the bucket is full again, counted like <see cref="Now"/>. Time is counted in steps of a per-minute-th of a
    /// clock tick, so that a permit takes a whole number of steps: a minute's ticks.
    /// </summary>
    Int128 full;

    Int128 Now => (Int128)(clock.GetTimestamp() - start) * perMinute;

    Int128 Permit => (Int128)clock.TimestampFrequency * 60;

    Int128 Capacity => Permit * perMinute;

    /// <summary>Takes a permit, or says how long it is until the next one comes.</summary>
    public bool TryTake(out TimeSpan wait)
    {
        lock (gate)
        {
            var now = Now;
            var after = Int128.Max(full, now) + Permit;
            if (after - now <= Capacity)
            {
                full = after;
                wait = TimeSpan.Zero;
                return true;
            }
            wait = Duration(after - Capacity - now);
            return false;
        }
    }

    /// <summary>How long the bucket has been full, or null while it is not: a full bucket can be forgotten.</summary>
    public TimeSpan? FullFor
    {
        get
        {
            lock (gate)
                return Now >= full ? Duration(Now - full) : null;
        }
    }

    /// <summary>The steps as time, rounded up to a whole tick of a <see cref="TimeSpan"/>.</summary>
    TimeSpan Duration(Int128 steps)
    {
        var perStep = (Int128)clock.TimestampFrequency * perMinute;
        return TimeSpan.FromTicks((long)((steps * TimeSpan.TicksPerSecond + perStep - 1) / perStep));
    }
}
