/*
 * Draws one skill as a button whose look follows the Tree. A tap calls Tree.Select, and the lift,
 * rings, ground, picture and badges read their conditions back from the tree and the skill, so
 * unlocking or closing the details needs no call to the node. Children are added from back to
 * front: the rings lie under the ground and picture, the badges over them.
 */
namespace Ostrevia.Game.Progression;

/// <summary>A skill in the tree: pale and marked with its cost until it is owned, and lifted while it is selected.</summary>
sealed class SkillNode : Button
{
    public const float Side = 80;
    const float Lifted = 1.1f;

    public SkillNode(Tree tree, Skill skill) : base(skill.Handler, () => tree.Select(skill))
    {
        Animator = new()
        {
            ["treeClick"] = new Motion().Scale(0.9f, Lifted, 0.25f, Ease.Spring),
            ["treeClickBack"] = new Motion().Scale(Lifted, 1, 0.18f),
        };
        this.Plays(() => IsSelected() ? "treeClick" : "treeClickBack");
        // Tapping a node that is already selected leaves IsSelected true, so the lift would not
        // replay by state alone; this restarts it.
        Calls(skill.Handler, () => Animator.PlayFromStart("treeClick"));

        var cost = new Heading { Text = NumberBands.Whole(skill.Cost), Size = 15, Align = Align.Center };
        Add(
            Ring(Palette.Text).AppearsWhen(() => skill.IsOnOffer(tree)),
            Ring(Palette.Yellow).AppearsWhen(IsSelected, Motions.FadeIn, Motions.FadeOut),

            // What shines through the picture while it is pale: more for a skill that can be had next.
            new Box { Radius = 20, Margin = new(4, 2, 4, 4) }
                .Bind(ground => ground.Fill = skill.IsWithinReach(tree) ? Palette.Text : Palette.Muted),
            new Picture(skill.Picture)
                .Bind(picture => picture.Alpha = skill.Brightness(tree))
                .ReactsTo(() => skill.IsOwned(tree)),
            Badge(cost, () => !skill.IsOwned(tree))
                .Bind(badge => badge.Fill = skill.IsOnOffer(tree) ? Palette.Violet : Palette.Raised),
            Badge(new Icon(Icons.Check, 14), () => skill.IsOwned(tree)));

        // Both tests are needed: Tree.CloseDetails leaves Selected set, so without DetailsOpen the
        // node would stay lifted.
        bool IsSelected() => tree.DetailsOpen && tree.Selected == skill;
    }

    static Box Ring(Color color) => new() { Radius = 24, Fill = color, Margin = new(-1, -3, -1, -1) };

    /// <summary>
    /// Green is the fill of the check badge; the cost badge binds its own over it. Their conditions
    /// are opposites, so one of the two is on show.
    /// </summary>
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
