/*
 * Fills the video screen's list with either a single hint card or three places, one for each
 * history row. Each place holds its possible contents from the start and shows one of them at a
 * time, chosen by channel.videos and by the number of rows in production. Nothing is rebuilt when
 * a video starts or is published; only the visibility changes.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The three newest videos; those still in production are covered.</summary>
public sealed class VideoList : Element
{
    static readonly Sprite NoVideos = new("video/no-videos");

    public VideoList(code channel)
    {
        // A first video in production already counts as content, so its cover shows instead of the
        // hint.
        bool IsEmpty() => channel.videos == 0 && channel.history.RowsInProduction == 0;

        Add(
            new Card
            {
                Gap = 4,
                Justify = Align.Center,
                VisibleWhen = IsEmpty,
                Children =
                [
                    new Picture(NoVideos) { Height = 200, Margin = new(Bottom: 10) },
                    new Heading("videoBrak") { Text = VideoTexts.NoVideos, Size = 22, Align = Align.Center },
                    new Caption { Text = VideoTexts.NoVideosHint, Align = Align.Center },
                ],
            },
            new Column
            {
                Gap = 12,
                VisibleWhen = () => !IsEmpty(),
                Children = [.. channel.history.rows.Select((_, row) => Place(channel, row))],
            });
    }

    static Element Place(code channel, int row)
    {
        // Videos in production are the newest and so take the top rows: with one lane busy only
        // row 0 is covered, with two also row 1.
        bool IsCovered() => row < channel.history.RowsInProduction;

        // The conditions exclude one another. With channel.videos at 2 and one busy lane, row 0 is
        // covered, row 1 shows its video and row 2 the empty frame.
        var place = new Element
        {
            Height = Length.Fill,
            Children =
            [
                new Box
                {
                    Radius = Metrics.CardRadius,
                    Border = Palette.Card,
                    VisibleWhen = () => row >= channel.videos && !IsCovered(),
                    Children = [new Icon(Icons.Play, 34, Palette.Raised)],
                },
                new VideoRow(channel, row) { VisibleWhen = () => row < channel.videos && !IsCovered() },
            ],
        };
        // No more rows can be in production than there are lanes, so a row past that number needs
        // no cover.
        if (row < channel.lanes.Length)
            place.Add(new ProductionCover(channel, row) { VisibleWhen = IsCovered });
        return place;
    }
}
