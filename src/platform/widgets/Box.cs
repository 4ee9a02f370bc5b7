using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>A rounded rectangle behind its children.</summary>
public class Box(params string[] names) : Element(names)
{
    /// <summary>A radius that makes a pill or a circle of any box.</summary>
    public const float Round = 10_000;

    static readonly Color ShadowColor = Color.Black.WithAlpha(0.11f);

    public Color Fill { get; set => Change(ref field, value); }

    /// <summary>If set, the fill runs into this colour towards the bottom.</summary>
    public Color? FillBottom { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); }

    public Color Border { get; set => Change(ref field, value); }

    public float BorderWidth { get; init; } = 2;

    /// <summary>Whether the box drops a soft shadow.</summary>
    public bool Shadow { get; init; }

    internal override float Overdraw => Shadow ? 6 : 0;

    internal override float ClipRadius => Radius;

    internal override void Draw(Brush brush)
    {
        DrawShadow(brush);
        DrawFace(brush, LocalBounds, Fill);
    }

    private protected void DrawShadow(Brush brush)
    {
        if (!Shadow)
            return;

        // Only the strip below the box shows, so only that is drawn.
        var top = Math.Max(0, Extent.Y - 2 * Radius - 4);
        brush.Fill(new SKRect(0, top + 5, Extent.X, Extent.Y + 5), Radius, ShadowColor);
        brush.Fill(new SKRect(0, top + 2.5f, Extent.X, Extent.Y + 2.5f), Radius, ShadowColor);
    }

    private protected void DrawFace(Brush brush, SKRect face, Color fill)
    {
        if (FillBottom is { } bottom)
            brush.Gradient(face, Radius, fill, bottom);
        else
            brush.Fill(face, Radius, fill);
        brush.Outline(face, Radius, Border, BorderWidth);
    }
}

/// <summary>Children side by side.</summary>
public class Row : Box
{
    public Row(params string[] names) : base(names) => Flow = Flow.Row;
}

/// <summary>Children one below the other.</summary>
public class Column : Box
{
    public Column(params string[] names) : base(names) => Flow = Flow.Column;
}
