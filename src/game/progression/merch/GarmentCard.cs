/*
 * Shows the shop's three garments as tiles, with prices and a strip of details for the selected
 * one. A tile click only sets Selected on the Sklep, and the bindings redraw everything from that.
 * The strip shows sales for a garment on sale or an offer to unlock it, and the offer's button
 * calls PutOnSale. The card holds no state beyond its reference to the Sklep.
 */
using System.Globalization;

namespace Ostrevia.Game.Progression;

/// <summary>The three products, and the prices and sales of the one selected.</summary>
sealed class GarmentCard : Card
{
    readonly Sklep sklep;

    public GarmentCard(Sklep sklep)
    {
        // Set before Add, because the lambdas made by Tile, Sales and Offer read the field and not
        // the parameter.
        this.sklep = sklep;
        Gap = 12;
        // The last element stacks five rows in one place. Their conditions exclude each other, so
        // at most one shows. The shirt has no offer, so this card cannot put it on sale.
        Add(
            new Row
            {
                Height = Length.Fill,
                Gap = 10,
                Children =
                [
                    Tile(sklep.koszulka, "koszulkaClicked", "tshirt", MerchTexts.Shirts),
                    Tile(sklep.bluza, "bluzaClicked", "hoodie", MerchTexts.Hoodies),
                    Tile(sklep.polo, "poloClicked", "polo", MerchTexts.Polos),
                ],
            },
            new Row
            {
                Gap = 10,
                Children =
                [
                    Price("priceYouGET", MerchTexts.YouEarn, () => sklep.youGetPrice, Length.Share(4)),
                    Price("priceInShop", MerchTexts.PriceInShop, () => sklep.shopPrice, Length.Share(5)),
                ],
            },
            new Element
            {
                Height = 52,
                Children =
                [
                    Sales(sklep.koszulka, "infoSprzedaneKoszulka", MerchTexts.Shirts),
                    Sales(sklep.bluza, "infoSprzedaneBluza", MerchTexts.Hoodies),
                    Sales(sklep.polo, "infoSprzedanePolo", MerchTexts.Polos),
                    Offer(sklep.bluza, "bluzaUnlClicked", "priceClothe", "unlockTextSklep"),
                    Offer(sklep.polo, "poloUnlClicked", "priceClothe2", "unlockTextSklep2"),
                ],
            });
    }

    /// <summary>
    /// Locked garments can be selected too, which is needed because their offer shows only for the
    /// selection. Unselected pictures drop to a quarter of their opacity, and the lock icon depends
    /// on unlocked alone.
    /// </summary>
    Button Tile(Garment garment, string handler, string art, Text name) => new Button(handler, () => sklep.Selected = garment)
    {
        Width = Length.Fill,
        Radius = 14,
        Padding = 8,
        Children =
        [
            new Picture(new($"merch/{art}")) { Margin = new(Bottom: 24) }
                .Bind(picture => picture.Alpha = sklep.Selected == garment ? 1 : 0.25f)
                .ReactsTo(() => garment.unlocked),
            new Heading { Text = name, Size = 16, Anchor = Anchor.Bottom },
            new Icon(Icons.Lock, 20, Palette.Yellow) { Anchor = Anchor.TopRight, VisibleWhen = () => !garment.unlocked },
        ],
    }.Bind(tile =>
        (tile.Fill, tile.Border) = sklep.Selected == garment ? (Palette.Raised, Palette.Orange) : (Palette.Background, default));

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign in every language. The colour tag is
    /// left open and tints only the dollar sign after it, which needs Rich. Widths of 4 and 5
    /// shares split the row 4:5.
    /// </summary>
    static Pill Price(string name, Text caption, Func<float> amount, Length width) => new()
    {
        Width = width,
        Height = 40,
        Padding = Insets.Of(8, 0),
        Justify = Align.Center,
        Children =
        [
            new Paragraph(name) { Rich = true, Wraps = false }
                .Shows(amount, value => caption + $"{value.ToString(CultureInfo.InvariantCulture)}<color=green> $"),
        ],
    };

    /// <summary>
    /// Returns null until HasData is true: in week 1 there are no figures, from week 2 it gives the
    /// units sold and the income from them.
    /// </summary>
    SalesLine Sales(Garment garment, string name, Text product) => new(
        name, Icons.Shirt, Palette.Orange, product + MerchTexts.Sold,
        () => garment.HasData ? (garment.sprzedane, sklep.IncomeFrom(garment)) : null)
    {
        // The opposite of the offer's test on unlocked, so unlocking swaps one row for the other.
        VisibleWhen = () => sklep.Selected == garment && garment.unlocked,
    };

    /// <summary>
    /// Both offers show the same GarmentPrice. CanAffordGarment drives the price's colour and the
    /// button's shake, so they agree on whether the purchase is affordable. The names are passed in
    /// because each offer has its own handler and labels.
    /// </summary>
    Row Offer(Garment garment, string handler, string priceName, string buttonName) => new()
    {
        Gap = 8,
        VisibleWhen = () => sklep.Selected == garment && !garment.unlocked,
        Children =
        [
            new Caption(priceName) { Text = MerchTexts.Price, Size = 18 },
            new Heading { Text = $"{NumberBands.Whole(Sklep.GarmentPrice)} $", Size = 22, Width = Length.Fill }
                .Bind(price => price.Color = sklep.CanAffordGarment ? Palette.Green : Palette.Red),
            new ActionButton(handler, () => sklep.PutOnSale(garment))
            {
                Text = ShellTexts.Unlock,
                TextName = buttonName,
                Width = 220,
            }.ShakesUnless(() => sklep.CanAffordGarment),
        ],
    };
}
