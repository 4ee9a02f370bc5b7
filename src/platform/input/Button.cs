using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>A control that calls its handlers when clicked, and answers to the name of each.</summary>
public class Button : Control
{
    (string Name, Action Run, Func<bool>? When)[] handlers = [];

    public Button() { }

    /// <summary>A button that takes its name from the handler's method.</summary>
    public Button(Action handler) => Calls(handler);

    /// <summary>A button for one of a numbered family of handlers, under its full name.</summary>
    public Button(string name, Action handler) => Calls(name, handler);

    /// <summary>The height of a darker edge below the face, into which the face sinks when pressed.</summary>
    public float Lip { get; init; }

    /// <summary>Whether Escape presses this button while it is on show.</summary>
    public bool IsBack { get; init; }

    /// <summary>Called when the pointer goes down on the button.</summary>
    public Action? Down { get; init; }

    /// <summary>Called when that press ends, wherever the pointer is by then.</summary>
    public Action? Up { get; init; }

    internal override bool KeepsDrags => false;

    private protected override Pose OwnPose
    {
        get
        {
            // A button with no face to brighten grows a little under the pointer.
            var growth = IsPressed ? -5 : IsHovered && Fill.A == 0 ? 3 : 0;
            var scale = 1 + growth / Math.Max(48, Math.Max(Extent.X, Extent.Y));
            return base.OwnPose * new Pose(0, IsPressed ? Lip / 2 : 0, scale, scale, 0, 1);
        }
    }

    public Button Calls(Action handler) => Calls(handler.Method.Name, handler);

    /// <summary>Adds a handler; with a condition, one that is left out of the clicks at which it does not hold.</summary>
    public Button Calls(string name, Action handler, Func<bool>? when = null)
    {
        handlers = [.. handlers, (name, handler, when)];
        return this.Named(name);
    }

    /// <summary>Takes a handler off the button, and its name with it.</summary>
    public void StopsCalling(string name)
    {
        handlers = Array.FindAll(handlers, handler => handler.Name != name);
        Names = [.. Names.Where(each => each != name)];
    }

    internal void Click()
    {
        foreach (var (_, run, _) in Array.FindAll(handlers, handler => handler.When?.Invoke() != false))
            run();
    }

    internal override void OnDown(Vector2 point) => Down?.Invoke();

    internal override void OnUp(bool isClick)
    {
        Up?.Invoke();
        if (isClick)
            Click();
    }

    internal override void Draw(Brush brush)
    {
        DrawShadow(brush);
        var lip = IsPressed ? Lip / 2 : Lip;
        if (Lip > 0)
            brush.Fill(new SKRect(0, Lip, Extent.X, Extent.Y - Lip + lip), Radius, Fill.Darker(0.28f));
        DrawFace(brush, SKRect.Create(Extent.X, Extent.Y - Lip), IsHovered ? Fill.Lighter(0.07f) : Fill);
    }
}
