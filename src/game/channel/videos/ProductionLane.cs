namespace Ostrevia.Game.Channel;

/// <summary>Takes one video at a time through recording, editing and uploading.</summary>
public sealed class ProductionLane(code channel)
{
    readonly code channel = channel;

    /// <summary>Seconds since the production started, through all three stages; 0 while idle.</summary>
    public float sliderProgressTimer;

    /// <summary>Seconds into the current stage: the bar's value.</summary>
    public float sliderProgress;

    /// <summary>The lane is producing. Not saved: a running timer sets it again.</summary>
    public bool sliderProgressBool;

    /// <summary>The title of the video in production.</summary>
    public string titleUpload = "";

    /// <summary>The popularity of that video's game, as the lane shows it.</summary>
    public string popularityTextInfo = "";

    /// <summary>The speed-up offer has been used or declined.</summary>
    public bool fastInfoInt;
}
