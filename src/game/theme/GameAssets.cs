namespace Ostrevia.Game.Theme;

/// <summary>What is built into the game and never changes.</summary>
public static class GameAssets
{
    public static readonly Assets Files = new(typeof(GameAssets).Assembly);
    public static readonly Artwork Artwork = new(Files);

    /// <summary>Latin, Polish and Cyrillic.</summary>
    public static readonly Font Nunito = new(Files, "fonts/Nunito-SemiBold.ttf", "fonts/Nunito-ExtraBold.ttf");

    /// <summary>Japanese.</summary>
    public static readonly Font MPlus = new(Files, "fonts/MPlusRounded1c-Medium.ttf", "fonts/MPlusRounded1c-ExtraBold.ttf");

    // The faces below are for what players type and other players' names. Each holds only its own script, and a file is
    // read the first time a text asks for it, so a game that never meets a script never pays for its face.
    //
    // | file                          | size   | covers                                                                |
    // |-------------------------------|--------|-----------------------------------------------------------------------|
    // | NotoColorEmoji.ttf            | 4.9 MB | colour emoji as vector layers, with the sequences that make one      |
    // |                               |        | picture: joined with ZWJ, skin tones, flags, keycaps                  |
    // | NotoSansArabicUI-Medium/Bold  | 165 KB | Arabic, its supplement and extended blocks, presentation forms        |
    // | NotoSansHebrew-Medium/Bold    | 15 KB  | Hebrew with its points, and its presentation forms                    |
    // | NotoSansDevanagariUI-Medium/… | 135 KB | Devanagari, its extended and Vedic blocks, the rupee sign             |
    // | NotoSansThaiUI-Medium/Bold    | 19 KB  | Thai                                                                  |
    // | NotoSansKR-Bold.otf           | 1.2 MB | all 11 172 modern Hangul syllables, modern and compatibility jamo     |
    // | NotoSansSC-Bold.otf           | 1.2 MB | the common simplified and traditional Han characters that M PLUS      |
    // |                               |        | lacks (4 800), so that a Chinese line draws whole with it             |
    //
    // The smaller scripts come in two weights, Medium beside Nunito SemiBold and Bold beside Nunito ExtraBold. Korean and
    // Chinese have one, Bold: Chinese lines mix with M PLUS's kanji, whose Medium is as dark as this Bold, and Hangul Bold
    // sits with the bold headings that most names are drawn in. The UI cuts of Arabic, Devanagari and Thai keep their
    // marks within the line height of the Latin faces, so a name does not reach out of its row.

    /// <summary>Colour emoji.</summary>
    public static readonly Font Emoji = new(Files, "fonts/NotoColorEmoji.ttf");

    /// <summary>Arabic, and the languages written in it.</summary>
    public static readonly Font Arabic = new(Files, "fonts/NotoSansArabicUI-Medium.ttf", "fonts/NotoSansArabicUI-Bold.ttf");

    /// <summary>Hebrew.</summary>
    public static readonly Font Hebrew = new(Files, "fonts/NotoSansHebrew-Medium.ttf", "fonts/NotoSansHebrew-Bold.ttf");

    /// <summary>Devanagari: Hindi, Marathi, Nepali.</summary>
    public static readonly Font Devanagari =
        new(Files, "fonts/NotoSansDevanagariUI-Medium.ttf", "fonts/NotoSansDevanagariUI-Bold.ttf");

    /// <summary>Thai.</summary>
    public static readonly Font Thai = new(Files, "fonts/NotoSansThaiUI-Medium.ttf", "fonts/NotoSansThaiUI-Bold.ttf");

    /// <summary>Korean.</summary>
    public static readonly Font Hangul = new(Files, "fonts/NotoSansKR-Bold.otf");

    /// <summary>Chinese, simplified and traditional, beyond the kanji of <see cref="MPlus"/>.</summary>
    public static readonly Font Chinese = new(Files, "fonts/NotoSansSC-Bold.otf");

    public static readonly Sprite AppIcon = new("common/app-icon");
    public static readonly Sprite Avatar = new("common/avatar");
    public static readonly Sprite Coin = new("common/coin");
}
