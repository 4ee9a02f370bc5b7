/*
 * Holds the tutorial's script as data: an ordered array of steps, each pairing a line in six
 * languages with the name of the control that leads on. The first and last steps have a null
 * Control, and the seven between go from plusClicked through the shop to startRecord. Controls and
 * lit elements are referred to by string alone, so the compiler does not catch a name that matches
 * nothing. The theme's buttons take their handler's method name unless given another, so renaming
 * a handler can break a step.
 */
namespace Ostrevia.Game.Shell;

/// <summary>What the guide says in one step of the tutorial, and what she shows.</summary>
/// <param name="Control">The game's control that leads on; null where the guide's own button does.</param>
/// <param name="AlsoLit">Other elements that the step leaves lit.</param>
sealed record TutorialStep(string? Control, Text Text, params string[] AlsoLit)
{
    /// <summary>
    /// Kept as a constant beside the steps: the startRecord step asks for a title in its text, but
    /// lights only backTitle besides its control.
    /// </summary>
    public const string TitleField = "titleInput";
    /// <summary>
    /// The counterpart of TitleField for the other half of that step's text, the choice of a game.
    /// </summary>
    public const string FirstGame = "game1Selected";

    /// <summary>
    /// The texts tell one story, so the order matters: the game is bought before shopBack leaves
    /// the shop. Translations go by position (Polish, English, German, Portuguese, Russian,
    /// Japanese), and two swapped ones would still compile. A step without names after its text
    /// gets an empty AlsoLit, not null. The minimum of 3 characters is written out in all six
    /// languages of startRecord, so a new limit means six edits.
    /// </summary>
    public static readonly TutorialStep[] All =
    [
        new(Control: null, new(
            "Cześć! Witaj w grze Ostrevia", "Hi! Welcome in the Ostrevia", "Hallo! Willkommen in Ostrevia",
            "Olá! Boas-vindas a Ostrevia", "Привет! Добро пожаловать в Ostrevia", "こんにちは！Ostreviaへようこそ")),
        new("plusClicked", new(
            "Pokażę ci, jak nagrać pierwszy film", "I will show you, how to record your first video",
            "Ich zeige dir, wie du dein erstes Video aufnimmst", "Vou mostrar como gravar o seu primeiro vídeo",
            "Я покажу, как записать первое видео", "最初の動画の録画方法を教えるね")),
        new("shopClicked", new(
            "Na początek musisz kupić grę", "For the first, you have to buy a game", "Zuerst musst du ein Spiel kaufen",
            "Primeiro, você precisa comprar um jogo", "Для начала нужно купить игру", "まずはゲームを買おう")),
        new("minecraftClicked", new(
            "Kliknij zaznaczoną grę", "Click on the selected game", "Klicke auf das markierte Spiel",
            "Clique no jogo destacado", "Нажми на выделенную игру", "光っているゲームをクリックしてね")),
        new("minecraftBought", new(
            "Teraz kup swoją pierwszą grę", "Now, buy your first game", "Kaufe jetzt dein erstes Spiel",
            "Agora, compre o seu primeiro jogo", "Теперь купи свою первую игру", "さあ、最初のゲームを買おう"),
            "gamePreview"),
        new("shopBack", new(
            "Wyjdź ze sklepu i nagraj swój pierwszy film", "Leave the shop and record your first video",
            "Verlasse den Laden und nimm dein erstes Video auf", "Saia da loja e grave o seu primeiro vídeo",
            "Выйди из магазина и запиши первое видео", "ショップを出て、\n最初の動画を録画しよう")),
        new("recordVideo", new(
            "Kliknij przycisk, aby zobaczyć szczegóły nagrania", "Click on the button to see record details",
            "Klicke auf die Schaltfläche, um die Aufnahmedetails zu sehen", "Clique no botão para ver os detalhes da gravação",
            "Нажми на кнопку, чтобы открыть настройки записи", "ボタンをクリックして、\n録画の詳細を開こう")),
        new("startRecord", new(
            "Wpisz tytuł filmu (min. 3 znaki), wybierz grę, którą chcesz nagrać, i kliknij przycisk poniżej",
            "Write title of video (min. 3 letters), choose the game which you want to record and click the button below",
            "Gib einen Titel ein (mind. 3 Zeichen), wähle das Spiel für die Aufnahme und klicke unten auf die Schaltfläche",
            "Escreva o título do vídeo (mín. 3 letras), escolha o jogo que quer gravar e clique no botão abaixo",
            "Введи название видео (мин. 3 буквы), выбери игру для записи и нажми на кнопку внизу",
            "動画のタイトル（3文字以上）を入力し、録画するゲームを選んで、下のボタンをクリックしてね"),
            "backTitle"),
        new(Control: null, new(
            "Jak widzisz, twój film właśnie się nagrywa. Potem czeka go montaż i przesyłanie. Do zobaczenia!",
            "As you can see, your video is during recording. After that will be editing and transferring. See you!",
            "Wie du siehst, wird dein Video gerade aufgenommen. Danach folgen Schnitt und Upload. Bis bald!",
            "Como você vê, o seu vídeo está sendo gravado. Depois vêm a edição e o envio. Até logo!",
            "Как видишь, видео уже записывается. Потом будут монтаж и загрузка. До встречи!",
            "ほら、動画を録画しているよ。\n次は編集とアップロードだよ。\nまたね！"),
            "lane1"),
    ];
}
