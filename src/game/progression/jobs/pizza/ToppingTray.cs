/*
 * Builds one station for each entry of Topping.All, with a bowl that adds a piece and a minus
 * button that takes one off. The stations keep no count: they call Work.PutOn and Work.TakeOff,
 * which guard the limits, and read Work.Pizza back, so a sent pizza returns the counters to zero
 * by itself.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The three bowls, each over its counter and its button for taking a piece off again.</summary>
public sealed class ToppingTray : Row
{
    const float Corner = 28;

    /// <summary>
    /// Each turn starts at the angle where the last one ended, and the bowl finishes upright.
    /// </summary>
    static readonly Motion Wobble = new Motion()
        .Rotate(0, -7, 0.06f).Then().Rotate(-7, 5, 0.1f, Ease.InOut).Then().Rotate(5, 0, 0.1f, Ease.InOut);

    /// <summary>
    /// Corner pushes the tray down by 28 and is added to the last padding, 28 + 14 = 42, so that 14
    /// stays in view beneath the stations.
    /// </summary>
    public ToppingTray(Work work)
    {
        // The lower corners lie below the edge of the stage.
        (Width, Fill, Radius, Y) = (Metrics.StageWidth, Palette.Card, Corner, Corner);
        (Gap, Padding) = (16, new(20, 20, 20, Corner + 14));
        Add(Topping.All.Select(topping => Station(work, topping)));
    }

    static Column Station(Work work, Topping topping) => new()
    {
        Width = Length.Fill,
        Gap = 12,
        Children =
        [
            new Button(topping.AddHandler, () => work.PutOn(topping))
            {
                // The wobble follows the count, not the click: a click at the limit leaves the
                // bowl still, while taking a piece off or sending the pizza moves it.
                Height = 130,
                Fill = Palette.Raised,
                Radius = Metrics.CardRadius,
                Lip = 5,
                Children = [new Picture(topping.Bowl) { Anchor = Anchor.Center }.ReactsTo(() => work.Pizza[topping], Wobble)],
            },
            new Element
            {
                Children =
                [
                    new Heading($"{topping.Stem}Text") { Size = 26, Anchor = Anchor.Center }
                        .Shows(() => work.Pizza[topping], count => $"{count}/{topping.Limit}")
                        .ReactsTo(() => work.Pizza[topping]),
                    new IconButton(Icons.Minus, topping.RemoveHandler, () => work.TakeOff(topping))
                    {
                        Anchor = Anchor.Left,
                        Fill = Palette.Red,
                    }.AppearsWhen(() => work.Pizza[topping] > 0),
                ],
            },
        ],
    };
}
