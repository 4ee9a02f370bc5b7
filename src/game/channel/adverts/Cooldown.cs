namespace Ostrevia.Game.Channel;

/// <summary>Keeps a button from acting again for a while.</summary>
public sealed class Cooldown(float seconds)
{
    float left;

    public bool IsRunning => left > 0;

    /// <summary>Starts the wait; false if it is already running.</summary>
    public bool TryStart()
    {
        if (IsRunning)
            return false;

        left = seconds;
        return true;
    }

    public void Advance() => left = Math.Max(0, left - Frame.Time);
}
