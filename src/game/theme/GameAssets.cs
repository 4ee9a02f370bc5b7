namespace Ostrevia.Game.Theme;

/// <summary>What is built into the game and never changes.</summary>
public static class GameAssets
{
    public static readonly Assets Files = new(typeof(GameAssets).Assembly);
    public static readonly Artwork Artwork = new(Files);

    /// <summary>Latin, Polish and Cyrillic.</summary>
    public static readonly Font Nunito = new(Files, "fonts/Nunito-SemiBold.ttf", "fonts/Nunito-ExtraBold.ttf");

    /// <summary>Japanese.</summary>
    public static readonly Font MPlus = new(Files, "fonts/MPlusRounded1c-Medium.ttf", "fonts/MPlusRounded1c-ExtraBold.ttf");

    public static readonly Sprite AppIcon = new("common/app-icon");
    public static readonly Sprite Avatar = new("common/avatar");
    public static readonly Sprite Coin = new("common/coin");
}
