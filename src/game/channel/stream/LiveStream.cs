namespace Ostrevia.Game.Channel;

/// <summary>The running or last live stream, and the cool-down after it.</summary>
public sealed class LiveStream(code channel)
{
    readonly code channel = channel;

    /// <summary>The stream's clock runs.</summary>
    public bool streamBool;

    /// <summary>A stream is on air; the game reopens in it.</summary>
    public bool livecheck;

    /// <summary>Seconds left of the stream; its full length while idle.</summary>
    public float timerStream;

    /// <summary>Seconds since viewers and donations last moved.</summary>
    public float viewersTimer;

    /// <summary>Viewers.</summary>
    public float viewersStreamInt;

    /// <summary>Donations in $, before commission.</summary>
    public float moneyStreamInt;

    /// <summary>The popularity of the game streamed.</summary>
    public float popularityStreamInt;

    /// <summary>The <see cref="GameInfo.StreamCode"/> of the game streamed last; 0 for none.</summary>
    public int streamGame;

    /// <summary>The grid slot that the game picker shows; 0 while it is closed.</summary>
    public int whatStream;

    /// <summary>Streams completed.</summary>
    public int streams;

    /// <summary>Newest first.</summary>
    public readonly PastStream[] history = [new(), new(), new()];

    /// <summary>The cool-down after a stream runs.</summary>
    public bool checkBlock;

    /// <summary>Seconds left of the cool-down; its full length while idle.</summary>
    public float watiStreamTimer;

    /// <summary>The recording panel was last opened for a stream rather than a video.</summary>
    public bool checkCanvas;
}
