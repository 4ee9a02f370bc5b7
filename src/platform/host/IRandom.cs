namespace Ostrevia.Platform;

public interface IRandom
{
    /// <summary>A whole number from <paramref name="from"/> up to but not including <paramref name="below"/>.</summary>
    int Range(int from, int below);

    /// <summary>A number between the two ends, both included.</summary>
    float Range(float from, float to);
}
