namespace Ostrevia.Gallery;

static partial class Exhibits
{
    /// <summary>A name with ninety marks piled on one letter, which must stay in its row.</summary>
    static readonly string Piled = "Zalgo" + string.Concat(Enumerable.Range(0, 90).Select(i => (char)(0x0300 + i % 0x70)));

    /// <summary>What players from anywhere call their channels: emoji sequences, scripts that run right to left or join.</summary>
    static readonly string[] WorldNames =
    [
        "Ali علي 42", "👨‍👩‍👧‍👦 Family 🇵🇱", Piled, "游戏达人 小明", "गेमर राज 🎮", "게임왕 민수", "שחקן הלילה", "เกมเมอร์ไทย",
    ];

    public static readonly Exhibit[] Scripts =
    [
        AmongRivals("scripts-board", "", WorldNames),
        new("scripts-videos", "press plusClicked", new
        {
            videos = 3, statsInt1 = 1, statsInt2 = 2, statsInt3 = 3,
            title1 = "لعبة الليلة 🌙 جزء 2", title2 = "नया घर 🏠 भाग 3", title3 = "1️⃣ 👍🏽 שלום เกม 新しい城 🏰",
            views1 = 81_200, views2 = 4_120, views3 = 77,
        }),
        new("scripts-recording", $"{InRecordingPanel}; type titleInput مرحبا Ali 42 👋🏾; press game1Selected"),
        new("scripts-channel-name", "press usernameClicked", new { user = "Ali علي 42 🇵🇸" }),
    ];
}
