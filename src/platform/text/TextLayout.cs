using System.Numerics;

namespace Ostrevia.Platform;

/// <summary>A text broken into lines and scaled to fit a box.</summary>
sealed class TextLayout
{
    /// <summary>Lines may reach this far beyond the box, since their top and bottom are mostly air.</summary>
    const float VerticalSlack = 3;

    readonly List<TextLine> lines;
    readonly float scale;

    TextLayout(ShapedText text, Vector2 room, bool wraps, float scale)
    {
        (Text, Room, this.scale) = (text, room, scale);
        lines = LineBreaker.Break(text, wraps ? room.X / scale : float.PositiveInfinity);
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
            if (!layout.IsTooHigh && !layout.lines.Any(line => line.SplitsWord || layout.IsTooWide(line)))
                return layout;
            if (size <= smallestSize)
                return layout.Cut();
        }
    }

    public void Draw(Brush brush, Vector2 origin, Align across, Align down, Color color, Inking inking)
    {
        var top = origin.Y + (Room.Y - Height) * (int)down / 2;
        foreach (var line in lines)
        {
            var (width, height) = (line.Width * scale, line.Height * scale);
            var left = origin.X + (across == Align.Start ? 0 : (Room.X - width) * (int)across / 2);

            // Capitals are about 0.7 of the size high; this centres them in the line.
            if (brush.Reaches(new(left - height, top - height, left + width + height, top + 2 * height)))
                brush.Glyphs(line.Shown, new(left, top + height / 2 + line.Size * scale * 0.35f), scale, color, inking);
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

    /// <summary>Keeps as many whole clusters from the start as leave room for three dots, which read in the line's direction.</summary>
    TextLine WithEllipsis(TextLine line)
    {
        if (line.Glyphs.Count == 0)
            return line;

        var last = line.Glyphs[^1];
        var face = Text.Source.Font.Face(last.Style.Bold);
        var (id, advance) = face.Glyph('.');
        var direction = line.Glyphs.Min(glyph => glyph.Level);
        var dot = last with
        {
            Cluster = Text.PlainText.Length,
            Character = new('.'),
            Face = face,
            Id = id,
            Advance = advance * last.Style.Size,
            Offset = default,
            Level = direction,
        };

        var (kept, width) = (0, 3 * dot.Advance);
        while (kept < line.Glyphs.Count && (width + line.Glyphs[kept].Advance) * scale <= Room.X)
            width += line.Glyphs[kept++].Advance;
        while (kept > 0 && kept < line.Glyphs.Count && line.Glyphs[kept].Cluster == line.Glyphs[kept - 1].Cluster)
            kept--;

        Glyph[] cut = [.. line.Glyphs[..kept], dot, dot, dot];
        return TextLine.Of(cut, line.Size, line.Height, line.SplitsWord);
    }
}
