namespace Ostrevia.Game.Channel;

/// <summary>How the channel's profile is decorated. Choices count from 1; 0 means that none has been made.</summary>
public sealed class ProfileLook(code channel)
{
    readonly code channel = channel;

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
}
