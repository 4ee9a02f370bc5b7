/*
 * Shows three figures that follow the channel's state by themselves: each label is given a
 * function to read its value and another to format it, so no code has to push updates here. The
 * two counters have a fixed width and the week takes the rest, aligned right.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The bar above every screen: subscribers, money and the week.</summary>
public sealed class Header : Row
{
    /// <summary>
    /// Bands rise by From, the figure at which each takes over. 9,999 is still written in full,
    /// while 12,500 is divided by 1,000 and shown to one decimal with K.
    /// </summary>
    public static readonly NumberBands Subscribers = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e4, Divisor: 1e3, Decimals: 1, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "MLN"),
        new(From: 1e9, Divisor: 1e9, Decimals: 2, "MLD"));

    /// <summary>
    /// Money stays in full up to 100,000, ten times further than subscribers, so small prices and
    /// earnings remain visible; 123,450 then becomes 123.45 with K.
    /// </summary>
    public static readonly NumberBands Money = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e5, Divisor: 1e3, Decimals: 2, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "MLN"),
        new(From: 1e9, Divisor: 1e9, Decimals: 2, "MLD"));

    public Header(code channel)
    {
        (Height, Anchor, Width) = (Metrics.HeaderHeight, Anchor.Top, Length.Fill);
        (Fill, Blocks, Gap, Padding) = (Palette.Card, true, 10, Insets.Of(Metrics.Gap, 0));
        Add(
            Counter(
                new Icon(Icons.Person, 22, Palette.Red),
                new Heading("subsText").Shows(() => channel.subs, Subscribers)),
            Counter(
                new Icon(GameAssets.Coin, 26).ReactsTo(() => channel.money),
                new Heading("moneyText")
                    .Shows(() => channel.money, Money.Format)
                    .Bind(label => label.Color = channel.money < 0 ? Palette.Red : Palette.Text)),
            new Element
            {
                Width = Length.Fill,
                Children =
                [
                    new Heading("weeksText", "weeksText2", "weekText", "weekTechnology", "weekTextRanking")
                        {
                            // Smaller and muted, so that the week stands back behind the two
                            // counters.
                            Size = 17,
                            Color = Palette.Muted,
                            Anchor = Anchor.Right,
                        }
                        .Shows(() => channel.week.weeks, ShellTexts.WeekNumber)
                        .ReactsTo(() => channel.week.weeks, state: "week"),
                ],
            });
    }

    /// <summary>
    /// Fixes the figures to normalFont, so they keep their look when the stage switches to the
    /// Japanese font.
    /// </summary>
    static Pill Counter(Icon icon, Heading figure)
    {
        (figure.Width, figure.Font) = (Length.Fill, language.normalFont);
        return new Pill { Width = 172, Height = 42, Children = [icon, figure] };
    }
}
