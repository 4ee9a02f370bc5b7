/*
 * Holds the wording of the lanes in six languages, in the order Polish, English, German,
 * Portuguese, Russian, Japanese. The arguments are positional, so a swapped pair would show the
 * wrong language. A {0} marks the place of a value and has to survive in each translation.
 */
namespace Ostrevia.Game.Channel;

public static class LaneTexts
{
    public static readonly Text Record = new("Nagraj film", "Record a video", "Video aufnehmen", "Gravar um vídeo", "Записать видео", "動画を録画する");
    public static readonly Text SlotFree = new("Slot {0} jest wolny", "Slot {0} is free", "Slot {0} ist frei", "O espaço {0} está livre", "Слот {0} свободен", "スロット{0}は空いています");
    public static readonly Text Unlock = new("Odblokuj", "Unlock", "Freischalten", "Desbloquear", "Открыть", "解放する");

    /// <summary>
    /// The 10 is literal text and not a {0}, so another number of ads means editing all six
    /// strings.
    /// </summary>
    public static readonly Text WatchToUnlock = new(
        "Obejrzyj 10 reklam, aby odblokować <b>drugi slot </b>",
        "Watch 10 ADs to unlock <b>second slot </b>",
        "Sieh 10 Werbespots an für den <b>zweiten Slot </b>",
        "Veja 10 anúncios para liberar o <b>segundo espaço </b>",
        "Посмотрите 10 реклам и откройте <b>второй слот </b>",
        "広告を10本見て<b>2つ目のスロット</b>を解放");

    /// <summary>
    /// Has to stay above RecordingShort, which copies it: static fields are initialised in textual
    /// order. Polish, Russian and Japanese pass into the copy unchanged.
    /// </summary>
    public static readonly Text Recording = new("Nagrywanie...", "Recording...", "Aufzeichnung...", "Gravação...", "Запись...", "録画中...");

    /// <summary>The second lane's wording at recording level 1.</summary>
    public static readonly Text RecordingShort = Recording with { En = "Recording..", De = "Aufzeichnung..", Pt = "Gravação.." };

    public static readonly Text Editing = new("Montowanie...", "Editing...", "Bearbeitung...", "Editando...", "Монтаж...", "編集中...");
    public static readonly Text Uploading = new("Przesylanie...", "Uploading...", "Hochladen...", "Enviando...", "Загрузка...", "アップロード中...");
    /// <summary>
    /// LaneProgress fills {0} with a whole number that it has already rounded.
    /// </summary>
    public static readonly Text SecondsLeft = new("Pozostalo: {0} sekund", "Left: {0} seconds", "Links: {0} Sekunden", "Esquerdo: {0} segundos", "Оставил: {0} секунды", "左： {0} 秒");
}
