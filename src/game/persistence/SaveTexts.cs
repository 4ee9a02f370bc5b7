namespace Ostrevia.Game.Persistence;

static class SaveTexts
{
    public static readonly Text Reset = new(
        "Zresetuj grę", "Reset game", "Spiel zurücksetzen", "Reiniciar o jogo", "Сбросить игру", "ゲームをリセット");

    public static readonly Text ResetQuestion = new(
        "Usunąć cały postęp?", "Delete all progress?", "Gesamten Fortschritt löschen?", "Apagar todo o progresso?",
        "Удалить весь прогресс?", "すべてのデータを削除しますか？");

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

    public static readonly Text Unreadable = new(
        "Nie udało się odczytać zapisu gry", "Your save could not be read", "Dein Spielstand war nicht lesbar",
        "Não foi possível ler seu jogo salvo", "Не удалось прочитать сохранение", "セーブデータを読み込めませんでした");

    public static readonly Text FromBackup = new(
        "Grasz dalej z kopii zapasowej.", "You go on from the backup.", "Es geht mit der Sicherungskopie weiter.",
        "Você continua a partir do backup.", "Игра продолжена с резервной копии.", "バックアップから再開します。");

    public static readonly Text NewGame = new(
        "Zaczynasz od nowa. Stary plik został zachowany.",
        "This is a new game. The old file has been kept.",
        "Neues Spiel. Die alte Datei bleibt erhalten.",
        "Este é um novo jogo. O arquivo antigo foi mantido.",
        "Начата новая игра. Старый файл сохранён.",
        "最初から始めます。元のファイルは残してあります。");
}
