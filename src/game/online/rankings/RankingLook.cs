namespace Ostrevia.Game.Online;

/// <summary>How a ranking type is named and drawn, and how its values are written.</summary>
sealed record RankingLook(Text Name, Sprite Picture, NumberBands Values)
{
    static readonly NumberBands Count = Scaled(unit: "");
    static readonly NumberBands Money = Scaled(unit: " $");
    static readonly NumberBands Minutes = new(new Band(From: 0, Divisor: 1, Decimals: 0, " min"));

    /// <summary>In the order of <see cref="RankingType"/>.</summary>
    static readonly RankingLook[] All =
    [
        new(ShellTexts.Subscribers, new("ranking/type-subscribers"), Count),
        new(RankingTexts.Money, new("ranking/type-money"), Money),
        new(RankingTexts.Time, new("ranking/type-time"), Minutes),
        new(RankingTexts.Adverts, new("ranking/type-adverts"), Count),
        new(RankingTexts.Invited, new("ranking/type-invited"), Count),
    ];

    public static RankingLook Of(RankingType type) => All[(int)type];

    /// <summary>Boards show who is ahead, so their figures are cut, not rounded: no row claims more than was scored.</summary>
    static NumberBands Scaled(string unit) => new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e4, Divisor: 1e3, Decimals: 2, "K" + unit),
        new(From: 1e5, Divisor: 1e3, Decimals: 1, "K" + unit),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "M" + unit),
        new(From: 1e9, Divisor: 1e9, Decimals: 2, "MLD" + unit))
    { Cuts = true };
}
