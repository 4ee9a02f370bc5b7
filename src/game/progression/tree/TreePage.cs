/*
 * Lays out the skill tree under a title bar that shows the points left. The segment buttons and
 * the sliding panes both follow Tree.OnPointsPage, so the page also turns when Tree.unlock calls
 * plusTree, with no button tapped. CanvasManager.treeClicked resets that flag before the panel
 * slides in.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The skill tree's screen. The details stay below both pages, so a point just bought can be spent at once.</summary>
public sealed class TreePage : Page
{
    /// <summary>Stands for tree points.</summary>
    internal static readonly Sprite Point = new("skills/point");

    /// <summary>
    /// Going back runs treeBack, which closes the details before the panel slides out.
    /// </summary>
    public TreePage(Tree tree, CanvasManager screens) : base(new Heading { Text = ShellTexts.SkillTree }, screens.treeBack)
    {
        TitleBar.Add(new Pill
        {
            Height = 44,
            Fill = Palette.Card,
            Children =
            [
                new Icon(Point, 30).ReactsTo(() => tree.treePoints),
                new Heading("treeText") { Size = 22 }.Shows(() => tree.treePoints, points => NumberBands.Whole(points)),
            ],
        });

        Add(
            new SegmentBar(
                PageButton(TreeTexts.Skills, tree.minusTree, () => !tree.OnPointsPage),
                PageButton(TreeTexts.GetPoints, tree.plusTree, () => tree.OnPointsPage))
            {
                Fill = Palette.Card,
            },
            new SlidingPanes(
                new(new SkillGraph(tree), Arrives: "treeLeft", Leaves: "treeRight"),
                new(new PointOffers(tree), Arrives: "changeRight", Leaves: "changeLeft"),
                showsRight: () => tree.OnPointsPage)
            {
                Height = Length.Fill,
            },
            new SkillDetails(tree) { Height = 172 });
    }

    /// <summary>
    /// The open page's button is disabled, since another tap would only play the click again; full
    /// alpha keeps it from looking faded.
    /// </summary>
    static Segment PageButton(Text caption, Action turn, Func<bool> isOpen) =>
        new(caption, turn, isOpen) { EnabledWhen = () => !isOpen(), DisabledAlpha = 1 };
}
