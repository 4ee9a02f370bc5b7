using Ostrevia.Game;
using Ostrevia.Services;

namespace Ostrevia.Play;

/// <summary>The real game, scene and save file with no window, on a clock that moves only as frames are played.</summary>
public sealed class HeadlessGame : IWallClock, IDisposable
{
    readonly DateTime startedAt;
    readonly OstreviaGame game;
    readonly bool hasOwnServices;
    long frames;
    Exception? failure;

    public HeadlessGame(PlayOptions options)
    {
        startedAt = options.Now;
        Data = new DataFolder(options.DataDir, options.Log);
        var settings = GameSettings.Load(Data.Path, options.Log, options.Server);
        hasOwnServices = settings.Server is null;
        var host = new Host
        {
            Store = Data.Store,
            DeviceId = Data.DeviceId,
            Clock = this,
            Random = new SeededRandom(options.Seed),
            Log = options.Log,
            Version = OstreviaGame.Version,
            Web = new WebClient(() => hasOwnServices ? new InProcessHandler(Data.Path) : new SocketsHttpHandler()),
        };

        game = new OstreviaGame(options.Customize(host), settings);
        Scene.Failed += error => failure ??= error;
        game.Start();
        RunFrames(1);
    }

    public DataFolder Data { get; }

    public Scene Scene => game.Scene;

    public Stage Stage => game.Stage;

    public DateTime Now => startedAt.AddTicks(frames * TimeSpan.TicksPerSecond / Frame.PerSecond);

    public void RunFrames(long count)
    {
        for (var i = 0; i < count && !Scene.QuitRequested; i++)
        {
            frames++;
            game.RunFrame();
        }

        ThrowIfFailed();
    }

    /// <summary>
    /// Lets time pass, with every request answered before and after. The services inside the process also answer those made
    /// meanwhile at once, so that a seed repeats exactly; a server may be slow, and is not waited for on the way.
    /// </summary>
    public void Wait(double seconds)
    {
        AnswerRequests();
        for (var left = Frame.CountIn(seconds); left > 0; left--)
        {
            RunFrames(1);
            if (hasOwnServices && Scene.Host.Web.IsBusy)
                AnswerRequests();
        }

        AnswerRequests();
    }

    /// <summary>Waits for every request under way, and for those that the replies lead to. No play time passes.</summary>
    public void AnswerRequests()
    {
        while (Scene.Host.Web.IsBusy)
        {
            Scene.Host.Web.WaitForReplies();
            Scene.RunBetweenFrames();
        }

        Stage.Sync();
        ThrowIfFailed();
    }

    /// <summary>A normal quit: the save is on disk when it returns.</summary>
    public void Dispose()
    {
        Scene.Quit();
        Scene.Host.Web.Dispose();
        Data.Dispose();
        ThrowIfFailed();
    }

    void ThrowIfFailed()
    {
        if (failure is not { } error)
            return;

        failure = null;
        throw new PlayException($"the game failed: {error.Message}", error);
    }
}
