/*
 * Builds the panel of one production lane once, in the constructor, and leaves bindings behind
 * that keep it current. Title, popularity, cover, bar and seconds left are read from the lane
 * through lambdas, while two watches recolour and reword the parts that depend on the video and
 * the stage. Nothing here changes the lane: ProductionLane moves its own timers, and this panel
 * only reads them.
 */
namespace Ostrevia.Game.Channel;

/// <summary>What a busy lane shows: its video, the stage that it has reached and the time left of that stage.</summary>
public sealed class LaneProgress : Card
{
    static readonly Motion SlideIn = new Motion().MoveX(28, 0, 0.3f).Fade(0, 1, 0.2f);

    public LaneProgress(code channel, int index)
    {
        var lane = channel.lanes[index];
        // The first lane's element names carry no number and the second's end in 2, so index 1
        // gives titleUpload2.
        var n = index == 0 ? "" : "2";
        var title = new Heading($"titleUpload{n}") { Size = 17, Width = Length.Fill, MayBeCut = true }
            .Shows(() => lane.titleUpload, static title => title);
        var popularity = new Heading($"popularityTextInfo{n}") { Size = 16 }
            .Shows(() => lane.popularityTextInfo, static figure => figure);
        var cover = new GameCover(() => lane.Video.whatGame) { Width = LaneCard.CoverWidth };
        // BarValue is capped at BarMaximum, so the fraction stops at 1; 4 seconds of 10 fill 0.4
        // of the bar.
        var bar = new ProgressBar($"sliderProgress{n}") { Height = 12 }
            .Bind(each => each.Fraction = lane.BarValue / lane.BarMaximum);
        // Gets no text here, because the stage watch at the end of the constructor sets both its
        // text and its colour.
        var stage = new Heading($"infoText{n}") { Size = 15 };
        var left = new Caption($"detailsText{n}") { Width = Length.Fill, Align = Align.End }
            .Shows(() => lane.SecondsLeft, static seconds => LaneTexts.SecondsLeft.With(seconds));

        (Flow, Padding, Gap) = (Flow.Row, 12, Metrics.Gap);
        Add(
            cover.Enters(Motions.PopIn, "imageGame"),
            new Column
            {
                Width = Length.Fill,
                Gap = 6,
                Children =
                [
                    new Row
                    {
                        Gap = 8,
                        Children =
                        [
                            title.Enters(SlideIn, "titleAnim"),
                            new Pill { Height = 28, Children = [popularity] }.Enters(Motions.PopIn.Delayed(0.15f), "popularity"),
                        ],
                    },
                    bar.Enters(SlideIn.Delayed(0.05f), "progressBar"),
                    new Row
                    {
                        Gap = 8,
                        Children = [stage.Enters(SlideIn.Delayed(0.1f), "infoAnim"), left.Enters(Motions.FadeIn, "record")],
                    },
                ],
            });

        // lane.Video can switch from row 0 to row 1 when the other lane starts a newer video, so
        // the colour follows the values and not a row fetched once.
        this.Watch(
            () => (lane.Video.whatGame, lane.Video.place),
            (_, video) => popularity.Color = PopularityColors.Of(video.whatGame, video.place));
        // The recording level is part of the watched value, so the wording is chosen again if the
        // level changes in mid-stage. Short needs both lane index 1 and level 1.
        this.Watch(() => (lane.Stage, Short: index == 1 && channel.equipment.yourNagrywanie == 1), (_, now) =>
        {
            bar.Color = stage.Color = ColorOf(now.Stage);
            stage.Text = now.Stage switch
            {
                ProductionStage.Recording => now.Short ? LaneTexts.RecordingShort : LaneTexts.Recording,
                ProductionStage.Editing => LaneTexts.Editing,
                _ => LaneTexts.Uploading,
            };
        });
    }

    /// <summary>
    /// A stage other than recording or editing gets green, matching the text switch, which falls
    /// back to Uploading in the same case.
    /// </summary>
    public static Color ColorOf(ProductionStage stage) => stage switch
    {
        ProductionStage.Recording => Palette.Red,
        ProductionStage.Editing => Palette.Orange,
        _ => Palette.Green,
    };
}
