namespace Ostrevia.Game.Channel;

/// <summary>How the parts of the recording panel come and go.</summary>
static class PanelMotions
{
    public static readonly Motion Sink = new Motion().MoveY(0, 18, 0.15f, Ease.In);
    public static readonly Motion Shrink = new Motion().Scale(1, 0.8f, 0.15f, Ease.In);

    /// <summary>Plays one state as the panel opens and the other as it closes.</summary>
    public static T FollowsPanel<T>(
        this T part, RecordingDesk desk, (string State, Motion Motion) opening, (string State, Motion Motion) closing)
        where T : Element
    {
        part.Animator = new() { [opening.State] = opening.Motion, [closing.State] = closing.Motion };
        return part.Bind(each => each.Animator!.Play(desk.IsOpen ? opening.State : closing.State));
    }
}
