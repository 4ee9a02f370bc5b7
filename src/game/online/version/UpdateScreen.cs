namespace Ostrevia.Game.Online;

/// <summary>Covers an outdated game. The only way on is the store page.</summary>
public sealed class UpdateScreen : Column
{
    public UpdateScreen(CheckUpdate check)
    {
        (Fill, FillBottom, Blocks) = (Palette.Raised, Palette.Background, true);
        (Justify, Gap, Padding) = (Align.Center, 28, 30);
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
            });
    }
}
