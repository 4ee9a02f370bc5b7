namespace Ostrevia.Game.Progression;

/// <summary>A place to live. The price is paid once and the rent every week, both in $.</summary>
/// <param name="Views">What it multiplies views by.</param>
public sealed record Home(Sprite Picture, int Price, int Rent, float Views, Text Name)
{
    /// <summary>In the order in which they must be bought; the first is owned from the start.</summary>
    public static readonly IReadOnlyList<Home> All =
    [
        new(new("homes/hut"), Price: 0, Rent: 0, Views: 1,
            new("Szałas", "Hut", "Hütte", "Cabana", "хижина", "小屋")),
        new(new("homes/cabin"), Price: 2_500, Rent: 100, Views: 1.02f,
            new("Chatka", "Bigger Hut", "Größere Hütte", "Cabana Maior", "Большая хижина", "大きな小屋")),
        new(new("homes/house"), Price: 100_000, Rent: 2_000, Views: 1.05f,
            new("Dom", "House", "Haus", "Lar", "дом", "家")),
        new(new("homes/villa"), Price: 5_000_000, Rent: 25_000, Views: 1.1f,
            new("Willa", "Villa", "Villa", "Villa", "Вилла", "ヴィラ")),
    ];
}
