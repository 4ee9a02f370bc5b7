namespace Ostrevia.Game.Shell;

/// <summary>The screen manager.</summary>
public sealed class CanvasManager : Component
{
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

    public readonly Milestones milestones = new();
    public readonly League league = new();

    public GameSounds sounds { get; private set; } = null!;

    public override void Awake() => sounds = new(Host.Sound);
}
