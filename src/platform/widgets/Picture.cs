namespace Ostrevia.Platform;

/// <summary>How a picture meets a box of another shape: whole, cropped to fill it, or distorted.</summary>
public enum Fit { Contain, Cover, Stretch }

/// <summary>A vector picture. Without a size of its own it takes the drawing's.</summary>
public class Picture : Element
{
    public Picture(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite { get; set => ChangeLayout(ref field, value); }

    /// <summary>Multiplies the picture's colours: white shapes take this colour, and black makes a silhouette.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    public Fit Fit { get; init; }

    public float Radius { get; init; }

    internal override float ContentWidth() => Drawing is not { } drawing ? 0
        : Height.Units is { } height ? height * drawing.Width / drawing.Height
        : drawing.Width;

    internal override float ContentHeight(float width) => Drawing is { } drawing ? width * drawing.Height / drawing.Width : 0;

    internal override void Draw(Brush brush)
    {
        if (Drawing is { } drawing)
            brush.Picture(drawing, LocalBounds, Fit, Radius, Tint);
    }

    Drawing? Drawing => Sprite is null ? null : Stage!.Artwork[Sprite];
}
