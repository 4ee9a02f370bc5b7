using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ostrevia.Platform;

/// <summary>One font file, with the glyphs looked up so far and a shaper for its letters.</summary>
sealed class FontFace
{
    static readonly ConcurrentDictionary<int, FontFace?> SystemFaces = [];

    readonly SKTypeface typeface;
    readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = [];
    readonly Lazy<HarfBuzzSharp.Font> shaper;

    /// <summary>The file's bytes, shared by the drawing and the shaping of its glyphs; null for a face of the machine's.</summary>
    readonly SKData? file;

    FontFace(SKTypeface typeface, SKData? file = null)
    {
        (this.typeface, this.file) = (typeface, file);
        UnitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        shaper = new(MakeShaper);
    }

    public bool IsFromSystem { get; private init; }

    /// <summary>Whether its glyphs carry colours of their own, like emoji.</summary>
    public bool IsColored { get; init; }

    /// <summary>The scale of the shaper's figures: one em is this many.</summary>
    public int UnitsPerEm { get; }

    /// <summary>Lays out letters with the font's own rules for joining, marks and ligatures. It may be used by many threads.</summary>
    public HarfBuzzSharp.Font Shaper => shaper.Value;

    public static FontFace Load(Assets assets, string path, bool isColored = false)
    {
        using var stream = assets.Open(path);
        var data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data), data) { IsColored = isColored };
    }

    /// <summary>A font of the machine's that has the character, for what players type in scripts we do not ship.</summary>
    public static FontFace? FromSystem(int codePoint) => SystemFaces.GetOrAdd(
        codePoint,
        static each => SKFontManager.Default.MatchCharacter(each) is { } found ? new(found) { IsFromSystem = true } : null);

    public bool Has(int codePoint) => Glyph(codePoint).Id != 0;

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
        if (!Shaper.TryGetGlyph((uint)codePoint, out var id))
            return (0, 0);
        return ((ushort)id, Shaper.GetHorizontalGlyphAdvance(id) / (float)UnitsPerEm);
    }

    HarfBuzzSharp.Font MakeShaper()
    {
        var index = 0;
        using var blob = file is null ? SystemBlob(out index) : new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, index);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }

    Blob SystemBlob(out int index)
    {
        using var stream = typeface.OpenStream(out index);
        return stream.ToHarfBuzzBlob();
    }
}
