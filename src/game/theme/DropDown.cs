namespace Ostrevia.Game.Theme;

/// <summary>A list that drops into a corner of the area it veils. A click beside it, or Escape, closes it.</summary>
public sealed class DropDown : Element
{
    static readonly Motion Drop = new Motion().MoveY(-18, 0, 0.24f, Ease.Spring);

    public DropDown(Func<bool> isOpen, Action close, Anchor corner, Element[] options)
    {
        this.AppearsWhen(isOpen, Motions.FadeIn, Motions.FadeOut);
        Add(
            // The veil and its button are apart, so that the veil does not swell under the pointer.
            new Box { Fill = Palette.Background.WithAlpha(0.8f), Margin = new(Bottom: -6) },
            new Button(close) { IsBack = true },
            new Card
            {
                Anchor = corner,
                Width = 300,
                Fill = Palette.Raised,
                Padding = 8,
                Blocks = true,
                VisibleWhen = isOpen,
                Children = options,
            }.Enters(Drop));
    }
}
