namespace Ostrevia.Game.Progression;

/// <summary>What a shift came to, under a shower of confetti if it earned anything.</summary>
public sealed class ShiftSummary : Dialog
{
    static readonly Color[] Confetti = [Palette.Yellow, Palette.Green, Palette.Red, Palette.Blue];

    /// <param name="details">The lines between the title and the pay.</param>
    public ShiftSummary(Sprite picture, Heading title, Label[] details, Heading pay, Func<bool> hasEarned, ActionButton next)
    {
        (title.Size, title.Anchor) = (30, Anchor.Center);
        (pay.Size, pay.Anchor) = (28, Anchor.Center);
        (next.Text, next.Fill, next.Height) = (JobTexts.Next, Palette.Green, 58);
        Card.Add(
            new Picture(picture) { Anchor = Anchor.Center },
            title,
            new Column { Fill = Palette.Background, Radius = 14, Padding = 16, Gap = 8, Children = details },
            pay.Bind(label => label.Color = hasEarned() ? Palette.Green : Palette.Muted),
            next);
        Add(new Particles { Height = 520, Anchor = Anchor.Top, Speed = 380, Lifetime = 1.3f, Colors = Confetti }
            .OnShown(confetti => confetti.Burst(hasEarned() ? 48 : 0)));
        this.Enters(Motions.FadeIn);
    }
}
