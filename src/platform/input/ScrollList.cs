using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>A window on content that is longer than itself, moved by the wheel, by dragging or by its bar.</summary>
public class ScrollList : Control
{
    const float BarZone = 18;
    const float BarThickness = 5;
    const float ShortestThumb = 36;

    readonly Element content;
    Vector2 grabbed;
    float offsetAtGrab;
    bool isOnBar;

    public ScrollList(Element content, params string[] names) : base(names)
    {
        this.content = content;
        Clips = true;
        Add(content);
    }

    public bool IsHorizontal { get; init; }

    /// <summary>How far the content has been scrolled, in units.</summary>
    public float Offset
    {
        get;
        set
        {
            Stage?.Arrange();
            Change(ref field, Math.Clamp(value, 0, Range));
            (content.X, content.Y) = IsHorizontal ? (-field, 0f) : (0f, -field);
        }
    }

    /// <summary>The largest offset; 0 while everything fits.</summary>
    internal float Range => Math.Max(0, Along(content.Extent + new Vector2(Padding.Horizontal, Padding.Vertical) - Extent));

    internal override Cursor Cursor => Cursor.Arrow;

    float ThumbLength => Math.Max(ShortestThumb, Along(Extent) * Along(Extent) / (Along(Extent) + Range));

    /// <summary>Scrolls just far enough to show the element.</summary>
    public void Reveal(Element element)
    {
        var (wanted, window) = (element.RestingBounds, RestingBounds);
        var before = Along(new(wanted.Left - window.Left, wanted.Top - window.Top));
        var after = Along(new(wanted.Right - window.Right, wanted.Bottom - window.Bottom));
        Offset += before < 0 ? before : Math.Max(0, after);
    }

    protected override void Tick()
    {
        // The content may have become shorter.
        if (Offset > Range)
            Offset = Range;
    }

    internal override (float Width, float Height) RoomForChildren()
    {
        var (width, height) = base.RoomForChildren();
        return IsHorizontal ? (Math.Max(width, ContentWidth()), height) : (width, Math.Max(height, ContentHeight(width)));
    }

    internal override void OnDown(Vector2 point)
    {
        (grabbed, offsetAtGrab) = (point, Offset);
        isOnBar = IsHorizontal ? point.Y > Extent.Y - BarZone : point.X > Extent.X - BarZone;
        OnDrag(point);
    }

    internal override void OnDrag(Vector2 point) => Offset = isOnBar
        ? Range * (Along(point) - ThumbLength / 2) / Math.Max(1, Along(Extent) - ThumbLength)
        : offsetAtGrab - Along(point - grabbed);

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        if (Range < 1)
            return;

        var start = (Along(Extent) - ThumbLength) * Offset / Range + 4;
        var thumb = IsHorizontal
            ? SKRect.Create(start, Extent.Y - BarThickness - 4, ThumbLength - 8, BarThickness)
            : SKRect.Create(Extent.X - BarThickness - 4, start, BarThickness, ThumbLength - 8);
        brush.Fill(thumb, Round, Color.White.WithAlpha(0.2f));
    }

    float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;
}
