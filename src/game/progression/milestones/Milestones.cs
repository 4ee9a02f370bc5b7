namespace Ostrevia.Game.Progression;

/// <summary>The subscriber counts that earn an award.</summary>
public sealed class Milestones
{
    /// <summary>Which have been reached: 100 000, 1 million, 10 million, 100 million, 1 billion.</summary>
    public readonly bool[] check = new bool[5];
}
