namespace Ostrevia.Game.Channel;

/// <summary>What the profile can be decorated with, in the order of the choices.</summary>
static class Decorations
{
    /// <summary>For the name and for the background alike.</summary>
    public static readonly Color[] Colors = [Color.White, Color.Hex(0x2C3E50), Color.Hex(0xC0392B), Color.Hex(0xF1C40F)];

    public static readonly Color[] Cycle =
        [new(1, 0, 0), new(0, 1, 1), new(1, 0.9215686f, 0.01568628f), new(0, 1, 0), new(0, 0, 1), new(1, 0, 1)];

    public static readonly Sprite[] Backgrounds =
        [new("profile/back1"), new("profile/back2"), new("profile/back3"), new("profile/back4")];

    public static readonly Sprite[] Overlays =
        [new("profile/minecraftNakladka"), new("profile/fortniteNakladka"), new("profile/warzoneNakladka")];

    public static readonly NameFont[] Fonts =
    [
        new(Load("Lobster-Regular"), Scale: 1.1f),
        new(Load("RussoOne-Regular")),
        new(Load("PressStart2P-Regular"), Scale: 0.7f, Drop: 0.16f),
        new(Load("Caveat-Bold"), Scale: 1.3f, Drop: -0.04f),
    ];

    /// <summary>Whether a name in this colour needs a light ground to be read.</summary>
    public static bool IsDark(Color color) => color == Colors[1] || color == Colors[2];

    static Font Load(string name) => new(GameAssets.Files, $"fonts/{name}.ttf");
}
