namespace Ostrevia.Game.Progression;

/// <summary>What the manager makes of the last answer, for a few seconds after it.</summary>
public sealed class ManagerOpinion(GameSounds sounds)
{
    const float VerdictAt = 2.5f, OverAt = 4;

    readonly SoundSource opiniaSoundGood = sounds.purchase2, opiniaSoundBad = sounds.workAudio4;

    /// <summary>Seconds since the answer.</summary>
    float soundsTimer;

    /// <summary>The manager is having his say.</summary>
    public bool soundsBool { get; private set; }

    public bool IsPleased { get; private set; }

    /// <summary>How the customer in question paid.</summary>
    public Payment About { get; private set; }

    /// <summary>The thumb has gone up or down, with its sound.</summary>
    public bool HasGivenVerdict => soundsTimer >= VerdictAt;

    public void Begin(Payment about, bool isPleased) => (About, IsPleased, soundsBool, soundsTimer) = (about, isPleased, true, 0);

    public void Update()
    {
        if (!soundsBool)
            return;

        var wasSilent = !HasGivenVerdict;
        soundsTimer += Frame.Time;
        if (wasSilent && HasGivenVerdict)
            (IsPleased ? opiniaSoundGood : opiniaSoundBad).Play();
        soundsBool = soundsTimer < OverAt;
    }
}
