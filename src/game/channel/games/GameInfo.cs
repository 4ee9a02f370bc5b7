namespace Ostrevia.Game.Channel;

/// <summary>The fixed facts about a game.</summary>
/// <param name="Tag">How the game is saved as the previous video's subject.</param>
/// <param name="StreamCode">How the game is saved as a stream's subject.</param>
public sealed record GameInfo(VideoGame Game, string Tag, int StreamCode)
{
    /// <summary>In the order of <see cref="VideoGame"/>.</summary>
    public static readonly GameInfo[] All =
    [
        new(VideoGame.Minecraft, "Minecraft", StreamCode: 1),
        new(VideoGame.Gta, "GTA", StreamCode: 3),
        new(VideoGame.Warzone, "COD", StreamCode: 2),
        new(VideoGame.Among, "AMONG", StreamCode: 4),
        new(VideoGame.Cyberpunk, "CYBER", StreamCode: 5),
        new(VideoGame.Vlog, "VLOGI", StreamCode: 6),
        new(VideoGame.Fortnite, "Fornite", StreamCode: 7),
        new(VideoGame.Fifa, "FIFA", StreamCode: 8),
    ];

    public Sprite Cover { get; } = new($"covers/{Game.ToString().ToLowerInvariant()}");

    /// <summary>What viewers see while the game is streamed.</summary>
    public Sprite StreamScene { get; } = new($"streams/{Game.ToString().ToLowerInvariant()}");

    public static GameInfo Of(VideoGame game) => All[(int)game - 1];
}
