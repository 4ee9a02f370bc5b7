namespace Ostrevia.Game.Theme;

/// <summary>A square picture; one of the white <see cref="Icons"/> takes the colour given.</summary>
public sealed class Icon : Picture
{
    public Icon(Sprite sprite, float size = 24, Color? color = null) : base(sprite) =>
        (Width, Height, Tint) = (size, size, color ?? Color.White);
}

/// <summary>A white icon on a coloured rounded square.</summary>
public sealed class IconTile : Box
{
    public IconTile(Sprite icon, Color color, float size = 64)
    {
        (Width, Height, Fill, Radius) = (size, size, color, size * 0.28f);
        Add(new Icon(icon, MathF.Round(size * 0.56f)));
    }
}
