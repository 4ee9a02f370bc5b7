/*
 * Captions and a ready-made video title for the tutorial, translated in the same language order as
 * its steps.
 */
namespace Ostrevia.Game.Shell;

static class TutorialTexts
{
    public static readonly Text Next = new("Dalej", "Next", "Weiter", "Avançar", "Далее", "次へ");
    public static readonly Text Done = new("Gotowe", "Got it", "Alles klar", "Entendi", "Понятно", "わかった");
    public static readonly Text DoItForMe = new("Zrób to za mnie", "Do it for me", "Mach es für mich", "Faça por mim", "Сделай за меня", "おまかせする");
    /// <summary>
    /// Even the shortest translation, the Japanese with seven characters, meets the minimum of
    /// three that the startRecord step states.
    /// </summary>
    public static readonly Text FirstTitle = new("Mój pierwszy film", "My first video", "Mein erstes Video", "Meu primeiro vídeo", "Моё первое видео", "はじめての動画");
}
