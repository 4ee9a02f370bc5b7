/*
 * Lays a blocking column over the game with one button, which calls updateGame. If there is no
 * store page, that call only raises a counter, and the note at the bottom appears in answer to it.
 */
namespace Ostrevia.Game.Online;

/// <summary>Covers an outdated game. The only way on is the store page.</summary>
public sealed class UpdateScreen : Column
{
    public UpdateScreen(CheckUpdate check)
    {
        (Fill, FillBottom, Blocks) = (Palette.Raised, Palette.Background, true);
        (Justify, Gap, Padding) = (Align.Center, 24, new(30, 80, 30, 30));
        // Dropping the focus keeps a text field beneath from taking further keys.
        this.Enters(Motions.FadeIn).OnShown(screen => screen.Stage!.Keyboard.Focus = null);
        Add(
            new Picture(new("update/download")).Enters(Motions.PopIn),
            new Heading("aktualizujTitle") { Text = UpdateTexts.Title, Size = 44, Align = Align.Center },
            new Paragraph("aktualizujInfo") { Text = UpdateTexts.Obsolete, Size = 20, LineHeight = 1.5f, Align = Align.Center },
            new ActionButton(check.updateGame)
            {
                Text = UpdateTexts.UpdateNow,
                Icon = Icons.ArrowDown,
                Fill = Palette.Green,
                Width = 340,
                Height = 64,
            },
            new Element { Height = 104, Children = [NoStoreNote(check)] });
    }

    /// <summary>
    /// The counter does two jobs: above zero it shows the note, and each further press replays the
    /// motion. The caller's fixed height of 104 keeps the layout still when the note appears.
    /// </summary>
    static Card NoStoreNote(CheckUpdate check) => new Card
    {
        Flow = Flow.Row,
        Gap = Metrics.Gap,
        Fill = Palette.Raised,
        VisibleWhen = () => check.TimesWithoutStore > 0,
        Children =
        [
            new IconTile(Icons.Info, Palette.Blue, 42),
            new Paragraph { Text = UpdateTexts.NoStore, Width = Length.Fill },
        ],
    }.PlaysForEach(() => check.TimesWithoutStore, Motions.PopIn);
}
