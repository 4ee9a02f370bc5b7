using System.Globalization;
using System.Numerics;
using System.Text;
using HarfBuzzSharp;
using static Ostrevia.Platform.FontChoice;

namespace Ostrevia.Platform;

/// <summary>How a stretch of text looks; without a colour it takes its label's.</summary>
readonly record struct TextStyle(float Size, bool Bold, Color? Color);

readonly record struct TextSource(string Text, Font Font, float Size, bool Bold, bool Rich, float LineHeight = 1);

/// <summary>
/// One glyph as the shaper placed it, at its text's own size. <see cref="Cluster"/> is the UTF-16 index where the letters it
/// draws begin; <see cref="Level"/> is its direction level, odd for right to left.
/// </summary>
readonly record struct Glyph(
    int Cluster, Rune Character, FontFace Face, ushort Id, float Advance, Vector2 Offset, TextStyle Style, byte Level);

/// <summary>
/// A text shaped into glyphs, kept in reading order. Each cluster of characters takes the first font that has all of it;
/// runs of one font, style and direction are laid out by the shaper, so that letters join and marks sit on their letters.
/// </summary>
sealed class ShapedText
{
    /// <summary>Marks beyond this many on one letter are left out, so that a pile of them cannot cover what is around.</summary>
    public const int MostMarks = 4;

    [ThreadStatic]
    static HarfBuzzSharp.Buffer? buffer;

    readonly int[] starts;
    readonly (float Left, float Right, bool RightToLeft)[] edges;

    public ShapedText(TextSource source, Stage stage)
    {
        var plain = new TextStyle(source.Size, source.Bold, null);
        (string Text, TextStyle Style)[] spans =
            source.Rich ? [.. RichText.Parse(source.Text, plain, stage.NamedColors)] : [(source.Text, plain)];

        Source = source;
        PlainText = string.Concat(spans.Select(span => span.Text));
        Glyphs = [.. new Shaper(PlainText, spans, [source.Font, .. stage.FallbackFonts], stage.MissingGlyphFont ?? source.Font).Run()];
        Shown = Visual(Glyphs);
        (starts, edges) = Edges(Glyphs, Shown);
        Width = Glyphs.Sum(glyph => glyph.Advance);
    }

    public TextSource Source { get; }

    /// <summary>The text without tags, as it is shaped: what <see cref="Cluster"/> counts in.</summary>
    public string PlainText { get; }

    /// <summary>What a reader sees, without the invisible marks that keep a name's direction to itself.</summary>
    public string Readable => PlainText.Contains(Bidi.FirstStrongIsolate)
        ? PlainText.Replace(Bidi.FirstStrongIsolate.ToString(), "").Replace(Bidi.PopDirectionalIsolate.ToString(), "")
        : PlainText;

    /// <summary>In reading order.</summary>
    public Glyph[] Glyphs { get; }

    /// <summary>All the glyphs on one line, left to right as they are seen.</summary>
    public Glyph[] Shown { get; }

    public float Width { get; }

    public bool LacksGlyph => Glyphs.Any(glyph => glyph.Id == 0 || glyph.Face.IsFromSystem);

    /// <summary>How many clusters the text has: the pieces that a caret steps over and a cut keeps whole.</summary>
    public int ClusterCount => starts.Length;

    /// <summary>Where a cluster begins in the text, and where it is seen on one line.</summary>
    public (int Start, float Left, float Right) Cluster(int k) => (starts[k], edges[k].Left, edges[k].Right);

    /// <summary>Glyphs in seen order, from glyphs in reading order; the same array when all run left to right.</summary>
    public static Glyph[] Visual(ArraySegment<Glyph> line)
    {
        var mixed = false;
        foreach (var glyph in line)
            mixed |= glyph.Level > 0;
        if (!mixed)
            return line.Offset == 0 && line.Array is { } whole && line.Count == whole.Length ? whole : [.. line];

        Glyph[] shown = [.. line];
        var levels = shown.Select(glyph => glyph.Level).ToArray();
        Bidi.Reorder<Glyph>(shown, levels);
        return shown;
    }

    /// <summary>Where on one line a caret stands at a UTF-16 index: before its cluster, or after the last one at the end.</summary>
    public float OffsetOf(int index)
    {
        if (starts.Length == 0)
            return 0;

        var k = Array.BinarySearch(starts, Math.Min(index, PlainText.Length));
        if (k < 0)
            k = Math.Max(0, ~k - 1);
        var (left, right, rightToLeft) = edges[k];
        return index >= PlainText.Length ^ rightToLeft ? right : left;
    }

    /// <summary>The UTF-16 index of the caret place nearest to an offset on one line.</summary>
    public int IndexAt(float offset)
    {
        var (best, distance) = (PlainText.Length, Math.Abs(OffsetOf(PlainText.Length) - offset));
        foreach (var start in starts)
        {
            if (Math.Abs(OffsetOf(start) - offset) < distance)
                (best, distance) = (start, Math.Abs(OffsetOf(start) - offset));
        }

        return best;
    }

    /// <summary>A mark drawn above or below its letter, where too many would pile up; joiners of letters do not count.</summary>
    public static bool IsStackingMark(int c) =>
        CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
        && c is not (>= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF)
        && UnicodeFunctions.Default.GetCombiningClass((uint)c) != UnicodeCombiningClass.Virama;

    /// <summary>The character at an index; half of a broken pair reads as the replacement character.</summary>
    static Rune RuneAt(string text, int index)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out _);
        return rune;
    }

    static (int[], (float, float, bool)[]) Edges(Glyph[] glyphs, Glyph[] shown)
    {
        var starts = glyphs.Select(glyph => glyph.Cluster).Distinct().Order().ToArray();
        var edges = new (float Left, float Right, bool RightToLeft)[starts.Length];
        edges.AsSpan().Fill((float.MaxValue, float.MinValue, false));
        var x = 0f;
        foreach (var glyph in shown)
        {
            var k = Array.BinarySearch(starts, glyph.Cluster);
            edges[k] = (Math.Min(edges[k].Left, x), Math.Max(edges[k].Right, x + glyph.Advance), glyph.Level % 2 == 1);
            x += glyph.Advance;
        }

        return (starts, edges);
    }

    /// <summary>Splits a text into runs that the shaper can take whole, and shapes them.</summary>
    sealed class Shaper(string text, (string Text, TextStyle Style)[] spans, Font[] fonts, Font missing)
    {
        readonly byte[] levels = Bidi.Levels(text);
        readonly List<Glyph> glyphs = new(text.Length);
        readonly List<(int CodePoint, int Index)> run = [];
        (FontFace? Face, TextStyle Style, byte Level, Script Script) current;

        public List<Glyph> Run()
        {
            var (spanIndex, spanEnd) = (0, spans.Length > 0 ? spans[0].Text.Length : 0);
            List<(int CodePoint, int Index)> cluster = [];
            for (var at = 0; at < text.Length;)
            {
                while (at >= spanEnd && spanIndex < spans.Length - 1)
                    spanEnd += spans[++spanIndex].Text.Length;

                var style = spans[spanIndex].Style;
                var length = Math.Min(StringInfo.GetNextTextElementLength(text, at), spanEnd - at);
                Gather(at, length, cluster);
                if (text[at] is '\n' or '\r')
                {
                    Flush();
                    var face = fonts[0].Face(style.Bold);
                    glyphs.Add(new Glyph(at, new Rune('\n'), face, face.Glyph(' ').Id, 0, default, style, levels[at]));
                }
                else
                {
                    Add(cluster, style, levels[at]);
                }

                at += length;
            }

            Flush();
            return glyphs;
        }

        /// <summary>The code points of a cluster that will be drawn, with at most a few marks on it.</summary>
        void Gather(int at, int length, List<(int CodePoint, int Index)> cluster)
        {
            cluster.Clear();
            var marks = 0;
            for (var i = at; i < at + length;)
            {
                var rune = RuneAt(text, i);
                var used = rune.Utf16SequenceLength;
                var c = Rune.IsControl(rune) ? ' ' : rune.Value;
                if (cluster.Count == 0 || !IsStackingMark(c) || ++marks <= MostMarks)
                    cluster.Add((c, i));
                i += used;
            }
        }

        void Add(List<(int CodePoint, int Index)> cluster, TextStyle style, byte level)
        {
            var script = cluster.Select(each => UnicodeFunctions.Default.GetScript((uint)each.CodePoint))
                .FirstOrDefault(IsReal, Script.Common);

            // Blanks, digits and punctuation stay in the face of the words around them where it has them and is of their
            // weight; pictures have blanks of their own, far too wide. What draws nothing needs no face of its own.
            var face = cluster.TrueForAll(each => IsIgnorable(each.CodePoint))
                ? current.Face ?? fonts[0].Face(style.Bold)
                : !IsReal(script) && run.Count > 0 && style.Bold == current.Style.Bold
                    && current.Face is { IsColored: false } going && Holds(going, cluster)
                    ? going
                    : FontChoice.Choose(cluster, style.Bold, script, fonts, missing, current.Face);
            var joins = face == current.Face && style == current.Style && level == current.Level
                && (!IsReal(script) || !IsReal(current.Script) || script == current.Script);
            if (!joins)
                Flush();
            if (run.Count == 0 || !IsReal(current.Script))
                current = (face, style, level, script);
            run.AddRange(cluster);
        }

        void Flush()
        {
            if (run.Count == 0 || current.Face is not { } face)
            {
                run.Clear();
                return;
            }

            var shaping = buffer ??= new HarfBuzzSharp.Buffer();
            shaping.ClearContents();
            shaping.ContentType = ContentType.Unicode;
            foreach (var (codePoint, index) in run)
                shaping.Add((uint)codePoint, (uint)index);
            var rightToLeft = current.Level % 2 == 1;
            shaping.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            if (IsReal(current.Script))
                shaping.Script = current.Script;
            shaping.GuessSegmentProperties();
            face.Shaper.Shape(shaping);

            var infos = shaping.GetGlyphInfoSpan();
            var positions = shaping.GetGlyphPositionSpan();
            var (scale, style, level) = (current.Style.Size / face.UnitsPerEm, current.Style, current.Level);
            var first = glyphs.Count;
            for (var i = 0; i < infos.Length; i++)
            {
                var cluster = (int)infos[i].Cluster;
                glyphs.Add(new Glyph(
                    cluster, RuneAt(text, cluster), face, (ushort)infos[i].Codepoint, positions[i].XAdvance * scale,
                    new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale, style, level));
            }

            // The shaper gives right-to-left runs in the order they are seen; they are kept in reading order.
            if (rightToLeft)
                glyphs.Reverse(first, glyphs.Count - first);
            run.Clear();
        }
    }
}
