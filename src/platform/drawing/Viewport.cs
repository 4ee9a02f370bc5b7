using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>Where the stage lies in a window: as large as fits, and centred on whole pixels.</summary>
public readonly record struct Viewport(float Scale, Vector2 Origin)
{
    public static Viewport Of(Stage stage, Vector2 window)
    {
        var scale = Math.Min(window.X / stage.Extent.X, window.Y / stage.Extent.Y);
        return new(scale, Vector2.Round((window - stage.Extent * scale) / 2));
    }

    public Vector2 ToStage(Vector2 inWindow) => (inWindow - Origin) / Scale;

    public SKMatrix ToWindow => SKMatrix.CreateScaleTranslation(Scale, Scale, Origin.X, Origin.Y);
}
