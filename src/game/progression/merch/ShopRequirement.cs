/*
 * Shows the closed shop with a pitch, a progress bar towards the subscriber threshold and the
 * unlock button. Pictures, colours and the caption are bound to the channel's live figures, so
 * they change once Sklep.CanOpen turns true, before the player has unlocked anything. The button
 * calls Sklep.unlockShop, which checks the same condition itself.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The closed shop, and how far the channel is from opening it.</summary>
sealed class ShopRequirement : Column
{
    /// <summary>
    /// Also shown by MerchPage beside the brand name once the shop is open.
    /// </summary>
    public static readonly Sprite OpenShop = new("merch/shop-open");
    static readonly Sprite LockedShop = new("merch/shop-locked");

    readonly code channel;

    public ShopRequirement(code channel)
    {
        // Must come before Add: Progress reads channel.sklep at once to make the button's handler.
        this.channel = channel;
        Gap = Metrics.Gap;
        Add(Storefront(), Progress());
    }

    bool IsMet => channel.sklep.CanOpen;

    /// <summary>
    /// Capped so that the bar and the caption stop at the goal: 250 000 subscribers count as 100
    /// 000, a fraction of 1.
    /// </summary>
    double Subscribers => Math.Clamp(channel.subs, 0, Sklep.SubscribersToOpen);

    Card Storefront() => new()
    {
        Height = Length.Fill,
        Padding = 28,
        Gap = 28,
        Justify = Align.Center,
        Children =
        [
            new Picture { Width = 450 }.Bind(shop => shop.Sprite = IsMet ? OpenShop : LockedShop),
            new Paragraph { Text = MerchTexts.Pitch, Size = 21, Align = Align.Center },
        ],
    };

    Card Progress() => new()
    {
        Padding = 20,
        Gap = Metrics.Gap,
        Children =
        [
            new Row
            {
                Gap = 10,
                Children =
                [
                    new Icon(Icons.Lock, 26).Bind(icon =>
                        (icon.Sprite, icon.Tint) = IsMet ? (Icons.Check, Palette.Green) : (Icons.Lock, Palette.Orange)),
                    new Heading("wymaganySklep") { Text = MerchTexts.Required, Width = Length.Fill },
                ],
            },
            new ProgressBar("slider100k") { Height = 16 }
                .Bind(bar => bar.Fraction = (float)Subscribers / Sklep.SubscribersToOpen)
                .Bind(bar => bar.Color = IsMet ? Palette.Green : Palette.Orange),
            new Caption("subsRequie") { Size = 17, Align = Align.End }
                .Shows(() => Subscribers, count => $"{NumberBands.Whole(count)}/100 000"),
            new ActionButton(channel.sklep.unlockShop) { Text = ShellTexts.Unlock, Height = 58 }
                .Bind(button => button.Fill = IsMet ? Palette.Green : Palette.Raised)
                .ShakesUnless(() => IsMet),
        ],
    };
}
