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
    // |                               |        | lacks (4 797), so that a Chinese line draws whole with it             |
    //
    // The smaller scripts come in two weights, Medium beside Nunito SemiBold and Bold beside Nunito ExtraBold. Korean and
    // Chinese have one, Bold: Chinese lines mix with M PLUS's kanji, whose Medium is as dark as this Bold, and Hangul Bold
    // sits with the bold headings that most names are drawn in. The UI cuts of Arabic, Devanagari and Thai keep their
    // marks within the line height of the Latin faces, so a name does not reach out of its row.

    /// <summary>Colour emoji.</summary>
    public static readonly Font Emoji = new(Files, "fonts/NotoColorEmoji.ttf")
    {
        IsEmoji = true,

        // Keycaps start with a digit, # or *; the face is asked about them only when a keycap follows.
        Covers = c => c is >= 0x1F000 or >= 0x2000 and <= 0x2BFF or '#' or '*' or >= '0' and <= '9' or 0xA9 or 0xAE
            or 0x3030 or 0x303D or 0x3297 or 0x3299,
    };

    /// <summary>Arabic, and the languages written in it.</summary>
    public static readonly Font Arabic = new(Files, "fonts/NotoSansArabicUI-Medium.ttf", "fonts/NotoSansArabicUI-Bold.ttf")
    {
        Covers = c => c is >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x0870 and <= 0x08FF
            or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF,
    };

    /// <summary>Hebrew.</summary>
    public static readonly Font Hebrew = new(Files, "fonts/NotoSansHebrew-Medium.ttf", "fonts/NotoSansHebrew-Bold.ttf")
    {
        Covers = c => c is >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F,
    };

    /// <summary>Devanagari: Hindi, Marathi, Nepali.</summary>
    public static readonly Font Devanagari =
        new(Files, "fonts/NotoSansDevanagariUI-Medium.ttf", "fonts/NotoSansDevanagariUI-Bold.ttf")
        {
            Covers = c => c is >= 0x0900 and <= 0x097F or >= 0xA8E0 and <= 0xA8FF or >= 0x1CD0 and <= 0x1CFF or 0x20B9,
        };

    /// <summary>Thai.</summary>
    public static readonly Font Thai = new(Files, "fonts/NotoSansThaiUI-Medium.ttf", "fonts/NotoSansThaiUI-Bold.ttf")
    {
        Covers = c => c is >= 0x0E00 and <= 0x0E7F,
    };

    /// <summary>Korean.</summary>
    public static readonly Font Hangul = new(Files, "fonts/NotoSansKR-Bold.otf")
    {
        Covers = c => c is >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xA960 and <= 0xA97F
            or >= 0xAC00 and <= 0xD7FF,
    };

    /// <summary>Chinese, simplified and traditional, beyond the kanji of <see cref="MPlus"/>.</summary>
    public static readonly Font Chinese = new(Files, "fonts/NotoSansSC-Bold.otf")
    {
        Covers = c => c is >= 0x2E80 and <= 0x2FDF or >= 0x3000 and <= 0x303F or >= 0x3400 and <= 0x4DBF
            or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF,
    };

    /// <summary>Asked in turn, after a label's own font, for what it lacks.</summary>
    public static readonly IReadOnlyList<Font> Fallbacks = [Nunito, MPlus, Emoji, Arabic, Hebrew, Devanagari, Thai, Hangul, Chinese];

    public static readonly Sprite AppIcon = new("common/app-icon");
    public static readonly Sprite Avatar = new("common/avatar");
    public static readonly Sprite Coin = new("common/coin");
}
