using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>A knob on a track, showing a number that lives in the game's state.</summary>
public class Slider : Control
{
    const float KnobRadius = 13;
    const float TrackHeight = 10;

    readonly Action<float> write;

    public Slider(string name, Func<float> read, Action<float> write) : base(name)
    {
        this.write = write;
        Height = 44;
        AddBinding(() => Value = read());
    }

    public float Value { get; private set => Change(ref field, value); }

    /// <summary>Called when the knob is let go.</summary>
    public Action? Released { get; init; }

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    float Travel => Extent.X - 2 * KnobRadius;

    /// <summary>The point on the stage to which the knob must be dragged for a value.</summary>
    public Vector2 PointOf(float wanted)
    {
        Stage!.Arrange();
        return RestingMatrix.MapPoint(KnobAt(wanted), Extent.Y / 2);
    }

    internal override void OnDown(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) => write(NearestStop(double.Lerp(Min, Max, (point.X - KnobRadius) / Travel)));

    internal override void OnUp(bool isClick) => Released?.Invoke();

    internal override void Draw(Brush brush)
    {
        var (knob, middle) = (KnobAt(Value), Extent.Y / 2);
        var track = SKRect.Create(0, middle - TrackHeight / 2, Extent.X, TrackHeight);
        brush.Fill(track, Round, Color.WithAlpha(0.22f));
        brush.Fill(track with { Right = knob }, Round, Color);

        var radius = IsHovered || IsPressed ? KnobRadius : KnobRadius - 1.5f;
        brush.Circle(new(knob, middle + 2), radius, Color.Black.WithAlpha(0.25f));
        brush.Circle(new(knob, middle), radius, Color.White);
        brush.Circle(new(knob, middle), 4.5f, Color);
    }

    /// <summary>The stops are the two ends and round values between them, finer than any pointer.</summary>
    float NearestStop(double value)
    {
        if (Max <= Min)
            return Min;

        var step = Math.Pow(10, Math.Floor(Math.Log10(Max - Min)) - 4);
        return value < Min + step ? Min : value > Max - step ? Max : (float)(Math.Round(value / step) * step);
    }

    float KnobAt(float at) => KnobRadius + Travel * (Max > Min ? Math.Clamp((at - Min) / (Max - Min), 0, 1) : 0);
}
