namespace Ostrevia.Game.Theme;

/// <summary>Bold, for titles and figures.</summary>
public sealed class Heading : Label
{
    public Heading(params string[] names) : base(names) => (Size, Bold, Color) = (20, true, Palette.Text);
}

/// <summary>Running text.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(params string[] names) : base(names) => (Size, Wraps, Color) = (16, true, Palette.Text);
}

/// <summary>Small and muted, for what explains something else.</summary>
public sealed class Caption : Label
{
    public Caption(params string[] names) : base(names) => (Size, Color) = (15, Palette.Muted);
}
