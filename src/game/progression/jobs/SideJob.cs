namespace Ostrevia.Game.Progression;

/// <summary>A job that is worked in shifts, with a rest after each. The rest passes only while the game runs.</summary>
public abstract class SideJob : Component
{
    /// <summary>Seconds of rest left before the next shift.</summary>
    public float pracaWaitTimer;

    /// <summary>The rest is counting down.</summary>
    bool pracaWaitBool;

    code channel = null!;

    public bool IsReady => pracaWaitTimer <= 0;

    /// <summary>How often a shift was asked for during a rest.</summary>
    public int TimesRefused { get; private set; }

    protected CanvasManager Screens => channel.screens;

    protected GameSounds Sounds => Screens.sounds;

    /// <summary>The canvas that is on for as long as a shift lasts.</summary>
    protected abstract Canvas Workplace { get; }

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    public override void Update()
    {
        if (pracaWaitBool)
            pracaWaitTimer = Math.Max(0, pracaWaitTimer - Frame.Time);
        pracaWaitBool = !IsReady;
    }

    protected bool TryStartShift()
    {
        if (!IsReady)
        {
            TimesRefused++;
            Sounds.waitTime.Play();
            return false;
        }

        if (Workplace.Visible)
            return false;

        Workplace.Visible = true;
        Sounds.click.Play();
        return true;
    }

    protected void PayOut(float pay, float restSeconds)
    {
        channel.money += pay;
        pracaWaitTimer = restSeconds;
        Workplace.Visible = false;
        Sounds.earn.Play();
    }
}
