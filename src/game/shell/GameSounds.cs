using Ostrevia.Game.Sounds;

namespace Ostrevia.Game.Shell;

/// <summary>The sound sources that every screen shares.</summary>
public sealed class GameSounds
{
    /// <summary>A button.</summary>
    public readonly SoundSource click;

    /// <summary>A change of tab.</summary>
    public readonly SoundSource click2;

    /// <summary>A panel slides in or out.</summary>
    public readonly SoundSource tranistion;

    /// <summary>A switch; give it <see cref="onClip"/> or <see cref="offClip"/> before playing it.</summary>
    public readonly SoundSource onOfFSource;

    public readonly SoundClip onClip = new(nameof(onClip), Effects.SwitchOn), offClip = new(nameof(offClip), Effects.SwitchOff);

    /// <summary>The award for a subscriber milestone.</summary>
    public readonly SoundSource przyciskSound;

    /// <summary>A video is trending.</summary>
    public readonly SoundSource naCzasieSound;

    /// <summary>A side job is still resting.</summary>
    public readonly SoundSource waitTime;

    public readonly SoundSource newWeekSound, notification, adSound, buyGame, earn, unlock, withdraw;

    /// <summary>At the cash register: a coin, a terminal key, a banknote, a wrong answer, the door bell.</summary>
    public readonly SoundSource workAudio1, workAudio2, workAudio3, workAudio4, workAudio5;

    /// <summary>The till opens; the till closes.</summary>
    public readonly SoundSource workAudio6, workAudio7;

    /// <summary>In the pizza kitchen: a topping put on, an order accepted, an order stamped.</summary>
    public readonly SoundSource workAudio8, workAudio9, purchase1;

    /// <summary>A side job pays out.</summary>
    public readonly SoundSource purchase2;

    /// <summary>The background music.</summary>
    public readonly SoundSource backMuzyka;

    readonly List<SoundSource> effectSources = [];

    public GameSounds(ISoundOutput? output)
    {
        click = Effect(new(nameof(click), Effects.Tap));
        click2 = Effect(new(nameof(click2), Effects.Pop));
        tranistion = Effect(new(nameof(tranistion), Effects.Whoosh));
        onOfFSource = Effect(onClip);
        przyciskSound = Effect(new(nameof(przyciskSound), Effects.Fanfare));
        naCzasieSound = Effect(new(nameof(naCzasieSound), Effects.Trending));
        waitTime = Effect(new(nameof(waitTime), Effects.TickTock));
        newWeekSound = Effect(new(nameof(newWeekSound), Effects.NewWeek));
        notification = Effect(new(nameof(notification), Effects.News));
        adSound = Effect(new(nameof(adSound), Effects.Reward));
        buyGame = Effect(new(nameof(buyGame), Effects.Purchase));
        earn = Effect(new(nameof(earn), Effects.Coins));
        unlock = Effect(new(nameof(unlock), Effects.Unlock));
        withdraw = Effect(new(nameof(withdraw), Effects.CoinShower));
        workAudio1 = Effect(new(nameof(workAudio1), Effects.CoinDown));
        workAudio2 = Effect(new(nameof(workAudio2), Effects.TerminalKey));
        workAudio3 = Effect(new(nameof(workAudio3), Effects.Banknote));
        workAudio4 = Effect(new(nameof(workAudio4), Effects.Wrong));
        workAudio5 = Effect(new(nameof(workAudio5), Effects.DoorBell));
        workAudio6 = Effect(new(nameof(workAudio6), Effects.TillOpens));
        workAudio7 = Effect(new(nameof(workAudio7), Effects.TillCloses));
        workAudio8 = Effect(new(nameof(workAudio8), Effects.ToppingOn));
        workAudio9 = Effect(new(nameof(workAudio9), Effects.OrderUp));
        purchase1 = Effect(new(nameof(purchase1), Effects.OrderStamp));
        purchase2 = Effect(new(nameof(purchase2), Effects.PayOut));
        backMuzyka = new(output, new(nameof(backMuzyka), Music.Loop), loops: true);

        SoundSource Effect(SoundClip clip)
        {
            effectSources.Add(new(output, clip));
            return effectSources[^1];
        }
    }

    /// <summary>Every source but the music.</summary>
    public IReadOnlyList<SoundSource> EffectSources => effectSources;

    /// <summary>Both volumes run from 0 to 1.</summary>
    public void SetVolumes(float effects, float music)
    {
        foreach (var source in effectSources)
            source.Volume = effects;
        backMuzyka.Volume = music;
    }
}
