namespace Ostrevia.Platform;

/// <summary>Random numbers that repeat for a given seed.</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    const int Steps = 1 << 24;

    readonly Random random = new(seed);

    public int Range(int from, int below) => random.Next(from, below);

    public float Range(float from, float to) => (float)double.Lerp(from, to, random.Next(Steps + 1) / (double)Steps);
}
