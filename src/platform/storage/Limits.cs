namespace Ostrevia.Platform;

/// <summary>The smallest and the largest value that a stored number may have.</summary>
public readonly record struct Limits(double Min, double Max)
{
    public bool Contain(double value) => value >= Min && value <= Max;
}
