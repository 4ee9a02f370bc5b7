using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ostrevia.Platform;

/// <summary>A parsed vector picture and its size in stage units.</summary>
sealed record Drawing(SKPicture Picture, float Width, float Height);

/// <summary>The vector pictures of a game, each parsed once. It can be shared between stages and threads.</summary>
public sealed class Artwork(Assets assets)
{
    readonly ConcurrentDictionary<Sprite, Lazy<Drawing>> drawings = [];

    internal Drawing this[Sprite sprite] =>
        drawings.GetOrAdd(sprite, static (each, artwork) => new(() => artwork.Parse(each)), this).Value;

    /// <summary>Parses a picture ahead of its first use.</summary>
    public void Preload(Sprite sprite) => _ = this[sprite];

    /// <summary>Renders a square picture for use outside the stage, such as a window's icon.</summary>
    public SKBitmap Render(Sprite sprite, int pixels)
    {
        var drawing = this[sprite];
        var bitmap = new SKBitmap(pixels, pixels, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels / drawing.Width, pixels / drawing.Height);
        canvas.DrawPicture(drawing.Picture);
        return bitmap;
    }

    Drawing Parse(Sprite sprite)
    {
        using var stream = assets.Open($"art/{sprite.Path}.svg");
        using var svg = new SKSvg();
        var parsed = svg.Load(stream) ?? throw new InvalidDataException($"The picture {sprite.Path} cannot be read.");

        // Recorded anew so that the document behind it, which is far larger, can go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return new Drawing(recorder.EndRecording(), parsed.CullRect.Width, parsed.CullRect.Height);
    }
}
