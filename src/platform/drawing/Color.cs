using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>Red, green, blue and alpha from 0 to 1. The default value is transparent.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>An opaque colour from its 0xRRGGBB form.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves part of the way towards another colour, keeping the alpha.</summary>
    public Color Mix(Color other, float part) =>
        new(float.Lerp(R, other.R, part), float.Lerp(G, other.G, part), float.Lerp(B, other.B, part), A);

    public Color Lighter(float part) => Mix(White, part);

    public Color Darker(float part) => Mix(Black, part);

    internal SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A);
}
