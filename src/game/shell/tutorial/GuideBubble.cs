/*
 * Draws the bubble for one tutorial step. TutorialOverlay makes one per step, all in the same
 * place, and each shows itself while tutorial.Step equals its number. A step with a control gets
 * Beside, without a button, because the control leads on; one without gets Above, whose button
 * calls tutorialClicked with the bubble's own number.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The tutorial's guide with what she says. In the first and last steps she waves and has a button.</summary>
sealed class GuideBubble : Element
{
    /// <summary>
    /// Each turn starts at the angle where the last one ended, so the picture does not jump. There
    /// is no loop: it turns for 3 x 0.25 + 0.3 = 1.05 and rests at -12.
    /// </summary>
    static readonly Motion Wave = new Motion()
        .Rotate(-25, 5, 0.25f, Ease.InOut).Then().Rotate(5, -25, 0.25f, Ease.InOut).Then().Rotate(-25, 5, 0.25f, Ease.InOut)
        .Then().Rotate(5, -12, 0.3f, Ease.InOut).Delayed(0.25f);

    public GuideBubble(Tutorial tutorial, int number)
    {
        // Steps count from 1 and the array from 0, so a number of 0 would throw.
        var step = TutorialStep.All[number - 1];
        var words = new Paragraph($"tut{number}")
        {
            Text = step.Text,
            Bold = true,
            Color = Palette.Background,
            Align = step.Control is null ? Align.Center : Align.Start,
        };
        (Width, Anchor) = (Metrics.StageWidth - 2 * Metrics.Gap, Anchor.Top);
        VisibleWhen = () => tutorial.Step == number;
        this.Enters(Motions.PopIn);
        Add(step.Control is not null
            ? Beside(words)
            : Above(words, new ActionButton($"tutorialClicked{number}", () => tutorial.tutorialClicked(number))
            {
                Text = number == 1 ? TutorialTexts.Next : TutorialTexts.Done,
                Fill = Palette.Green,
            }));
    }

    /// <summary>
    /// TutorialOverlay reckons with a bubble height of 116 when it places one above a control, so
    /// check that constant when changing the 96 here.
    /// </summary>
    static Card Beside(Paragraph words)
    {
        (words.Size, words.Width, words.Height) = (20, Length.Fill, 96);
        return new Card
        {
            Flow = Flow.Row,
            Fill = Palette.Text,
            Padding = new(8, 0, 18, 0),
            Children = [new Picture(new("tutorial/guide")) { Width = 102, Anchor = Anchor.Bottom }, words],
        };
    }

    static Column Above(Paragraph words, ActionButton next)
    {
        words.Size = 23;
        return new Column
        {
            Margin = Insets.Of(26, 0),
            Children =
            [
                new Element
                {
                    // The waving picture hangs 12 below the bottom edge of this box, and Clips
                    // cuts that strip off.
                    Height = 238,
                    Clips = true,
                    Children =
                    [
                        new Picture(new("tutorial/wave")) { Width = 66, Anchor = Anchor.Bottom, X = -100, Y = 12 }.Enters(Wave),
                        new Picture(new("tutorial/guide")) { Width = 210 },
                    ],
                },
                new Card { Fill = Palette.Text, Padding = 24, Gap = 20, Radius = 24, Children = [words, next] },
            ],
        };
    }
}
