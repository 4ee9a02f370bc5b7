/*
 * Holds the wording of the live panel as shared Text values, which the panel and its cards read
 * when they build their elements. Translations are told apart by position alone: Polish, English,
 * German, Portuguese, Russian, Japanese.
 */
namespace Ostrevia.Game.Channel;

static class StreamTexts
{
    public static readonly Text Title = new("Transmisja na żywo", "Live stream", "Livestream", "Transmissão ao vivo", "Прямой эфир", "ライブ配信");
    public static readonly Text OnAir = new("NA ŻYWO", "LIVE", "LIVE", "AO VIVO", "В ЭФИРЕ", "配信中");
    public static readonly Text Start = new("Rozpocznij transmisję", "Go live", "Live gehen", "Entrar ao vivo", "Выйти в эфир", "配信を始める");
    public static readonly Text Donations = new("Wpłaty", "Donations", "Spenden", "Doações", "Донаты", "投げ銭");
    /// <summary>
    /// StreamCard fills {0} with 10, 5 or 0; the percent sign is part of each translation.
    /// </summary>
    public static readonly Text Commission = new("Prowizja: {0}%", "Commission: {0}%", "Kommission: {0}%", "Comissão: {0}%", "Комиссия: {0}%", "手数料：{0}%");
    public static readonly Text Stats = new("Statystyki stream'a:", "Stream stats:", "Stream-Statistiken:", "Estatísticas de transmissão:", "Статистика стрима:", "ストリーム統計：");
    public static readonly Text LastStreams = new("Ostatnie transmisje", "Last streams", "Letzte Streams", "Últimas transmissões", "Последние стримы", "最近の配信");
    /// <summary>
    /// A single string serves all languages. The tags are markup, so it needs a label that reads
    /// rich text.
    /// </summary>
    public static readonly Text Donation = "<b>Donate! </b>{0}: <color=green> {1}$";

    public static readonly Text CoolingDown = new(
        "Wybierz inną grę albo poczekaj",
        "Pick another game, or wait",
        "Wähle ein anderes Spiel oder warte",
        "Escolha outro jogo ou espere",
        "Выберите другую игру или подождите",
        "別のゲームを選ぶか、待ちましょう");
}
