using SkiaSharp;

namespace Ostrevia.Platform;

public partial class Element
{
    /// <summary>Shifts the element to the right of its place without moving its neighbours.</summary>
    public float X { get; set => Change(ref field, value); }

    /// <summary>Shifts the element down from its place without moving its neighbours.</summary>
    public float Y { get; set => Change(ref field, value); }

    public float Scale { get; set => Change(ref field, value); } = 1;

    /// <summary>Clockwise, in degrees, about the centre.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>At 0 the element keeps its room but is neither seen nor hit.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether children are cut off at the element's edge.</summary>
    public bool Clips { get; init; }

    /// <summary>Where the element stands on the stage once the motions under way have ended.</summary>
    public SKRect RestingBounds
    {
        get
        {
            Stage?.Arrange();
            return RestingMatrix.MapRect(LocalBounds);
        }
    }

    internal SKRect LocalBounds => SKRect.Create(Extent.X, Extent.Y);

    internal Pose Pose => OwnPose * (Animator?.Pose ?? Pose.Identity);

    internal Pose RestingPose => OwnPose * (Animator?.RestingPose ?? Pose.Identity);

    internal SKMatrix RestingMatrix =>
        (Parent?.RestingMatrix ?? SKMatrix.Identity).PreConcat(RestingPose.ToMatrix(Position, Extent));

    /// <summary>How far drawing may reach beyond the element's edge.</summary>
    internal virtual float Overdraw => 0;

    internal virtual float ClipRadius => 0;

    /// <summary>Set when the element looks different from the last picture.</summary>
    internal bool IsDirty { get; set; } = true;

    /// <summary>From the element's units to the stage's, in the last picture.</summary>
    internal SKMatrix PaintedMatrix { get; set; }

    /// <summary>What the element and its children took up of the stage in the last picture.</summary>
    internal SKRect PaintedArea { get; set; }

    private protected virtual Pose OwnPose => new(X, Y, Scale, Scale, Rotation, Alpha);

    /// <summary>Draws the element itself, under its children, with its top left corner at the origin.</summary>
    internal virtual void Draw(Brush brush) { }

    internal void Invalidate()
    {
        IsDirty = true;
        Stage?.HasChanged = true;
    }

    /// <summary>Sets a property that shows, and asks for a new picture only if the value differs.</summary>
    private protected bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;

        property = value;
        Invalidate();
        return true;
    }
}
