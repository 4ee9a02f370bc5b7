using System.Numerics;

namespace Ostrevia.Platform;

public enum Cursor { Arrow, Hand, Text }

/// <summary>An element that answers the pointer. Points are given in the control's own units.</summary>
public abstract class Control : Box
{
    protected Control(params string[] names) : base(names) => Blocks = true;

    /// <summary>A disabled control is dimmed and ignores the pointer, but still covers what lies under it.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Asked every frame while the control is on show.</summary>
    public Func<bool> EnabledWhen
    {
        init => AddBinding(() => Enabled = value());
    }

    public float DisabledAlpha { get; init; } = 0.45f;

    public bool IsHovered { get; internal set => Change(ref field, value); }

    public bool IsPressed { get; internal set => Change(ref field, value); }

    internal virtual Cursor Cursor => Cursor.Hand;

    /// <summary>Whether a drag that starts here belongs to the control rather than to the list around it.</summary>
    internal virtual bool KeepsDrags => true;

    /// <summary>Whether the pointer would hit something else in the control's middle.</summary>
    internal bool IsCovered => Stage!.HitTest(Middle) != this;

    private protected override Pose OwnPose => Enabled ? base.OwnPose : base.OwnPose with { Alpha = Alpha * DisabledAlpha };

    Vector2 Middle
    {
        get
        {
            var bounds = RestingBounds;
            return new(bounds.MidX, bounds.MidY);
        }
    }

    /// <summary>Scrolls the control into view and gives a point at which the pointer would hit it, if there is one.</summary>
    public Vector2? Reach()
    {
        for (var list = Parent?.Closest<ScrollList>(); list is not null; list = list.Parent?.Closest<ScrollList>())
            list.Reveal(this);

        var middle = Middle;
        var hit = Stage!.HitTest(middle);
        if (hit == this)
            return middle;

        // A control of its own may sit in the middle of this one.
        var edge = middle with { X = RestingBounds.Left + 6 };
        return hit is Control && hit.Parent?.Closest<Control>() == this && Stage.HitTest(edge) == this ? edge : null;
    }

    internal virtual void OnDown(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    /// <summary>The press is over; it was a click if the pointer was still on the control.</summary>
    internal virtual void OnUp(bool isClick) { }
}
