/*
 * Keeps rendered images under a key of drawing, pixel size, fit and corner radius, so a picture
 * wanted at two sizes is held twice. Get returns the stored image or renders one, first dropping
 * the least recently used to make room. The cache owns the images it hands out.
 */
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>Vector pictures rendered at the pixel sizes in use. Over its budget it drops those unused for longest.</summary>
sealed class RasterCache : IDisposable
{
    readonly Dictionary<Key, (SKImage Image, long LastUse)> images = [];
    long bytes;
    long uses;

    public long Budget { get; set; }

    /// <summary>
    /// A later call that needs room may dispose the image, so callers should draw it at once and
    /// not dispose it themselves.
    /// </summary>
    public SKImage Get(Drawing drawing, SKSizeI pixels, Fit fit, float radius)
    {
        var key = new Key(drawing, pixels, fit, radius);
        if (!images.TryGetValue(key, out var entry))
        {
            bytes += key.Bytes;
            // The new image is already counted here; one larger than the budget empties the cache
            // and is still kept.
            while (bytes > Budget && images.Count > 0)
                Drop(images.MinBy(each => each.Value.LastUse).Key);
            entry.Image = Render(key);
        }

        images[key] = (entry.Image, ++uses);
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (var key in images.Keys.ToList())
            Drop(key);
    }

    void Drop(Key key)
    {
        images.Remove(key, out var entry);
        entry.Image.Dispose();
        bytes -= key.Bytes;
    }

    static SKImage Render(Key key)
    {
        var (drawing, (width, height)) = (key.Drawing, (key.Pixels.Width, key.Pixels.Height));
        var (scaleX, scaleY) = (width / drawing.Width, height / drawing.Height);
        // A 100 by 50 drawing in 200 by 200 pixels has scales 2 and 4: Cover takes 4 and overflows
        // sideways, while the smaller scale, 2, leaves bands above and below.
        if (key.Fit != Fit.Stretch)
            scaleX = scaleY = key.Fit == Fit.Cover ? Math.Max(scaleX, scaleY) : Math.Min(scaleX, scaleY);

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        var size = new SKSize(drawing.Width * scaleX, drawing.Height * scaleY);
        var placed = SKRect.Create(new SKPoint((width - size.Width) / 2, (height - size.Height) / 2), size);
        using var outline = new SKRoundRect(SKRect.Intersect(placed, SKRect.Create(width, height)), key.Radius);
        canvas.ClipRoundRect(outline, antialias: key.Radius > 0);
        canvas.Translate(placed.Location);
        canvas.Scale(scaleX, scaleY);
        canvas.DrawPicture(drawing.Picture);
        return surface.Snapshot();
    }

    readonly record struct Key(Drawing Drawing, SKSizeI Pixels, Fit Fit, float Radius)
    {
        public long Bytes => 4L * Pixels.Width * Pixels.Height;
    }
}
