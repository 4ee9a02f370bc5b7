namespace Ostrevia.Game.Theme;

/// <summary>The measures that all screens share, in stage units.</summary>
public static class Metrics
{
    public const float StageWidth = 540;
    public const float StageHeight = 960;
    public const float HeaderHeight = 68;
    public const float TabBarHeight = 76;

    /// <summary>Between cards, and from a card to the edge of the stage.</summary>
    public const float Gap = 14;

    public const float CardRadius = 18;
}
