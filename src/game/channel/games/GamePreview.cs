/*
 * Shows the shop's counter and, below it, either a prompt or the chosen game's details, depending
 * on whether shop.Show is null. The parts read the shop through delegates, so a choice made on the
 * shelves appears here without being passed in, and clickGame only replays the animations. The
 * button goes through shop.Bought, whose Taken event sets off the confetti. Obstacle supplies both
 * the text of the lock note and the condition for the button's shake.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The shop's counter: the chosen game's cover, rating and price, and the button that takes it.</summary>
sealed class GamePreview : Card
{
    readonly GameShop shop;
    readonly Box gameShop;
    readonly Icon[] shopstar;

    public GamePreview(GameShop shop) : base("gamePreview")
    {
        this.shop = shop;
        (Padding, Gap) = (0, 0);
        // The cover and the stars have to exist before Counter and Details run, because those put
        // the two fields straight into their child lists. The shop field comes first of all, since
        // Counter subscribes to its event at once.
        gameShop = Cover();
        shopstar = [.. Enumerable.Range(1, ShopItem.MostStars).Select(Star)];
        Add(Counter(), new Element { Height = Length.Fill, Padding = Insets.Of(18, 10), Children = [Prompt(), Details()] });
    }

    /// <summary>Lets the cover and its stars pop up.</summary>
    public void clickGame()
    {
        // The keys must match those given in Cover and Star. Index counts from 0 and the stars
        // from 1, hence i + 1.
        gameShop.Animator!.PlayFromStart("shopGame");
        foreach (var (i, star) in shopstar.Index())
            star.Animator!.PlayFromStart($"star{i + 1}");
    }

    /// <summary>
    /// The picture's binding needs a game in shop.Show, which is the same condition that makes the
    /// box visible.
    /// </summary>
    Box Cover() => new()
    {
        VisibleWhen = () => shop.Show is not null,
        Anchor = Anchor.Bottom,
        Margin = new(Bottom: 24),
        Padding = 4,
        Radius = 18,
        Fill = Palette.Text,
        Shadow = true,
        Animator = new() { ["shopGame"] = Motions.PopIn },
        Children = [new Picture { Width = 288, Radius = 14 }.Bind(cover => cover.Sprite = GameInfo.Of(shop.Show!.Game).Cover)],
    };

    /// <summary>
    /// The delay grows by 0.05 per star, so the third starts at 0.15 and they pop up in turn.
    /// Without a game the comparison with null is false, which leaves the star unlit; a game with 3
    /// stars lights numbers 1 to 3.
    /// </summary>
    Icon Star(int n) =>
        new Icon(Icons.Star, 26) { Animator = new() { [$"star{n}"] = Motions.PopIn.Delayed(0.05f * n) } }
            .Bind(star => star.Tint = n <= shop.Show?.Stars ? Palette.Yellow : Palette.Raised);

    Element Counter()
    {
        var confetti = new Particles { Colors = [Palette.Yellow, Palette.Green, Palette.Blue, Palette.Red], Speed = 340 };
        // Taken is raised only after the purchase has gone through, so a refused tap gives no
        // burst.
        shop.Taken += () => confetti.Burst(50);
        return new Element
        {
            Height = 270,
            Children =
            [
                new Picture(new("gameshop/store")) { Radius = Metrics.CardRadius },
                new Picture(new("gameshop/basket")) { Anchor = Anchor.Bottom, Y = -16, VisibleWhen = () => shop.Show is null },
                gameShop,
                Note(Icons.Lock, Palette.Background, new Heading { Size = 15 }.Shows(() => Obstacle() ?? ""))
                    .AppearsWhen(() => Obstacle() is not null, leave: Motions.Gone),
                Note(Icons.Heart, Palette.Red, new Heading("reviewBack") { Text = GameShopTexts.Thanks, Size = 15 })
                    .AppearsWhen(() => shop.reviewBool),
                confetti,
            ],
        };
    }

    static Pill Note(Sprite icon, Color ground, Heading text) =>
        new() { Anchor = Anchor.Bottom, Margin = new(Bottom: 8), Fill = ground, Children = [new Icon(icon, 18), text] };

    Column Prompt() => new()
    {
        VisibleWhen = () => shop.Show is null,
        Justify = Align.Center,
        Gap = 4,
        Children =
        [
            new Heading("chooseGame") { Text = RecordingTexts.ChooseGame, Size = 26, Align = Align.Center },
            new Caption { Text = GameShopTexts.ChooseHint, Wraps = true, Align = Align.Center, Margin = Insets.Of(40, 0) },
        ],
    };

    /// <summary>
    /// The name and the price read shop.Show with a null-forgiving operator, so they rely on the
    /// same condition as VisibleWhen.
    /// </summary>
    Column Details() => new()
    {
        VisibleWhen = () => shop.Show is not null,
        Justify = Align.Center,
        Gap = 8,
        Children =
        [
            new Row
            {
                Height = 38,
                Gap = Metrics.Gap,
                Children =
                [
                    new Heading("gameText") { Size = 28 }.Shows(() => shop.Show!.Name),
                    new Heading("priceShop") { Size = 28, Width = Length.Fill, Color = Palette.Yellow, Align = Align.End }
                        .Shows(() => shop.Show!, item => item.PriceTag),
                ],
            },
            new Row { Children = [new Row { Gap = 4, Children = shopstar }, new Spacer(), buttonGame()] },
        ],
    };

    /// <summary>Calls the purchase handler of every game; only that of the game on show acts.</summary>
    ActionButton buttonGame()
    {
        // The first item lends the button its name and first handler, and the loop below adds the
        // others. One tap calls them all, but shop.Bought returns at once unless its item is the
        // one in Show, so at most one purchase is made.
        var first = ShopItem.All[0];
        var button = new ActionButton($"{first.Stem}Bought", () => shop.Bought(first))
        {
            Width = 220,
            TextName = nameof(buttonGame),
        };
        // Obstacle is also null for an owned game, so the button stays still there although
        // shop.Bought refuses the purchase.
        button.ShakesUnless(() => Obstacle() is null);
        // Items that are not for sale need no handler, since CanBuy turns them down.
        foreach (var item in ShopItem.All[1..].Where(item => item.IsForSale))
            button.Calls($"{item.Stem}Bought", () => shop.Bought(item));

        // Ownership is tested first because CanBuy is false for an owned game too, which would
        // otherwise get the buy label in grey.
        return button.Bind(each => (each.Text, each.Icon, each.Fill) =
            shop.IsOwned(shop.Show!) ? (GameShopTexts.Owned, Icons.Check, Palette.Raised)
            : (GameShopTexts.Buy, Icons.Cart, shop.CanBuy(shop.Show!) ? Palette.Green : Palette.Raised));
    }

    /// <summary>Why the game on show cannot be taken now, unless it is owned already.</summary>
    Text? Obstacle() =>
        shop.Show is not { } item || shop.IsOwned(item) || shop.CanBuy(item) ? default(Text?)
        : item.Game == VideoGame.Fifa ? GameShopTexts.NeedsInvites
        : item.Game == VideoGame.Vlog ? GameShopTexts.NeedsSkill
        : shop.NeedsMinecraft(item) ? GameShopTexts.NeedsMinecraft
        : GameShopTexts.NeedsMoney;
}
