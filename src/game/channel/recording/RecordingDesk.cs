namespace Ostrevia.Game.Channel;

/// <summary>Where the player opens a lane, names the next video, picks its game and starts recording.</summary>
public sealed class RecordingDesk(code channel)
{
    public const int AdvertsForSecondLane = 10;
    const int ShortestTitle = 3;

    readonly Cooldown adTimer = new(seconds: 2);

    /// <summary>The lane whose recording panel is open.</summary>
    public ProductionLane? OpenLane { get; private set; }

    /// <summary>The grid slot chosen for the next video, 0 for none.</summary>
    public int gameSelect { get; private set; }

    /// <summary>How often start was pressed with a game chosen but the title too short.</summary>
    public int TitlesRefused { get; private set; }

    public bool SecondLaneUnlocked => channel.watchedAds >= AdvertsForSecondLane;

    /// <summary>The locked lane offers no advert for a moment after the last one.</summary>
    public bool AdvertRests => adTimer.IsRunning;

    public GameEntry? ChosenGame => channel.library.InSlot(gameSelect);

    public bool HasTitle => OpenLane?.titleInput.Length >= ShortestTitle;

    public bool CanStart => ChosenGame is not null && HasTitle;

    public void Update() => adTimer.Advance();

    public void recordVideo() => Open(channel.lanes[0]);

    /// <summary>Until the second lane is unlocked, its button offers an advert that counts towards it.</summary>
    public void recordVideo2()
    {
        if (SecondLaneUnlocked)
        {
            Open(channel.lanes[1]);
        }
        else if (adTimer.TryStart())
        {
            channel.screens.sounds.click.Play();
            channel.adverts.Show(HandleShowResult1);
        }
    }

    /// <summary>Closes the recording panel or the live panel, whichever is open.</summary>
    public void backVideo()
    {
        OpenLane = null;
        gameSelect = 0;
        channel.stream.picker.Close();
    }

    public void gameSelected(int slot)
    {
        if (OpenLane is not null && slot <= channel.library.games)
            gameSelect = slot;
    }

    public void startRecord()
    {
        if (channel.screens.buttonLive)
            channel.stream.streamStart();
        if (OpenLane is not { } lane || ChosenGame is not { } game)
            return;

        if (CanStart)
            Record(lane, game);
        else
            TitlesRefused++;
    }

    void Open(ProductionLane lane)
    {
        if (lane.sliderProgressBool)
            return;

        channel.screens.sounds.click.Play();
        channel.stream.checkCanvas = false;
        channel.deals.sliderPartnership = 0;
        OpenLane = lane;
        gameSelect = 0;
        lane.titleInput = "";
    }

    void Record(ProductionLane lane, GameEntry game)
    {
        channel.bonus.Spend();
        channel.week.recordFrequency = 0;
        channel.deals.checkPartnerCzyWbil |= channel.deals.partnershipInProgress;
        channel.history.Add(lane.titleInput, game);
        channel.videos++;
        lane.Start();
        OpenLane = null;
    }

    void HandleShowResult1()
    {
        channel.watchedAds++;
        channel.screens.sounds.adSound.Play();
    }
}
