namespace Ostrevia.Game.Progression;

/// <summary>The nodes and the lines between them: the root on top, and a column for each chain.</summary>
sealed class SkillGraph : Card
{
    const float LineWidth = 6, ChainWidth = 120;

    /// <summary>The tree swings into place once its panel has slid in.</summary>
    static readonly Motion Settle = new Motion().MoveX(-9.6f, 0, 0.2f, Ease.Spring).Delayed(0.26f);

    readonly Tree tree;

    public SkillGraph(Tree tree)
    {
        this.tree = tree;
        Justify = Align.Center;
        Add(new Column("treeObjects")
        {
            Children =
            [
                new SkillNode(tree, Skills.Vlog),
                Line(Skills.Vlog, LineWidth, 10),
                Line(Skills.Vlog, ChainWidth * (Skills.Chains.Count - 1) + LineWidth, LineWidth),
                new Row { Justify = Align.Center, Children = [.. Skills.Chains.Select(Chain)] },
            ],
        }.Enters(Settle));
    }

    Column Chain(IReadOnlyList<Skill> skills) => new()
    {
        Width = ChainWidth,
        Children =
        [
            .. skills.SelectMany(skill => new Element[]
            {
                Line(skill.LightsOwnLine ? skill : skill.Requires!, LineWidth, 18),
                new SkillNode(tree, skill),
            }),
        ],
    };

    Box Line(Skill litBy, float width, float height) => new Box { Width = width, Height = height }
        .Bind(line => line.Fill = litBy.IsOwned(tree) ? Palette.Text : Palette.Muted.Mix(Palette.Card, 0.5f));
}
