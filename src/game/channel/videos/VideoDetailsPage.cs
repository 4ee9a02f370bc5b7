/*
 * Shows one history row in full: cover and title, four figures and the comments. VideoRow opens it
 * by calling detailsVideo, which stores a number in history.detailsFilm, and the page whose number
 * matches appears. backDetailsVideo1 sets that number to 0, which matches no page. Title, game and
 * sponsorship come from the history row, while the figures come from the record that VideoFigures
 * looks up.
 */
namespace Ostrevia.Game.Channel;

/// <summary>Everything about one video of the list, with what its viewers wrote.</summary>
public sealed class VideoDetailsPage : Page
{
    public VideoDetailsPage(VideoHistory history, int row)
        : base(new Heading { Text = VideoTexts.Details }, history.backDetailsVideo1)
    {
        // Rows count from 0 but detailsFilm and the element names count from 1, so row 2 answers
        // to detailsFilm 3 and names its title detailsVideoName3.
        var (n, video, figures) = (row + 1, history.rows[row], new VideoFigures(history, row));
        this.AppearsWhen(() => history.detailsFilm == n, Motions.SlideIn, Motions.SlideOut);
        Add(
            new Card
            {
                Height = Length.Fill,
                Padding = 12,
                Children =
                [
                    new GameCover(() => video.whatGame) { Height = Length.Fill, Children = [SponsoredTag(video, n)] },
                    new Heading($"detailsVideoName{n}") { Size = 22, Margin = Insets.Of(6, 2), MayBeCut = true }
                        .Shows(() => video.title, static title => title),
                ],
            },
            new Grid(columns: 2, Metrics.Gap,
            [
                Tile(Icons.Eye, Palette.Blue, VideoTexts.Views, figures.Views("detailsViews")),
                Tile(Icons.Dollar, Palette.Orange, VideoTexts.Earnings, figures.Earnings("detailsMonetization")),
                Tile(Icons.ThumbUp, Palette.Green, VideoTexts.Likes, figures.Likes("detailsLikeUp")),
                Tile(Icons.ThumbDown, Palette.Red, VideoTexts.Dislikes, figures.Dislikes("detailsLikeDown")),
            ]),
            new CommentsCard(video, figures, n));
    }

    /// <summary>
    /// checkPartnership is set in VideoHistory.Add from the deal running at that moment, so the tag
    /// tells how the video was started and not whether a deal is running now.
    /// </summary>
    static Pill SponsoredTag(HistoryRow video, int n) => new()
    {
        Anchor = Anchor.TopLeft,
        Margin = 10,
        VisibleWhen = () => video.checkPartnership,
        Children =
        [
            new Icon(Icons.Star, 18, Palette.Yellow),
            new Heading($"filmSponsorowany{n}", $"detailsPartnership{n}") { Text = VideoTexts.Sponsored, Size = 15 },
        ],
    };

    /// <summary>
    /// The figure arrives already bound to its number by VideoFigures, so the tile only arranges it
    /// beside the icon and needs no update of its own.
    /// </summary>
    static Card Tile(Sprite icon, Color color, Text caption, Heading figure) => new()
    {
        Flow = Flow.Row,
        Padding = 12,
        Gap = 12,
        Children =
        [
            new IconTile(icon, color, 50),
            new Column { Width = Length.Fill, Children = [new Caption { Text = caption }, figure] },
        ],
    };
}
