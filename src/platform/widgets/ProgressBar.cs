using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>A track filled from the left.</summary>
public class ProgressBar(params string[] names) : Element(names)
{
    /// <summary>A slow bar is drawn again only this many times over its length.</summary>
    const float Steps = 800;

    /// <summary>How full the bar is, from 0 to 1; anything else is clamped, and NaN is empty.</summary>
    public float Fraction { get; set => Change(ref field, value > 0 ? MathF.Round(Math.Min(value, 1) * Steps) / Steps : 0); }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Null for a faint shade of the bar's colour.</summary>
    public Color? Track { get; set => Change(ref field, value); }

    public float Radius { get; init; } = Box.Round;

    internal override void Draw(Brush brush)
    {
        brush.Fill(LocalBounds, Radius, Track ?? Color.WithAlpha(0.22f));
        if (Fraction == 0)
            return;

        // The filled part is never shorter than its rounded ends.
        var shortest = Math.Min(2 * Radius, Math.Min(Extent.X, Extent.Y));
        brush.Fill(SKRect.Create(Math.Max(shortest, Fraction * Extent.X), Extent.Y), Radius, Color);
    }
}
