/*
 * Shows the number of supporters above a scrolling list of their names. Both are taken from
 * Supporters when the page is built, but from separate members, amount and display2, so these must
 * agree. OnShown sends the list back to its top, or it would open where the last visit left it.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The names that sign comments and donations, in one long list.</summary>
public sealed class SupportersPage : Page
{
    public SupportersPage(code channel) : base(new() { Text = SettingsTexts.Supporters }, channel.screens.TikTokBack) => Add(
        new Card
        {
            Flow = Flow.Row,
            Gap = Metrics.Gap,
            Height = 104,
            Children =
            [
                new IconTile(Icons.Heart, Palette.Red),
                new TextBlock(
                    new Heading("nameAmountText") { Text = SettingsTexts.SupporterCount.With(Supporters.amount) },
                    new Caption { Text = SettingsTexts.SupportersHint, Wraps = true }),
            ],
        },
        new ScrollList(AllNames(), "lista")
        {
            Height = Length.Fill,
            Fill = Palette.Card,
            Radius = Metrics.CardRadius,
            Padding = 18,
        }.OnShown(list => list.Offset = 0));

    /// <summary>
    /// The names are one text in one paragraph, so the list has a single child to scroll.
    /// </summary>
    static Paragraph AllNames() =>
        new("nameText") { Text = Supporters.display2, Size = 19, LineHeight = 1.75f, Align = Align.Center };
}
