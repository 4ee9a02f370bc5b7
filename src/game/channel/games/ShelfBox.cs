/*
 * Draws one game of the shelves and passes a tap to shop.Clicked, which puts the game on the
 * preview. The weeks left decide whether the box is enabled, and the cover's tint and the lock
 * follow from that. Weeks and ownership together choose the tag under the name.
 */
namespace Ostrevia.Game.Channel;

/// <summary>A game on the shop's shelves. Until its premiere it is only a dark outline with the weeks to wait.</summary>
sealed class ShelfBox : CardButton
{
    static readonly Color Unlit = Color.Hex(0x3A4466);

    /// <summary>
    /// DisabledAlpha of 1 keeps a waiting game's box at full opacity, leaving the dark tint, the
    /// lock and the tag to mark it.
    /// </summary>
    public ShelfBox(GameShop shop, ShopItem item) : base($"{item.Stem}Clicked", () => shop.Clicked(item))
    {
        (Height, Flow, Gap, Padding, BorderWidth, DisabledAlpha) = (188, Flow.Column, 0, new(7, 7, 7, 10), 3, 1);
        // The border compares shop.Show with this item, so it leaves this box when another game is
        // chosen or the shop closes.
        this.Watch(() => shop.WeeksUntil(item) == 0, (box, isOut) => box.Enabled = isOut)
            .Bind(box => box.Border = shop.Show == item ? Palette.Violet : default);
        Add(
            new Element
            {
                Height = Length.Fill,
                Children =
                [
                    new Picture(GameInfo.Of(item.Game).Cover) { Fit = Fit.Cover, Radius = 12 }
                        .Bind(cover => cover.Tint = Enabled ? Color.White : Unlit),
                    new Icon(Icons.Lock, 36, Palette.Muted) { VisibleWhen = () => !Enabled },
                    new IconTile(Icons.Check, Palette.Green, 28) { Anchor = Anchor.TopRight, Margin = 5, Radius = Round }
                        .AppearsWhen(() => shop.IsOwned(item)),
                ],
            },
            new Heading { Text = item.Name, Size = 14, Align = Align.Center, Height = 22, Margin = new(-3, 6, -3, 0) },
            new Heading { Size = 15, Align = Align.Center, Height = 20 }.Watch(
                () => (Weeks: shop.WeeksUntil(item), IsOwned: shop.IsOwned(item)),
                (tag, state) => (tag.Text, tag.Color) = Tag(item, state.Weeks, state.IsOwned)));
    }

    /// <summary>
    /// The order of the cases matters: an owned game reads as owned even with 2 weeks left, and a
    /// reward still to come shows its weeks first. Only items that are out, not owned and for sale
    /// reach the price.
    /// </summary>
    static (Text, Color) Tag(ShopItem item, int weeks, bool isOwned) =>
        isOwned ? (GameShopTexts.Owned, Palette.Green)
        : weeks > 0 ? (GameShopTexts.InWeeks.With(weeks), Palette.Muted)
        : !item.IsForSale ? (GameShopTexts.Reward, Palette.Violet.Lighter(0.3f))
        : item.Price is null ? (GameShopTexts.Free, Palette.Yellow)
        : (item.PriceTag, Palette.Yellow);
}
