/*
 * Makes headings that show a row's numbers, shared by the list and the details page so that both
 * shorten them alike. Each public method passes a reader and a set of bands to Figure, which finds
 * the record anew at each read.
 */
namespace Ostrevia.Game.Channel;

/// <summary>Labels that follow the numbers of the video in one row of the list.</summary>
public sealed class VideoFigures(VideoHistory history, int row)
{
    /// <summary>
    /// Views stay whole up to 9,999, unlike the other figures, which shorten from 1,000: 12,300
    /// becomes 12.3K and 2,340,000 becomes 2.34M.
    /// </summary>
    static readonly NumberBands ViewBands = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e4, Divisor: 1e3, Decimals: 1, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "M"));

    static readonly NumberBands ThumbBands = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e3, Divisor: 1e3, Decimals: 1, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 1, "M"));

    /// <summary>
    /// There is no band for millions, so larger counts go on in thousands.
    /// </summary>
    static readonly NumberBands CommentBands = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e3, Divisor: 1e3, Decimals: 1, "K"));

    /// <summary>
    /// The suffix carries the currency sign: 2,500 becomes 2.5K $. Below 1,000 no decimals are
    /// shown.
    /// </summary>
    static readonly NumberBands EarningBands = new(
        new(From: 0, Divisor: 1, Decimals: 0, "$"),
        new(From: 1e3, Divisor: 1e3, Decimals: 1, "K $"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "M $"));

    /// <summary>
    /// The cast drops the fraction that a count has while it grows: 4.8 gives 4, the same as the
    /// floor in Comments. A row without a record counts 0.
    /// </summary>
    public int CommentCount => (int)(history.RecordInRow(row)?.commentsInt ?? 0);

    public Heading Views(string stem) => Figure(stem, static record => record.views, ViewBands);

    public Heading Likes(string stem) => Figure(stem, static record => record.likeup, ThumbBands);

    public Heading Dislikes(string stem) => Figure(stem, static record => record.likedown, ThumbBands);

    public Heading Comments(string stem) => Figure(stem, static record => Math.Floor(record.commentsInt), CommentBands);

    public Heading Earnings(string stem) => Figure(stem, static record => record.monetizationInt, EarningBands);

    /// <summary>
    /// Ranks shift when a video is added, so a record held from the start would follow its video
    /// into the next row. Without a record the figure is 0.
    /// </summary>
    Heading Figure(string stem, Func<VideoRecord, double> read, NumberBands bands) =>
        new Heading($"{stem}{row + 1}").Shows(() => history.RecordInRow(row) is { } record ? read(record) : 0, bands);
}
