/*
 * Holds the office tab's wording in six languages, read by Office and HomesBrowser; the rent line
 * alone goes through a method, RentOf, which fills in the sum.
 */
namespace Ostrevia.Game.Progression;

static class OfficeTexts
{
    public static readonly Text Room = new("Pokój", "Room", "Zimmer", "Quarto", "Комната", "部屋");

    public static readonly Text Homes = new("Domy", "Homes", "Häuser", "Casas", "Дома", "住まい");

    /// <summary>
    /// Private so that callers go through RentOf. That method replaces the German text for the last
    /// home, whose rent of 25,000 is the longest, with one that has no space before the $. A change
    /// to the German wording here has to be made there too.
    /// </summary>
    static readonly Text Rent = new(
        Pl: "Czynsz: {0}$/tydz",
        En: "Rent: {0}$/week",
        De: "Miete: {0} $/Woche",
        Pt: "Renda: {0}$/semana",
        Ru: "Аренда: {0} $/неделя",
        Ja: "家賃：{0}$/週");

    public static readonly Text Benefit = new(
        Pl: "Lepszy dom to więcej wyświetleń",
        En: "A better home brings more views",
        De: "Ein besseres Zuhause bringt mehr Aufrufe",
        Pt: "Uma casa melhor traz mais visualizações",
        Ru: "Чем лучше дом, тем больше просмотров",
        Ja: "良い住まいほど再生回数が増えます");

    public static readonly Text Owned = new("Posiadane", "Owned", "Im Besitz", "Adquirida", "В собственности", "所有済み");

    public static readonly Text OutOfReach = new(
        Pl: "Najpierw kup poprzedni dom",
        En: "Buy the previous home first",
        De: "Kaufe zuerst das vorherige Haus",
        Pt: "Compre primeiro a casa anterior",
        Ru: "Сначала купите предыдущий дом",
        Ja: "先に前の住まいを購入してください");

    /// <summary>The German text of the dearest rent is set tighter.</summary>
    public static Text RentOf(int rent) =>
        rent == Home.All[^1].Rent ? Rent.With(rent) with { De = $"Miete: {rent}$/Woche" } : Rent.With(rent);
}
