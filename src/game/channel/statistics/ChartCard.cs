/*
 * Draws up to SubscriberChart.Bars columns from the figures in SubscriberChart, each with its gain
 * above and its week number below. Week.weeks rules what is visible: at 0 the note replaces the
 * plot, and after that one more place fills with each ended week until all are in use. All bars
 * are built once, and their heights, colours and labels are bound to the chart, so a new week
 * changes them in place. Bars and week labels go through the same PerBar layout, which keeps them
 * aligned.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The bars of the weekly subscriber chart, the newest on the right, or a note until the first week has ended.</summary>
sealed class ChartCard : Card
{
    /// <summary>
    /// Height above the axis of a bar whose share is 1. The grid lines and the entry motion are
    /// derived from it, so they scale along.
    /// </summary>
    const float FullBar = 290;
    /// <summary>
    /// The least height that shows, so a week with no gain or a loss still has a visible stump.
    /// </summary>
    const float EmptyBar = 6;

    /// <summary>
    /// Gains below 1000 are written whole, and from 1000 on in thousands with one decimal, so 1500
    /// becomes one and a half K.
    /// </summary>
    static readonly NumberBands Gained = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e3, Divisor: 1e3, Decimals: 1, "K"));

    readonly SubscriberChart chart;
    readonly Week week;

    public ChartCard(SubscriberChart chart, Week week)
    {
        (this.chart, this.week, Padding) = (chart, week, 18);
        Add(
            new Row
            {
                Gap = 12,
                Children =
                [
                    new IconTile(Icons.Chart, Palette.Blue, 40),
                    new Heading { Text = StatisticsTexts.Gained, Width = Length.Fill },
                ],
            },
            NoData(),
            Plot());
    }

    /// <summary>
    /// Its condition and Plot's exclude each other, so each can fill the height left under the
    /// heading.
    /// </summary>
    Column NoData() => new()
    {
        VisibleWhen = () => week.weeks == 0,
        Height = Length.Fill,
        Justify = Align.Center,
        Gap = 8,
        Children =
        [
            new Picture(new("statistics/empty")) { Width = 320 },
            new Heading("brakDanych") { Text = StatisticsTexts.NoData, Size = 26, Align = Align.Center },
            new Caption { Text = StatisticsTexts.NoDataHint, Align = Align.Center },
        ],
    };

    Column Plot() => new()
    {
        VisibleWhen = () => week.weeks > 0,
        Height = Length.Fill,
        Gap = 4,
        Children =
        [
            new Element
            {
                // The clipping hides the bars' lower corners below the axis, and also the bars
                // themselves before they rise from beneath the plot.
                Height = Length.Fill,
                Clips = true,
                Children = [.. Enumerable.Range(0, 5).Select(GridLine), PerBar(Bar)],
            },
            PerBar(WeekLabel),
            new Caption { Text = ShellTexts.Week, Size = 13, Align = Align.Center },
        ],
    };

    /// <summary>
    /// Quarter 0 lies on the axis and quarter 4 at Y = -290, level with the top of a full bar. The
    /// lines between are 72.5 apart.
    /// </summary>
    static Box GridLine(int quarter) =>
        new() { Width = Length.Fill, Height = 2, Anchor = Anchor.Bottom, Y = -quarter * FullBar / 4, Fill = Palette.Raised };

    /// <summary>Five equal places, each filled once its week has ended.</summary>
    Row PerBar(Func<int, Element> build) => new()
    {
        Children =
        [
            .. Enumerable.Range(0, SubscriberChart.Bars).Select(bar => new Element
            {
                Width = Length.Fill,
                Children = [new Element { VisibleWhen = () => bar < week.weeks, Children = [build(bar)] }],
            }),
        ],
    };

    Column Bar(int bar) => new Column
    {
        Justify = Align.End,
        Gap = 4,
        Children =
        [
            new Icon(Icons.ArrowDown, 26, Palette.Red) { VisibleWhen = () => IsLoss(bar) },
            new Heading($"subWeek{bar + 1}") { Align = Align.Center, Margin = Insets.Of(5, 0) }
                .Shows(() => (double)chart.sliderSubs[bar], Gained.Format)
                .Bind(label => (label.Size, label.Color) = IsLoss(bar) ? (14, Palette.Red) : (18, Palette.Text)),

            // The lower corners are rounded too, so they are pushed out of sight below the axis.
            new Box($"slider{bar + 1}") { Width = 58, Radius = 10, Margin = new(Bottom: -10) }.Bind(column =>
            {
                // Places fill from the left until the row is full. With five bars, two ended weeks
                // make index 1 the newest, and nine weeks make it index 4.
                var isNewest = bar == Math.Min(week.weeks, SubscriberChart.Bars) - 1;
                // A loss is tested first, so the newest week turns red and not green if it lost
                // subscribers.
                var color = IsLoss(bar) ? Palette.Red : isNewest ? Palette.Green : Palette.Blue;
                (column.Fill, column.FillBottom) = (color, color.Mix(Palette.Card, 0.45f));
                // The extra 10 makes up for the part pushed below the axis: a share of 1 gives
                // 300, of which 290 show, and a share of 0 gives 16, of which 6 show.
                column.Height = 10 + Math.Max(EmptyBar, chart.ShareOf(bar) * FullBar);
            }),
        ],
    }.Enters(new Motion().MoveY(FullBar + 30, 0, 0.35f).Delayed(0.1f + 0.04f * bar));

    /// <summary>The week of a rebirth ends with fewer subscribers than it began with.</summary>
    bool IsLoss(int bar) => chart.sliderSubs[bar] <= -1;

    /// <summary>The labels are numbered from the newest week back.</summary>
    Heading WeekLabel(int bar) =>
        new Heading($"weekInfo{SubscriberChart.Bars - bar}") { Size = 17, Color = Palette.Muted, Align = Align.Center }
            .Shows(() => chart.WeekOf(bar), number => NumberBands.Whole(number));
}
