namespace Ostrevia.Game.Progression;

/// <summary>One product of the merchandise shop.</summary>
/// <param name="basePrice">What it costs in $ before the channel's commission.</param>
public sealed class Garment(int basePrice)
{
    /// <summary>It is on sale.</summary>
    public bool unlocked;

    /// <summary>Units sold last week.</summary>
    public float sprzedane;

    /// <summary>Weeks it has been on sale.</summary>
    public int week;

    public int BasePrice { get; } = basePrice;

    /// <summary>Its sales are shown only from the second week.</summary>
    public bool HasData => week > 1;
}
