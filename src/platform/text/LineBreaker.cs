namespace Ostrevia.Platform;

/// <summary>
/// A stretch of glyphs on one line, measured at the text's own size: in reading order, and in the order they are seen.
/// </summary>
readonly record struct TextLine(ArraySegment<Glyph> Glyphs, Glyph[] Shown, float Width, float Size, float Height, bool SplitsWord)
{
    public static TextLine Of(ArraySegment<Glyph> glyphs, float size, float height, bool splitsWord) =>
        new(glyphs, ShapedText.Visual(glyphs), glyphs.Sum(glyph => glyph.Advance), size, height, splitsWord);

    /// <summary>Where the baseline lies below the top of the line: capitals, about 0.7 of the size high, are centred in it.</summary>
    public float Baseline => Height / 2 + Size * 0.35f;

    /// <summary>
    /// Whether the ink of its glyphs stays within the line's own height, give or take a slack at the text's size, as it does
    /// but for tall stacks and piled marks.
    /// </summary>
    public bool KeepsItsInk(float slack)
    {
        foreach (var glyph in Glyphs)
        {
            var (top, bottom) = glyph.Face.Ink(glyph.Id);
            var y = Baseline + glyph.Offset.Y;
            if (y + top * glyph.Style.Size < -slack || y + bottom * glyph.Style.Size > Height + slack)
                return false;
        }

        return true;
    }
}

/// <summary>
/// Breaks text at blanks and hyphens, and Japanese and Chinese between any two characters that its typesetting allows;
/// never inside a cluster.
/// </summary>
static class LineBreaker
{
    const string NeverFirst = "、。，．・：；？！ー）」』】…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?),.:";
    const string NeverLast = "（「『【(";

    public static List<TextLine> Break(ShapedText text, float room)
    {
        var glyphs = text.Glyphs;
        var lines = new List<TextLine>();
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character.Value == '\n')
            {
                EndLine(i, next: i + 1, splitsWord: false);
                continue;
            }

            var between = i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster;
            if (between && MayBreakBetween(glyphs[i - 1].Character.Value, glyphs[i].Character.Value))
                lastChance = i;

            width += glyphs[i].Advance;
            if (width <= room + 0.01f || i == start || IsBlank(glyphs[i]))
                continue;

            var end = lastChance > start ? lastChance : i;
            while (end > start + 1 && glyphs[end].Cluster == glyphs[end - 1].Cluster)
                end--;
            EndLine(end, next: end, splitsWord: lastChance <= start);
            i = end - 1;
        }

        EndLine(glyphs.Length, next: glyphs.Length, splitsWord: false);
        return lines;

        // Blanks at either end of a line would only push it off centre.
        void EndLine(int end, int next, bool splitsWord)
        {
            while (start < end && IsBlank(glyphs[start]))
                start++;
            while (end > start && IsBlank(glyphs[end - 1]))
                end--;

            var line = new ArraySegment<Glyph>(glyphs, start, end - start);
            var size = line.Count == 0 ? text.Source.Size : line.Max(glyph => glyph.Style.Size);
            lines.Add(TextLine.Of(line, size, size * text.Source.LineHeight, splitsWord));
            (start, width) = (next, 0);
        }
    }

    static bool IsBlank(Glyph glyph) => glyph.Character.Value == ' ';

    static bool IsJapanese(int character) => character is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    static bool MayBreakBetween(int before, int after) =>
        after != ' ' && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
        && (before is ' ' or '-' || IsJapanese(before) || IsJapanese(after));
}
