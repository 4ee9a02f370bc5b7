namespace Ostrevia.Game.Channel;

/// <summary>How long the game has been played in all.</summary>
public sealed class PlayedTime
{
    /// <summary>Whole minutes.</summary>
    public int timeGlobalMinutes;

    /// <summary>Seconds into the next minute.</summary>
    public double timeGlobal;

    public void Advance()
    {
        timeGlobal += Frame.Time;
        if (timeGlobal < 60)
            return;

        timeGlobal = 0;
        timeGlobalMinutes++;
    }
}
