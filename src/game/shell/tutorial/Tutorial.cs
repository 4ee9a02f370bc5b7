namespace Ostrevia.Game.Shell;

/// <summary>Leads a new player through the first video. Only its end is saved: every launch begins it afresh.</summary>
public sealed class Tutorial : Component
{
    /// <summary>The step at the recording panel. Its control leads on only by starting a recording.</summary>
    public const int StartRecording = 8;

    const int BuyGame = 5, OpenLane = 7, Farewell = 9;

    /// <summary>The tutorial is done.</summary>
    public bool tutorialCheck;

    code channel = null!;

    /// <summary>Raised when the step changes, and when the tutorial ends for whatever reason.</summary>
    public event Action? StepChanged;

    /// <summary>The step on show, 1 to 9; 0 once the tutorial is over.</summary>
    public int Step
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            StepChanged?.Invoke();
        }
    } = 1;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    public override void Update() => GoTo(Step);

    /// <summary>Leaves a step, if it is the one on show.</summary>
    public void tutorialClicked(int step)
    {
        if (step != Step)
            return;

        if (step == StartRecording)
            RecordForThePlayer();

        // A channel that cannot pay for its first game is let go, to earn the money in a job.
        tutorialCheck |= step == Farewell || (step == BuyGame && !channel.library[VideoGame.Minecraft].owned);
        GoTo(step + 1);
    }

    /// <summary>Fills in whatever the recording panel still lacks, and starts.</summary>
    void RecordForThePlayer()
    {
        var desk = channel.recording;
        if (!desk.HasTitle)
            desk.Lane.titleInput = TutorialTexts.FirstTitle[channel.Language];
        if (desk.gameSelect == 0)
            desk.gameSelected(1);
        desk.startRecord();
    }

    /// <summary>A running recording leads to the last step, even one left over from before a restart.</summary>
    void GoTo(int step) => Step =
        tutorialCheck ? 0
        : step is OpenLane or StartRecording && channel.lanes[0].sliderProgressBool ? Farewell
        : step;
}
