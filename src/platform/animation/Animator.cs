namespace Ostrevia.Platform;

/// <summary>Moves one element through named states. Its time runs only while the element is on show.</summary>
public sealed class Animator
{
    const float Moment = 0.35f;

    readonly Dictionary<string, Motion> states = [];
    Element? element;
    Motion? motion;
    float time;

    public Motion this[string state] { init => states[state] = value; }

    /// <summary>The state to begin in, at its end. It must follow the states in the initialiser.</summary>
    public string Initial { init => PlayAtEnd(value); }

    public string? State { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>How far the state has come, from 0 to 1.</summary>
    public float NormalizedTime => motion is { Duration: > 0 } ? time / motion.Duration : 1;

    public Pose Pose { get; private set; } = Pose.Identity;

    /// <summary>Where the state ends; a state that loops never does, and rests where it is.</summary>
    internal Pose RestingPose => IsPlaying && !motion!.Loops ? motion.PoseAt(motion.Duration) : Pose;

    /// <summary>Whether the state has more than a moment to run, as a note has that shows briefly and then fades.</summary>
    internal bool StaysAWhile => IsPlaying && motion!.Duration - time > Moment;

    /// <summary>Starts the state, unless it is the current one.</summary>
    public void Play(string state)
    {
        if (state != State)
            PlayFromStart(state);
    }

    public void PlayFromStart(string state) => Enter(state, 0);

    public void PlayAtEnd(string state) => Enter(state, float.MaxValue);

    internal void Moves(Element moved) => element = moved;

    internal void Advance(float elapsed)
    {
        if (IsPlaying)
            Seek(motion!.Loops ? (time + elapsed) % motion.Duration : time + elapsed);
    }

    void Enter(string state, float at)
    {
        motion = states[state];
        State = state;
        Seek(at);
    }

    void Seek(float at)
    {
        time = Math.Min(at, motion!.Duration);
        IsPlaying = motion.Loops || time < motion.Duration;
        var pose = motion.PoseAt(time);
        if (pose == Pose)
            return;

        Pose = pose;
        element?.Invalidate();
    }
}
