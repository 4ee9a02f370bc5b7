namespace Ostrevia.Game.Shell;

/// <summary>The screen manager: the canvases and the ways between them, the sounds, and who the player is.</summary>
public sealed partial class CanvasManager(BoardClient boards) : Component
{
    /// <summary>The letters of a player's code; those easily misread are left out.</summary>
    public const string alphabet = "abcdefghijklmnoprstuwxyzABCDEFGHIJKLMNOPRSTUWYXZ";

    /// <summary>The channel's name.</summary>
    public string username = "";

    /// <summary>The name before the last edit.</summary>
    public string username2 = "";

    /// <summary>The player's own invite code.</summary>
    public string usernameCode = "";

    /// <summary>That code has been generated.</summary>
    public bool checkCode;

    /// <summary>The channel has the verification badge.</summary>
    public bool veryfication;

    /// <summary>Adverts of any kind watched to the end.</summary>
    public int allAd;

    /// <summary>The music's volume, 0 to 100.</summary>
    public float volumeSlider;

    /// <summary>The sound effects' volume, 0 to 100.</summary>
    public float dzwiekSlider;

    /// <summary>The main button has its live look, and the start button starts a stream rather than a recording.</summary>
    public bool buttonLive;

    public readonly Milestones milestones = new();
    public readonly League league = new();

    code channel = null!;
    Tutorial tutorial = null!;
    BackendManager backend = null!;
    offlineRanking offline = null!;
    PromoCode promo = null!;

    /// <summary>The hosted boards, from which a rename and a rebirth delete the player's entries.</summary>
    public BoardClient Boards { get; } = boards;

    public GameSounds sounds { get; private set; } = null!;

    public override void Awake()
    {
        sounds = new GameSounds(Host.Sound);
        channel = Find<code>(SceneNames.Channel);
        tutorial = Find<Tutorial>(SceneNames.Tutorial);
        backend = Find<BackendManager>(SceneNames.Backend);
        offline = Find<offlineRanking>(SceneNames.OfflineRanking);
        promo = Find<PromoCode>(SceneNames.Promo);
    }

    public override void Start()
    {
        CanvasMain.Visible = true;
        ApplyVolumes();
        sounds.backMuzyka.Play();
        transition.Play();
    }

    public override void Update()
    {
        GateFirstRun();
        ApplyVolumes();
        MakeOwnCode();
        milestones.Update(channel, offline);
        CanvasSuby.Visible = milestones.subyBool;
    }

    /// <summary>The language comes first, then the tutorial, which a channel with subscribers no longer needs.</summary>
    void GateFirstRun()
    {
        tutorial.tutorialCheck |= channel.subs > 0;
        CanvasLanguage.Visible = !channel.checkLanguage;
        CanvasTutorial.Visible = channel.checkLanguage && !tutorial.tutorialCheck;
    }

    void ApplyVolumes() => sounds.SetVolumes(effects: dzwiekSlider / 100, music: volumeSlider / 100);

    /// <summary>A letter, four digits and a letter, drawn once.</summary>
    void MakeOwnCode()
    {
        if (checkCode)
            return;

        var char1 = alphabet[Host.Random.Range(0, alphabet.Length)];
        var char2 = alphabet[Host.Random.Range(0, alphabet.Length)];
        usernameCode = $"{char1}{Host.Random.Range(1000, 9999)}{char2}";
        checkCode = true;
    }
}
