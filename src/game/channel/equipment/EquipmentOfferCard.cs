/*
 * Shows one PC or router tier at a time and lets the player page through the tiers and buy. The
 * card is built once; after that its bindings keep reading the shop, so paging or buying changes
 * the shop's state and the picture, name, price, levels and button follow. Purchases come back
 * through the shop's Bought event, which starts a short timer that Tick runs down to a burst of
 * particles. The equipment owned is needed only for comparing levels.
 */
using System.Globalization;

namespace Ostrevia.Game.Channel;

/// <summary>The tier on display in the equipment shop, with its levels, its price and the buy button.</summary>
sealed class EquipmentOfferCard : Card
{
    const float SparkleDelay = 0.2f;

    /// <summary>
    /// Used with "N0", this writes 12500 as "12 500" whatever the culture of the player's system.
    /// </summary>
    static readonly NumberFormatInfo SpacedThousands = new() { NumberGroupSeparator = " " };

    readonly EquipmentShop shop;
    /// <summary>
    /// A field because Showroom places it in the layout while Tick sets it off.
    /// </summary>
    readonly Particles particleBuy = new() { Colors = [Palette.Yellow, Color.White, Palette.Green], Speed = 300, Gravity = 160 };

    /// <summary>Seconds since a purchase whose sparkle is still to come.</summary>
    float? particlePCtimer;

    public EquipmentOfferCard(EquipmentShop shop, Equipment owned)
    {
        // Has to be set before the parts are built, since they take handlers such as
        // shop.leftClicked from the field straight away.
        this.shop = shop;
        // Setting 0 starts the clock; another purchase within the delay starts it again, so the
        // two share one burst.
        shop.Bought += () => particlePCtimer = 0;
        (Padding, Gap) = (0, 0);
        Add(Showroom(), new Column
        {
            Height = Length.Fill,
            Padding = new(18, 16, 18, 18),
            Children = [NameAndPrice(), new Spacer(), Levels(owned), new Spacer(), BuyButton()],
        });
    }

    protected override void Tick()
    {
        // Null plus a number stays null, and null compared with the delay is false, so nothing
        // happens here until a purchase sets the timer.
        particlePCtimer += Frame.Time;
        if (particlePCtimer >= SparkleDelay)
        {
            // Clearing the timer keeps the burst to one per purchase; otherwise it would repeat in
            // each later frame.
            particlePCtimer = null;
            particleBuy.Burst(60);
        }
    }

    Element Showroom() => new()
    {
        Height = 310,
        Children =
        [
            new Picture(new("equipment/showroom")) { Fit = Fit.Cover, Radius = Metrics.CardRadius },
            new Picture { Width = 250, Height = 250, Anchor = Anchor.Top, Margin = new(Top: 30) }
                .Bind(pcModelShop => pcModelShop.Sprite = shop.OnDisplay.Picture)
                .ReactsTo(() => shop.OnDisplay, Motions.PopIn),
            Arrow(Icons.ChevronLeft, shop.leftClicked, Anchor.Left, () => shop.Tier > 1),
            Arrow(Icons.ChevronRight, shop.rightClicked, Anchor.Right, () => shop.Tier < EquipmentTier.Best),
            new Row
            {
                Anchor = Anchor.TopRight,
                Margin = 16,
                Gap = 6,
                Children = [.. Enumerable.Range(1, EquipmentTier.Best).Select(PageMark)],
            },
            particleBuy,
        ],
    };

    /// <summary>
    /// The arrow is hidden when leadsOn is false, which keeps the player from paging below tier 1
    /// or past EquipmentTier.Best.
    /// </summary>
    static IconButton Arrow(Sprite icon, Action handler, Anchor side, Func<bool> leadsOn) =>
        new(icon, handler) { Width = 52, Height = 52, Fill = Palette.Blue, Anchor = side, Margin = 14, VisibleWhen = leadsOn };

    /// <summary>
    /// The mark of the tier on display is solid white and the others are at a tenth of that
    /// opacity.
    /// </summary>
    Box PageMark(int tier) => new Box($"square{tier}") { Width = 14, Height = 14, Radius = 5 }
        .Bind(mark => mark.Fill = Color.White.WithAlpha(shop.Tier == tier ? 1 : 0.1f));

    Row NameAndPrice() => new()
    {
        Height = 38,
        Children =
        [
            new Heading("pcName") { Size = 28, Width = Length.Fill }.Shows(() => shop.OnDisplay.Name),
            new Heading("pricePC") { Size = 28, Color = Palette.Yellow }
                .Shows(() => shop.OnDisplay.Price, price => price.ToString("N0", SpacedThousands) + "$"),
        ],
    };

    /// <summary>
    /// The levels come from the tier on display, and a bar whose level there is 0 is hidden,
    /// leaving the row to the others.
    /// </summary>
    Row Levels(Equipment owned) => new()
    {
        Gap = 24,
        Children =
        [
            Bar("nagrywanieText", ProductionStage.Recording, () => shop.OnDisplay.Recording, () => owned.yourNagrywanie),
            Bar("montowanieText", ProductionStage.Editing, () => shop.OnDisplay.Editing, () => owned.yourMontowanie),
            Bar("przesylanieText", ProductionStage.Uploading, () => shop.OnDisplay.Upload, () => owned.yourPrzesylanie),
        ],
    };

    /// <summary>Only a tier that is still for sale is compared with the equipment in use.</summary>
    LevelBar Bar(string name, ProductionStage stage, Func<int> level, Func<int> levelOwned) =>
        new(stage, level, () => shop.IsOwned ? level() : levelOwned(), name)
        {
            Width = Length.Fill,
            VisibleWhen = () => level() > 0,
        };

    Element BuyButton()
    {
        var button = new ActionButton(shop.buyPC) { Height = 58 };
        // The button gets both buyPC and buyWifi whichever kind is on display; nothing here
        // chooses between them, so that decision rests with the shop.
        button.Calls(shop.buyWifi).ShakesUnless(() => shop.CanBuy);
        button.Bind(each => each.Fill = shop.CanBuy ? Palette.Green : Palette.Raised);
        // The first match wins: a tier that lacks an earlier one and is also too expensive names
        // the missing tier, and money is mentioned only once nothing is missing.
        button.Watch(() => (shop.Missing, shop.CanAfford), (each, state) => (each.Icon, each.Text) = state switch
        {
            { Missing: { } missing } => (Icons.Lock, EquipmentTexts.Needs.With(missing.Name)),
            { CanAfford: false } => (Icons.Lock, GameShopTexts.NeedsMoney),
            _ => (Icons.Cart, GameShopTexts.Buy),
        });
        // The cover comes second so that it lies over the button. If a tier is owned while a video
        // is in production, the cover shows the owned mark, not the clock.
        return new Element { Children = [button, buyPCback()] };
    }

    /// <summary>Covers the buy button while the tier is owned or a video is in production.</summary>
    Row buyPCback() => new Row
    {
        VisibleWhen = () => shop.IsOwned || shop.MustWait,
        Blocks = true,
        Fill = Palette.Background,
        Radius = 14,
        Gap = 10,
        Justify = Align.Center,
        Children =
        [
            new IconTile(Icons.Check, Palette.Green, 32) { Radius = Round, VisibleWhen = () => shop.IsOwned }
                .Enters(Motions.PopIn, "acceptBoom"),
            new Heading { Text = GameShopTexts.Owned, Size = 18, Color = Palette.Green, VisibleWhen = () => shop.IsOwned },
            new Icon(Icons.Clock, 24, Palette.Orange) { VisibleWhen = () => !shop.IsOwned },
            new Heading("clockInfo") { Text = EquipmentTexts.Wait, Size = 17, VisibleWhen = () => !shop.IsOwned },
        ],
    }.Enters(Motions.FadeIn, "backBuy");
}
