namespace Ostrevia.Game.Theme;

/// <summary>A card that springs up over the dimmed stage.</summary>
public class Dialog : Box
{
    /// <summary>A dialog that is open whenever its canvas is on.</summary>
    public Dialog()
    {
        (Fill, Blocks) = (Palette.Dim, true);
        Card = new Card { Anchor = Anchor.Center, Width = 460, Padding = 24, Gap = 16, Radius = 24 };
        Add(Card.Enters(Motions.PopIn));
    }

    /// <summary>A dialog that fades in and out with a condition.</summary>
    public Dialog(Func<bool> isOpen) : this() => this.AppearsWhen(isOpen, Motions.FadeIn, Motions.FadeOut);

    /// <summary>The column that holds the content.</summary>
    public Card Card { get; }
}
