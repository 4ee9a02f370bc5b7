namespace Ostrevia.Game.Channel;

/// <summary>Where the player opens a lane, names the next video, picks its game and starts recording.</summary>
public sealed class RecordingDesk(code channel)
{
    public const int AdvertsForSecondLane = 10;
    const int ShortestTitle = 3;

    readonly Cooldown adTimer = new(seconds: 2);

    public bool IsOpen { get; private set; }

    /// <summary>The lane that the panel was last opened for.</summary>
    public ProductionLane Lane { get; private set; } = channel.lanes[0];

    /// <summary>The grid slot chosen for the next video, 0 for none.</summary>
    public int gameSelect { get; private set; }

    /// <summary>How often start was pressed with a game chosen but the title too short.</summary>
    public int TitlesRefused { get; private set; }

    public bool SecondLaneUnlocked => channel.watchedAds >= AdvertsForSecondLane;

    /// <summary>The locked lane offers no advert for a moment after the last one.</summary>
    public bool AdvertRests => adTimer.IsRunning;

    public GameEntry? ChosenGame => channel.library.InSlot(gameSelect);

    public string Title => Lane.titleInput;

    public bool HasTitle => Title.Length >= ShortestTitle;

    public bool CanStart => IsOpen && gameSelect > 0 && HasTitle;

    public void Update() => adTimer.Advance();

    /// <summary>Opens the panel for the first lane.</summary>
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
        (IsOpen, gameSelect) = (false, 0);
        channel.stream.picker.Close();
    }

    public void gameSelected(int slot)
    {
        if (IsOpen && slot <= channel.library.games)
            gameSelect = slot;
    }

    /// <summary>The start button of both the recording panel and the live panel.</summary>
    public void startRecord()
    {
        if (channel.screens.buttonLive)
            channel.stream.streamStart();

        if (CanStart)
            Record();
        else if (IsOpen && gameSelect > 0)
            TitlesRefused++;
    }

    void Open(ProductionLane lane)
    {
        if (lane.sliderProgressBool)
            return;

        channel.screens.sounds.click.Play();
        channel.stream.checkCanvas = false;
        channel.deals.sliderPartnership = 0;
        (IsOpen, Lane, gameSelect, lane.titleInput) = (true, lane, 0, "");
    }

    void Record()
    {
        channel.bonus.Spend();
        channel.week.recordFrequency = 0;
        channel.deals.checkPartnerCzyWbil |= channel.deals.partnershipInProgress;
        channel.history.Add(Title, ChosenGame);
        channel.videos++;
        Lane.Start();
        IsOpen = false;
    }

    void HandleShowResult1()
    {
        channel.watchedAds++;
        channel.screens.sounds.adSound.Play();
    }
}
