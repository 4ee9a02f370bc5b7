namespace Ostrevia.Platform;

/// <summary>
/// What an animator state does: tweens that run together until <see cref="Then"/> starts the next group. A motion is
/// immutable and can be shared; what it does not move stays as the layout has it. An empty motion is the plain resting state.
/// </summary>
public sealed record Motion
{
    Tween[] Tweens { get; init; } = [];

    float GroupStart { get; init; }

    public float Duration { get; private init; }

    public bool Loops { get; private init; }

    public Motion MoveX(float from, float to, float seconds, Ease ease = Ease.Out) =>
        Add(static (pose, value) => pose with { X = value }, from, to, seconds, ease);

    public Motion MoveY(float from, float to, float seconds, Ease ease = Ease.Out) =>
        Add(static (pose, value) => pose with { Y = value }, from, to, seconds, ease);

    public Motion Scale(float from, float to, float seconds, Ease ease = Ease.Out) =>
        Add(static (pose, value) => pose with { ScaleX = value, ScaleY = value }, from, to, seconds, ease);

    public Motion Rotate(float from, float to, float seconds, Ease ease = Ease.Out) =>
        Add(static (pose, value) => pose with { Rotation = value }, from, to, seconds, ease);

    /// <summary>An element that ends at 0 is gone: it is no longer drawn, refreshed or hit.</summary>
    public Motion Fade(float from, float to, float seconds, Ease ease = Ease.Linear) =>
        Add(static (pose, value) => pose with { Alpha = value }, from, to, seconds, ease);

    /// <summary>What follows starts when everything so far has ended, after a pause.</summary>
    public Motion Then(float pause = 0) => this with { GroupStart = Duration + pause, Duration = Duration + pause };

    public Motion Loop() => this with { Loops = true };

    /// <summary>The same motion, held at its first pose for a while.</summary>
    public Motion Delayed(float seconds) => this with
    {
        Tweens = [.. Tweens.Select(tween => tween with { Start = tween.Start + seconds })],
        GroupStart = GroupStart + seconds,
        Duration = Duration + seconds,
    };

    internal Pose PoseAt(float time)
    {
        // Backwards first, so that whatever has not begun to move stands at its first value.
        var pose = Pose.Identity;
        for (var i = Tweens.Length - 1; i >= 0; i--)
            pose = Tweens[i].Set(pose, Tweens[i].From);

        foreach (var (set, start, seconds, from, to, ease) in Tweens)
        {
            if (time >= start)
                pose = set(pose, time >= start + seconds ? to : float.Lerp(from, to, ease.At((time - start) / seconds)));
        }

        return pose;
    }

    Motion Add(Func<Pose, float, Pose> set, float from, float to, float seconds, Ease ease) => this with
    {
        Tweens = [.. Tweens, new(set, GroupStart, seconds, from, to, ease)],
        Duration = Math.Max(Duration, GroupStart + seconds),
    };

    readonly record struct Tween(Func<Pose, float, Pose> Set, float Start, float Seconds, float From, float To, Ease Ease);
}
