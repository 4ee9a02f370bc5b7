namespace Ostrevia.Game.Progression;

/// <summary>What the selected skill does and costs, with the button that unlocks it.</summary>
sealed class SkillDetails : Card
{
    readonly Tree tree;

    public SkillDetails(Tree tree)
    {
        this.tree = tree;
        Flow = Flow.Stack;
        Add(
            new Column
            {
                Gap = 10,
                Justify = Align.Center,
                VisibleWhen = () => !tree.DetailsOpen,
                Children =
                [
                    new Icon(TreePage.Point, 56),
                    new Caption { Text = TreeTexts.Choose, Size = 19, Align = Align.Center },
                ],
            },
            new Column { Gap = 10, VisibleWhen = () => tree.DetailsOpen, Children = [Description(), Offer()] }
                .Enters(Motions.RiseIn, "vlogShow")
                .OnChange(() => Skill, (details, _) => details.Animator!.PlayFromStart("vlogShow")));
    }

    Skill Skill => tree.Selected!;

    /// <summary>A skill kept through a rebirth is not called unlocked until the one before it is again.</summary>
    bool IsUnlocked => Skill.IsOwned(tree) && Skill.IsWithinReach(tree);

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

    Row Offer() => new()
    {
        Height = 52,
        Gap = Metrics.Gap,
        Children =
        [
            new Pill
            {
                Width = 76,
                Height = 46,
                Padding = 0,
                Gap = 6,
                Justify = Align.Center,
                VisibleWhen = () => !IsUnlocked,
                Children =
                [
                    new Icon(TreePage.Point, 28),
                    new Heading("priceTreePoint") { Size = 22 }.Shows(() => Skill.Cost, cost => NumberBands.Whole(cost)),
                ],
            },
            new ActionButton(tree.unlock)
            {
                Text = TreeTexts.Unlock,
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
                Width = Length.Fill,
                VisibleWhen = () => IsUnlocked,
            },
        ],
    };
}
