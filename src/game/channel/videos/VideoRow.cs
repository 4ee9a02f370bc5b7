/*
 * Lays out one published video as a pressable card: cover on the left, title, sponsorship mark and
 * figures on the right. A press stores the row's number in the history, which brings up the
 * matching VideoDetailsPage. The row object supplies title and game, and the record of the same
 * rank supplies the figures and the live bar. VideoList hides the card while the row is in
 * production or has no video.
 */
namespace Ostrevia.Game.Channel;

/// <summary>A published video in the list. Pressing it opens its details.</summary>
public sealed class VideoRow : CardButton
{
    /// <summary>
    /// ProductionCover uses the same width, so the picture keeps its size when a finished video
    /// replaces its cover.
    /// </summary>
    public const float CoverWidth = 136;

    static readonly Color Earning = new(0.1568628f, 0.6862745f, 0.3803922f);

    /// <summary>
    /// The number passed on is row + 1, because 0 in detailsFilm means that no page is open.
    /// </summary>
    public VideoRow(code channel, int row) : base($"detailsVideo{row + 1}", () => channel.history.detailsVideo(row + 1))
    {
        // Both stay valid as videos move down: the row object is refilled in place, and
        // VideoFigures searches for the record at each read.
        var (video, figures) = (channel.history.rows[row], new VideoFigures(channel.history, row));
        Padding = new(12, 12, 6, 12);
        // The live bar lies on the cover and divides videoTimer by the phase length of 15 seconds,
        // so 6 seconds give 0.4. It shows only while the record has videoStart set, and so goes
        // when Settle ends the phase.
        Add(
            new Element
            {
                Width = CoverWidth,
                Children = [new GameCover(() => video.whatGame), LiveBar(channel.history, row)],
            }.Enters(Motions.PopIn),
            new Column
            {
                Width = Length.Fill,
                Justify = Align.Center,
                Children =
                [
                    new Heading($"place{row + 1}txt") { Size = 17, MayBeCut = true, Margin = new(Right: 6) }
                        .Shows(() => video.title, static title => title),
                    new Caption($"detailsPartnership{row + 1}", $"filmSponsorowany{row + 1}")
                    {
                        Text = VideoTexts.Sponsored,
                        Size = 13,
                        Bold = true,
                        Color = Palette.Yellow,
                        VisibleWhen = () => video.checkPartnership,
                    },
                    new Row
                    {
                        Height = 36,
                        Gap = 4,
                        Children =
                        [
                            Figure(Icons.Eye, Palette.Muted, figures.Views("viewsText"), share: 1.2f),
                            Figure(Icons.ThumbUp, Palette.Green, figures.Likes("likeupText")),
                            Figure(Icons.ThumbDown, Palette.Red, figures.Dislikes("likedownText")),
                            EarningsIcon(channel, row),
                        ],
                    },
                ],
            });
    }

    /// <summary>Runs along the foot of the cover while the video's numbers grow.</summary>
    static ProgressBar LiveBar(VideoHistory history, int row) => new ProgressBar
    {
        Width = Length.Fill,
        Height = 6,
        Margin = 8,
        Anchor = Anchor.Bottom,
        Color = Palette.Red,
        Track = Color.White.WithAlpha(0.6f),
        VisibleWhen = () => history.RecordInRow(row) is { videoStart: true },
    }.Bind(bar => bar.Fraction = history.RecordInRow(row)!.videoTimer / LivePhase.Length);

    /// <summary>
    /// The heading comes finished from VideoFigures, so its size and weight are set afterwards
    /// here.
    /// </summary>
    static Row Figure(Sprite icon, Color color, Heading figure, float share = 1)
    {
        (figure.Size, figure.Bold) = (16, false);
        // Shares divide the width between the figures; views ask for 1.2 against 1, as their
        // unshortened numbers run to four digits.
        return new Row { Width = Length.Share(share), Gap = 5, Children = [new Icon(icon, 20, color), figure] };
    }

    /// <summary>
    /// A button of its own inside the pressable card, with cardClicked as its action. The coin's
    /// colour depends on the channel's eligibility and not on this video's earnings, so it is the
    /// same in all rows; the row only goes into the name.
    /// </summary>
    static Button EarningsIcon(code channel, int row) => new(channel.screens.cardClicked)
    {
        Width = 44,
        Height = 44,
        Children =
        [
            new Box($"monetization{row + 1}") { Margin = 7, Radius = Round, Children = [new Icon(Icons.Dollar, 20)] }
                .Bind(coin => coin.Fill = channel.partner.IsEligible ? Earning : Palette.Raised),
        ],
    };
}
