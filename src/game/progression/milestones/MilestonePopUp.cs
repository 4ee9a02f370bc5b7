/*
 * Presents the award that Milestones is celebrating: a picture springs in over turning rays,
 * confetti falls, and a button accepts it. Milestones owns the state, and this dialog only reads
 * Celebrated and CanClose through bindings, so one instance can serve each milestone in turn.
 */
namespace Ostrevia.Game.Progression;

/// <summary>Hands over an award, in a shower of confetti that lasts until it may be closed.</summary>
public sealed class MilestonePopUp : Dialog
{
    /// <summary>
    /// The rate while confetti falls; the binding in Award sets it to 0 otherwise.
    /// </summary>
    const float ConfettiPerSecond = 110;

    static readonly Motion
        Shine = new Motion().Fade(0, 1, 0.5f).Rotate(-45, 0, 1),
        Present = new Motion().Scale(0.1f, 1, 0.6f, Ease.Spring).Rotate(-25, 0, 0.6f, Ease.Spring);

    readonly Milestones milestones;

    public MilestonePopUp(Milestones milestones)
    {
        // Needed before Message runs, since the button takes its handler from this field.
        this.milestones = milestones;
        (Card.Width, Card.Border) = (500, Palette.Violet);
        this.Enters(Motions.FadeIn, "tloSuby");
        Card.Add(Award(), Message().Enters(Motions.RiseIn.Delayed(0.25f), "subyText"));
    }

    Element Award()
    {
        // The picture is kept in a local because the confetti reads its animation: it starts when
        // the picture has grown to full scale and stops when the pop-up may be closed.
        var subyImage = new Picture { Width = 200, Height = 260 }
            .Enters(Present, "subyShow")
            .Bind(picture => picture.Sprite = milestones.Celebrated.Award);
        var subyParticle = new Particles
        {
            Colors = [Palette.Yellow, Palette.Red, Palette.Green, Palette.Blue, Palette.Violet, Palette.Text],
            Speed = 460,
            Gravity = 260,
            Lifetime = 1.3f,
            ParticleSize = 12,
        }.Bind(burst => burst.Rate = subyImage.Animator!.Pose.ScaleX >= 1 && !milestones.CanClose ? ConfettiPerSecond : 0);

        // Clipping holds the 600-wide rays inside a box 400 high.
        return new Box
        {
            Height = 400,
            Margin = new(-12, -12, -12, 4),
            Fill = Palette.Violet.Darker(0.45f),
            Radius = 16,
            Clips = true,
            Children = [new Icon(new("awards/rays"), 600).Enters(Shine), subyParticle, subyImage],
        };
    }

    /// <summary>
    /// A press before CanClose does nothing, because subyClicked makes the same check. The grey
    /// fill and the clock show the wait.
    /// </summary>
    Column Message() => new()
    {
        Gap = 20,
        Children =
        [
            new Heading("subyText") { Size = 21, Align = Align.Center }.Shows(() => milestones.Celebrated.Congratulations),
            new ActionButton(milestones.subyClicked) { Text = MilestoneTexts.Accept, IsBack = true }
                .Bind(button => button.Fill = milestones.CanClose ? Palette.Green : Palette.Raised)
                .Bind(button => button.Icon = milestones.CanClose ? Icons.Check : Icons.Clock)
                .ShakesUnless(() => milestones.CanClose),
        ],
    };
}
