namespace Ostrevia.Game.Channel;

/// <summary>How the channel's profile is decorated. Choices count from 1; 0 means that none has been made.</summary>
public sealed class ProfileLook(code channel)
{
    /// <summary>After either switch has been flipped, both ignore presses for a second.</summary>
    const int SwitchRest = Frame.PerSecond;

    /// <summary>The channel's name shows on the profile.</summary>
    public bool on;

    /// <summary>The name's font, 1 to 4.</summary>
    public int textType;

    /// <summary>The name's colour, 1 to 4.</summary>
    public int colorInt;

    /// <summary>The background's colour, 1 to 4.</summary>
    public int colorInt2;

    /// <summary>The background's picture, 1 to 4.</summary>
    public int backInt;

    /// <summary>The overlay, 1 to 3.</summary>
    public int nakladka;

    /// <summary>An overlay shows.</summary>
    public bool nakladkaCheck;

    /// <summary>The colour cycle of the name is owned.</summary>
    public bool animatedCheck;

    /// <summary>The position of the colour cycle's switch.</summary>
    public bool onColorfull;

    /// <summary>The colour cycle runs.</summary>
    public bool kolorCzyWlaczony;

    /// <summary>Seconds that each colour of the cycle lasts.</summary>
    public float intervalColors;

    /// <summary>Seconds into the colour cycle.</summary>
    float animatedFloat;

    /// <summary>The colour that the cycle last gave the name.</summary>
    Color cycleColor = Color.White;

    /// <summary>Frames until the switches answer again.</summary>
    int timerText;

    public Sprite Background => Decorations.Backgrounds[Math.Max(1, backInt) - 1];

    public Color BackgroundColor => Decorations.Colors[Math.Max(1, colorInt2) - 1];

    public Sprite? Overlay => nakladkaCheck && nakladka > 0 ? Decorations.Overlays[nakladka - 1] : null;

    public NameFont NameFont => textType > 0 ? Decorations.Fonts[textType - 1] : NameFont.Plain;

    public Color ChosenNameColor => Decorations.Colors[Math.Max(1, colorInt) - 1];

    /// <summary>The name's colour on the profile. With none chosen, it stays as the cycle left it.</summary>
    public Color NameColor => (kolorCzyWlaczony && intervalColors > 0) || colorInt == 0 ? cycleColor : ChosenNameColor;

    /// <summary>Switches the name on the profile on or off.</summary>
    public void textClicked()
    {
        if (timerText == 0)
            Flip(ref on);
    }

    /// <summary>Switches the colour cycle on or off.</summary>
    public void nicknameColorfull()
    {
        if (!animatedCheck || timerText > 0)
            return;

        Flip(ref onColorfull);
        kolorCzyWlaczony = onColorfull;
    }

    public void nakladkaClicked(int overlay) => (nakladka, nakladkaCheck) = (overlay, true);

    /// <summary>Takes the overlay off.</summary>
    public void nakladkaNic() => (nakladka, nakladkaCheck) = (0, false);

    public void Update()
    {
        if (timerText > 0)
            timerText--;
        if (!kolorCzyWlaczony)
            return;

        animatedFloat += Frame.Time;
        var step = animatedFloat / intervalColors;
        if (step < Decorations.Cycle.Length)
            cycleColor = Decorations.Cycle[(int)step];
        else
            animatedFloat = 0;
    }

    void Flip(ref bool position)
    {
        position = !position;
        timerText = SwitchRest;
        var sounds = channel.screens.sounds;
        sounds.onOfFSource.Clip = position ? sounds.onClip : sounds.offClip;
        sounds.onOfFSource.Play();
    }
}
