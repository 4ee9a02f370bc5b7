namespace Ostrevia.Platform;

/// <summary>Holds the components by scene-object name and drives their hooks and routines, all on one thread.</summary>
public sealed class Scene(Host host)
{
    readonly List<(string Name, Component Component)> components = [];
    readonly List<Routine> routines = [];
    readonly HashSet<object> failedBefore = [];

    public Host Host { get; } = host;

    /// <summary>Frames played since the start, not counting pauses.</summary>
    public long FramesPlayed { get; private set; }

    /// <summary>While set, play stands still: only components that ask for it are updated.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then ends the game.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised for the first exception of each component or routine, after it has been logged.</summary>
    public event Action<Exception>? Failed;

    public T Add<T>(string sceneObject, T component) where T : Component
    {
        component.Scene = this;
        components.Add((sceneObject, component));
        return component;
    }

    public T Find<T>(string sceneObject) where T : Component =>
        components.Where(entry => entry.Name == sceneObject).Select(entry => entry.Component).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"Scene object \"{sceneObject}\" carries no {typeof(T).Name}.");

    /// <summary>Wakes every component, then starts every component.</summary>
    public void Start()
    {
        foreach (var (_, component) in components)
            component.Awake();
        foreach (var (_, component) in components)
            component.Start();
    }

    public void RunFrame()
    {
        foreach (var (_, component) in components)
        {
            if (!IsPaused || component.RunsWhilePaused)
                Guard(component, static each => each.Update());
        }

        if (!IsPaused)
            FramesPlayed++;
        RunBetweenFrames();
    }

    /// <summary>Hands over the replies that have arrived and resumes the routines that are due. No time passes.</summary>
    public void RunBetweenFrames()
    {
        Host.Web.DeliverReplies(this);
        for (var i = 0; i < routines.Count; i++)
            Resume(routines[i]);
        routines.RemoveAll(static routine => routine.IsFinished);
    }

    /// <summary>Runs the routine up to its first wait and resumes it between frames from then on.</summary>
    public void StartRoutine(IEnumerable<Wait> body)
    {
        var routine = new Routine(body);
        routines.Add(routine);
        Resume(routine);
    }

    public void RequestQuit() => QuitRequested = true;

    public void Quit()
    {
        foreach (var (_, component) in components)
            Guard(component, static each => each.Quit());
    }

    /// <summary>Runs a step so that its failure does not end the game; a source that keeps failing is logged once.</summary>
    public void Guard<T>(T source, Action<T> step) where T : class
    {
        try
        {
            step(source);
        }
        catch (Exception error)
        {
            Report(source, error);
        }
    }

    void Resume(Routine routine)
    {
        try
        {
            routine.ResumeIfDue(FramesPlayed);
        }
        catch (Exception error)
        {
            Report(routine, error);
        }
    }

    void Report(object source, Exception error)
    {
        if (!failedBefore.Add(source))
            return;

        Host.Log.Write($"{source.GetType().Name} failed: {error}");
        Failed?.Invoke(error);
    }
}
