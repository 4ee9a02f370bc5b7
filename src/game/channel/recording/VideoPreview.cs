/*
 * Mirrors the form as a picture with a title, and ticks off what is still needed. All of it is
 * read from RecordingDesk and nothing is written back. The two ticks use the same tests as
 * CanStart, which also asks that the panel be open, so in an open panel two ticks mean that start
 * will work.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The next video as viewers will see it, with a tick for each of the two things that it needs.</summary>
public sealed class VideoPreview : Card
{
    /// <summary>
    /// Fills the picture while no game is chosen, so that the card keeps its layout.
    /// </summary>
    static readonly Sprite Viewfinder = new("video/viewfinder");
    /// <summary>
    /// Played on each change of gameSelect, including its reset to 0 when the desk opens or closes.
    /// </summary>
    static readonly Motion Swap = new Motion().Scale(0.94f, 1, 0.25f, Ease.Spring);

    public VideoPreview(RecordingDesk desk)
    {
        (Flow, Padding, Gap) = (Flow.Row, 12, 16);
        // The watchers are static lambdas, so they can use only the element and the watched value
        // handed to them, not desk. Anything else they need must be part of what is watched.
        Add(
            new Picture { Width = 244, Fit = Fit.Cover, Radius = 12 }
                .Watch(() => desk.ChosenGame, static (cover, game) =>
                    cover.Sprite = game is null ? Viewfinder : GameInfo.Of(game.Game).Cover)
                .ReactsTo(() => desk.gameSelect, Swap),
            new Column
            {
                Width = Length.Fill,
                Gap = 6,
                Padding = new(0, 2, 4, 2),
                Children =
                [
                    new Paragraph { Size = 20, Bold = true, Height = Length.Fill, VerticalAlign = Align.Start, MayBeCut = true }
                        .Watch(() => desk.Title, static (label, title) => (label.Text, label.Color) =
                            title.Length == 0 ? (RecordingTexts.Untitled, Palette.Muted) : (title, Palette.Text)),
                    Need(RecordingTexts.NeedsTitle, () => desk.HasTitle),
                    Need(RecordingTexts.NeedsGame, () => desk.gameSelect > 0),
                ],
            });
    }

    /// <summary>
    /// The condition is a delegate, so the tick can come and go as the player types. A title of two
    /// letters leaves the circle empty, and the third brings the tick.
    /// </summary>
    static Row Need(Text text, Func<bool> isMet) => new()
    {
        Gap = 8,
        Children =
        [
            new Box
            {
                Width = 22,
                Height = 22,
                Radius = Round,
                Fill = Palette.Background,
                Children =
                [
                    new Box { Radius = Round, Fill = Palette.Green, Children = [new Icon(Icons.Check, 14)] }
                        .AppearsWhen(isMet, leave: Motions.Gone),
                ],
            },
            new Caption { Text = text, Width = Length.Fill },
        ],
    };
}
