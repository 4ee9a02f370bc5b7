/*
 * Lists four cards under a heading, one for each way to invest. Option gives them the same layout,
 * and a press runs the CanvasManager method passed in, which decides what follows.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The four places where a channel invests.</summary>
public sealed class TechnologyMenu : TabScreen
{
    public TechnologyMenu(CanvasManager screens) => Add(
        new Heading { Text = MenuTexts.Technology, Size = 24, Height = 38, Margin = new(Left: 4) },
        Option("equipment", Palette.Blue, ShellTexts.Equipment, MenuTexts.EquipmentHint, screens.SprzetClicked),
        Option("monetization", Palette.Green, ShellTexts.Monetization, MenuTexts.MonetizationHint, screens.monetizationClicked),
        Option("tree", Palette.Violet, ShellTexts.SkillTree, MenuTexts.SkillTreeHint, screens.treeClicked),
        Option("merch", Palette.Orange, ShellTexts.Merchandise, MenuTexts.MerchandiseHint, screens.sklepClicked));

    /// <summary>
    /// The picture string is completed to an asset path, so "tree" loads technology/tree, and
    /// renaming either side alone breaks the link. Length.Fill as height lets the cards share the
    /// space that the heading of 38 leaves. The accent colours just the short bar between title and
    /// hint.
    /// </summary>
    static CardButton Option(string picture, Color accent, Text title, Text hint, Action handler) => new(handler)
    {
        Height = Length.Fill,
        Padding = 14,
        Children =
        [
            new Picture(new($"technology/{picture}")) { Width = 192 },
            new Column
            {
                Width = Length.Fill,
                Gap = 6,
                Justify = Align.Center,
                Children =
                [
                    new Heading { Text = title, Size = 23 },
                    new Box { Width = 40, Height = 4, Radius = Round, Fill = accent, Anchor = Anchor.Left },
                    new Caption { Text = hint, Wraps = true },
                ],
            },
            new Icon(Icons.ChevronRight, 22, Palette.Muted),
        ],
    };
}
