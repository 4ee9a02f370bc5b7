namespace Ostrevia.Game.Progression;

/// <summary>A skill in the tree: dim and marked with its cost until it is owned, and lifted while it is selected.</summary>
sealed class SkillNode : Button
{
    const float Lifted = 1.06f;

    public SkillNode(Tree tree, Skill skill) : base(skill.Handler, () => tree.Select(skill))
    {
        (Width, Height, Margin) = (84, 84, new(Bottom: 2));
        Animator = new()
        {
            ["treeClick"] = new Motion().Scale(0.9f, Lifted, 0.25f, Ease.Spring),
            ["treeClickBack"] = new Motion().Scale(Lifted, 1, 0.18f),
        };
        this.Plays(() => IsSelected() ? "treeClick" : "treeClickBack");

        var cost = new Heading { Text = NumberBands.Whole(skill.Cost), Size = 15, Align = Align.Center };
        Add(
            new Box { Radius = 25, Fill = Palette.Card, Border = Palette.Yellow, BorderWidth = 3, Margin = -1 }
                .AppearsWhen(IsSelected, Motions.FadeIn, Motions.FadeOut),
            new Picture(skill.Picture)
                .Bind(picture => picture.Alpha = skill.IsOwned(tree) ? 1 : 0.5f)
                .ReactsTo(() => skill.IsOwned(tree)),
            Badge(cost, () => !skill.IsOwned(tree))
                .Bind(badge => badge.Fill = skill.IsOnOffer(tree) ? Palette.Violet : Palette.Raised),
            Badge(new Icon(Icons.Check, 14), () => skill.IsOwned(tree)));

        bool IsSelected() => tree.DetailsOpen && tree.Selected == skill;
    }

    static Box Badge(Element content, Func<bool> isShown) => new()
    {
        Width = 28,
        Height = 28,
        X = 7,
        Y = -7,
        Anchor = Anchor.TopRight,
        Radius = Round,
        Fill = Palette.Green,
        Border = Palette.Card,
        VisibleWhen = isShown,
        Children = [content],
    };
}
