namespace Ostrevia.Game.Progression;

/// <summary>The cash-register job.</summary>
public sealed class Work2 : Component
{
    /// <summary>Seconds of rest left before the next shift.</summary>
    public float pracaWaitTimer;
}
