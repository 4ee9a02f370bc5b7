/*
 * Holds the wording of the update screen in six languages, in the order Polish, English, German,
 * Portuguese, Russian, Japanese.
 */
namespace Ostrevia.Game.Online;

static class UpdateTexts
{
    public static readonly Text Title = new("AKTUALIZACJA", "UPDATE", "AKTUALISIERUNG", "ATUALIZAÇÃO", "ОБНОВЛЕНИЕ", "アップデート");
    /// <summary>
    /// The caption of the only button, which stays the same whether or not a store page is set.
    /// </summary>
    public static readonly Text UpdateNow = new("Aktualizuj", "Update now", "Jetzt aktualisieren", "Atualizar agora", "Обновить", "今すぐ更新");

    /// <summary>
    /// Each language breaks the text into three lines with two line breaks, so a new translation
    /// should keep them to match the centred layout.
    /// </summary>
    public static readonly Text Obsolete = new(
        "Ta wersja gry jest przestarzała.\n Musisz ją zaktualizować.\n Kliknij przycisk poniżej, aby to zrobić",
        "Version of this game is obsolete.\n You need to update it.\n Click button below to update game",
        "Diese Version des Spiels ist veraltet.\n Du musst sie aktualisieren.\n Klicke dazu auf die Schaltfläche unten",
        "Esta versão do jogo está desatualizada.\n Você precisa atualizá-la.\n Clique no botão abaixo para atualizar",
        "Эта версия игры устарела.\n Её нужно обновить.\n Нажмите кнопку ниже, чтобы обновить игру",
        "このバージョンは古くなっています。\n アップデートが必要です。\n 下のボタンから更新してください");

    /// <summary>
    /// Appears only after a press that found no store page. It has no breaks of its own, since its
    /// paragraph fills the width of the card and wraps there.
    /// </summary>
    public static readonly Text NoStore = new(
        "Ta kopia gry nie ma strony w sklepie. Pobierz nową wersję z tego samego miejsca co tę. Twój zapis zostanie zachowany.",
        "This copy of the game has no store page. Download the new version where you got this one. Your save is kept.",
        "Diese Kopie des Spiels hat keine Store-Seite. Lade die neue Version dort, wo du diese bekommen hast. Dein Spielstand bleibt erhalten.",
        "Esta cópia do jogo não tem página na loja. Baixe a nova versão onde você obteve esta. Seu progresso será mantido.",
        "У этой копии игры нет страницы в магазине. Скачайте новую версию там же, где и эту. Сохранение останется.",
        "ストアページが設定されていません。入手した場所から新しいバージョンをダウンロードしてください。セーブデータは残ります。");
}
