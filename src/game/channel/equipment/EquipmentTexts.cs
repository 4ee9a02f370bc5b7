/*
 * Holds the equipment screen's wording, with the languages told apart only by position: Polish,
 * English, German, Portuguese, Russian, Japanese.
 */
namespace Ostrevia.Game.Channel;

static class EquipmentTexts
{
    public static readonly Text Yours = new("Twój sprzęt", "Your equipment", "Deine Ausrüstung", "Seu equipamento", "Ваше оборудование", "あなたの機材");
    public static readonly Text Computers = new("Komputery", "Computers", "Computer", "Computadores", "Компьютеры", "パソコン");
    public static readonly Text Routers = new("Routery", "Routers", "Router", "Roteadores", "Роутеры", "ルーター");

    /// <summary>
    /// The placeholder sits at a different point of the sentence in each language, so every
    /// translation needs its own {0}.
    /// </summary>
    public static readonly Text Needs = new(
        "Najpierw kup {0}", "Buy {0} first", "Kaufe zuerst {0}", "Compre {0} primeiro", "Сначала купите {0}", "先に{0}を購入");

    public static readonly Text Wait = new(
        "Poczekaj aż film się przesle", "Wait, until video will upload", "Warten Sie, bis das Video hochgeladen wird",
        "Wait, until video will upload", "Подождите, пока видео загрузится", "動画がアップロードされるまでお待ちください");
}
