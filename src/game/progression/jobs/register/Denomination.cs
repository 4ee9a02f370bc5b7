namespace Ostrevia.Game.Progression;

/// <summary>A coin or note of the till.</summary>
/// <param name="Face">What is printed on it.</param>
/// <param name="Handler">The name of its button, and the stem of its counter's.</param>
public sealed record Denomination(float Value, string Face, string Handler, Sprite Picture)
{
    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<Denomination> All { get; } =
    [
        new(0.01f, "0.01", "coins001", new("register/coin001")),
        new(0.2f, "0.20", "coins020", new("register/coin020")),
        new(0.5f, "0.50", "coins050", new("register/coin050")),
        new(1, "1", "money1", new("register/note1")),
        new(10, "10", "money10", new("register/note10")),
        new(50, "50", "money50", new("register/note50")),
    ];

    public bool IsCoin => Value < 1;
}
