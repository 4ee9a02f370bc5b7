using System.Buffers;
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

    /// <summary>What stands for the rest of a text that is cut short.</summary>
    public const char Ellipsis = '\u2026';

    readonly int[] starts;
    readonly (float Left, float Right, bool RightToLeft)[] edges;
    readonly (string Text, TextStyle Style)[] spans;
    readonly Font[] fonts;

    /// <summary>The font whose box stands for a character that no face has.</summary>
    readonly Font missing;

    /// <summary>Whether faces not read yet are read on another thread rather than at once.</summary>
    readonly bool readsAside;

    /// <summary>The reads of the faces that it was shaped without.</summary>
    readonly Task[] awaited;

    public ShapedText(TextSource source, Stage stage)
    {
        var plain = new TextStyle(source.Size, source.Bold, null);
        spans = source.Rich ? [.. RichText.Parse(source.Text, plain, stage.NamedColors)] : [(source.Text, plain)];
        fonts = [source.Font, .. stage.FallbackFonts];
        missing = stage.MissingGlyphFont ?? source.Font;
        readsAside = stage.ReadsFacesAside;
        Source = source;
        PlainText = string.Concat(spans.Select(span => span.Text));
        (Glyphs, awaited) = Shape(PlainText, ellipsis: null);
        Shown = Visual(Glyphs);
        (starts, edges) = Edges(Glyphs, Shown);
        Width = Glyphs.Sum(glyph => glyph.Advance);
    }

    /// <summary>
    /// The UTF-16 units of a text that are kept, with "…" after them, shaped again, so that a letter beside the dots or a
    /// gap takes the form it has at the end of a word. The dots stand at the end of the paragraph's reading direction.
    /// </summary>
    ShapedText(ShapedText whole, bool[] keeps)
    {
        (Source, fonts, missing, readsAside) = (whole.Source, whole.fonts, whole.missing, whole.readsAside);
        var kept = new List<(string Text, TextStyle Style)>();
        var at = 0;
        foreach (var (text, style) in whole.spans)
        {
            var part = new StringBuilder(text.Length + 1);
            foreach (var c in text)
            {
                if (keeps[at++])
                    part.Append(c);
            }

            if (part.Length > 0 || kept.Count == 0)
                kept.Add((part.ToString(), style));
        }

        kept[^1] = (kept[^1].Text + Ellipsis, kept[^1].Style);
        spans = [.. kept];
        PlainText = string.Concat(spans.Select(span => span.Text));
        (Glyphs, awaited) = Shape(PlainText, ellipsis: PlainText.Length - 1);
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

    /// <summary>Whether some of it was shaped without a face that was still being read, and is to be shaped again once it is.</summary>
    public bool IsProvisional => awaited.Length > 0;

    /// <summary>Whether a face that it was shaped without is still being read: until then it is not drawn.</summary>
    public bool IsWaitingForFaces
    {
        get
        {
            foreach (var read in awaited)
            {
                if (!read.IsCompleted)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Whether the faces that it was shaped without have been read since, so that it is to be shaped again.</summary>
    public bool IsOutdated => IsProvisional && !IsWaitingForFaces;

    /// <summary>Runs the shaper, with the faces not read yet read on another thread if this text's stage asks for that.</summary>
    (Glyph[], Task[]) Shape(string text, int? ellipsis)
    {
        List<Task>? reads = readsAside ? [] : null;
        Glyph[] glyphs = [.. new Shaper(text, spans, fonts, missing, reads, ellipsis).Run()];
        return (glyphs, reads is null ? [] : [.. reads]);
    }

    /// <summary>Whether a face's "…" is not the square one that a face for ideographic text sets after its own letters.</summary>
    static bool HasNarrowDots(FontFace face) =>
        face.Glyph(Ellipsis).Advance < 0.9f || !(face.Has('一') || face.Has('あ') || face.Has('가'));

    /// <summary>A character of the scripts that are set in squares: Chinese, Japanese, Korean and their signs.</summary>
    static bool IsWide(int c) => c is >= 0x1100 and <= 0x115F or >= 0x2E80 and <= 0xA4CF or >= 0xAC00 and <= 0xD7A3
        or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFF60 or >= 0xFFE0 and <= 0xFFE6
        or >= 0x20000 and <= 0x3FFFD;

    /// <summary>The text cut short to the UTF-16 units that are kept, with "…" for the rest.</summary>
    public ShapedText Cut(bool[] keeps) => new(this, keeps);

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

    /// <summary>
    /// Where on one line a caret stands at a UTF-16 index: before its cluster, or after the last one at the end. Between
    /// the letters that a ligature draws as one, such as Arabic lam and alef, it stands its share of the way across.
    /// </summary>
    public float OffsetOf(int index)
    {
        if (starts.Length == 0)
            return 0;

        var k = Array.BinarySearch(starts, Math.Min(index, PlainText.Length));
        if (k < 0)
            k = Math.Max(0, ~k - 1);
        var (left, right, rightToLeft) = edges[k];
        if (index >= PlainText.Length)
            return rightToLeft ? left : right;

        var end = k + 1 < starts.Length ? starts[k + 1] : PlainText.Length;
        var (before, all) = (0, 0);
        for (var at = starts[k]; at < end; at += Clusters.LengthAt(PlainText, at))
            (before, all) = (at < index ? before + 1 : before, all + 1);
        var across = (right - left) * before / all;
        return rightToLeft ? right - across : left + across;
    }

    /// <summary>The UTF-16 index of the caret place nearest to an offset on one line.</summary>
    public int IndexAt(float offset)
    {
        var (best, distance) = (PlainText.Length, Math.Abs(OffsetOf(PlainText.Length) - offset));
        foreach (var start in Clusters.Starts(PlainText))
        {
            if (Math.Abs(OffsetOf(start) - offset) < distance)
                (best, distance) = (start, Math.Abs(OffsetOf(start) - offset));
        }

        return best;
    }

    /// <summary>
    /// A mark drawn above or below its letter, where too many would pile up. Joiners of letters do not count, nor the
    /// consonants that a script writes below one another in a stack.
    /// </summary>
    public static bool IsStackingMark(int c) =>
        CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
        && c is not (>= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF)
        && UnicodeFunctions.Default.GetCombiningClass((uint)c) != UnicodeCombiningClass.Virama
        && !UnicodeTables.IsSubjoinedConsonant(c);

    /// <summary>A space between words, of any width; line breaks are not.</summary>
    static bool IsBlank(int c) => c != '\n' && c != '\r' && Rune.IsWhiteSpace(new Rune(c));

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
    /// <param name="awaited">Where faces are read aside, the reads that it waits for (see <see cref="Font.IsBeingRead"/>).</param>
    /// <param name="ellipsis">Where a cut text's "…" stands.</param>
    sealed class Shaper(
        string text, (string Text, TextStyle Style)[] spans, Font[] fonts, Font missing, List<Task>? awaited, int? ellipsis)
    {
        readonly byte[] levels = Levels(text, ellipsis);
        readonly List<Glyph> glyphs = new(text.Length);
        readonly List<(int CodePoint, int Index)> run = [];
        (FontFace? Face, TextStyle Style, byte Level, Script Script) current;

        public List<Glyph> Run()
        {
            var (spanIndex, spanEnd) = (0, spans.Length > 0 ? spans[0].Text.Length : 0);
            List<(int CodePoint, int Index)> cluster = [];
            var (marks, goesOn) = (0, false);
            for (var at = 0; at < text.Length;)
            {
                while (at >= spanEnd && spanIndex < spans.Length - 1)
                    spanEnd += spans[++spanIndex].Text.Length;

                var style = spans[spanIndex].Style;
                var (whole, isCut) = Clusters.Measure(text, at);
                var length = Math.Min(whole, spanEnd - at);
                marks = Gather(at, length, cluster, goesOn ? marks : null);
                if (text[at] is '\n' or '\r')
                {
                    Flush();
                    var face = fonts[0].Face(style.Bold);
                    glyphs.Add(new Glyph(at, new Rune('\n'), face, face.Glyph(' ').Id, 0, default, style, levels[at]));
                }
                else if (cluster.Count > 0)
                {
                    Add(cluster, style, levels[at]);
                }

                // The shaper would join a cluster cut at the bound to what goes on with it again: it is shaped apart.
                if (isCut)
                    Flush();
                (at, goesOn) = (at + length, isCut);
            }

            Flush();
            return glyphs;
        }

        /// <summary>The levels of a text; the dots of a cut one take its paragraph's, which puts them at its far end.</summary>
        static byte[] Levels(string text, int? ellipsis)
        {
            var levels = Bidi.Levels(text);
            if (ellipsis is { } at)
                levels[at] = (byte)(Bidi.IsRightToLeft(text, at) ? 1 : 0);
            return levels;
        }

        /// <summary>The code points of a cluster that will be drawn, with at most a few marks on it.</summary>
        /// <param name="marks">The marks drawn already of the cluster that this piece goes on with, if it was cut.</param>
        /// <returns>The marks drawn of the cluster so far.</returns>
        int Gather(int at, int length, List<(int CodePoint, int Index)> cluster, int? marks)
        {
            cluster.Clear();
            var (drawn, goesOn) = (marks ?? 0, marks is not null);
            for (var i = at; i < at + length;)
            {
                var rune = RuneAt(text, i);
                var used = rune.Utf16SequenceLength;
                var c = Rune.IsControl(rune) ? ' ' : rune.Value;
                if (cluster.Count == 0 && !goesOn || !IsStackingMark(c) || ++drawn <= MostMarks)
                    cluster.Add((c, i));
                i += used;
            }

            return drawn;
        }

        void Add(List<(int CodePoint, int Index)> cluster, TextStyle style, byte level)
        {
            var script = cluster.Select(each => UnicodeFunctions.Default.GetScript((uint)each.CodePoint))
                .FirstOrDefault(IsReal, Script.Common);

            // A blank between words is the label's own, whatever the words around it, as a browser sets it: the faces of
            // some scripts and of lines have blanks twice as wide. Digits and punctuation stay in the face of the words
            // around them where it has them and is of their weight, unless they ask for a picture with U+FE0F. What draws
            // nothing needs no face of its own.
            var face = cluster is [var only] && only.CodePoint == Ellipsis
                ? DotsFace(only.Index, style.Bold)
                : cluster is [var blank] && IsBlank(blank.CodePoint)
                ? BlankFace(blank.CodePoint, style.Bold)
                : cluster.TrueForAll(each => IsIgnorable(each.CodePoint))
                ? current.Face ?? fonts[0].Face(style.Bold)
                : !IsReal(script) && run.Count > 0 && style.Bold == current.Style.Bold
                    && current.Face is { IsColored: false } going && Holds(going, cluster)
                    && !IsClaimedSign(cluster[0].CodePoint, fonts) && !IsEmoji(cluster)
                    ? going
                    : FontChoice.Choose(cluster, style.Bold, script, fonts, missing, current.Face, awaited);
            var joins = face == current.Face && style == current.Style && level == current.Level
                && (!IsReal(script) || !IsReal(current.Script) || script == current.Script);
            if (!joins)
                Flush();
            if (run.Count == 0 || !IsReal(current.Script))
                current = (face, style, level, script);
            run.AddRange(cluster);
        }

        /// <summary>
        /// The first face in the order of fonts that has a blank, as a browser asks its list of families. While a font is
        /// read for it, here and for "…" below, the face of the missing glyph stands in until the text is shaped again.
        /// </summary>
        FontFace BlankFace(int blank, bool bold)
        {
            foreach (var font in fonts)
            {
                if (font.IsEmoji)
                    continue;
                if (awaited is not null && font.IsBeingRead(blank, bold, awaited))
                    return missing.Face(bold);
                if (font.FaceFor(blank, bold) is { } face)
                    return face;
            }

            return current.Face ?? fonts[0].Face(bold);
        }

        /// <summary>
        /// "…" takes the face of the letters it follows; square dots, though, follow only ideographic letters, and a face
        /// without narrow dots borrows them from the first font that has them.
        /// </summary>
        FontFace DotsFace(int at, bool bold)
        {
            var before = at > 0 && Rune.DecodeLastFromUtf16(text.AsSpan(0, at), out var rune, out _) == OperationStatus.Done ? rune.Value : ' ';
            if (current.Face is { IsColored: false } own && own.Has(Ellipsis) && (HasNarrowDots(own) || IsWide(before)))
                return own;
            foreach (var font in fonts)
            {
                if (awaited is not null && font.IsBeingRead(Ellipsis, bold, awaited))
                    return missing.Face(bold);
                if (font.FaceFor(Ellipsis, bold) is { } face && HasNarrowDots(face))
                    return face;
            }

            return fonts[0].Face(bold);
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
