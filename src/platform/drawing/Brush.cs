using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>How a line of glyphs takes its colours. Pictures such as emoji always keep their own.</summary>
enum Inking
{
    /// <summary>Stretches styled with a colour keep it; the rest takes the one given.</summary>
    Styled,

    /// <summary>Everything takes the colour given.</summary>
    Plain,

    /// <summary>A shadow in the colour given, which pictures do not cast: they would only be drawn twice.</summary>
    Shadow,
}

/// <summary>The few shapes that elements draw with, in the units of the element being drawn.</summary>
sealed class Brush(SKCanvas canvas, RasterCache rasters, float pixelsPerUnit) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = true };

    public bool Reaches(SKRect area) => !canvas.QuickReject(area);

    /// <summary>Limits drawing to an area until the result is disposed.</summary>
    public SKAutoCanvasRestore Clip(SKRect area)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        return restore;
    }

    public void Fill(SKRect area, float radius, Color color)
    {
        if (color.A <= 0 || area.Width <= 0)
            return;

        paint.Color = color.ToSkia();

        // Square boxes keep to whole pixels, so that no seam shows between two that touch.
        paint.IsAntialias = radius > 0 || canvas.TotalMatrix.SkewX != 0;
        DrawRounded(area, radius, paint);
        paint.IsAntialias = true;
    }

    /// <summary>Fills an area but for a rounded hole.</summary>
    public void FillAround(SKRect area, SKRect hole, float radius, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var rounded = new SKRoundRect(hole, radius);
        canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        Fill(area, 0, color);
    }

    public void Circle(Vector2 centre, float radius, Color color) =>
        Fill(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), radius, color);

    public void Gradient(SKRect area, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            area.Location, new SKPoint(area.Left, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var shaded = new SKPaint { IsAntialias = true, Shader = shader };
        DrawRounded(area, radius, shaded);
    }

    public void Outline(SKRect area, float radius, Color color, float width)
    {
        if (color.A <= 0)
            return;

        using var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = color.ToSkia() };
        DrawRounded(SKRect.Inflate(area, -width / 2, -width / 2), Math.Max(0, radius - width / 2), stroke);
    }

    public void Picture(Drawing drawing, SKRect area, Fit fit, float radius, Color tint)
    {
        var pixels = new SKSizeI(ToPixels(area.Width), ToPixels(area.Height));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var image = rasters.Get(drawing, pixels, fit, radius * pixelsPerUnit);
        using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var tinted = new SKPaint { ColorFilter = filter };
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.ScaleX != pixelsPerUnit || matrix.ScaleY != pixelsPerUnit)
        {
            tinted.IsAntialias = true;
            canvas.DrawImage(image, area, Smooth, tinted);
            return;
        }

        // Neither turned nor scaled: copy it pixel for pixel.
        var corner = matrix.MapPoint(area.Location);
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, tinted);
        canvas.SetMatrix(matrix);
    }

    /// <summary>Draws a line of glyphs, in the order they are seen, from a point on its baseline.</summary>
    public void Glyphs(ReadOnlySpan<Glyph> line, Vector2 pen, float scale, Color color, Inking inking)
    {
        using var builder = new SKTextBlobBuilder();
        while (!line.IsEmpty)
        {
            var (first, count) = (line[0], 1);
            while (count < line.Length && line[count].Face == first.Face && line[count].Style == first.Style)
                count++;

            using var font = first.Face.AtSize(first.Style.Size * scale);
            var run = builder.AllocatePositionedRun(font, count);
            var ids = run.Glyphs;
            var positions = run.Positions;
            for (var i = 0; i < count; i++)
            {
                ids[i] = line[i].Id;
                positions[i] = new SKPoint(pen.X + line[i].Offset.X * scale, pen.Y + line[i].Offset.Y * scale);
                pen.X += line[i].Advance * scale;
            }

            using var blob = builder.Build();
            paint.Color = (inking == Inking.Styled ? first.Style.Color ?? color : color).ToSkia();
            if (inking != Inking.Shadow || !first.Face.IsColored)
                canvas.DrawText(blob, 0, 0, paint);
            line = line[count..];
        }
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Rounded up, so that a picture that fills its box leaves no gap.</summary>
    int ToPixels(float units) => (int)MathF.Ceiling(units * pixelsPerUnit - 0.01f);

    void DrawRounded(SKRect area, float radius, SKPaint with)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(area, radius, radius, with);
    }
}
