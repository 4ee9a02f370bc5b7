namespace Ostrevia.Game.Persistence;

/// <summary>Stamps the wall-clock time into the save, so that productions catch up on the time the game was closed.</summary>
public sealed class NowTimer : Component
{
    const float StampEvery = 2;

    /// <summary>A production that finished meanwhile resumes this close to its end, so that the player sees it go live.</summary>
    const float SecondsKept = 2;

    code channel = null!;

    /// <summary>The lanes that have run since before the game was closed and are yet to catch up.</summary>
    List<ProductionLane> waiting = [];

    ClockStamp lastStamp;
    float secondsAway;

    /// <summary>Seconds since the last stamp.</summary>
    float saverTimer;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    public override void Start()
    {
        lastStamp = ClockStamp.Read(Host.Store);
        secondsAway = lastStamp.SecondsUntil(Host.Clock.Now);
        waiting = [.. channel.lanes.Where(lane => lane.sliderProgressTimer > 0)];

        // An empty record has no live phase to resume.
        foreach (var record in channel.records)
            record.videoStart &= record.statsInt != 0;
    }

    public override void Update()
    {
        waiting.RemoveAll(static lane => lane.sliderProgressTimer == 0);
        saverTimer += Frame.Time;
        if (saverTimer < StampEvery)
            return;

        saverTimer = 0;
        var now = Host.Clock.Now;
        ClockStamp.Of(now).Write(Host.Store);
        foreach (var lane in waiting)
            CatchUp(lane, lastStamp.HourHasPassed(now));
        waiting.Clear();
    }

    void CatchUp(ProductionLane lane, bool hourHasPassed)
    {
        var stages = channel.equipment.Stages;
        var timer = lane.sliderProgressTimer + secondsAway;
        if (hourHasPassed || timer >= stages.End)
            timer = stages.End - SecondsKept;

        lane.sliderProgressTimer = timer;
        lane.sliderProgress = timer - stages.StartOf(stages.At(timer));
    }
}
