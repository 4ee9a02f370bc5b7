namespace Ostrevia.Game.Progression;

/// <summary>Hands over an award, in a shower of confetti that lasts until it may be closed.</summary>
public sealed class MilestonePopUp : Column
{
    const float ConfettiPerSecond = 110;

    static readonly Motion
        Shine = new Motion().Fade(0, 1, 0.5f).Rotate(-45, 0, 1),
        Present = new Motion().Scale(0.1f, 1, 0.6f, Ease.Spring).Rotate(-25, 0, 0.6f, Ease.Spring);

    readonly Milestones milestones;

    public MilestonePopUp(Milestones milestones)
    {
        this.milestones = milestones;
        (Fill, Blocks, Justify) = (Palette.Violet.Darker(0.6f).WithAlpha(0.97f), true, Align.Center);
        this.Enters(Motions.FadeIn, "tloSuby");
        Add(Award(), Message().Enters(Motions.RiseIn.Delayed(0.25f), "subyText"));
    }

    Element Award()
    {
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

        return new Element
        {
            Height = 400,
            Children = [new Icon(new("awards/rays"), 520).Enters(Shine), subyParticle, subyImage],
        };
    }

    Card Message() => new()
    {
        Width = 480,
        Padding = 24,
        Gap = 20,
        Radius = 24,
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
