namespace Ostrevia.Game.Progression;

/// <summary>The homes, which multiply views and cost rent.</summary>
public sealed class house : Component
{
    /// <summary>Which of the four homes are owned.</summary>
    public readonly bool[] domek = new bool[4];

    /// <summary>The views multiplier of the best home owned.</summary>
    public float whatViews;
}
