namespace Ostrevia.Game.Channel;

/// <summary>Everything about one video of the list, with what its viewers wrote.</summary>
public sealed class VideoDetailsPage : Page
{
    static readonly Color[] AvatarColors = [Palette.Blue, Palette.Violet, Palette.Orange];

    public VideoDetailsPage(VideoHistory history, int row) : base(new Heading { Text = VideoTexts.Details }, history.backDetailsVideo1)
    {
        var (n, video, figures) = (row + 1, history.rows[row], new VideoFigures(history, row));
        this.AppearsWhen(() => history.detailsFilm == n, Motions.SlideIn, Motions.SlideOut);
        Add(
            new Card
            {
                Height = Length.Fill,
                Padding = 12,
                Children =
                [
                    new Element { Height = Length.Fill, Children = [new GameCover(() => video.whatGame), SponsoredTag(video, n)] },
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
            new Card
            {
                Height = 268,
                Children =
                [
                    new Row
                    {
                        Children =
                        [
                            new Heading($"comments{n}") { Text = VideoTexts.Comments, Width = Length.Fill },
                            new Pill { Children = [new Icon(Icons.Comment, 20, Palette.Muted), figures.Comments("detailsComments")] },
                        ],
                    },
                    new Caption
                    {
                        Text = VideoTexts.NoComments,
                        Height = Length.Fill,
                        Align = Align.Center,
                        VisibleWhen = () => figures.CommentCount == 0,
                    },
                    .. video.komentarze.Select((_, line) => Comment(video, figures, n, line)),
                ],
            });
    }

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

    static Card Tile(Sprite icon, Color color, Text caption, Heading figure) => new()
    {
        Flow = Flow.Row,
        Padding = 12,
        Gap = 12,
        Children = [new IconTile(icon, color, 50), new Column { Width = Length.Fill, Children = [new Caption { Text = caption }, figure] }],
    };

    static Row Comment(HistoryRow video, VideoFigures figures, int n, int line) => new Row
    {
        Height = 54,
        Gap = 12,
        Padding = Insets.Of(10, 0),
        Radius = 14,
        Fill = Palette.Raised,
        VisibleWhen = () => figures.CommentCount > line && video.komentarze[line].Length > 0,
        Children =
        [
            new Box { Width = 36, Height = 36, Radius = Round, Fill = AvatarColors[line], Children = [new Icon(Icons.Person, 20)] },
            new Paragraph((n, line) == (1, 0) ? "komentarze1" : $"komentarze{n}{line + 1}") { Width = Length.Fill, Rich = true, MayBeCut = true }
                .Shows(() => video.komentarze[line], WithBoldAuthor),
        ],
    }.Enters(Motions.RiseIn.Delayed(0.06f * line));

    static Text WithBoldAuthor(string comment)
    {
        var author = comment.IndexOf(": ", StringComparison.Ordinal) + 1;
        return $"<b>{RichText.Escape(comment[..author])}</b>{RichText.Escape(comment[author..])}";
    }
}
