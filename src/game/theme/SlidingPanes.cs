namespace Ostrevia.Game.Theme;

/// <summary>Two panes side by side, one on the stage at a time.</summary>
public sealed class SlidingPanes : Element
{
    const string Arrive = "arrive", Leave = "leave";
    const float Seconds = 0.3f;

    public SlidingPanes(Element left, Element right, Func<bool> showsRight) => Add(
        Pane(left, away: -Metrics.StageWidth, () => !showsRight()),
        Pane(right, away: Metrics.StageWidth, showsRight));

    static Element Pane(Element content, float away, Func<bool> isOn) => new Element
    {
        Children = [content],
        Animator = new()
        {
            [Arrive] = new Motion().MoveX(away, 0, Seconds, Ease.InOut),
            [Leave] = new Motion().MoveX(0, away, Seconds, Ease.InOut).Then().Fade(1, 0, 0),
        },
    }.Plays(() => isOn() ? Arrive : Leave).OnShown(pane => pane.Animator!.PlayAtEnd(pane.Animator.State!));
}
