namespace Ostrevia.Game.Progression;

/// <summary>One node of the skill tree.</summary>
/// <param name="Handler">The name of the control that selects it.</param>
/// <param name="Cost">In tree points.</param>
/// <param name="Requires">The node before it in its chain; null for the root.</param>
public sealed record Skill(
    string Handler, string Art, int Cost, Skill? Requires, Text Description, Func<Tree, bool> IsOwned, Action<Tree> Grant)
{
    public Sprite Picture { get; } = new($"skills/{Art}");

    /// <summary>An attempt to unlock it that leaves this many points or fewer turns to the page where points are had.</summary>
    public int PaneAt { get; init; } = Cost - 1;

    /// <summary>The line that leads to it brightens when it is owned, not already when it comes within reach.</summary>
    public bool LightsOwnLine { get; init; }

    public bool IsWithinReach(Tree tree) => Requires?.IsOwned(tree) ?? true;

    public bool IsOnOffer(Tree tree) => IsWithinReach(tree) && !IsOwned(tree);

    /// <summary>The alpha of its picture and of the lines that it lights.</summary>
    public float Brightness(Tree tree) => IsOwned(tree) ? 1 : 0.5f;
}
