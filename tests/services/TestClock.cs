namespace Ostrevia.Services.Tests;

/// <summary>A clock that stands still until the test moves it.</summary>
public sealed class TestClock : TimeProvider
{
    DateTimeOffset now = new(2026, 3, 5, 10, 15, 40, TimeSpan.Zero);
    long ticks;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Move(TimeSpan by) => (now, ticks) = (now + by, ticks + by.Ticks);

    /// <summary>Sets the wall clock alone, as its owner or a time service may; the timer goes on as it was.</summary>
    public void SetWall(TimeSpan by) => now += by;
}
