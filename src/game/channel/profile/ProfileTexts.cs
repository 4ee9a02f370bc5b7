/*
 * Holds the captions of the profile's decorating cards in six languages. The arguments go by
 * position: Polish, English, German, Portuguese, Russian, Japanese. They are all strings, so the
 * compiler won't notice two that are swapped.
 */
namespace Ostrevia.Game.Channel;

static class ProfileTexts
{
    public static readonly Text Appearance = new(
        "Wygląd kanału", "Channel appearance", "Kanaldesign", "Aparência do canal", "Оформление канала", "チャンネルのデザイン");

    public static readonly Text Background = new("Tło", "Background", "Hintergrund", "Fundo", "Фон", "背景");
    public static readonly Text Overlay = new("Nakładka", "Overlay", "Overlay", "Moldura", "Рамка", "オーバーレイ");

    public static readonly Text ColorfulName = new(
        "Kolorowa nazwa", "Colorful name", "Bunter Name", "Nome colorido", "Цветное название", "カラフルな名前");

    /// <summary>
    /// Begins with a space in each language because ColorCycleCard appends it straight to the
    /// number.
    /// </summary>
    public static readonly Text Seconds = new(" sekund", " seconds", " Sekunden", " segundas", " секунды", " 秒");

    public static readonly Text Interval = new(
        "Odstępy (w sek) między kolorami",
        "Intervals (in sec) between colors",
        "Intervalle (in Sekunden) zwischen den Farben",
        "Intervalos (em segundos) entre as cores",
        "Интервалы (в секундах) между цветами",
        "色間の間隔（秒単位）");

    /// <summary>
    /// Carries its own line breaks, to stand as two centred lines over the overlay tiles.
    /// </summary>
    public static readonly Text NeedsVerification = new(
        "Wymagana weryfikacja kanału,\naby używać nakładek",
        "Required Channel Verification\n to using overlays",
        "Für Overlays muss dein Kanal\nverifiziert sein",
        "É preciso verificar o canal\npara usar molduras",
        "Рамки доступны только\nподтверждённым каналам",
        "オーバーレイを使うには\nチャンネルの認証が必要です");

    /// <summary>
    /// Has no line breaks, since the caption that shows it sets Wraps; a longer translation takes
    /// more lines within the fixed height that ColorCycleCard gives the note.
    /// </summary>
    public static readonly Text NeedsBonusCode = new(
        "Odblokujesz ją kodem bonusowym w ustawieniach.",
        "Unlock it with a bonus code in the settings.",
        "Schalte ihn mit einem Bonuscode in den Einstellungen frei.",
        "Desbloqueie com um código bônus nas configurações.",
        "Открывается бонусным кодом в настройках.",
        "設定でボーナスコードを入力すると使えます。");
}
