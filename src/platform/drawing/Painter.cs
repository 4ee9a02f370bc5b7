/*
 * Brings a surface up to date in two walks over the element tree. Survey runs first: it stores
 * each shown element's matrix and area in stage units and collects damage from the elements marked
 * dirty. Paint turns that damage into pixel rectangles, and Draw then repaints the tree inside
 * each of them, relying on the stored matrices and areas. The raster cache lives as long as the
 * painter, so rendered pictures can outlast a single paint.
 */
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>Draws a stage onto a surface that keeps its pixels, redrawing only the part that changed.</summary>
public sealed class Painter(Stage stage) : IDisposable
{
    /// <summary>How many screenfuls of rendered pictures are kept.</summary>
    const int CachedScreens = 8;

    readonly RasterCache rasters = new();
    readonly Damage damage = new();

    /// <summary>Brings the surface up to date and tells which pixels were touched.</summary>
    /// <param name="whole">Whether the surface's old pixels are lost and everything must be drawn.</param>
    public IReadOnlyList<SKRectI> Paint(SKCanvas canvas, SKSizeI size, bool whole)
    {
        stage.Arrange();
        damage.Clear();
        Survey(stage, SKMatrix.Identity);
        stage.HasChanged = false;

        var viewport = Viewport.Of(stage, new(size.Width, size.Height));
        var stageArea = viewport.ToWindow.MapRect(stage.LocalBounds);
        // Four bytes a pixel: a stage covering 1000 by 2000 pixels allows 64,000,000 bytes.
        rasters.Budget = (long)(stageArea.Width * stageArea.Height) * 4 * CachedScreens;
        using var brush = new Brush(canvas, rasters, viewport.Scale);

        var surface = SKRectI.Create(size);
        List<SKRectI> areas = whole ? [surface] : [.. damage.Areas.Select(ToPixels).Where(area => !area.IsEmpty)];
        foreach (var area in areas)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(area);
            // Clearing comes before the clip to the stage, so the surface beyond the stage's edges
            // gets the background too.
            canvas.Clear(stage.Background.ToSkia());
            canvas.ClipRect(stageArea);
            Draw(stage, canvas, brush, viewport.ToWindow);
        }

        return areas;

        // With a margin for soft edges.
        SKRectI ToPixels(SKRect area) =>
            SKRectI.Intersect(surface, SKRectI.Inflate(SKRectI.Round(viewport.ToWindow.MapRect(area)), 2, 2));
    }

    /// <summary>Draws the whole stage and encodes it as a PNG.</summary>
    public byte[] Screenshot(float scale = 1)
    {
        var size = new SKSizeI((int)(stage.Extent.X * scale), (int)(stage.Extent.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        Paint(surface.Canvas, size, whole: true);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    public void Dispose() => rasters.Dispose();

    /// <summary>Notes where each element now lies, and adds what moved or changed to the damage.</summary>
    SKRect Survey(Element element, SKMatrix parentToStage)
    {
        // Stays empty for a hidden or fully faded element, so that if it is dirty its old area
        // alone becomes damage; its children are not visited.
        var area = SKRect.Empty;
        var pose = element.Pose;
        if (element.Visible && pose.Alpha > 0)
        {
            var matrix = element.PaintedMatrix = parentToStage.PreConcat(pose.ToMatrix(element.Position, element.Extent));
            area = matrix.MapRect(SKRect.Inflate(element.LocalBounds, element.Overdraw, element.Overdraw));
            for (var i = 0; i < element.Children.Count; i++)
            {
                var childArea = Survey(element.Children[i], matrix);
                if (!element.Clips)
                    area = Union(area, childArea);
            }
        }

        // The old area counts as well as the new, or an element that moved would leave its image
        // behind.
        if (element.IsDirty)
            damage.Add(Union(element.PaintedArea, area));
        element.IsDirty = false;
        return element.PaintedArea = area;
    }

    static void Draw(Element element, SKCanvas canvas, Brush brush, SKMatrix toWindow)
    {
        if (element.PaintedArea.IsEmpty)
            return;

        // The painted area is in stage units, so the stage's matrix must be in place before the
        // test.
        canvas.SetMatrix(toWindow);
        if (!brush.Reaches(element.PaintedArea))
            return;

        var saved = canvas.SaveCount;
        // The element and its children go into one layer that fades as a whole, so that
        // overlapping parts do not show through each other.
        if (element.Pose.Alpha is < 1 and var alpha)
        {
            using var faded = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() };
            canvas.SaveLayer(element.PaintedArea, faded);
        }

        canvas.SetMatrix(toWindow.PreConcat(element.PaintedMatrix));
        element.Draw(brush);
        // Clipping starts after the element's own drawing, so it cuts only the children.
        if (element.Clips)
        {
            canvas.Save();
            using var outline = new SKRoundRect(element.LocalBounds, element.ClipRadius);
            canvas.ClipRoundRect(outline, antialias: element.ClipRadius > 0);
        }

        for (var i = 0; i < element.Children.Count; i++)
            Draw(element.Children[i], canvas, brush, toWindow);
        canvas.RestoreToCount(saved);
    }

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);
}
