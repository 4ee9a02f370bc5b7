using Ostrevia.Game.Shell;
using Ostrevia.Game.Theme;

namespace Ostrevia.Desktop;

/// <summary>Readies drawing, which is slow the first time, on other threads while the save loads and the window opens.</summary>
static class WarmUp
{
    public static void Begin()
    {
        Task.Run(() => GameAssets.Artwork.Preload(GameAssets.AppIcon));
        Task.Run(DrawSample);
    }

    /// <summary>Loads the fonts and has the code for layout, text and shapes compiled.</summary>
    static void DrawSample()
    {
        var sample = new Card
        {
            Clips = true,
            Alpha = 0.5f,
            Border = Palette.Raised,
            Children = [new Heading { Text = "Aa" }, new Paragraph { Text = "Aa <b>Aa", Rich = true }],
        };
        var stage = new Stage(new(100, 100), language.normalFont) { Artwork = GameAssets.Artwork, Children = [sample] };
        using var painter = new Painter(stage);
        painter.Screenshot();
    }
}
