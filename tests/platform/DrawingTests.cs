/*
 * Checks how animation, partial repainting and bound values behave as a stage's time is run
 * forward. Each test builds its own stage, changes something, calls Run with seconds to advance,
 * and then looks at the pose, the pixels or the change flag. The two drawing tests paint once
 * first, so that later results are measured against a finished picture.
 */
using SkiaSharp;

namespace Ostrevia.Platform.Tests;

public class DrawingTests
{
    [Fact]
    public void AnAnimatorGoesOnByNameRestartsFromItsStartAndJumpsToItsEnd()
    {
        var animator = new Animator { ["go"] = new Motion().MoveX(0, 100, 1, Ease.Linear).Then().Fade(1, 0, 1) };
        var stage = TestStage.Of(new Element { Animator = animator });

        animator.Play("go");
        stage.Run(0.5);
        animator.Play("go");
        // Half of the one-second move from 0 to 100 gives 50; had the second Play restarted the
        // motion, X would be back at 0.
        Assert.Equal(50, animator.Pose.X, tolerance: 0.1);
        Assert.Equal(1, animator.Pose.Alpha);

        animator.PlayFromStart("go");
        Assert.Equal(0, animator.NormalizedTime);

        animator.PlayAtEnd("go");
        Assert.Equal((100f, 0f, false), (animator.Pose.X, animator.Pose.Alpha, animator.IsPlaying));
    }

    [Fact]
    public void RedrawingOnlyWhatChangedGivesTheSamePictureAsDrawingEverything()
    {
        var label = new Label { Text = "A long first text", Anchor = Anchor.Left };
        var vanishing = new Box { Height = 30, Fill = new(1, 0, 0), Radius = 8, Shadow = true };
        var tumble = new Motion().MoveX(0, 80, 1).Rotate(0, 45, 1);
        var moving = new Box { Width = 20, Height = 20, Fill = new(0, 1, 0), Animator = new() { ["go"] = tumble } };
        var stage = TestStage.Of(new Column { Gap = 20, Children = [label, vanishing, new Element { Children = [moving] }] });
        using var painter = new Painter(stage);
        using var kept = new SKBitmap(300, 340);
        using var canvas = new SKCanvas(kept);
        painter.Paint(canvas, kept.Info.Size, whole: true);

        Action[] changes =
        [
            () => label.Text = "Short",
            () => vanishing.Visible = false,
            () => moving.Animator!.Play("go"),
            () => moving.Parent!.Alpha = 0,
        ];
        // The changes add up on one stage: the parent turns transparent while its child is still
        // moving, from 0.4 to 0.8 of its second.
        foreach (var change in changes)
        {
            change();
            stage.Run(0.4);
            Assert.NotEmpty(painter.Paint(canvas, kept.Info.Size, whole: false));
            // The patched pixels are taken before the full repaint, which draws over the same
            // bitmap.
            var patched = kept.Pixels;

            painter.Paint(canvas, kept.Info.Size, whole: true);
            Assert.Equal(kept.Pixels, patched);
        }
    }

    [Fact]
    public void BindingsThatChangeNothingAskForNoPicture()
    {
        var (value, formatted) = (1.0, 0);
        // The formatter counts its own calls, yet its text stays "1 of True" for both 1.0 and 1.2.
        // So two calls are expected, one per value and not one per frame, and no change to draw.
        var stage = TestStage.Of(new Label()
            .Shows(() => value, each => $"{each:F0} of {++formatted > 0}")
            .Bind(label => label.Color = Color.White));
        using var painter = new Painter(stage);
        painter.Screenshot();

        stage.Run(1);
        value = 1.2;
        stage.Run(1);

        Assert.Equal((false, 2), (stage.HasChanged, formatted));
    }
}
