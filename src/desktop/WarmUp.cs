using Ostrevia.Game.Theme;

namespace Ostrevia.Desktop;

/// <summary>Readies the vector renderer, which is slow to start, while the window opens and the save loads.</summary>
static class WarmUp
{
    static readonly Sprite[] FirstScreens = [GameAssets.AppIcon, new("profile/back1"), new("common/studio")];

    public static void Begin()
    {
        foreach (var sprite in FirstScreens)
            Task.Run(() => GameAssets.Artwork.Preload(sprite));
    }
}
