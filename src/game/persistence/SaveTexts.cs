/*
 * Holds the wording for resetting, loading and saving the game, six languages to a text. The
 * arguments are positional, in the order Polish, English, German, Portuguese, Russian, Japanese,
 * so a swapped pair compiles and shows players the wrong language. Most texts are read directly
 * from their fields, while the five that explain a failed save are private and reached through
 * Fault. AlreadyRunning alone has a placeholder to fill, and SecondCopy fills it before it picks
 * the language.
 */
namespace Ostrevia.Game.Persistence;

static class SaveTexts
{
    public static readonly Text Reset = new(
        "Zresetuj grę", "Reset game", "Spiel zurücksetzen", "Reiniciar o jogo", "Сбросить игру", "ゲームをリセット");

    public static readonly Text ResetQuestion = new(
        "Usunąć cały postęp?", "Delete all progress?", "Gesamten Fortschritt löschen?", "Apagar todo o progresso?",
        "Удалить весь прогресс?", "すべてのデータを削除しますか？");

    /// <summary>
    /// The promise of a fresh start rests on saver.delete, which turns saving off before it empties
    /// the store. With saving still on, the Save in saver.Quit would write the old progress back as
    /// the game closes.
    /// </summary>
    public static readonly Text ResetWarning = new(
        "Twój kanał, pieniądze i wszystkie zakupy przepadną na zawsze. Gra się zamknie, a następnym razem zaczniesz od nowa.",
        "Your channel, your money and all you have bought will be gone for good. The game closes, and next time you start afresh.",
        "Dein Kanal, dein Geld und alle Käufe gehen für immer verloren. Das Spiel wird beendet und beginnt beim nächsten Start von vorn.",
        "Seu canal, seu dinheiro e todas as compras serão perdidos para sempre. O jogo será fechado e você recomeçará do zero.",
        "Канал, деньги и все покупки исчезнут навсегда. Игра закроется, и в следующий раз вы начнёте заново.",
        "チャンネル、お金、購入品はすべて失われます。\nゲームは終了し、次回は最初から始まります。");

    public static readonly Text KeepPlaying = new("Graj dalej", "Keep playing", "Weiterspielen", "Continuar jogando", "Играть дальше", "プレイを続ける");

    public static readonly Text DeleteAndClose = new(
        "Usuń i zamknij", "Delete and close", "Löschen und beenden", "Apagar e fechar", "Удалить и закрыть", "削除して終了");

    /// <summary>
    /// States only that reading failed. What the player goes on with is worded apart, in FromBackup
    /// and NewGame, because the same failure can end either way.
    /// </summary>
    public static readonly Text Unreadable = new(
        "Nie udało się odczytać zapisu gry", "Your save could not be read", "Dein Spielstand war nicht lesbar",
        "Não foi possível ler seu jogo salvo", "Не удалось прочитать сохранение", "セーブデータを読み込めませんでした");

    public static readonly Text FromBackup = new(
        "Grasz dalej z kopii zapasowej.", "You go on from the backup.", "Es geht mit der Sicherungskopie weiter.",
        "Você continua a partir do backup.", "Игра продолжена с резервной копии.", "バックアップから再開します。");

    /// <summary>
    /// Tells the player that the old file still exists, so it is true only where that file was
    /// really left or set aside. CannotSetAside words the opposite case.
    /// </summary>
    public static readonly Text NewGame = new(
        "Zaczynasz od nowa. Stary plik został zachowany.",
        "This is a new game. The old file has been kept.",
        "Neues Spiel. Die alte Datei bleibt erhalten.",
        "Este é um novo jogo. O arquivo antigo foi mantido.",
        "Начата новая игра. Старый файл сохранён.",
        "最初から始めます。元のファイルは残してあります。");

    /// <summary>
    /// {0} takes the save folder's path, which SecondCopy.Message passes to With. A translation
    /// that loses the placeholder would no longer tell the player which folder is meant. The
    /// language comes from the save in that folder, or is English if none can be read there.
    /// </summary>
    public static readonly Text AlreadyRunning = new(
        "Gra jest już uruchomiona z tym folderem zapisu:\n{0}\nNajpierw zamknij tamto okno.",
        "The game is already running on this save folder:\n{0}\nClose that window first.",
        "Das Spiel läuft bereits mit diesem Speicherordner:\n{0}\nSchließe zuerst das andere Fenster.",
        "O jogo já está aberto com esta pasta de salvamento:\n{0}\nFeche aquela janela primeiro.",
        "Игра уже запущена с этой папкой сохранений:\n{0}\nСначала закройте то окно.",
        "このセーブフォルダーで、ゲームはすでに起動しています：\n{0}\n先にそのウィンドウを閉じてください。");

    public static readonly Text NotSaved = new(
        "Gra nie jest zapisywana", "Your game is not being saved", "Dein Spiel wird nicht gespeichert",
        "Seu jogo não está sendo salvo", "Игра не сохраняется", "ゲームを保存できません");

    /// <summary>
    /// Says the same as NotSaved in one to two words, so a new translation has to stay about as
    /// short.
    /// </summary>
    public static readonly Text NotSavedShort = new(
        "Nie zapisano", "Not saved", "Ungesichert", "Não salvo", "Не сохранено", "未保存");

    /// <summary>What stands in the way, leading into the folder's path on the line below.</summary>
    public static Text Fault(SaveFault fault) => fault switch
    {
        SaveFault.ReadOnly => ReadOnly,
        SaveFault.Full => Full,
        SaveFault.InTheWay => InTheWay,
        SaveFault.CannotSetAside => CannotSetAside,
        _ => WriteFails,
    };

    /// <summary>
    /// This text and the four below end in a colon because the folder's path follows on the next
    /// line. They contain no {0}, so the path has to be added by whoever shows them. Static fields
    /// are set in textual order, so a field above this one that called Fault in its initialiser
    /// would get an unset text.
    /// </summary>
    static readonly Text ReadOnly = new(
        "Gra nie może zapisywać w tym folderze:", "The game may not write to this folder:",
        "Das Spiel darf nicht in diesen Ordner schreiben:", "O jogo não tem permissão para gravar nesta pasta:",
        "Игре запрещена запись в эту папку:", "このフォルダーには書き込めません：");

    static readonly Text Full = new(
        "Dysk z tym folderem jest pełny:", "The disk that holds this folder is full:",
        "Der Datenträger dieses Ordners ist voll:", "O disco desta pasta está cheio:",
        "Диск с этой папкой заполнен:", "このフォルダーのディスクがいっぱいです：");

    static readonly Text InTheWay = new(
        "Plik w tym folderze blokuje zapis:", "A file in this folder is in the way:",
        "Eine Datei in diesem Ordner blockiert das Speichern:", "Um arquivo nesta pasta impede o salvamento:",
        "Файл в этой папке мешает сохранению:", "このフォルダー内のファイルが保存を妨げています：");

    static readonly Text CannotSetAside = new(
        "Nie da się odłożyć starego zapisu z tego folderu:", "The old save in this folder cannot be set aside:",
        "Der alte Spielstand in diesem Ordner lässt sich nicht beiseitelegen:",
        "Não é possível mover o jogo salvo antigo desta pasta:",
        "Не удаётся отложить старое сохранение из этой папки:", "このフォルダーの古いセーブデータを退避できません：");

    /// <summary>
    /// The default arm of Fault, so a SaveFault value without an arm of its own also ends here. The
    /// wording therefore names no cause; a new fault that needs one must get both a text and an
    /// arm.
    /// </summary>
    static readonly Text WriteFails = new(
        "Zapis w tym folderze się nie udaje:", "Writing to this folder fails:",
        "Das Schreiben in diesen Ordner schlägt fehl:", "A gravação nesta pasta está falhando:",
        "Запись в эту папку не удаётся:", "このフォルダーへの書き込みに失敗しています：");
}
