namespace Ostrevia.Game.Channel;

/// <summary>The weekly clock, and what happens when a week ends.</summary>
public sealed class Week(code channel)
{
    readonly code channel = channel;

    /// <summary>Weeks completed.</summary>
    public int weeks;

    /// <summary>Seconds into the current week.</summary>
    public float globalTimer;
}
