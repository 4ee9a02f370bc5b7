/*
 * Offers two ways to gain a tree point, each as a card with a picture, some text and a button. The
 * buttons hand over to Tree.buyTree and Tree.treeAd, and the price is read back from the tree, so
 * this column holds no state.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The tree's second page: a point for money, or for an advert.</summary>
sealed class PointOffers : Column
{
    /// <summary>
    /// A price of 25 000 falls in the second band and is divided by 1000. The K and M endings also
    /// close the colour tag that Price opens, which leaves their dollar sign uncoloured.
    /// </summary>
    static readonly NumberBands Prices = new(
        new(From: 0, Divisor: 1, Decimals: 0, " $"),
        new(From: 1e4, Divisor: 1e3, Decimals: 1, "K</color> $"),
        new(From: 1e6, Divisor: 1e6, Decimals: 1, "M</color> $"));

    public PointOffers(Tree tree)
    {
        Gap = Metrics.Gap;
        Add(
            Offer(
                "buy-point",
                new ActionButton(tree.buyTree) { Text = TreeTexts.Buy, Icon = Icons.Cart, Fill = Palette.Green }
                    .ShakesUnless(() => tree.CanAffordPoint),
                Pitch("details1", TreeTexts.BuyPoint),
                new Paragraph("priceTreeText") { Size = 20, Rich = true }
                    .Shows(() => (tree.priceTreeInt, tree.CanAffordPoint), Price)),
            Offer(
                "earn-point",
                new ActionButton(tree.treeAd) { Text = TreeTexts.Watch, Icon = Icons.Play, Fill = Palette.Blue },
                Pitch("details2", TreeTexts.EarnPoint)));
    }

    /// <summary>
    /// Affordability travels with the amount so that the colour can change while the price stays
    /// the same.
    /// </summary>
    static Text Price((float Amount, bool IsAffordable) price) =>
        TreeTexts.Price + $"<b><color={(price.IsAffordable ? "green" : "red")}>{Prices.Write(price.Amount)}";

    static Paragraph Pitch(string name, Text text) => new(name) { Text = text, Size = 20, Rich = true };

    /// <summary>
    /// The button comes last, under the row, which takes the remaining height.
    /// </summary>
    static Card Offer(string picture, Button button, params Element[] lines) => new()
    {
        Height = Length.Fill,
        Children =
        [
            new Row
            {
                Height = Length.Fill,
                Gap = Metrics.Gap,
                Children =
                [
                    new Picture(new($"skills/{picture}")) { Width = 210 },
                    new Column { Width = Length.Fill, Gap = 10, Justify = Align.Center, Children = lines },
                ],
            },
            button,
        ],
    };
}
