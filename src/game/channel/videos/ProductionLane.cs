namespace Ostrevia.Game.Channel;

/// <summary>Takes one video at a time through recording, editing and uploading.</summary>
public sealed class ProductionLane(code channel)
{
    /// <summary>Seconds since the production started, through all three stages; 0 while idle.</summary>
    public float sliderProgressTimer;

    /// <summary>Seconds into the current stage.</summary>
    public float sliderProgress;

    /// <summary>The lane is producing. Not saved: a running timer sets it again.</summary>
    public bool sliderProgressBool;

    /// <summary>The title of the video in production.</summary>
    public string titleUpload = "";

    /// <summary>The popularity of that video's game, as the lane shows it.</summary>
    public string popularityTextInfo = "";

    /// <summary>The speed-up offer has been used or declined.</summary>
    public bool fastInfoInt;

    /// <summary>What the player has typed as the title of this lane's next video.</summary>
    public string titleInput = "";

    public ProductionLane Other => channel.lanes[channel.lanes[0] == this ? 1 : 0];

    public ProductionStage Stage => channel.equipment.Stages.At(sliderProgressTimer);

    /// <summary>The stage clock as the bar shows it, one frame behind and never past the bar's end.</summary>
    public float BarValue { get => Math.Min(field, BarMaximum); private set; }

    /// <summary>The bar is full a second before its stage ends.</summary>
    public float BarMaximum => channel.equipment.Stages.LengthOf(Stage) - 1;

    public int SecondsLeft => (int)MathF.Round(BarMaximum - BarValue, MidpointRounding.AwayFromZero);

    /// <summary>The history row of the video in production: the second while a newer one is in the other lane.</summary>
    public HistoryRow Video => channel.history.rows[Other.sliderProgressBool && StartedFirst ? 1 : 0];

    public bool HasRunLonger => sliderProgressTimer > Other.sliderProgressTimer;

    // Catching up on time away can leave both timers equal; then only the titles tell the lanes apart.
    bool StartedFirst => HasRunLonger
        || (sliderProgressTimer == Other.sliderProgressTimer && titleUpload != channel.history.rows[0].title);

    /// <summary>Starts producing the newest video of the history.</summary>
    public void Start()
    {
        var video = channel.history.rows[0];
        titleUpload = video.title;
        popularityTextInfo = NumberBands.Whole(video.place);
        sliderProgressBool = true;
    }

    /// <summary>Leaves the lane idle without publishing anything.</summary>
    public void Stop()
    {
        sliderProgressBool = false;
        sliderProgressTimer = sliderProgress = BarValue = 0;
    }

    /// <summary>Lets a production loaded from the save go on.</summary>
    public void ResumeIfRunning() => sliderProgressBool |= sliderProgressTimer > 0;

    public void SkipToUpload()
    {
        if (!sliderProgressBool || Stage == ProductionStage.Uploading)
            return;

        sliderProgressTimer = channel.equipment.Stages.UploadStart;
        sliderProgress = BarValue = 0;
    }

    public void Advance()
    {
        if (!sliderProgressBool)
            return;

        var stages = channel.equipment.Stages;
        sliderProgressTimer += Frame.Time;
        BarValue = sliderProgress;
        sliderProgress += Frame.Time;

        // The bar empties during the last second of a stage, ready for the next.
        var stage = Stage;
        if (stage != ProductionStage.Uploading && sliderProgressTimer >= stages.StartOf(stage) + stages.LengthOf(stage) - 1)
            sliderProgress = 0;

        if (sliderProgressTimer >= stages.End)
            Publish();
    }

    void Publish()
    {
        if (!Other.sliderProgressBool)
            channel.history.RecordInRow(0)?.videoStart = true;
        else if (HasRunLonger)
            channel.history.RecordInRow(1)?.videoStart = true;
        Stop();
    }
}
