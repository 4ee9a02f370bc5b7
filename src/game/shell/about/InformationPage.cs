/*
 * Stacks a title card, four tips and a row that opens the credits through screens.creditsClicked.
 * The tips have fixed heights and the title card takes what is left, so adding a tip shrinks the
 * title card.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The version, a few tips and the way to the credits.</summary>
public sealed class InformationPage : Page
{
    /// <summary>
    /// The back button runs screens.informationBack, the same handler that CreditsPage uses, so a
    /// change to it affects both pages.
    /// </summary>
    public InformationPage(CanvasManager screens)
        : base(new("informacjeText") { Text = AboutTexts.Informations }, screens.informationBack) => Add(
        new Card
        {
            Height = Length.Fill,
            Gap = 4,
            Justify = Align.Center,
            Children =
            [
                new Icon(GameAssets.AppIcon, 128),
                new Heading { Text = OstreviaGame.Title, Size = 38, Align = Align.Center },
                new Caption { Text = AboutTexts.Version.With(screens.Host.Version), Align = Align.Center },
            ],
        },
        Tip(Icons.Camera, Palette.Red, AboutTexts.RecordTip),
        Tip(Icons.Clock, Palette.Blue, AboutTexts.WeekTip),
        Tip(Icons.Briefcase, Palette.Orange, AboutTexts.WorkTip),
        Tip(Icons.Check, Palette.Green, AboutTexts.SaveTip),
        new MenuRow(Icons.Star, new Heading { Text = AboutTexts.Credits }, screens.creditsClicked));

    /// <summary>
    /// The icon tile keeps its 56 and the paragraph fills the remaining width, so the text wraps
    /// beside the icon.
    /// </summary>
    static Card Tip(Sprite icon, Color color, Text text) => new()
    {
        Flow = Flow.Row,
        Height = 98,
        Gap = 16,
        Children = [new IconTile(icon, color, 56), new Paragraph { Text = text, Width = Length.Fill }],
    };
}
