/*
 * Holds the wording of the ranking menu and the online boards in six languages. RankingLook takes
 * the names of four ranking types from here, while the name for subscribers comes from ShellTexts.
 * The screens and cards pick the rest by field, so a text changed here changes wherever that field
 * is shown.
 */
namespace Ostrevia.Game.Online;

/// <summary>
/// The order in each text is Polish, English, German, Portuguese, Russian, Japanese.
/// </summary>
static class RankingTexts
{
    public static readonly Text Rankings = new("Rankingi", "Rankings", "Ranglisten", "Classificações", "Рейтинги", "ランキング");
    public static readonly Text Online = new("Ranking online", "Online ranking", "Online-Rangliste", "Ranking online", "Онлайн-рейтинг", "オンラインランキング");
    public static readonly Text Offline = new("Ranking offline", "Offline ranking", "Offline-Rangliste", "Ranking offline", "Офлайн-рейтинг", "オフラインランキング");

    public static readonly Text OnlineHint = new(
        "Zmierz się z innymi graczami", "Take on the other players", "Miss dich mit anderen Spielern",
        "Enfrente os outros jogadores", "Соревнуйтесь с другими игроками", "ほかのプレイヤーと競おう");

    public static readonly Text OfflineHint = new(
        "Subskrybenci YouTube", "YouTube Subscribers", "YouTube-Abonnenten", "Inscritos no YouTube", "Подписчики YouTube", "YouTubeの登録者数");

    public static readonly Text TypeChooser = new("RODZAJ RANKINGU", "TYPE OF RANKING", "Art der Rangfolge", "TIPO DE CLASSIFICAÇÃO", "ТИП РЕЙТИНГА", "ランキングの種類");
    public static readonly Text LeagueChooser = new("LIGI RANKINGOWE", "RANKING LEAGUE", "RANGLISTE", "RANKING LEAGUE", "ЛИГА РЕЙТИНГА", "ランキングリーグ");
    /// <summary>
    /// This name and the next three appear twice: in the list of types and, once selected, on the
    /// button that opens it.
    /// </summary>
    public static readonly Text Money = new("Pieniądze", "Money", "Geld", "Dinheiro", "Деньги", "所持金");
    public static readonly Text Time = new("Czas gry", "Spend time", "Spielzeit", "Tempo de jogo", "Время в игре", "プレイ時間");
    public static readonly Text Adverts = new("Reklamy", "ADs", "ADs", "ADs", "Реклама", "AD");
    public static readonly Text Invited = new("Zaproszeni", "Invited people", "Eingeladene", "Convidados", "Приглашённые", "招待した人数");
    public static readonly Text YourScore = new("Twój wynik", "Your score", "Dein Wert", "Sua pontuação", "Ваш результат", "あなたのスコア");
    /// <summary>
    /// StandingCard adds a colon and the league's name, so the text must end without punctuation.
    /// </summary>
    public static readonly Text YourLeague = new("Twoja liga", "Your league", "Deine Liga", "Sua liga", "Ваша лига", "あなたのリーグ");
    public static readonly Text YourPlace = new("Twoje miejsce", "Your place", "Dein Platz", "Sua posição", "Ваше место", "あなたの順位");
    public static readonly Text Top = new("Czołówka", "Top", "Spitze", "Topo", "Лидеры", "トップ");
    /// <summary>
    /// Stands in a row whose index lies beyond the end of the reply: with 7 entries, the row of
    /// index 7 is the first to show it.
    /// </summary>
    public static readonly Text Vacant = new("Wolne miejsce", "Open place", "Platz frei", "Lugar vago", "Место свободно", "空席");
    public static readonly Text Loading = new("Wczytywanie...", "Loading...", "Wird geladen...", "Carregando...", "Загрузка...", "読み込み中...");

    /// <summary>
    /// The lower line of the own-place button, under YourPlace. It holds no number; the place
    /// itself is written in the rows, as the position plus one.
    /// </summary>
    public static readonly Text FindMe = new(
        "Jesteś na miejscu (KLIKNIJ)", "You are on place (CLICK)", "Du bist auf Platz (KLICK)",
        "Você está na posição (CLIQUE)", "Вы на месте (НАЖМИТЕ)", "現在の順位（クリック）");

    /// <summary>
    /// The last of three reasons for an empty table, shown when the selection has a board and
    /// nothing is loading.
    /// </summary>
    public static readonly Text NoRows = new(
        "Brak wyników do pokazania", "No results to show", "Keine Ergebnisse",
        "Nenhum resultado para mostrar", "Пока нет результатов", "表示できる結果がありません");

    /// <summary>
    /// Outranks the other two reasons, as a selection without a board has nothing to load.
    /// </summary>
    public static readonly Text NoBoard = new(
        "Ten ranking nie ma tabeli", "This ranking has no table", "Für diese Wertung gibt es keine Tabelle",
        "Este ranking não tem tabela", "У этого рейтинга нет таблицы", "このランキングには順位表がありません");
}
