/*
 * Supplies the wording for the information page and the credits page. Each Text lists Polish,
 * English, German, Portuguese, Russian and Japanese in that order, and a {0} marks where a page
 * inserts a value through With. The tips and the note on the artwork are whole sentences shown in
 * paragraphs, and the rest are short headings and captions.
 */
namespace Ostrevia.Game.Shell;

static class AboutTexts
{
    public static readonly Text Informations = new("INFORMACJE", "INFORMATIONS", "INFORMATIONEN", "INFORMAÇÕES", "ИНФОРМАЦИЯ", "インフォメーション");
    /// <summary>
    /// InformationPage fills {0} with the host's version, so the placeholder has to stay in all six
    /// strings.
    /// </summary>
    public static readonly Text Version = new("Wersja {0}", "Version {0}", "Version {0}", "Versão {0}", "Версия {0}", "バージョン {0}");
    public static readonly Text Credits = new("Podziękowania", "Credits", "Danksagung", "Créditos", "Благодарности", "クレジット");
    public static readonly Text Fonts = new("Czcionki", "Fonts", "Schriften", "Fontes", "Шрифты", "フォント");
    public static readonly Text Libraries = new("Biblioteki", "Libraries", "Bibliotheken", "Bibliotecas", "Библиотеки", "ライブラリ");

    /// <summary>
    /// Stands in the licence column of the credits beside names such as MIT, which are the same in
    /// every language; this one is a phrase and needs translating.
    /// </summary>
    public static readonly Text PublicDomain = new(
        "Domena publiczna", "Public domain", "Gemeinfrei", "Domínio público", "Общественное достояние", "パブリックドメイン");

    public static readonly Text OwnWork = new(
        "Wszystkie ilustracje, dźwięki i muzyka powstały dla tej gry.",
        "All pictures, sounds and music were made for this game.",
        "Alle Bilder, Töne und die Musik wurden für dieses Spiel gemacht.",
        "Todas as imagens, sons e músicas foram feitos para este jogo.",
        "Все рисунки, звуки и музыка созданы для этой игры.",
        "イラスト、効果音、音楽はすべてこのゲームのために制作されました。");

    /// <summary>
    /// The four tips share a card of fixed height, 98, beside an icon, so a longer translation has
    /// only that room to wrap in.
    /// </summary>
    public static readonly Text RecordTip = new(
        "Nagrywaj filmy o popularnych grach: im wyższa popularność, tym więcej wyświetleń i subskrybentów.",
        "Record videos about popular games: the higher the popularity, the more views and subscribers.",
        "Nimm Videos über beliebte Spiele auf: Je beliebter das Spiel, desto mehr Aufrufe und Abonnenten.",
        "Grave vídeos sobre jogos populares: quanto maior a popularidade, mais visualizações e inscritos.",
        "Снимайте видео о популярных играх: чем выше популярность, тем больше просмотров и подписчиков.",
        "人気のゲームで動画を撮ろう。人気が高いほど再生数と登録者が増えます。");

    /// <summary>
    /// The length of a week is written out as words or digits in each language and not inserted
    /// from a value, so a change to the game's week means editing all six strings.
    /// </summary>
    public static readonly Text WeekTip = new(
        "Tydzień trwa pięć minut. Przynosi premiery i zmienia popularność każdej gry.",
        "A week lasts five minutes. It brings premieres and changes the popularity of every game.",
        "Eine Woche dauert fünf Minuten. Sie bringt Premieren und ändert die Beliebtheit aller Spiele.",
        "Uma semana dura cinco minutos. Ela traz lançamentos e muda a popularidade de cada jogo.",
        "Неделя длится пять минут. Она приносит премьеры и меняет популярность всех игр.",
        "1週間は5分です。週が変わると新作が登場し、ゲームの人気も変わります。");

    /// <summary>
    /// Names the two side jobs, the pizza kitchen and the till, in each language; a renamed or
    /// added job has to be carried through here by hand.
    /// </summary>
    public static readonly Text WorkTip = new(
        "Brakuje pieniędzy? Dorabiaj w pizzerii lub na kasie, aż kanał zacznie zarabiać.",
        "Short of money? Take a shift in the pizza kitchen or at the till until the channel pays.",
        "Knapp bei Kasse? Jobbe in der Pizzeria oder im Laden, bis sich der Kanal lohnt.",
        "Sem dinheiro? Trabalhe na pizzaria ou no caixa até o canal render.",
        "Не хватает денег? Подработайте в пиццерии или на кассе, пока канал не начнёт приносить доход.",
        "お金が足りないときは、ピザ屋やレジでアルバイトをしよう。");

    /// <summary>
    /// Makes two promises to the player, automatic saving and production that goes on while the
    /// game is closed, so it must change along with either behaviour.
    /// </summary>
    public static readonly Text SaveTip = new(
        "Gra zapisuje się sama, a rozpoczęte filmy powstają także wtedy, gdy jest zamknięta.",
        "The game saves by itself, and videos in production go on while it is closed.",
        "Das Spiel speichert von selbst, und begonnene Videos laufen weiter, während es geschlossen ist.",
        "O jogo salva sozinho, e os vídeos em produção continuam enquanto ele está fechado.",
        "Игра сохраняется сама, а начатые видео готовятся, даже когда она закрыта.",
        "ゲームは自動でセーブされ、閉じている間も動画の制作は進みます。");
}
