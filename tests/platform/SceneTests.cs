/*
 * Checks the order in which a scene runs its components, routines and web replies, and that a
 * failure in one does not stop the rest. Everything that happens is written as a word to one
 * shared trace list: by the Tracer components, by the handlers and routines of the tests, and by
 * the test class itself, which serves as the scene's log. The tests drive the scene by hand, frame
 * by frame, and then compare the trace. xUnit makes a new instance for each test, so every test
 * starts with an empty trace and a scene of its own.
 */
namespace Ostrevia.Platform.Tests;

public class SceneTests : IDebugLog
{
    readonly List<string> trace = [];
    readonly Scene scene;

    /// <summary>
    /// Only the log and the web client are real here. A component or routine added to these tests
    /// must not touch the store, the clock or the random source, which are null.
    /// </summary>
    public SceneTests() => scene = new Scene(new Host
    {
        Log = this,
        Web = new WebClient(() => new HttpClientHandler()),
        Store = null!,
        Clock = null!,
        Random = null!,
        DeviceId = "",
        Version = "",
    });

    /// <summary>
    /// The line itself is dropped, so the traces do not depend on the wording of a message.
    /// </summary>
    void IDebugLog.Write(string line) => trace.Add("logged");

    [Fact]
    public void EveryHookRunsInTheOrderOfAddingAndAFailingComponentIsLoggedOnce()
    {
        scene.Add("a", new Tracer("a", trace) { Throws = true });
        scene.Add("b", new Tracer("b", trace));

        scene.Start();
        scene.RunFrame();
        scene.RunFrame();
        scene.Quit();

        // The first component throws in both frames but is logged in the first only. It still runs
        // in the second, and the other one runs after it each time.
        Assert.Equal(
            "a.wake b.wake a.start b.start a.frame logged b.frame a.frame b.frame a.quit b.quit", string.Join(' ', trace));
    }

    [Fact]
    public void ARoutineWaitsInPlayTimeSoAPauseHoldsIt()
    {
        IEnumerable<Wait> Routine()
        {
            trace.Add("begun");
            yield return Wait.Seconds(1);
            trace.Add($"resumed at {scene.FramesPlayed}");
        }

        scene.StartRoutine(Routine());
        for (var frame = 0; frame < 600; frame++)
        {
            // Frames 0 to 298 are paused and 299 to 599 are played, 301 in all. Had paused frames
            // counted towards the second, the routine would have resumed with far fewer than 300
            // played.
            scene.IsPaused = frame < 299;
            scene.RunFrame();
        }

        Assert.Equal(["begun", "resumed at 300"], trace);
    }

    [Fact]
    public void AFailedRequestIsReportedBetweenFramesAndNeverThrown()
    {
        var request = scene.Host.Web.Get("not an address", done => trace.Add("answered"));
        // The reply is in after this, yet the request is not done and its handler has not run:
        // both wait for RunBetweenFrames.
        scene.Host.Web.WaitForReplies();
        Assert.False(request.IsDone);

        scene.RunBetweenFrames();

        Assert.Equal(["answered"], trace);
        Assert.NotNull(request.Error);
    }

    [Fact]
    public void EachReplysHandlerIsAStepOfItsOwnSoAFailureIsLoggedAndTheOthersStillHear()
    {
        scene.Host.Web.Get("not an address", _ => throw new InvalidOperationException());
        scene.Host.Web.Get("not an address", _ => throw new InvalidOperationException());
        // The handler that succeeds comes last, so it would go unheard if a failure before it
        // ended the round.
        scene.Host.Web.Get("not an address", _ => trace.Add("answered"));
        scene.Host.Web.WaitForReplies();

        scene.RunBetweenFrames();

        Assert.Equal(["logged", "logged", "answered"], trace);
    }

    sealed class Tracer(string name, List<string> trace) : Component
    {
        public bool Throws { get; init; }

        public override void Awake() => trace.Add($"{name}.wake");

        public override void Start() => trace.Add($"{name}.start");

        public override void Update()
        {
            // Traced before the throw, so that a failing frame shows as "a.frame logged".
            trace.Add($"{name}.frame");
            if (Throws)
                throw new InvalidOperationException();
        }

        public override void Quit() => trace.Add($"{name}.quit");
    }
}
