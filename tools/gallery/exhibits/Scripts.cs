namespace Ostrevia.Gallery;

static partial class Exhibits
{
    /// <summary>A name with ninety marks piled on one letter, which must stay in its row.</summary>
    static readonly string Piled = "Zalgo" + string.Concat(Enumerable.Range(0, 90).Select(i => (char)(0x0300 + i % 0x70)));

    /// <summary>
    /// What players from anywhere call their channels, five to a board so that every row is on show beside the player's
    /// own: emoji sequences, scripts that run right to left, join or stack their letters, and the letters and signs that
    /// names are decorated with; the last, tall stacks, marks on a letter and what could not be read.
    /// </summary>
    internal static readonly string[][] WorldNames =
    [
        ["Ali علي 42", "👨‍👩‍👧‍👦 Family 🇵🇱", Piled, "游戏达人 小明", "गेमर राज 🎮"],
        ["게임왕 민수", "গেমার রাজু", "ਪੰਜਾਬੀ ਗੇਮਰ", "ગુજરાતી ખેલાડી", "ଓଡ଼ିଆ ଖେଳାଳି"],
        ["தமிழ் வீரன்", "తెలుగు ఆటగాడు", "ಕನ್ನಡ ಆಟಗಾರ", "മലയാളി ഗെയിമർ", "සිංහල ක්‍රීඩකයා"],
        ["བོད་ཀྱི་རྩེད་མོ།", "မြန်မာ ကစားသမား", "ខ្មែរ អ្នកលេង", "ນັກຫຼິ້ນລາວ", "เกมเมอร์ไทย"],
        ["Հայ խաղացող", "ქართველი მოთამაშე", "የኢትዮጵያ ተጫዋች", "ᏣᎳᎩ ᎠᏕᎶᏆᏍᏗ", "ᓀᐦᐃᔭᐍᐏᐣ ᑭᓯᑲ"],
        ["ܫܠܡܐ ܥܠܡܐ", "ދިވެހި ކުޅުންތެރިޔާ", "שחקן הלילה", "Έλληνας παίκτης", "ʕ•ᴥ•ʔ ♡ ★ ♪"],
        ["𝐁𝐨𝐥𝐝 𝐆𝐚𝐦𝐞𝐫", "𝓢𝓬𝓻𝓲𝓹𝓽 𝔉𝔯𝔞𝔨𝔱𝔲𝔯", "𝚖𝚘𝚗𝚘 𝕕𝕠𝕦𝕓𝕝𝕖", "Ⓒⓘⓡⓒⓛⓔ 🄱🄾🅇", "ᵗʰᵉ ᴋɪɴɢ ²⁰²⁶"],
        ["(╯°□°)╯︵ ┻━┻", "ಠ_ಠ ლ(ಠ益ಠლ)", "ᕕ( ᐛ )ᕗ ✧", "( ͡° ͜ʖ ͡°)", "╔══ Pro ══╗ ▓▒░"],
        ["٩(◕‿◕)۶ ⊙﹏⊙", "¯\\_(ツ)_/¯ ☾", "ꜱᴍᴀʟʟ ᴄᴀᴘꜱ", "ℌ𝔢𝔩𝔩𝔬 ℭ𝔞𝔱", "①②③ ⑴⑵ ⒜⒝"],
        ["ཧྐྵྨླྭྲྱ ཀྵྨྱཱིཾ", "Zalgo\u0300\u0301\u0302\u0303 ok", "Ali \uFFFD 42", "සිංහල ක්‍රීඩකයා ok", "ゲーム e\u0301\u0302\u0303"],
    ];

    public static readonly Exhibit[] Scripts =
    [
        .. WorldNames.Select((names, board) => WorldBoard(board == 0 ? "scripts-board" : $"scripts-board-{board + 1}", names)),
        new("scripts-videos", "press plusClicked", new
        {
            videos = 3, statsInt1 = 1, statsInt2 = 2, statsInt3 = 3,
            title1 = "لعبة الليلة 🌙 جزء 2", title2 = "नया घर 🏠 भाग 3", title3 = "1️⃣ 👍🏽 שלום เกม 新しい城 🏰",
            views1 = 81_200, views2 = 4_120, views3 = 77,
        }),
        new("scripts-recording", $"{InRecordingPanel}; type titleInput مرحبا Ali 42 👋🏾; press game1Selected"),
        new("scripts-channel-name", "press usernameClicked", new { user = "Ali علي 42 🇵🇸" }),
    ];

    /// <summary>The online board among rivals of these names, each of which must be on show and drawn whole.</summary>
    public static Exhibit WorldBoard(string name, string[] names) => AmongRivals(name, "", names) with { Shows = names };
}
