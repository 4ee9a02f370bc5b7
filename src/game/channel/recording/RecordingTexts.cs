/*
 * Holds the wording of the recording panel and its cards, with one string per language in each
 * Text. The strings are told apart by position alone: Polish, English, German, Portuguese,
 * Russian, Japanese. A swapped or misplaced string still compiles and shows up only in the wrong
 * language.
 */
namespace Ostrevia.Game.Channel;

public static class RecordingTexts
{
    /// <summary>
    /// Heads the panel itself, while Title below labels the input field.
    /// </summary>
    public static readonly Text NewVideo = new("Nowy film", "New video", "Neues Video", "Novo vídeo", "Новое видео", "新しい動画");
    public static readonly Text Title = new("Tytuł filmu", "Video title", "Videotitel", "Título do vídeo", "Название видео", "動画のタイトル");
    public static readonly Text ChooseGame = new("Wybierz grę", "Choose a game", "Wähle ein Spiel", "Escolha um jogo", "Выберите игру", "ゲームを選択");
    /// <summary>
    /// Shown in red by GameGrid when the library is empty. MoreGames takes over from the first game
    /// on and disappears once all are owned, so the two never show together.
    /// </summary>
    public static readonly Text NoGames = new("Brak gier", "No games", "Keine Spiele", "Sem jogos", "Нет игр", "ノーゲーム");
    public static readonly Text MoreGames = new("Więcej gier w sklepie", "More games in the shop", "Mehr Spiele im Shop", "Mais jogos na loja", "Другие игры — в магазине", "ほかのゲームはショップで");
    /// <summary>
    /// Stands in the preview in a muted colour only while the title is empty. One typed letter
    /// replaces it, though NeedsTitle stays unticked until the title is long enough.
    /// </summary>
    public static readonly Text Untitled = new("Twój następny film", "Your next video", "Dein nächstes Video", "O seu próximo vídeo", "Ваше следующее видео", "次の動画");
    public static readonly Text NeedsTitle = new("Nadaj tytuł", "Give it a title", "Titel eingeben", "Dê um título", "Придумайте название", "タイトルを付ける");
    public static readonly Text NeedsGame = new("Wskaż grę", "Pick its game", "Spiel auswählen", "Selecione o jogo", "Укажите игру", "ゲームを決める");
    public static readonly Text Popularity = new("Popularność", "Popularity", "Beliebtheit", "Popularidade", "Популярность", "人気度");
    public static readonly Text Recording = new("Nagrywanie", "Recording", "Aufzeichnung", "Gravação", "Запись", "録画");
    public static readonly Text Editing = new("Montowanie", "Editing", "Bearbeitung", "Edição", "Монтаж", "編集");
    public static readonly Text Uploading = new("Przesyłanie", "Uploading", "Hochladen", "Envio", "Загрузка", "アップロード");
    /// <summary>
    /// RecordingDetails fills {0} with a stage's length through With, so each language must keep
    /// the placeholder.
    /// </summary>
    public static readonly Text Seconds = new("{0} s", "{0} s", "{0} s", "{0} s", "{0} с", "{0}秒");
    public static readonly Text Start = new("Do dzieła!", "Let's go!", "Los geht's!", "Vamos lá!", "Поехали!", "始めよう！");

    /// <summary>
    /// The 3 written here repeats RecordingDesk.ShortestTitle, which does the actual check. Change
    /// the number in all six strings along with that constant.
    /// </summary>
    public static readonly Text TitlePlaceholder = new(
        "Wpisz tytuł filmu... (min. 3 znaki)",
        "Write video title... (min. 3 letters)",
        "Videotitel schreiben... (Mindest. 3 Buchstaben)",
        "Escreva o título do vídeo... (min. 3 letras)",
        "Напишите название видео ... (мин. 3 буквы)",
        "ビデオタイトルを書く... (分3文字)");
}
