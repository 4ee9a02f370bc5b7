using System.Numerics;

namespace Ostrevia.Platform;

public partial class Element
{
    public Length Width { get; set => ChangeLayout(ref field, value); }

    public Length Height { get; set => ChangeLayout(ref field, value); }

    /// <summary>By default the element stretches over the room it is given, or is centred if its size is fixed.</summary>
    public Anchor Anchor { get; set => ChangeLayout(ref field, value); }

    public Insets Margin { get; set => ChangeLayout(ref field, value); }

    public Insets Padding { get; set => ChangeLayout(ref field, value); }

    public Flow Flow { get; init; }

    /// <summary>The space between the children of a row or column.</summary>
    public float Gap { get; init; }

    /// <summary>Where the children of a row or column gather when they do not fill it.</summary>
    public Align Justify { get; init; }

    /// <summary>The top left corner that the last layout gave the element, within its parent.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The width and height that the last layout gave the element.</summary>
    public Vector2 Extent { get; private set; }

    internal bool NeedsLayout { get; set; } = true;
    internal float? MeasuredWidth { get; set; }
    internal (float AtWidth, float Height)? MeasuredHeight { get; set; }

    internal virtual float ContentWidth() => Layout.ChildrenWidth(this);

    internal virtual float ContentHeight(float width) => Layout.ChildrenHeight(this, width);

    internal virtual (float Width, float Height) RoomForChildren() =>
        (Extent.X - Padding.Horizontal, Extent.Y - Padding.Vertical);

    internal void Place(Vector2 position, Vector2 extent)
    {
        if (position == Position && extent == Extent)
            return;

        NeedsLayout |= extent != Extent;
        (Position, Extent) = (position, extent);
        Invalidate();
    }

    /// <summary>Forgets every size in this subtree, for when all its texts change at once.</summary>
    internal void InvalidateTree()
    {
        InvalidateLayout();
        foreach (var child in children)
            child.InvalidateTree();
    }

    private protected void ChangeLayout<T>(ref T property, T value)
    {
        if (Change(ref property, value))
            InvalidateLayout();
    }

    private protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Parent)
            (element.NeedsLayout, element.MeasuredWidth, element.MeasuredHeight) = (true, null, null);
    }
}
