using System.Numerics;

namespace Ostrevia.Platform;

/// <summary>A text broken into lines and scaled to fit a box.</summary>
sealed class TextLayout
{
    /// <summary>Lines may reach this far beyond the box, since their top and bottom are mostly air.</summary>
    public const float VerticalSlack = 3;

    readonly List<TextLine> lines;
    readonly float scale;

    /// <summary>For each line, whether its paragraph reads right to left, and so starts at the right.</summary>
    readonly bool[] rightToLeft;

    TextLayout(ShapedText text, Vector2 room, bool wraps, float scale)
    {
        (Text, Room, this.scale) = (text, room, scale);
        lines = LineBreaker.Break(text, wraps ? room.X / scale : float.PositiveInfinity);
        rightToLeft = [.. lines.Select(line => line.Glyphs.Count > 0 && Bidi.IsRightToLeft(text.PlainText, Start(line)))];
    }

    public ShapedText Text { get; }

    public Vector2 Room { get; }

    public bool IsCut { get; private set; }

    public IReadOnlyList<TextLine> Lines => lines;

    float Height => lines.Sum(line => line.Height) * scale;

    bool IsTooHigh => Height > Room.Y + VerticalSlack;

    /// <summary>The size that a text takes at its own size when its lines may be that wide.</summary>
    public static Vector2 Measure(ShapedText text, float width)
    {
        var lines = LineBreaker.Break(text, width);
        return new(MathF.Ceiling(lines.Max(line => line.Width)), MathF.Ceiling(lines.Sum(line => line.Height)));
    }

    /// <summary>Lays a text out at the largest size that fits, and cuts it short if not even the smallest does.</summary>
    public static TextLayout Fit(ShapedText text, Vector2 room, bool wraps, float smallestSize)
    {
        for (var size = text.Source.Size; ; size = Math.Max(smallestSize, size - 0.5f))
        {
            var layout = new TextLayout(text, room, wraps, size / text.Source.Size);
            // A tall stack or a pile of marks makes the text smaller until its ink stays within its lines.
            if (!layout.IsTooHigh && !layout.lines.Any(line => line.SplitsWord || layout.IsTooWide(line) || !line.KeepsItsInk(VerticalSlack / layout.scale)))
                return layout;
            if (size <= smallestSize)
                return layout.Cut();
        }
    }

    public void Draw(Brush brush, Vector2 origin, Align across, Align down, Color color, Inking inking)
    {
        var top = origin.Y + (Room.Y - Height) * (int)down / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var (width, height) = (line.Width * scale, line.Height * scale);
            var start = across == Align.Start && rightToLeft[i] ? Align.End : across;
            var left = origin.X + (start == Align.Start ? 0 : (Room.X - width) * (int)start / 2);

            if (brush.Reaches(new(left - height, top - height, left + width + height, top + 2 * height)))
                brush.Glyphs(line.Shown, new(left, top + line.Baseline * scale), scale, color, inking);
            top += height;
        }
    }

    bool IsTooWide(TextLine line) => line.Width * scale > Room.X + 0.5f;

    TextLayout Cut()
    {
        var all = lines.Count;
        while (lines.Count > 1 && IsTooHigh)
            lines.RemoveAt(lines.Count - 1);

        for (var i = 0; i < lines.Count; i++)
        {
            if (!IsTooWide(lines[i]) && (lines.Count == all || i < lines.Count - 1))
                continue;

            IsCut = true;
            lines[i] = WithEllipsis(lines[i]);
        }

        return this;
    }

    /// <summary>Where a line begins in the text.</summary>
    static int Start(TextLine line)
    {
        var start = int.MaxValue;
        foreach (var glyph in line.Glyphs)
            start = Math.Min(start, glyph.Cluster);
        return start;
    }

    /// <summary>
    /// Keeps as many whole clusters of a line, from the edge where its paragraph starts, as leave room for "…" at the
    /// other edge, with no blank before it, and shapes them again with it.
    /// </summary>
    TextLine WithEllipsis(TextLine line)
    {
        if (line.Glyphs.Count == 0)
            return line;

        var (text, start) = (Text.PlainText, Start(line));
        var clusters = Enumerable.Range(0, Text.ClusterCount).Select(k => Text.Cluster(k).Start).Append(text.Length).ToArray();

        // The clusters as they are seen from the starting edge, with their widths.
        var seen = new List<(int Cluster, float Width)>();
        foreach (var glyph in Bidi.IsRightToLeft(text, start) ? line.Shown.Reverse() : line.Shown)
        {
            if (seen.Count > 0 && seen[^1].Cluster == glyph.Cluster)
                seen[^1] = (glyph.Cluster, seen[^1].Width + glyph.Advance);
            else
                seen.Add((glyph.Cluster, glyph.Advance));
        }

        // A first guess from the widths the clusters have now; shaping again may change them, so it steps back if need be.
        var dots = Text.Source.Font.Face(line.Glyphs[^1].Style.Bold).Glyph(ShapedText.Ellipsis).Advance;
        var (kept, width) = (0, (dots > 0 ? dots : 1) * line.Size);
        while (kept < seen.Count && (width + seen[kept].Width) * scale <= Room.X)
            width += seen[kept++].Width;

        while (true)
        {
            while (kept > 0 && text[seen[kept - 1].Cluster] is var c && char.IsWhiteSpace(c))
                kept--;

            // Everything before the line stays, and of the line what is kept and what draws nothing, such as the marks
            // that keep a name's direction to itself.
            var keeps = new bool[text.Length];
            keeps.AsSpan(0, start).Fill(true);
            foreach (var (cluster, _) in seen.Take(kept).Concat(seen.Skip(kept).Where(each => each.Width == 0)))
            {
                var end = clusters[Array.BinarySearch(clusters, cluster) + 1];
                keeps.AsSpan(cluster, end - cluster).Fill(true);
            }

            var cut = Text.Cut(keeps);
            var first = Array.FindIndex(cut.Glyphs, glyph => glyph.Cluster >= start);
            var shortened = TextLine.Of(
                new ArraySegment<Glyph>(cut.Glyphs, first, cut.Glyphs.Length - first), line.Size, line.Height, line.SplitsWord);
            if (kept == 0 || !IsTooWide(shortened))
                return shortened;
            kept--;
        }
    }
}
