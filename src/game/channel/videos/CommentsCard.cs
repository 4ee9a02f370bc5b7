/*
 * Creates all comment rows up front and lets the comment count decide which of them show, with a
 * placeholder while the count is 0. Texts are read from the HistoryRow through delegates, so a row
 * follows its video when the comments there are replaced. Each text is split into author and
 * message, escaped and given a bold author.
 */
namespace Ostrevia.Game.Channel;

/// <summary>A video's comment count, and as many of its three comments as that count has reached.</summary>
public sealed class CommentsCard : Card
{
    /// <summary>
    /// Indexed by comment line, so it needs at least as many colours as HistoryRow.komentarze has
    /// entries.
    /// </summary>
    static readonly Color[] AvatarColors = [Palette.Blue, Palette.Violet, Palette.Orange];

    /// <param name="n">The video's row in the list, counted from 1.</param>
    public CommentsCard(HistoryRow video, VideoFigures figures, int n)
    {
        Height = 268;
        Add(
            new Row
            {
                Children =
                [
                    new Heading($"comments{n}") { Text = VideoTexts.Comments, Width = Length.Fill },
                    new Pill { Children = [new Icon(Icons.Comment, 20, Palette.Muted), figures.Comments("detailsComments")] },
                ],
            },
            new Column
            {
                Height = Length.Fill,
                Gap = 8,
                Justify = Align.Center,
                VisibleWhen = () => figures.CommentCount == 0,
                Children =
                [
                    new Icon(Icons.Comment, 64, Palette.Raised),
                    new Caption { Text = VideoTexts.NoComments, Align = Align.Center },
                ],
            });
        Add(video.komentarze.Select((_, line) => Comment(video, figures, n, line)));
    }

    static Row Comment(HistoryRow video, VideoFigures figures, int n, int line) => new Row
    {
        Height = 54,
        Gap = 12,
        Padding = Insets.Of(10, 0),
        Radius = 14,
        Fill = Palette.Raised,
        VisibleWhen = () => figures.CommentCount > line,
        Children =
        [
            new IconTile(Icons.Person, AvatarColors[line], 36) { Radius = Round },
            new Paragraph(LabelName(n, line)) { Width = Length.Fill, Rich = true, MayBeCut = true }
                .Shows(() => video.komentarze[line], WithBoldAuthor),
        ],
    }.Enters(Motions.RiseIn.Delayed(0.06f * line));

    /// <summary>
    /// The first label has no line digit: (1, 0) gives komentarze1, (1, 1) gives komentarze12 and
    /// (2, 0) gives komentarze21.
    /// </summary>
    static string LabelName(int n, int line) => (n, line) == (1, 0) ? "komentarze1" : $"komentarze{n}{line + 1}";

    static Text WithBoldAuthor(string comment)
    {
        // "Ann: hi" has its separator at 3, so author is 4 and "Ann:" turns bold. Without a
        // separator, -1 + 1 gives 0 and nothing is bold.
        var author = comment.IndexOf(": ", StringComparison.Ordinal) + 1;
        // The parts are escaped separately, before the tags go round them, so the bold tags
        // themselves stay markup.
        return $"<b>{RichText.Escape(comment[..author])}</b>{RichText.Escape(comment[author..])}";
    }
}
