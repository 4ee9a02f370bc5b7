namespace Ostrevia.Game.Channel;

/// <summary>Keeps a button from acting again for a while.</summary>
public sealed class Cooldown(float seconds)
{
    float left;

    /// <summary>Starts the wait; false if it is already running.</summary>
    public bool TryStart()
    {
        if (left > 0)
            return false;

        left = seconds;
        return true;
    }

    public void Advance() => left = Math.Max(0, left - Frame.Time);
}
