namespace Ostrevia.Game.Progression;

/// <summary>Something to put on a pizza, and the names of its labels and buttons.</summary>
/// <param name="Limit">The most pieces that fit on a pizza.</param>
public sealed record Topping(int Index, int Limit, string Art, string Stem, string AddHandler, string RemoveHandler)
{
    public static readonly Topping Tomato = new(0, Limit: 5, "tomato", "pomidor", "pomidorClicked", "minusPomidor");
    public static readonly Topping Olive = new(1, Limit: 5, "olive", "oliwki", "oliveClicked", "minusOliwki");
    public static readonly Topping Cheese = new(2, Limit: 3, "cheese", "ser", "serClicked", "minusSer");

    public static IReadOnlyList<Topping> All { get; } = [Tomato, Olive, Cheese];

    public Sprite Piece { get; } = new($"kitchen/{Art}");

    public Sprite Bowl { get; } = new($"kitchen/bowl-{Art}");
}
