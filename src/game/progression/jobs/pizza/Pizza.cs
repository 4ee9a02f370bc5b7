namespace Ostrevia.Game.Progression;

/// <summary>A pizza, made or ordered: how many tomatoes, olives and pieces of cheese are on it.</summary>
public readonly record struct Pizza(int pomidor, int oliwki, int ser)
{
    public static readonly Pizza WithEverything = new(Topping.Tomato.Limit, Topping.Olive.Limit, Topping.Cheese.Limit);

    public bool IsBare => this == default;

    public int this[Topping topping] => topping.Index switch { 0 => pomidor, 1 => oliwki, _ => ser };

    public Pizza Plus(Topping topping, int pieces) => topping.Index switch
    {
        0 => this with { pomidor = pomidor + pieces },
        1 => this with { oliwki = oliwki + pieces },
        _ => this with { ser = ser + pieces },
    };
}
