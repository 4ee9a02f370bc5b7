using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ostrevia.Platform;

/// <summary>One font file, with the glyphs looked up so far and a shaper for its letters.</summary>
sealed class FontFace
{
    static readonly ConcurrentDictionary<(int CodePoint, bool Bold), FontFace?> SystemFaces = [];

    /// <summary>One face for each font of the machine's, so that the letters that one of them draws make one run.</summary>
    static readonly ConcurrentDictionary<string, FontFace?> SystemFiles = [];

    readonly SKTypeface typeface;
    readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = [];
    readonly Lazy<HarfBuzzSharp.Font> shaper;

    /// <summary>How far the ink of each glyph looked up so far reaches above and below the baseline, at size 1.</summary>
    readonly ConcurrentDictionary<ushort, (float Top, float Bottom)> inks = [];

    /// <summary>Whether the shaper sets the marks of a cluster on its letter, by the cluster's characters.</summary>
    readonly ConcurrentDictionary<string, bool> placements = [];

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
        // Copied straight into the drawing library's memory, with no array in between for the collector to deal with.
        using var stream = assets.Open(path);
        var data = SKData.Create(stream.Length);
        stream.ReadExactly(data.Span);
        return new FontFace(SKTypeface.FromData(data), data) { IsColored = isColored };
    }

    /// <summary>A font of the machine's that has the character, for what players type in scripts we do not ship.</summary>
    public static FontFace? FromSystem(int codePoint, bool bold) =>
        SystemFaces.GetOrAdd((codePoint, bold), static key => FindOnSystem(key.CodePoint, key.Bold));

    static FontFace? FindOnSystem(int codePoint, bool bold)
    {
        if (Font.SystemFonts is { } host)
        {
            if (host.Find(codePoint, bold) is not var (path, index))
                return null;
            var face = SystemFiles.GetOrAdd($"{path}#{index}", static (_, file) =>
                SKTypeface.FromFile(file.path, file.index) is { } typeface ? new(typeface) { IsFromSystem = true } : null,
                (path, index));
            return face is not null && face.Has(codePoint) ? face : null;
        }

        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(null, style, null, codePoint) is not { } found)
            return null;
        var name = $"{found.FamilyName}#{found.FontStyle.Weight}#{found.FontStyle.Width}#{found.FontStyle.Slant}";
        var shared = SystemFiles.GetOrAdd(name, static (_, typeface) => new(typeface) { IsFromSystem = true }, found)!;
        if (shared.typeface != found)
            found.Dispose();
        return shared;
    }

    /// <summary>Has the shaper made and its tables of rules read, which it would otherwise do with the first text.</summary>
    public void Prepare()
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(" ");
        buffer.GuessSegmentProperties();
        Shaper.Shape(buffer);
    }

    public bool Has(int codePoint) => Glyph(codePoint).Id != 0;

    /// <summary>The glyph of a character (0 if there is none) and its advance at size 1.</summary>
    public (ushort Id, float Advance) Glyph(int codePoint) =>
        glyphs.GetOrAdd(codePoint, static (each, face) => face.Look(each), this);

    /// <summary>
    /// Whether the marks of a cluster land on its letter: a face may have marks, yet no rule that sets them on every
    /// letter it has, and then they stand beside it, over the next one.
    /// </summary>
    public bool PlacesMarks(List<(int CodePoint, int Index)> cluster)
    {
        var key = string.Concat(cluster.Select(each => char.ConvertFromUtf32(each.CodePoint)));
        if (placements.TryGetValue(key, out var known))
            return known;
        if (placements.Count >= MostPlacements)
            placements.Clear();
        return placements[key] = MarksLandOnLetter(key);
    }

    /// <summary>Enough for the marked letters of many names; past it they are measured anew.</summary>
    const int MostPlacements = 512;

    /// <summary>Shapes a cluster alone and sees whether the middle of each mark's ink lies within its letter's advance.</summary>
    bool MarksLandOnLetter(string cluster)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(cluster);
        buffer.GuessSegmentProperties();
        Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var ids = new ushort[infos.Length];
        for (var i = 0; i < ids.Length; i++)
            ids[i] = (ushort)infos[i].Codepoint;
        var bounds = new SKRect[ids.Length];
        using var font = AtSize(UnitsPerEm);
        font.GetGlyphWidths(ids, new float[ids.Length], bounds);

        var (letterEnd, pen) = (positions[0].XAdvance, positions[0].XAdvance);
        for (var i = 1; i < ids.Length; i++)
        {
            var middle = pen + positions[i].XOffset + bounds[i].MidX;
            if (positions[i].XAdvance != 0 || middle < 0 || middle > letterEnd)
                return false;
            pen += positions[i].XAdvance;
        }

        return true;
    }

    /// <summary>How far a glyph's ink reaches above the baseline (negative) and below it, at size 1.</summary>
    public (float Top, float Bottom) Ink(ushort id) => inks.GetOrAdd(id, static (each, face) => face.MeasureInk(each), this);

    (float, float) MeasureInk(ushort id)
    {
        using var font = AtSize(UnitsPerEm);
        var bounds = new SKRect[1];
        font.GetGlyphWidths([id], new float[1], bounds);
        return (bounds[0].Top / UnitsPerEm, bounds[0].Bottom / UnitsPerEm);
    }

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
