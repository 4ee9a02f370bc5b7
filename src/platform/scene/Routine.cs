namespace Ostrevia.Platform;

/// <summary>A method that is resumed between frames, each time the <see cref="Wait"/> it yielded is over.</summary>
sealed class Routine(IEnumerable<Wait> body)
{
    readonly IEnumerator<Wait> steps = body.GetEnumerator();
    long dueFrame;
    Func<bool>? condition;

    public bool IsFinished { get; private set; }

    public void ResumeIfDue(long frame)
    {
        if (IsFinished || frame < dueFrame || condition?.Invoke() == false)
            return;

        // A routine that throws stays finished.
        IsFinished = true;
        if (!steps.MoveNext())
            return;

        IsFinished = false;
        dueFrame = frame + steps.Current.Frames;
        condition = steps.Current.Condition;
    }
}
