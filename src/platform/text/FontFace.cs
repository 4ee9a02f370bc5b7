using System.Collections.Concurrent;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>One font file, with the glyphs looked up so far.</summary>
sealed class FontFace(SKTypeface typeface)
{
    const float MeasuringSize = 100;

    static readonly ConcurrentDictionary<int, FontFace?> SystemFaces = [];

    readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = [];

    public bool IsFromSystem { get; private init; }

    public static FontFace Load(Assets assets, string path)
    {
        using var stream = assets.Open(path);
        using var data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data));
    }

    /// <summary>A font of the machine's that has the character, for what players type in scripts we do not ship.</summary>
    public static FontFace? FromSystem(int codePoint) => SystemFaces.GetOrAdd(
        codePoint,
        static each => SKFontManager.Default.MatchCharacter(each) is { } found ? new(found) { IsFromSystem = true } : null);

    /// <summary>The glyph of a character (0 if there is none) and its advance at size 1.</summary>
    public (ushort Id, float Advance) Glyph(int codePoint) =>
        glyphs.GetOrAdd(codePoint, static (each, face) => face.Look(each), this);

    public SKFont AtSize(float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    (ushort, float) Look(int codePoint)
    {
        using var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
