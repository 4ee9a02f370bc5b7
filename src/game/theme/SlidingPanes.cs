namespace Ostrevia.Game.Theme;

/// <summary>One of <see cref="SlidingPanes"/>, with the names of the animator states that bring it in and take it away.</summary>
public sealed record Pane(Element Content, string Arrives, string Leaves);

/// <summary>Two panes side by side, one on the stage at a time.</summary>
public sealed class SlidingPanes : Element
{
    const float Seconds = 0.3f;

    public SlidingPanes(Pane left, Pane right, Func<bool> showsRight) => Add(
        Sliding(left, away: -Metrics.StageWidth, () => !showsRight()),
        Sliding(right, away: Metrics.StageWidth, showsRight));

    static Element Sliding(Pane pane, float away, Func<bool> isOn) => new Element
    {
        Children = [pane.Content],
        Animator = new()
        {
            [pane.Arrives] = new Motion().MoveX(away, 0, Seconds, Ease.InOut),
            [pane.Leaves] = new Motion().MoveX(0, away, Seconds, Ease.InOut).Then().Fade(1, 0, 0),
        },
    }.Plays(() => isOn() ? pane.Arrives : pane.Leaves).OnShown(each => each.Animator!.PlayAtEnd(each.Animator.State!));
}
