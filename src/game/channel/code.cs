namespace Ostrevia.Game.Channel;

/// <summary>The player's channel: its state, and the order in which a frame moves it on.</summary>
public sealed class code : Component
{
    /// <summary>Subscribers, the main score.</summary>
    public double subs;

    /// <summary>Cash in $; rent can take it below zero.</summary>
    public double money;

    /// <summary>$ earned since the game was opened.</summary>
    public double allMoney;

    /// <summary>Videos started.</summary>
    public int videos;

    /// <summary>Adverts watched towards opening the second lane.</summary>
    public int watchedAds;

    /// <summary>Videos left that get double views.</summary>
    public int bonusVideo;

    /// <summary>Null until the player has chosen one.</summary>
    public Language? chosenLanguage;

    /// <summary>The first-run language screen is done.</summary>
    public bool checkLanguage;

    public readonly ProductionLane[] lanes;
    public readonly VideoRecord[] records;
    public readonly VideoHistory history;
    public readonly BestRecords best;
    public readonly RecordingDesk recording;
    public readonly LivePhase livePhase;
    public readonly RewardedAdverts adverts;
    public readonly SpeedUpOffer speedUp;
    public readonly BonusOffer bonus;
    public readonly Equipment equipment;
    public readonly EquipmentShop equipmentShop;
    public readonly GameLibrary library;
    public readonly GameShop gameShop;
    public readonly Week week;
    public readonly SubscriberChart chart;
    public readonly PlayedTime playedTime;
    public readonly LiveStream stream;
    public readonly PartnerProgramme partner;
    public readonly Sponsorships deals;
    public readonly ProfileLook profile;

    public code()
    {
        lanes = [new(this), new(this)];
        records = [new(), new(), new()];
        history = new(this);
        best = new(this);
        recording = new(this);
        livePhase = new(this);
        adverts = new(this);
        speedUp = new(this);
        bonus = new(this);
        equipment = new();
        equipmentShop = new(this);
        library = new(this);
        gameShop = new(this);
        week = new(this);
        chart = new(this);
        playedTime = new();
        stream = new(this);
        partner = new(this);
        deals = new(this);
        profile = new(this);
    }

    /// <summary>The language to show texts in: English until one is chosen.</summary>
    public Language Language => chosenLanguage ?? Language.English;

    public CanvasManager screens { get; private set; } = null!;
    public Tree tree { get; private set; } = null!;
    public Sklep sklep { get; private set; } = null!;
    public house house { get; private set; } = null!;
    public naCzasie naCzasie { get; private set; } = null!;

    public override void Awake()
    {
        screens = Find<CanvasManager>(SceneNames.Screens);
        tree = Find<Tree>(SceneNames.Tree);
        sklep = Find<Sklep>(SceneNames.Merch);
        house = Find<house>(SceneNames.House);
        naCzasie = Find<naCzasie>(SceneNames.Trending);
    }

    /// <summary>What the six language buttons do.</summary>
    public void ChooseLanguage(Language language) => (chosenLanguage, checkLanguage) = (language, true);

    public override void Start()
    {
        adverts.Initialize(Find<AdvertPlayer>(SceneNames.Adverts));
        stream.Resume();
        week.Start();
    }

    /// <summary>The channel's share of a rebirth. Games, looks, weeks and earnings not yet withdrawn are kept.</summary>
    public void StartOver()
    {
        (subs, money, videos) = (0, 0, 0);
        foreach (var lane in lanes)
            lane.Stop();
        history.StartOver();
        equipment.StartOver();
        stream.StartOver();
        partner.StartOver();
        deals.StartOver();
    }

    /// <summary>One frame. Each step sees what the earlier ones wrote, so their order is part of the rules.</summary>
    public override void Update()
    {
        best.Update();
        stream.CoolDown();
        gameShop.RunReviewNote();
        library.RepairSlotClash();
        livePhase.RoundCommentsDown();
        partner.Update();
        lanes[0].ResumeIfRunning();
        lanes[1].ResumeIfRunning();
        chart.Sample();
        speedUp.Update();

        // A video from the second lane grows in the frame that publishes it, one from the first lane in the next.
        lanes[1].Advance();
        stream.Advance();
        livePhase.Advance(2);
        playedTime.Advance();
        livePhase.Advance(0);
        deals.PayIfDue();
        livePhase.Advance(1);
        profile.Update();
        lanes[0].Advance();

        week.Advance();
        recording.Update();
        deals.Update();
        history.RecycleOldest();
    }
}
