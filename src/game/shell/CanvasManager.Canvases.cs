namespace Ostrevia.Game.Shell;

public sealed partial class CanvasManager
{
    const string SlideIn = "canvasLeft";
    const string SlideOut = "canvasRight";

    // Tab screens.
    public readonly Canvas CanvasMain = new(nameof(CanvasMain));
    public readonly Canvas CanvasVideo = new(nameof(CanvasVideo));
    public readonly Canvas CanvasTechnology = new(nameof(CanvasTechnology));
    public readonly Canvas CanvasRankingMenu = new(nameof(CanvasRankingMenu));
    public readonly Canvas CanvasRanking = new(nameof(CanvasRanking));

    /// <summary>The office.</summary>
    public readonly Canvas CanvasBiuro = new(nameof(CanvasBiuro));

    /// <summary>The homes, beside the office's room.</summary>
    public readonly Canvas CanvasHouse = new(nameof(CanvasHouse));

    // Pages over the tab screens.
    public readonly Canvas CanvasRankingOffline = new(nameof(CanvasRankingOffline));
    public readonly Canvas CanvasSettings = new(nameof(CanvasSettings));
    public readonly Canvas CanvasInformation = new(nameof(CanvasInformation));
    public readonly Canvas CanvasCredits = new(nameof(CanvasCredits));
    public readonly Canvas CanvasUsername = new(nameof(CanvasUsername));
    public readonly Canvas CanvasReset = new(nameof(CanvasReset));

    /// <summary>The supporters list.</summary>
    public readonly Canvas CanvasTikTok = new(nameof(CanvasTikTok));

    /// <summary>Promo codes.</summary>
    public readonly Canvas CanvasCode = new(nameof(CanvasCode));

    /// <summary>The channel's appearance.</summary>
    public readonly Canvas CanvasBackground = new(nameof(CanvasBackground));

    /// <summary>Invite codes.</summary>
    public readonly Canvas CanvasRecruter = new(nameof(CanvasRecruter));

    // Panels that slide in from the right, and stay switched on when they slide out.
    public readonly Canvas CanvasWorkMenu = Panel(nameof(CanvasWorkMenu));
    public readonly Canvas CanvasStats = Panel(nameof(CanvasStats));
    public readonly Canvas CanvasTree = Panel(nameof(CanvasTree));
    public readonly Canvas CanvasMonetization = Panel(nameof(CanvasMonetization));

    /// <summary>The game shop.</summary>
    public readonly Canvas CanvasShop = Panel(nameof(CanvasShop));

    /// <summary>The equipment shop.</summary>
    public readonly Canvas CanvasSprzet = Panel(nameof(CanvasSprzet));

    /// <summary>The merchandise shop.</summary>
    public readonly Canvas CanvasSklep = Panel(nameof(CanvasSklep));

    // Over everything, the header included.
    public readonly Canvas CanvasLanguage = new(nameof(CanvasLanguage));
    public readonly Canvas CanvasTutorial = new(nameof(CanvasTutorial));

    /// <summary>The pizza job.</summary>
    public readonly Canvas CanvasWork = new(nameof(CanvasWork));

    /// <summary>The cash-register job.</summary>
    public readonly Canvas CanvasWork2 = new(nameof(CanvasWork2));

    /// <summary>The milestone pop-up.</summary>
    public readonly Canvas CanvasSuby = new(nameof(CanvasSuby));

    /// <summary>The trending banner.</summary>
    public readonly Canvas CanvasNaCzasie = new(nameof(CanvasNaCzasie));

    /// <summary>Unveils a screen that has just been switched on.</summary>
    public readonly TransitionCue transition = new();

    static Canvas Panel(string name) =>
        new(name) { Animator = new() { [SlideIn] = Motions.SlideIn, [SlideOut] = Motions.SlideOut } };

    static void SwitchOff(params ReadOnlySpan<Canvas> canvases)
    {
        foreach (var canvas in canvases)
            canvas.Visible = false;
    }

    void Open(Canvas panel, bool withSound = true)
    {
        panel.Visible = true;
        panel.Animator!.PlayFromStart(SlideIn);
        if (withSound)
            sounds.tranistion.Play();
    }

    void Close(Canvas panel, bool withSound = true)
    {
        panel.Animator!.Play(SlideOut);
        if (withSound)
            sounds.tranistion.Play();
    }

    /// <summary>Puts a panel in place without a slide, wherever it last stood.</summary>
    static void OpenAtOnce(Canvas panel)
    {
        panel.Visible = true;
        panel.Animator!.PlayAtEnd(SlideIn);
    }

    /// <summary>Switches from whichever tab screen is on to another.</summary>
    void ShowTab(Canvas tab)
    {
        SwitchOff(
            CanvasMain, CanvasVideo, CanvasTechnology, CanvasBiuro, CanvasHouse, CanvasRankingMenu, CanvasRanking, CanvasStats);
        tab.Visible = true;
        sounds.click2.Play();
    }
}
