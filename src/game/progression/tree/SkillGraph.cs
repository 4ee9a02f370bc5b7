using System.Numerics;

namespace Ostrevia.Game.Progression;

/// <summary>The skills as the fruit of a tree: the first on its trunk, and a branch from each to those it leads to.</summary>
sealed class SkillGraph : Element
{
    const float BranchWidth = 15, LineWidth = 4;

    static readonly Color Bark = Color.Hex(0x7A4B2A);

    /// <summary>The branches swing into place once the panel has slid in.</summary>
    static readonly Motion Settle = new Motion().MoveX(-9.6f, 0, 0.2f, Ease.Spring).Delayed(0.26f);

    /// <summary>Where the vlog hangs in the picture.</summary>
    static readonly Vector2 Trunk = new(256, 452);

    /// <summary>Where the skills of <see cref="Skills.Chains"/> hang.</summary>
    static readonly Vector2[][] Boughs =
    [
        [new(106, 388), new(66, 286), new(74, 180), new(132, 82)],
        [new(202, 326), new(194, 208), new(254, 88)],
        [new(310, 326), new(322, 208), new(386, 104)],
        [new(406, 388), new(444, 270)],
    ];

    static readonly Dictionary<Skill, Vector2> Spots =
        Skills.Chains.Zip(Boughs, Enumerable.Zip).SelectMany(chain => chain).Prepend((Skills.Vlog, Trunk)).ToDictionary();

    public SkillGraph(Tree tree) => Add(
        new Picture(new("skills/tree")) { Fit = Fit.Cover, Radius = Metrics.CardRadius },
        new Element("treeObjects")
        {
            Children =
            [
                .. Skills.Chains.SelectMany(chain => chain).Select(skill => BranchTo(skill, tree)),
                .. Spots.Select(spot => CentredOn(spot.Value, new SkillNode(tree, spot.Key), new(SkillNode.Side))),
            ],
        }.Enters(Settle));

    static Element BranchTo(Skill skill, Tree tree)
    {
        var (from, to) = (Spots[skill.Requires!], Spots[skill]);
        var litBy = skill.LightsOwnLine ? skill : skill.Requires!;
        var branch = new Box
        {
            Fill = Bark,
            Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)),
            Children = [new Box { Height = LineWidth, Fill = Color.White }.Bind(line => line.Alpha = litBy.Brightness(tree))],
        };
        return CentredOn((from + to) / 2, branch, new(Vector2.Distance(from, to), BranchWidth));
    }

    static Element CentredOn(Vector2 point, Element element, Vector2 size)
    {
        (element.Width, element.Height) = (size.X, size.Y);
        return element.At(point.X - size.X / 2, point.Y - size.Y / 2);
    }
}
