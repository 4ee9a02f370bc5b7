/*
 * Holds the wording of the statistics page and builds the record captions. Plain entries list
 * their six strings by position, while a record has an array of four Texts, one for each band of
 * StatisticsPage. PerBand joins each language's caption to the line break for the band, and the
 * page then appends the figure, which thus lands on the second line.
 */
namespace Ostrevia.Game.Channel;

static class StatisticsTexts
{
    public static readonly Text Subs = new("SUBY:", "SUBS:", "ABOS:", "SUBS:", "ПОДПИСЧИКИ:", "登録者:");
    public static readonly Text NoData = new("Brak danych", "No data", "Keine Daten", "Sem dados", "Нет данных", "データなし");

    /// <summary>
    /// Promises the bar for the end of the week, in step with ChartCard, which shows this note only
    /// while no week has ended.
    /// </summary>
    public static readonly Text NoDataHint = new(
        "Pierwszy słupek pojawi się pod koniec tygodnia.", "The first bar appears when the week ends.",
        "Der erste Balken erscheint am Ende der Woche.", "A primeira barra aparece no fim da semana.",
        "Первый столбец появится в конце недели.", "週が終わると最初のグラフが表示されます。");

    public static readonly Text Gained = new(
        "Nowi subskrybenci w tygodniu", "New subscribers per week", "Neue Abonnenten pro Woche",
        "Novos inscritos por semana", "Новые подписчики за неделю", "週ごとの新規登録者");

    // A record's caption for each of its four number bands: the blanks around the line break differ between them.
    const string Wide = "  \n", Narrow = " \n", Split = " \n ";

    /// <summary>
    /// Rows are languages and the entries in brackets are bands, lowest first. English views in the
    /// second band use Split, so the figure's line begins with a blank, while the other three use
    /// Wide.
    /// </summary>
    public static readonly Text[] MostViews = PerBand(
        ("Najwięcej wyświetleń:", [Wide, Wide, Wide, Wide]),
        ("The most views:", [Wide, Split, Wide, Wide]),
        ("Die meisten Ansichten:", [Wide, Split, Narrow, Split]),
        ("Mais visualizações:", [Wide, Split, Wide, Wide]),
        ("Больше всего просмотров:", [Wide, Split, Wide, Wide]),
        ("ほとんどのビュー：", [Split, Split, Split, Split]));

    public static readonly Text[] MostLikes = PerBand(
        ("Najwięcej łapek w górę:", [Wide, Wide, Wide, Wide]),
        ("The most likes up:", [Split, Wide, Split, Split]),
        ("Die meisten Likes oben:", [Wide, Split, Split, Wide]),
        ("La mayoría de los me gusta hasta:", [Split, Split, Split, Wide]),
        ("Больше всего лайков вверх:", [Split, Wide, Split, Split]),
        ("最も好きなもの：", [Wide, Split, Split, Split]));

    public static readonly Text[] MostDislikes = PerBand(
        ("Najwięcej łapek w dół:", [Narrow, Wide, Wide, Wide]),
        ("The most likes down:", [Wide, Wide, Wide, Split]),
        ("Die meisten Likes unten:", [Wide, Split, Wide, Split]),
        ("La mayoría de los me gusta abajo:", [Wide, Split, Split, Split]),
        ("Больше всего лайков вниз:", [Narrow, Wide, Wide, Split]),
        ("最も好きなもの：", [Wide, Split, Split, Split]));

    /// <summary>
    /// Turns the table round, from breaks per language to one Text per band. The language's number
    /// is the index into the rows, so their order must follow that enum. Each row needs four
    /// breaks, since a shorter one would fail with an index out of range.
    /// </summary>
    static Text[] PerBand(params (string Caption, string[] Breaks)[] languages) =>
    [
        .. Enumerable.Range(0, 4).Select(band =>
            Text.Build(language => languages[(int)language].Caption + languages[(int)language].Breaks[band])),
    ];
}
