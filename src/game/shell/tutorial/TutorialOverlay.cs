/*
 * Turns the tutorial's present step into a lit hole, a speech bubble and a pointing hand.
 * ShowStep, run by the binding, looks up the step's control by name and, if it is a button,
 * borrows it, so that a press also calls tutorialClicked. When Step changes, its event runs
 * LeaveStep, which hands the button back and forgets the elements found; the next ShowStep starts
 * over. The rules for moving between steps stay in Tutorial.
 */
using SkiaSharp;

namespace Ostrevia.Game.Shell;

/// <summary>
/// Dims the screen around the control that the tutorial asks for and points at it. For the length of its step that
/// control also calls the step's handler; everything in the dark is out of reach.
/// </summary>
public sealed class TutorialOverlay : Element
{
    const float Halo = 7;
    const float BubbleHeight = 116;
    /// <summary>
    /// Room for the hand, kept between the hole and a bubble below or above it, and also the strip
    /// at the stage's bottom where the hand flips. A hole that starts at 600 and reaches past two
    /// thirds of the stage gets its bubble at 600 - 70 - 116 = 414.
    /// </summary>
    const float HandRoom = 70;

    static readonly Motion Tap = new Motion().MoveY(14, 0, 0.4f, Ease.InOut).Then().MoveY(0, 14, 0.4f, Ease.InOut).Loop();

    readonly Tutorial tutorial;
    readonly RecordingDesk desk;
    readonly Spotlight spotlight = new() { Dim = Palette.Dim, Rim = Palette.Yellow, Radius = 22 };
    readonly Element bubbles = new();
    readonly Element hand = new() { Anchor = Anchor.TopLeft };
    readonly Dictionary<string, Element> found = [];
    (Button Button, string Handler)? borrowed;

    public TutorialOverlay(Tutorial tutorial, RecordingDesk desk)
    {
        (this.tutorial, this.desk) = (tutorial, desk);
        tutorial.StepChanged += LeaveStep;
        hand.Add(new Picture(new("tutorial/hand")).Enters(Tap));
        bubbles.Add(Enumerable.Range(1, TutorialStep.All.Length).Select(number => new GuideBubble(tutorial, number)));
        Add(spotlight, bubbles, hand, HelpButton(tutorial));
        this.Bind(_ => ShowStep());
    }

    static ActionButton HelpButton(Tutorial tutorial) =>
        new ActionButton($"tutorialClicked{Tutorial.StartRecording}", () => tutorial.tutorialClicked(Tutorial.StartRecording))
        {
            Text = TutorialTexts.DoItForMe,
            Fill = Palette.Raised,
            Anchor = Anchor.BottomLeft,
            Margin = new(Left: Metrics.Gap, Bottom: 22),
            VisibleWhen = () => tutorial.Step == Tutorial.StartRecording,
        }.Enters(Motions.RiseIn.Delayed(0.3f));

    void ShowStep()
    {
        Visible = tutorial.Step > 0;
        if (!Visible)
            return;

        var step = TutorialStep.All[tutorial.Step - 1];
        // A button found at StartRecording is not borrowed: tutorialClicked would then fill in
        // title and game and start for the player, which is the help button's task.
        var control = OnShow(step.Control);
        if (borrowed is null && control is Button button && tutorial.Step != Tutorial.StartRecording)
            Borrow(button, tutorial.Step);

        var lit = control?.RestingBounds ?? SKRect.Empty;
        foreach (var name in step.AlsoLit)
        {
            if (OnShow(name)?.RestingBounds is { } bounds)
                lit = lit.IsEmpty ? bounds : SKRect.Union(lit, bounds);
        }

        // An empty rectangle stays empty; inflating it would open a hole of 14 by 14.
        spotlight.Hole = lit.IsEmpty ? lit : SKRect.Inflate(lit, Halo, Halo);
        spotlight.LetsThrough = control is not null;
        bubbles.Y = BubbleTop(spotlight.Hole);
        PointAt(OnShow(MissingInput()) ?? control);
    }

    /// <summary>What the recording panel still needs before its start button will work.</summary>
    string? MissingInput() =>
        !desk.IsOpen || desk.CanStart ? null : desk.HasTitle ? TutorialStep.FirstGame : TutorialStep.TitleField;

    /// <summary>Below the hole and clear of the hand, or above a hole that reaches far down.</summary>
    static float BubbleTop(SKRect hole) =>
        hole.IsEmpty ? 240
        : hole.Bottom < Metrics.StageHeight * 2 / 3 ? hole.Bottom + HandRoom
        : Math.Max(10, hole.Top - HandRoom - BubbleHeight);

    /// <summary>The hand comes from below, except at the bottom edge of the stage.</summary>
    void PointAt(Element? target)
    {
        hand.Visible = target is not null;
        if (target?.RestingBounds is not { } bounds)
            return;

        var fromAbove = bounds.Bottom > Metrics.StageHeight - HandRoom;
        // On a target wider than 160 the hand points 44 in from the right edge: bounds from 20 to
        // 320 give 276, while 20 to 120 give the middle, 70.
        var x = bounds.Width > 160 ? bounds.Right - 44 : bounds.MidX;
        (hand.Rotation, hand.X, hand.Y) = fromAbove ? (180, x - 42, bounds.Top - 72) : (0, x - 26, bounds.Bottom - 22);
    }

    Element? OnShow(string? name)
    {
        if (name is null)
            return null;

        // A miss is not stored, so a control that appears later in the step is still found. A hit
        // stays until LeaveStep clears it.
        if (!found.ContainsKey(name) && Search(name) is { } element)
            found[name] = element;
        return found.GetValueOrDefault(name);
    }

    /// <summary>
    /// If several shown elements bear the name, the last one in the walk wins.
    /// </summary>
    Element? Search(string name) => Stage!.Walk().LastOrDefault(element => element.IsShown && element.Names.Contains(name));

    void Borrow(Button button, int step)
    {
        borrowed = (button, $"tutorialClicked{step}");
        button.Calls(borrowed.Value.Handler, () => tutorial.tutorialClicked(step));
    }

    /// <summary>
    /// Runs after Step has changed, so the handler's name has to come from borrowed, not from
    /// tutorial.Step. Setting borrowed to null lets ShowStep borrow the next button.
    /// </summary>
    void LeaveStep()
    {
        borrowed?.Button.StopsCalling(borrowed.Value.Handler);
        borrowed = null;
        found.Clear();
    }
}
