namespace Ostrevia.Game.Progression;

/// <summary>The pizza job.</summary>
public sealed class Work : Component
{
    /// <summary>Seconds of rest left before the next shift.</summary>
    public float pracaWaitTimer;

    /// <summary>Shifts completed.</summary>
    public int przepracowaneDni;

    /// <summary>The first and the second pointing hand have been followed.</summary>
    public bool checkTouch, checkTouch2;
}
