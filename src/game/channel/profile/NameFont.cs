namespace Ostrevia.Game.Channel;

/// <summary>A face for the channel's name, with what makes it look as large and as centred as the others.</summary>
/// <param name="Font">Null for the language's own font.</param>
/// <param name="Drop">How far to lower the text, as a part of its size.</param>
public sealed record NameFont(Font? Font, float Scale = 1, float Drop = 0)
{
    public static readonly NameFont Plain = new(Font: null);

    public void Apply(Label label, float size) => (label.Font, label.Size, label.Y) = (Font, size * Scale, size * Scale * Drop);
}
