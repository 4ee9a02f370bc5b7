using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>A window on content that is taller than itself, moved by the wheel, by dragging or by its bar.</summary>
public class ScrollList : Control
{
    const float BarZone = 18;
    const float BarThickness = 5;
    const float BarInset = 4;
    const float ShortestThumb = 36;

    readonly Element content;
    float grabbedAt;
    float offsetAtGrab;

    /// <summary>How far the offset moves for each unit that the pointer is dragged down.</summary>
    float gearing;

    public ScrollList(Element content, params string[] names) : base(names)
    {
        this.content = content;
        Clips = true;
        Add(content);
    }

    /// <summary>How far the content has been scrolled, in units.</summary>
    public float Offset
    {
        get;
        set
        {
            Stage?.Arrange();
            Change(ref field, Math.Clamp(value, 0, Range));
            content.Y = -field;
        }
    }

    /// <summary>The largest offset; 0 while everything fits.</summary>
    internal float Range => Math.Max(0, content.Extent.Y + Padding.Vertical - Extent.Y);

    internal override Cursor Cursor => Cursor.Arrow;

    float ThumbLength => Math.Max(ShortestThumb, Extent.Y * Extent.Y / (Extent.Y + Range));

    float ThumbTravel => Math.Max(1, Extent.Y - ThumbLength);

    float ThumbTop => ThumbTravel * Offset / Range;

    /// <summary>Scrolls just far enough to show the element.</summary>
    public void Reveal(Element element)
    {
        var (wanted, window) = (element.RestingBounds, RestingBounds);
        Offset += wanted.Top < window.Top ? wanted.Top - window.Top : Math.Max(0, wanted.Bottom - window.Bottom);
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
        return (width, Math.Max(height, ContentHeight(width)));
    }

    internal override void OnDown(Vector2 point)
    {
        var isOnBar = Range > 0 && point.X > Extent.X - BarZone;
        gearing = isOnBar ? Range / ThumbTravel : -1;

        // A press on the bar beside the thumb fetches the thumb.
        if (isOnBar && (point.Y < ThumbTop || point.Y > ThumbTop + ThumbLength))
            Offset = (point.Y - ThumbLength / 2) * gearing;
        (grabbedAt, offsetAtGrab) = (point.Y, Offset);
    }

    internal override void OnDrag(Vector2 point) => Offset = offsetAtGrab + (point.Y - grabbedAt) * gearing;

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        if (Range < 1)
            return;

        var thumb = SKRect.Create(Extent.X - BarThickness - BarInset, ThumbTop, BarThickness, ThumbLength);
        brush.Fill(SKRect.Inflate(thumb, 0, -BarInset), Round, Color.White.WithAlpha(0.2f));
    }
}
