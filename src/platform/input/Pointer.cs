using System.Numerics;

namespace Ostrevia.Platform;

/// <summary>The mouse on the stage: who is under it, who holds it, and when a press turns into scrolling.</summary>
public sealed class Pointer(Stage stage)
{
    const float DragThreshold = 10;
    const float WheelStep = 60;

    Vector2 position = new(-1, -1);
    Vector2 pressedAt;
    Control? hovered;
    Control? pressed;

    public Cursor Cursor => (pressed ?? hovered)?.Cursor ?? Cursor.Arrow;

    public void MoveTo(Vector2 point)
    {
        position = point;
        if (pressed is { KeepsDrags: false } && Vector2.Distance(point, pressedAt) > DragThreshold
            && pressed.Closest<ScrollList>() is { Range: > 0 } list)
        {
            Release(isClick: false);
            Press(list, pressedAt);
        }

        pressed?.OnDrag(ToLocal(pressed, point));
        UpdateHover();
    }

    /// <summary>The pointer has left the window.</summary>
    public void Leave()
    {
        position = new(-1, -1);
        UpdateHover();
    }

    public void Down()
    {
        Release(isClick: false);
        UpdateHover();
        stage.Keyboard.Focus = hovered as InputField;
        if (hovered is not null)
            Press(hovered, position);
    }

    public void Up()
    {
        UpdateHover();
        Release(isClick: hovered == pressed);
        UpdateHover();
    }

    /// <summary>Turns the wheel by some notches; positive is towards the start of a list.</summary>
    public void Wheel(float notches)
    {
        stage.HitTest(position)?.Closest<ScrollList>()?.Offset -= notches * WheelStep;
        UpdateHover();
    }

    /// <summary>Looks again at what is under the pointer, which can change while the pointer rests.</summary>
    public void UpdateHover()
    {
        // While one control is held, no other answers.
        var under = stage.HitTest(position) is Control { Enabled: true } hit && (pressed ?? hit) == hit ? hit : null;
        if (under == hovered)
            return;

        hovered?.IsHovered = false;
        hovered = under;
        hovered?.IsHovered = true;
    }

    void Press(Control control, Vector2 point)
    {
        (pressed, pressedAt) = (control, point);
        control.OnDown(ToLocal(control, point));
        control.IsPressed = true;
    }

    void Release(bool isClick)
    {
        if (pressed is not { } control)
            return;

        pressed = null;
        control.IsPressed = false;
        control.OnUp(isClick);

        // A second click may come before the next frame; it must meet the screen that this one left.
        stage.Sync();
    }

    static Vector2 ToLocal(Control control, Vector2 point) => control.RestingMatrix.Invert().MapPoint(point);
}
