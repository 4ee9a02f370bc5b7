namespace Ostrevia.Platform;

/// <summary>What a routine yields to say when it wants to be resumed.</summary>
public readonly record struct Wait(long Frames, Func<bool>? Condition)
{
    public static Wait Seconds(double seconds) => new(Frame.CountIn(seconds), null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static implicit operator Wait(WebRequest request) => Until(() => request.IsDone);
}
