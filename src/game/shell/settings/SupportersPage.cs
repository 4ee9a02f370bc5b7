namespace Ostrevia.Game.Shell;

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
                new Column
                {
                    Width = Length.Fill,
                    Gap = 4,
                    Justify = Align.Center,
                    Children =
                    [
                        new Heading("nameAmountText") { Text = SettingsTexts.SupporterCount.With(Supporters.amount) },
                        new Caption { Text = SettingsTexts.SupportersHint, Wraps = true },
                    ],
                },
            ],
        },
        new ScrollList(new Paragraph("nameText") { Text = Supporters.display2, Size = 19, LineHeight = 1.75f, Align = Align.Center }, "lista")
        {
            Height = Length.Fill,
            Fill = Palette.Card,
            Radius = Metrics.CardRadius,
            Padding = 18,
        }.OnShown(list => list.Offset = 0));
}
