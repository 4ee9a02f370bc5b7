/*
 * Shows five game covers in turn on a button that is given screens.shopClicked as its handler.
 * Tick adds up the frame time and moves two indices on; the covers read those indices through
 * lambdas. The current game's cover is a child of the previous one's, so the new picture can fade
 * in over the old.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The way to the game shop, which shows one game after another.</summary>
public sealed class ShopCarousel : Button
{
    const float SecondsPerPicture = 3;

    static readonly VideoGame[] Games =
        [VideoGame.Minecraft, VideoGame.Among, VideoGame.Gta, VideoGame.Cyberpunk, VideoGame.Warzone];

    static readonly Motion Turn = new Motion().Fade(0, 1, 0.3f);

    /// <summary>Seconds on the current picture.</summary>
    float imageFloat;

    /// <summary>
    /// Both start at 0, so the two covers show the same game until the first turn. From then on
    /// previous trails current by one: after index 4 comes previous 4, current 0.
    /// </summary>
    int current;
    int previous;

    public ShopCarousel(CanvasManager screens) : base(screens.shopClicked)
    {
        (Width, Fill, Radius, Lip, Flow, Padding) = (88, Palette.Violet, Metrics.CardRadius, 5, Flow.Column, new(6, 6, 6, 5));
        Add(
            new GameCover(() => Games[previous])
            {
                Height = Length.Fill,
                Children = [new GameCover(() => Games[current]).ReactsTo(() => current, Turn, "sklepImage")],
            },
            new Heading("shopImage") { Text = UpcomingTexts.Shop, Size = 16, Height = 34, Align = Align.Center });
        this.OnShown(_ => imageFloat = 0);
    }

    protected override void Tick()
    {
        imageFloat += Frame.Time;
        if (imageFloat >= SecondsPerPicture)
            (imageFloat, previous, current) = (0, current, (current + 1) % Games.Length);
    }
}
