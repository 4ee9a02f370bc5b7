using Script = HarfBuzzSharp.Script;

namespace Ostrevia.Game.Theme;

/// <summary>What is built into the game and never changes.</summary>
public static class GameAssets
{
    public static readonly Assets Files = new(typeof(GameAssets).Assembly);
    public static readonly Artwork Artwork = new(Files);

    /// <summary>Latin, Polish and Cyrillic.</summary>
    public static readonly Font Nunito =
        new(Files, "fonts/Nunito-SemiBold.ttf", "fonts/Nunito-ExtraBold.ttf") { Scripts = [Script.Latin, Script.Cyrillic] };

    /// <summary>Japanese, with Latin letters of its own that match its kana.</summary>
    public static readonly Font MPlus = new(Files, "fonts/MPlusRounded1c-Medium.ttf", "fonts/MPlusRounded1c-ExtraBold.ttf")
    {
        Scripts = [Script.Han, Script.Hiragana, Script.Katakana, Script.Latin],
    };

    // The faces below are for what players type and other players' names. Each holds only the blocks it is for (its file's
    // own character map says which), and a file is read the first time a text asks for one of them, so a game that never
    // meets a script never pays for its face. tools/fonts/subset.sh makes the Noto ones from Debian's Noto fonts.
    //
    // | file                               | size   | covers                                                           |
    // |------------------------------------|--------|------------------------------------------------------------------|
    // | NotoColorEmoji                     | 4.9 MB | colour emoji as vector layers, with the sequences that make one  |
    // |                                    |        | picture: joined with ZWJ, skin tones, flags, keycaps             |
    // | NotoSans-Medium/Bold               | 130 KB | Greek, and the phonetic, small and raised letters of names; the  |
    // |                                    |        | replacement character that stands for what could not be read     |
    // | NotoSansMath-Regular               | 271 KB | bold, italic, script, fraktur, double-struck, monospace letters  |
    // |                                    |        | and digits; letterlike signs, arrows, signs of mathematics       |
    // | NotoSansSymbols-Medium/Bold        | 99 KB  | circled, parenthesised and squared letters and numbers; signs   |
    // | NotoSansSymbols2-Regular           | 186 KB | shapes, arrows, braille, signs (hearts, stars, notes)            |
    // | NotoSansMono-Medium                | 12 KB  | box drawing and blocks                                           |
    // | NotoSansCJK-Forms-Bold.otf         | 8 KB   | vertical and small forms of CJK punctuation, for kaomoji         |
    // | NotoSansArabicUI-Medium/Bold       | 165 KB | Arabic, its supplement and extended blocks, presentation forms   |
    // | NotoSansHebrew-Medium/Bold         | 15 KB  | Hebrew with its points, and its presentation forms               |
    // | NotoSansDevanagariUI-Medium/Bold   | 135 KB | Devanagari, its extended and Vedic blocks, the rupee sign        |
    // | NotoSansBengaliUI-Medium/Bold      | 117 KB | Bengali                                                          |
    // | NotoSansGurmukhiUI-Medium/Bold     | 27 KB  | Gurmukhi                                                         |
    // | NotoSansGujaratiUI-Medium/Bold     | 121 KB | Gujarati                                                         |
    // | NotoSansOriyaUI-Regular/Bold       | 79 KB  | Odia (no Medium exists)                                          |
    // | NotoSansTamilUI-Medium/Bold        | 35 KB  | Tamil                                                            |
    // | NotoSansTeluguUI-Medium/Bold       | 118 KB | Telugu                                                           |
    // | NotoSansKannadaUI-Medium/Bold      | 74 KB  | Kannada                                                          |
    // | NotoSansMalayalamUI-Medium/Bold    | 65 KB  | Malayalam                                                        |
    // | NotoSansSinhalaUI-Medium/Bold      | 173 KB | Sinhala and its archaic numbers                                  |
    // | NotoSansThaiUI-Medium/Bold         | 19 KB  | Thai                                                             |
    // | NotoSansLaoUI-Medium/Bold          | 17 KB  | Lao                                                              |
    // | NotoSerifTibetan-Medium            | 564 KB | Tibetan, one weight: its stacks make it the largest face         |
    // | NotoSansMyanmarUI-Medium/Bold      | 123 KB | Myanmar and its extended blocks                                  |
    // | NotoSansKhmerUI-Medium/Bold        | 63 KB  | Khmer and its symbols                                            |
    // | NotoSansArmenian-Medium/Bold       | 18 KB  | Armenian and its ligatures                                       |
    // | NotoSansGeorgian-Medium/Bold       | 31 KB  | Georgian: Mkhedruli, Mtavruli, Asomtavruli, Nuskhuri             |
    // | NotoSansEthiopic-Medium/Bold       | 252 KB | Ethiopic and its supplement and extended blocks                  |
    // | NotoSansCherokee-Medium/Bold       | 69 KB  | Cherokee, capital and small                                      |
    // | NotoSansCanadianAboriginal-Med/Bold| 46 KB  | Canadian syllabics, which kaomoji borrow too                     |
    // | NotoSansSyriac-Regular             | 149 KB | Syriac, one weight: the only one there is                        |
    // | NotoSansThaana-Medium/Bold         | 13 KB  | Thaana                                                           |
    // | NotoSansKR-Bold.otf                | 1.2 MB | all 11 172 modern Hangul syllables, modern and compatibility jamo|
    // | NotoSansSC-Bold.otf                | 1.2 MB | the common simplified and traditional Han characters that M PLUS |
    // |                                    |        | lacks (4 797), so that a Chinese line draws whole with it        |
    //
    // The scripts come in two weights where Noto has them, Medium beside Nunito SemiBold and Bold beside Nunito ExtraBold;
    // the signs mostly in one. Korean and Chinese have one, Bold: Chinese lines mix with M PLUS's kanji, whose Medium is as
    // dark as this Bold, and Hangul Bold sits with the bold headings that most names are drawn in. The UI cuts of the
    // Indic and South-East Asian scripts keep their marks within the line height of the Latin faces, so a name does not
    // reach out of its row.

    /// <summary>Colour emoji.</summary>
    public static readonly Font Emoji = new(Files, "fonts/NotoColorEmoji.ttf") { IsEmoji = true };

    /// <summary>Greek, and the phonetic, small and raised letters that names are decorated with.</summary>
    public static readonly Font Greek = Noto("NotoSans", Script.Greek, Script.Latin);

    /// <summary>Mathematical letters and digits, and the signs of mathematics.</summary>
    public static readonly Font Mathematics = new(Files, "fonts/NotoSansMath-Regular.ttf") { Signs = [(0x1D400, 0x1D7FF)] };

    /// <summary>Enclosed letters and numbers, and signs.</summary>
    public static readonly Font Symbols = new(Files, "fonts/NotoSansSymbols-Medium.ttf", "fonts/NotoSansSymbols-Bold.ttf")
    {
        Signs = [(0x2460, 0x24FF), (0x1F100, 0x1F1FF)],
    };

    /// <summary>Shapes, arrows, braille and more signs.</summary>
    public static readonly Font MoreSymbols = new(Files, "fonts/NotoSansSymbols2-Regular.ttf");

    /// <summary>Box drawing and blocks.</summary>
    public static readonly Font Lines = new(Files, "fonts/NotoSansMono-Medium.ttf");

    /// <summary>The vertical and small forms of CJK punctuation, which kaomoji make arms and mouths of.</summary>
    public static readonly Font Forms = new(Files, "fonts/NotoSansCJK-Forms-Bold.otf");

    /// <summary>Arabic, and the languages written in it.</summary>
    public static readonly Font Arabic = Noto("NotoSansArabicUI", Script.Arabic);

    public static readonly Font Hebrew = Noto("NotoSansHebrew", Script.Hebrew);

    /// <summary>Devanagari: Hindi, Marathi, Nepali.</summary>
    public static readonly Font Devanagari = Noto("NotoSansDevanagariUI", Script.Devanagari);

    public static readonly Font Bengali = Noto("NotoSansBengaliUI", Script.Bengali);
    public static readonly Font Gurmukhi = Noto("NotoSansGurmukhiUI", Script.Gurmukhi);
    public static readonly Font Gujarati = Noto("NotoSansGujaratiUI", Script.Gujarati);
    public static readonly Font Odia = new(Files, "fonts/NotoSansOriyaUI-Regular.ttf", "fonts/NotoSansOriyaUI-Bold.ttf")
    {
        Scripts = [Script.Oriya],
    };

    public static readonly Font Tamil = Noto("NotoSansTamilUI", Script.Tamil);
    public static readonly Font Telugu = Noto("NotoSansTeluguUI", Script.Telugu);
    public static readonly Font Kannada = Noto("NotoSansKannadaUI", Script.Kannada);
    public static readonly Font Malayalam = Noto("NotoSansMalayalamUI", Script.Malayalam);
    public static readonly Font Sinhala = Noto("NotoSansSinhalaUI", Script.Sinhala);
    public static readonly Font Thai = Noto("NotoSansThaiUI", Script.Thai);
    public static readonly Font Lao = Noto("NotoSansLaoUI", Script.Lao);
    public static readonly Font Tibetan = new(Files, "fonts/NotoSerifTibetan-Medium.ttf") { Scripts = [Script.Tibetan] };
    public static readonly Font Myanmar = Noto("NotoSansMyanmarUI", Script.Myanmar);
    public static readonly Font Khmer = Noto("NotoSansKhmerUI", Script.Khmer);
    public static readonly Font Armenian = Noto("NotoSansArmenian", Script.Armenian);
    public static readonly Font Georgian = Noto("NotoSansGeorgian", Script.Georgian);
    public static readonly Font Ethiopic = Noto("NotoSansEthiopic", Script.Ethiopic);
    public static readonly Font Cherokee = Noto("NotoSansCherokee", Script.Cherokee);
    public static readonly Font CanadianSyllabics = Noto("NotoSansCanadianAboriginal", Script.CanadianSyllabics);
    public static readonly Font Syriac = new(Files, "fonts/NotoSansSyriac-Regular.ttf") { Scripts = [Script.Syriac] };
    public static readonly Font Thaana = Noto("NotoSansThaana", Script.Thaana);

    /// <summary>Korean.</summary>
    public static readonly Font Hangul = new(Files, "fonts/NotoSansKR-Bold.otf") { Scripts = [Script.Hangul] };

    /// <summary>Chinese, simplified and traditional, beyond the kanji of <see cref="MPlus"/>.</summary>
    public static readonly Font Chinese = new(Files, "fonts/NotoSansSC-Bold.otf") { Scripts = [Script.Han] };

    /// <summary>
    /// Asked in turn, after a label's own font, for what it lacks. Letters go to the faces of their scripts wherever they
    /// stand; the order counts for signs, which the small faces of signs draw before the large Japanese one is read.
    /// </summary>
    public static readonly IReadOnlyList<Font> Fallbacks =
    [
        Nunito, Greek, Symbols, MoreSymbols, Mathematics, Lines, Forms, Emoji, MPlus, Arabic, Hebrew, Devanagari, Bengali, Gurmukhi,
        Gujarati, Odia, Tamil, Telugu, Kannada, Malayalam, Sinhala, Thai, Lao, Tibetan, Myanmar, Khmer, Armenian, Georgian,
        Ethiopic, Cherokee, CanadianSyllabics, Syriac, Thaana, Hangul, Chinese,
    ];

    public static readonly Sprite AppIcon = new("common/app-icon");
    public static readonly Sprite Avatar = new("common/avatar");
    public static readonly Sprite Coin = new("common/coin");

    /// <summary>A Noto face in Medium and Bold, for the scripts it is drawn for.</summary>
    static Font Noto(string family, params Script[] scripts) =>
        new(Files, $"fonts/{family}-Medium.ttf", $"fonts/{family}-Bold.ttf") { Scripts = scripts };
}
