namespace Ostrevia.Game.Channel;

/// <summary>The running or last live stream, and the cool-down after it.</summary>
public sealed class LiveStream(code channel)
{
    /// <summary>Seconds that a stream lasts.</summary>
    public const float Length = 30;

    /// <summary>Seconds after a stream for which its game cannot be streamed again.</summary>
    public const float CoolDownLength = 60;

    /// <summary>A stream is on air; the game reopens in it.</summary>
    public bool livecheck;

    /// <summary>The stream's clock runs. It is saved apart from <see cref="livecheck"/>, but only ever follows it.</summary>
    public bool streamBool;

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

    public readonly StreamPicker picker = new(channel);

    /// <summary>This second's donor and the amount shown beside the name; null in the stream's first second.</summary>
    public (string Name, float Amount)? whoDonate { get; private set; }

    /// <summary>Donors are announced after the first second, once there is a dollar to show for them.</summary>
    public bool ShowsDonor => livecheck && whoDonate is not null && timerStream < Length - 1 && moneyStreamInt >= 1;

    /// <summary>The game in the picker is the one streamed last, and is still cooling down.</summary>
    public bool blockLive => checkBlock && picker.Game.StreamCode == streamGame;

    /// <summary>The donations in $, before and after the platform's commission.</summary>
    public (float Gross, float Net) Donations =>
        (moneyStreamInt, moneyStreamInt * channel.tree.prowizjaDonate switch { 0 => 0.9f, 1 => 0.95f, _ => 1 });

    public void streamStart()
    {
        if (livecheck || blockLive)
            return;

        livecheck = streamBool = true;
        (viewersStreamInt, moneyStreamInt, whoDonate) = (0, 0, null);
        (streamGame, popularityStreamInt) = (picker.Game.StreamCode, picker.Entry.popularity);
    }

    /// <summary>A game that was closed in the middle of a stream opens in it.</summary>
    public void Resume()
    {
        livecheck = streamBool = livecheck || streamBool;
        if (!livecheck)
            return;

        var screens = channel.screens;
        (screens.CanvasMain.Visible, screens.CanvasVideo.Visible, screens.buttonLive) = (false, true, true);
    }

    public void CoolDown()
    {
        if (checkBlock && (watiStreamTimer -= Frame.Time) <= 0)
            (checkBlock, watiStreamTimer) = (false, CoolDownLength);
    }

    public void Advance()
    {
        if (!streamBool)
            return;

        // The history keeps the figures that were last on the screen, without those of a second that ends with the stream.
        timerStream -= Frame.Time;
        if (timerStream <= 0)
            EnterHistory();
        if ((viewersTimer += Frame.Time) >= 1)
            PassSecond();
        if (timerStream <= 0)
            End();
    }

    /// <summary>Forgets the streams made so far.</summary>
    public void StartOver() => (streams, viewersStreamInt, moneyStreamInt) = (0, 0, 0);

    void PassSecond()
    {
        var random = channel.Host.Random;
        whoDonate = (Supporters.Draw(random), moneyStreamInt / 100);
        var moneyRandom = random.Range(0, 99);

        viewersTimer = 0;
        viewersStreamInt += StreamAudience.NewViewers(channel.subs, popularityStreamInt, timerStream);
        if (channel.tree.donate)
            moneyStreamInt += viewersStreamInt * StreamAudience.DonationPerViewer(moneyRandom);
        channel.subs += viewersStreamInt * StreamAudience.SubsPerViewer;
    }

    void EnterHistory()
    {
        streams++;
        Array.Copy(history, 0, history, 1, history.Length - 1);
        history[0] = new PastStream
        {
            liveGame = streamGame,
            viewersText = StreamFigures.ViewersSummary.Write(viewersStreamInt),
            moneyText = StreamFigures.DonationsSummary.WritePart(Donations.Gross, Donations.Net),
        };
    }

    void End()
    {
        livecheck = streamBool = false;
        (timerStream, viewersTimer) = (Length, 0);
        (checkBlock, watiStreamTimer) = (true, CoolDownLength);
        channel.money += Donations.Net;
        channel.allMoney += Donations.Net;
    }
}
