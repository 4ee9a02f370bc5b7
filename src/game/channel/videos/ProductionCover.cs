/*
 * Covers one history row while its video is being made, with the game's picture on the left and an
 * animated caption over it. The right side shows either grey blanks or the speed-up strip of the
 * lane that makes this video. VideoList decides when the whole cover is visible; the conditions
 * here only choose between blanks and strip.
 */
namespace Ostrevia.Game.Channel;

/// <summary>Stands in the list for a video that is still in production, and carries the offer to speed it up.</summary>
public sealed class ProductionCover : Card
{
    /// <summary>One for each second of the cycle.</summary>
    static readonly Text[] Captions = [.. Enumerable.Range(0, 4).Select(dots => VideoTexts.Uploading + new string('.', dots))];

    /// <summary>
    /// Stays from 0 to just under 4, so its whole part is a valid index into Captions.
    /// </summary>
    float uploadTimer;

    public ProductionCover(code channel, int row)
    {
        // VideoHistory.Add copies values between the row objects and leaves the objects in place,
        // so this reference keeps standing for the same position in the list.
        var video = channel.history.rows[row];
        (Flow, Padding, Gap) = (Flow.Row, 12, Metrics.Gap);
        Add(
            new Element
            {
                Width = VideoRow.CoverWidth,
                Children =
                [
                    new GameCover(() => video.whatGame) { Tint = new(0.3f, 0.33f, 0.42f) },
                    new Heading(row == 0 ? "uploadText" : "uploadText2") { Size = 17, Align = Align.Center, Margin = 6 }
                        .Shows(() => (int)uploadTimer, static dots => Captions[dots]),
                ],
            },
            new Element
            {
                Width = Length.Fill,
                Children =
                [
                    new Column
                    {
                        // With no offer open, Lane is null, the comparison with the video holds
                        // and the blanks show. They give way only when the offered lane is making
                        // this row's video.
                        Gap = 14,
                        Justify = Align.Center,
                        VisibleWhen = () => channel.speedUp.Lane?.Video != video,
                        Children = [Blank(220), new Row { Gap = 28, Children = [Blank(64), Blank(52), Blank(52)] }],
                    },
                    .. channel.lanes.Select((lane, index) => new SpeedUpStrip(channel.speedUp, index)
                    {
                        VisibleWhen = () => channel.speedUp.Lane == lane && lane.Video == video,
                    }),
                ],
            });
    }

    /// <summary>
    /// The remainder keeps the overshoot: 3.99 plus a frame of 0.02 becomes 0.01, and the caption
    /// returns to no dots.
    /// </summary>
    protected override void Tick() => uploadTimer = (uploadTimer + Frame.Time) % Captions.Length;

    /// <summary>Where a title or a figure will be.</summary>
    static Box Blank(float width) =>
        new() { Width = width, Height = 14, Anchor = Anchor.Left, Radius = Round, Fill = Palette.Raised };
}
