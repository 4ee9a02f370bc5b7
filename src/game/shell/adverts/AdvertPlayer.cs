namespace Ostrevia.Game.Shell;

/// <summary>The game's own advert client: it holds play still while a spot for the in-game PC brand runs.</summary>
public sealed class AdvertPlayer : Component, IAdvertClient
{
    /// <summary>Seconds that the spot lasts.</summary>
    public const int Length = 5;

    bool isInitialized;
    int framesShown;
    Action<AdvertResult>? report;

    public override bool RunsWhilePaused => true;

    public bool IsShowing => report is not null;

    /// <summary>Seconds since the spot began.</summary>
    public float Elapsed => framesShown * Frame.Time;

    public int SecondsLeft => Length - framesShown / Frame.PerSecond;

    public void Initialize(string gameId) => isInitialized = true;

    public bool IsReady(string placement) => isInitialized && !IsShowing;

    public void Show(string placement, Action<AdvertResult> onResult)
    {
        if (!IsReady(placement))
        {
            onResult(AdvertResult.Failed);
            return;
        }

        report = onResult;
        framesShown = 0;
        Scene.IsPaused = true;
    }

    public void advertSkip() => Close(AdvertResult.Skipped);

    public override void Update()
    {
        if (IsShowing && ++framesShown >= Length * Frame.PerSecond)
            Close(AdvertResult.Finished);
    }

    void Close(AdvertResult result)
    {
        if (report is not { } onResult)
            return;

        report = null;
        Scene.IsPaused = false;
        onResult(result);
    }
}
