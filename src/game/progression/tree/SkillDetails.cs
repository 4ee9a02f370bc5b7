/*
 * Shows either a prompt to choose a skill or the selected skill's picture, description, cost and
 * state. Tree holds the selection and whether the details are open; the bindings here follow it,
 * so the same elements serve whichever skill is selected. A watch on both values plays the
 * entrance or the exit, and the unlock button passes control back to Tree.unlock.
 */
namespace Ostrevia.Game.Progression;

/// <summary>What the selected skill does and costs, with the button that unlocks it.</summary>
sealed class SkillDetails : Card
{
    /// <summary>The details drop out of the card as the screen closes.</summary>
    static readonly Motion Drop = new Motion().MoveY(0, 180, 0.2f, Ease.In).Fade(1, 0, 0.2f);

    readonly Tree tree;

    /// <summary>
    /// The watched pair includes the skill, so choosing another one while the details are open
    /// plays the entrance again. The prompt waits 0.2 seconds, as long as Drop lasts, so that the
    /// old details are gone before it fades in.
    /// </summary>
    public SkillDetails(Tree tree)
    {
        // Set before Add because Offer takes tree.unlock as its handler while the card is being
        // built.
        this.tree = tree;
        Flow = Flow.Stack;
        Add(
            Prompt().Enters(Motions.FadeIn.Delayed(0.2f)),
            new Column
            {
                Gap = 10,
                VisibleWhen = () => tree.Selected is not null,
                Animator = new() { ["vlogShow"] = Motions.RiseIn, ["vlog0"] = Drop },
                Children = [Description(), Offer()],
            }.Watch(
                () => (tree.DetailsOpen, Skill),
                (details, shown) => details.Animator!.PlayFromStart(shown.DetailsOpen ? "vlogShow" : "vlog0")));
    }

    /// <summary>
    /// Null until something is selected. The details column is hidden until then, and the watch
    /// only carries the value along without reading its members, so new uses need the same guard.
    /// </summary>
    Skill Skill => tree.Selected!;

    /// <summary>A skill kept through a rebirth is not called unlocked until the one before it is again.</summary>
    bool IsUnlocked => Skill.IsOwned(tree) && Skill.IsWithinReach(tree);

    /// <summary>
    /// Takes the points as a delegate so that one pill can follow the selection. Without isShown it
    /// has no condition of its own and depends on the row around it, as in Prompt.
    /// </summary>
    static Pill Cost(Func<int> points, Func<bool>? isShown = null) => new()
    {
        Width = 76,
        Height = 46,
        Padding = 0,
        Gap = 6,
        Justify = Align.Center,
        VisibleWhen = isShown,
        Children =
        [
            new Icon(TreePage.Point, 28),
            new Heading("priceTreePoint") { Size = 22 }.Shows(points, cost => NumberBands.Whole(cost)),
        ],
    };

    /// <summary>Until the first tap it also tells what points are for.</summary>
    Column Prompt() => new()
    {
        Gap = 12,
        Justify = Align.Center,
        VisibleWhen = () => !tree.DetailsOpen,
        Children =
        [
            new Heading { Text = TreeTexts.Choose, Size = 22, Align = Align.Center },
            new Row
            {
                Gap = 10,
                Justify = Align.Center,
                VisibleWhen = () => tree.Selected is null,
                Children = [new Caption { Text = TreeTexts.LeastCost, Size = 17 }, Cost(() => Skills.Vlog.Cost)],
            },
        ],
    };

    /// <summary>
    /// Picture and text are looked up through Skill again instead of being fixed when the row is
    /// built.
    /// </summary>
    Row Description() => new()
    {
        Height = Length.Fill,
        Gap = Metrics.Gap,
        Children =
        [
            new Picture { Width = 76 }.Bind(picture => picture.Sprite = Skill.Picture),
            new Paragraph("vlogiText") { Width = Length.Fill, Size = 20, Rich = true }.Shows(() => Skill.Description),
        ],
    };

    /// <summary>
    /// Exactly one of button, caption and banner applies: within reach and not owned, out of reach,
    /// or owned and within reach. A skill that is owned but out of reach therefore gets the caption
    /// and still shows its cost. The cost otherwise goes away once unlocked, except while
    /// JustUnlocked holds.
    /// </summary>
    Row Offer() => new()
    {
        Height = 52,
        Gap = Metrics.Gap,
        Children =
        [
            Cost(() => Skill.Cost, isShown: () => !IsUnlocked || tree.JustUnlocked),
            new ActionButton(tree.unlock)
            {
                Text = ShellTexts.Unlock,
                Width = Length.Fill,
                VisibleWhen = () => Skill.IsOnOffer(tree),
            }.ShakesUnless(() => tree.CanUnlock),
            new Caption
            {
                Text = TreeTexts.OutOfReach,
                Width = Length.Fill,
                Size = 16,
                Wraps = true,
                VisibleWhen = () => !Skill.IsWithinReach(tree),
            },
            new DoneBanner(new Heading("unlockedOrNot") { Text = TreeTexts.Unlocked, Rich = true })
            {
                // Takes the width that the button or the caption has in the other two states.
                Width = Length.Fill,
                VisibleWhen = () => IsUnlocked,
            },
        ],
    };
}
