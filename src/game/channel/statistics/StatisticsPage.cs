/*
 * Puts the subscriber total in the title bar, the weekly chart below it and then a card for each
 * record. Each record is formatted twice, once for all languages and once more for German, and the
 * two are merged into one Text. The band that a value falls in also picks its caption from
 * StatisticsTexts, so the bands here and the captions there must agree in number and order.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The weekly subscriber chart and the channel's three records.</summary>
public sealed class StatisticsPage : Page
{
    /// <summary>
    /// The position of a band is the index of its caption: 25,000 falls in the second band and so
    /// takes caption 1. Adding or moving a band means changing PerBand and its line breaks too.
    /// </summary>
    static readonly Band[] Bands =
    [
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e4, Divisor: 1e3, Decimals: 2, "K"),
        new(From: 1e5, Divisor: 1e3, Decimals: 1, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 1, "MLN"),
    ];

    static readonly NumberBands Records = new(Bands);

    /// <summary>German writes millions of views and likes with a second decimal.</summary>
    static readonly NumberBands FineRecords = new([.. Bands[..^1], Bands[^1] with { Decimals = 2 }]);

    public StatisticsPage(code channel) : base(new Heading { Text = ShellTexts.Statistics }, channel.screens.statsBack)
    {
        TitleBar.Add(Total(channel));
        Add(
            new ChartCard(channel.chart, channel.week) { Height = Length.Fill },
            Record("najwiecejViewsText", "views", StatisticsTexts.MostViews, FineRecords, () => channel.best.najwiecejViews),
            Record("najwiecejLikeUpText", "likes", StatisticsTexts.MostLikes, FineRecords, () => channel.best.najwiecejLikeUp),
            Record("najwiecejLikeDownText", "dislikes", StatisticsTexts.MostDislikes, Records,
                () => channel.best.najwiecejLikeDown));
    }

    static Pill Total(code channel) => new()
    {
        Fill = Palette.Card,
        Children =
        [
            new Caption("suby") { Text = StatisticsTexts.Subs },
            new Heading { Size = 17 }.Shows(() => channel.subs, Header.Subscribers.Format),
        ],
    };

    static Card Record(string name, string medal, Text[] captions, NumberBands german, Func<double> best) => new()
    {
        Flow = Flow.Row,
        Height = 100,
        Gap = 18,
        Padding = Insets.Of(18, 0),
        Children =
        [
            new Picture(new($"statistics/{medal}")) { Width = 68 },
            new Caption(name) { Size = 16, Width = Length.Fill, Rich = true }.Shows(best, value =>
            {
                // Only the German string is replaced. A record of 2,340,000 views gets one decimal
                // elsewhere and two in German, while dislikes pass Records itself and so read
                // alike in both.
                var figure = Records.Format(value) with { De = german.Write(value) };
                // The band is looked up in Records even for German, because the last band of
                // FineRecords is not in Bands and IndexOf would return -1. The tags follow the
                // caption, so only the figure is large and bold.
                return captions[Array.IndexOf(Bands, Records.BandOf(value))] + "<b><size=32><color=#F4F6FB>" + figure;
            }),
        ],
    };
}
