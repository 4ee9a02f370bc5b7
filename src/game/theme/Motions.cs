namespace Ostrevia.Game.Theme;

/// <summary>The game's stock of movements.</summary>
public static class Motions
{
    public static readonly Motion Rest = new();
    public static readonly Motion Gone = new Motion().Fade(0, 0, 0);
    public static readonly Motion FadeIn = new Motion().Fade(0, 1, 0.18f);
    public static readonly Motion FadeOut = new Motion().Fade(1, 0, 0.15f);
    public static readonly Motion PopIn = new Motion().Scale(0.7f, 1, 0.3f, Ease.Spring).Fade(0, 1, 0.12f);
    public static readonly Motion PopOut = new Motion().Scale(1, 0.8f, 0.15f, Ease.In).Fade(1, 0, 0.15f);
    public static readonly Motion RiseIn = new Motion().MoveY(24, 0, 0.28f).Fade(0, 1, 0.18f);
    public static readonly Motion Pulse = new Motion().Scale(1, 1.2f, 0.12f).Then().Scale(1.2f, 1, 0.22f, Ease.InOut);
    public static readonly Motion SlideIn = new Motion().MoveX(Metrics.StageWidth, 0, 0.26f);
    public static readonly Motion SlideOut = new Motion().MoveX(0, Metrics.StageWidth, 0.22f, Ease.InOut).Then().Fade(1, 0, 0);

    /// <summary>Says no.</summary>
    public static readonly Motion Shake = new Motion()
        .MoveX(0, -9, 0.05f).Then().MoveX(-9, 8, 0.08f).Then().MoveX(8, -5, 0.08f).Then().MoveX(-5, 0, 0.08f);

    /// <summary>Lets an element come and go with a condition. Unlike a hidden one, it keeps its room while it is gone.</summary>
    public static T AppearsWhen<T>(this T element, Func<bool> condition, Motion? enter = null, Motion? leave = null)
        where T : Element => element.AppearsWhen(condition, ("show", enter ?? PopIn), ("hide", leave ?? PopOut));

    /// <summary>The same, with names of their own for the two states.</summary>
    public static T AppearsWhen<T>(
        this T element, Func<bool> condition, (string State, Motion Motion) enter, (string State, Motion Motion) leave)
        where T : Element
    {
        element.Animator = new() { [enter.State] = enter.Motion, [leave.State] = leave.Motion };
        return element.Plays(() => condition() ? enter.State : leave.State);
    }

    /// <summary>Plays a motion each time the element comes on show.</summary>
    public static T Enters<T>(this T element, Motion motion, string state = "enter") where T : Element
    {
        element.Animator = new() { [state] = motion };
        return element.OnShown(each => each.Animator!.PlayFromStart(state));
    }

    /// <summary>Plays a motion for the first value that the element sees, and again for each new one.</summary>
    public static T PlaysForEach<T>(this T element, Func<int> count, Motion motion, string state = "enter") where T : Element
    {
        element.Animator = new() { [state] = motion };
        return element.Watch(count, (each, _) => each.Animator!.PlayFromStart(state));
    }

    /// <summary>Makes a button say no to a click at which the condition does not hold. Its handler is still called.</summary>
    public static T ShakesUnless<T>(this T button, Func<bool> isAllowed) where T : Button
    {
        button.Animator = new() { ["refused"] = Shake };
        button.Calls(button.Names[0], () => button.Animator.PlayFromStart("refused"), when: () => !isAllowed());
        return button;
    }

    /// <summary>Plays a motion, by default a pulse, whenever a value changes.</summary>
    public static TElement ReactsTo<TElement, T>(
        this TElement element, Func<T> source, Motion? motion = null, string state = "changed")
        where TElement : Element
    {
        element.Animator = new() { [state] = motion ?? Pulse };
        return element.OnChange(source, (each, _) => each.Animator!.PlayFromStart(state));
    }
}
