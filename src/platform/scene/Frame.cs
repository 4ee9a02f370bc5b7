namespace Ostrevia.Platform;

/// <summary>The fixed time step. Play is the same on every machine because no frame is ever longer or shorter.</summary>
public static class Frame
{
    public const int PerSecond = 300;

    /// <summary>The length of a frame in seconds.</summary>
    public const float Time = 1f / PerSecond;

    /// <summary>How many frames make up that many seconds.</summary>
    public static long CountIn(double seconds) => (long)Math.Round(seconds * PerSecond);
}
