/*
 * Shows one home at a time with its rent, views and price, and lets the player browse and buy. It
 * keeps no state of its own: the arrows and the buy button call methods on house, and the bound
 * labels, colours and visibility conditions read the result back from it. The confetti follows
 * HomesBought, which only buyHouse raises, so homes that come from a save set off no burst.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The four homes, one at a time, with what each costs and gives.</summary>
sealed class HomesBrowser : Element
{
    static readonly Color Affordable = new(0.1786218f, 0.8f, 0.4431373f), TooDear = new(0.7568628f, 0.2235294f, 0.1568628f);

    readonly house homes;

    public HomesBrowser(house homes)
    {
        this.homes = homes;
        Add(
            new Picture(new("homes/valley")),
            new HomePicture(homes) { Anchor = Anchor.Top, Margin = new(Top: 168) },
            new Particles { Anchor = Anchor.Top, Margin = new(Top: 300), Colors = [Palette.Yellow, Palette.Text, Palette.Green] }
                .OnChange(() => homes.HomesBought, (confetti, _) => confetti.Burst(70)),
            new Card
            {
                Anchor = Anchor.Bottom,
                Width = Length.Fill,
                Gap = 12,
                Margin = new(Metrics.Gap, 0, Metrics.Gap, 28),
                Children = [Title(), Figures(), Purchase()],
            });
    }

    /// <summary>
    /// The arrows' conditions match the bounds that house.Browse checks: with four homes the left
    /// one goes at index 0 and the right one at index 3.
    /// </summary>
    Row Title() => new()
    {
        Children =
        [
            Arrow(Icons.ChevronLeft, homes.left, () => homes.whatHouse > 0),
            new Column
            {
                Width = Length.Fill,
                Gap = 4,
                Children =
                [
                    new Heading("houseText") { Size = 28, Height = 38, Align = Align.Center }.Shows(() => homes.Shown.Name),
                    new Row { Gap = 8, Justify = Align.Center, Children = [.. Home.All.Select(Dot)] },
                ],
            },
            Arrow(Icons.ChevronRight, homes.right, () => homes.whatHouse < Home.All.Count - 1),
        ],
    };

    static IconButton Arrow(Sprite icon, Action browse, Func<bool> canBrowse) =>
        new IconButton(icon, browse) { Width = 52, Height = 52 }.AppearsWhen(canBrowse);

    /// <summary>
    /// Compares by identity, which works because Shown returns the very element of Home.All that
    /// the dot was made for.
    /// </summary>
    Box Dot(Home home) => new Box { Width = 8, Height = 8, Radius = Box.Round }
        .Bind(dot => dot.Fill = ReferenceEquals(home, homes.Shown) ? Palette.Text : Palette.Muted.WithAlpha(0.35f));

    /// <summary>
    /// The multiplier needs its two decimals: with one, 1.02 would look the same as 1.
    /// </summary>
    Row Figures() => new()
    {
        Gap = 10,
        Children =
        [
            Figure(
                Length.Fill,
                new Icon(GameAssets.Coin, 26),
                new Heading("houseDetails1") { Size = 18 }.Shows(() => homes.Shown.Rent, OfficeTexts.RentOf)),
            Figure(
                150,
                new Icon(Icons.Eye, 26, Palette.Blue),
                new Heading("houseDetails2") { Size = 20 }
                    .Shows(() => homes.Shown.Views, views => $"X{NumberBands.Fixed(views, 2)}")),
        ],
    };

    static Pill Figure(Length width, Icon icon, Label figure) =>
        new() { Width = width, Height = 52, Radius = 14, Justify = Align.Center, Children = [icon, figure] };

    /// <summary>
    /// The button and the banner have opposite conditions and the same height of 56, so exactly one
    /// is visible and the card keeps its size after a purchase.
    /// </summary>
    Column Purchase()
    {
        var buy = new ActionButton(homes.buyHouse) { TextName = "price", Height = 56, VisibleWhen = () => !homes.OwnsShown };
        buy.Label.Size = 22;
        buy.Label.Shows(() => homes.Shown.Price, price => $"{NumberBands.Whole(price)}$");
        // Colour, icon and shake answer different questions. With 150,000$ and only the first home
        // owned, the House at 100,000$ has the affordable colour but also a lock, and a press
        // shakes the button because the cabin has to come first.
        buy.ShakesUnless(() => homes.CanBuyShown)
            .Bind(button => button.Fill = homes.CanAffordShown ? Affordable : TooDear)
            .Bind(button => button.Icon = homes.ShownIsOutOfReach ? Icons.Lock : Icons.Cart);

        return new Column
        {
            Gap = 8,
            Children =
            [
                buy,
                new DoneBanner(new Heading { Text = OfficeTexts.Owned }) { Height = 56, VisibleWhen = () => homes.OwnsShown },
                new Caption { Height = 20, Align = Align.Center }
                    .Shows(() => homes.ShownIsOutOfReach ? OfficeTexts.OutOfReach : OfficeTexts.Benefit),
            ],
        };
    }
}
