using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>Dims and covers its whole area except for one rounded hole.</summary>
public sealed class Spotlight : Element
{
    public Color Dim { get; init; }

    /// <summary>The colour of the line around the hole.</summary>
    public Color Rim { get; init; }

    public float Radius { get; init; }

    /// <summary>In the element's own units; empty for none.</summary>
    public SKRect Hole { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer reaches what shows through the hole.</summary>
    public bool LetsThrough { get; set; }

    internal override bool BlocksAt(Vector2 point) => !(LetsThrough && Hole.Contains(point.X, point.Y));

    internal override void Draw(Brush brush)
    {
        brush.FillAround(LocalBounds, Hole, Radius, Dim);
        if (!Hole.IsEmpty)
            brush.Outline(Hole, Radius, Rim, 3);
    }
}
