/*
 * Holds the promise of each skill in six languages, which Skills passes to the skill it builds. A
 * text with {0} is a template that With fills with a number, so one wording can serve several
 * ranks; the others are used as they stand. The numbers are only words: the effects are worked out
 * elsewhere, so a change of balance must be made in both places.
 */
namespace Ostrevia.Game.Progression;

/// <summary>What each skill promises.</summary>
static class SkillTexts
{
    public static readonly Text Vlog = new(
        Pl: "Odblokuj dostęp do nagrywania VLOG'ów",
        En: "Unlock VLOG recording access",
        De: "Entsperren Sie den VLOG-Aufnahmezugriff",
        Pt: "Desbloquear o acesso de gravação VLOG",
        Ru: "Откройте доступ к записи влогов",
        Ja: "VLOG記録アクセスのロックを解除する");

    public static readonly Text Live = new(
        Pl: "Odblokuj dostęp do streamowania",
        En: "Unblock streaming access",
        De: "Entsperren Sie den Streaming-Zugriff",
        Pt: "Desbloquear o acesso de streaming",
        Ru: "Откройте доступ к стримам",
        Ja: "ストリーミングアクセスのブロックを解除する");

    public static readonly Text Donate = new(
        Pl: "Odblokuj dostęp do otrzymywania donate'ów",
        En: "Unlock access to getting donate",
        De: "Schalte den Zugang zum Spenden frei",
        Pt: "Desbloqueie o acesso para obter doações",
        Ru: "Откройте доступ к получению донатов",
        Ja: "寄付を取得するためのアクセスのロックを解除します");

    /// <summary>
    /// The rate is written out in each language, so a new rate means six edits, unlike the
    /// templates below.
    /// </summary>
    public static readonly Text Commission1 = new(
        Pl: "Prowizja z donate'ów wynosi: <b>5%</b>",
        En: "Commission from donations:<b> 5%</b>",
        De: "Provision aus Spenden:<b> 5%</b>",
        Pt: "Comissão de doações:<b> 5%</b>",
        Ru: "Комиссия с донатов:<b> 5%</b>",
        Ja: "寄付からの手数料：<b> 5%</b>");

    public static readonly Text Commission2 = new(
        Pl: "Prowizja z donate'ów wynosi: <b>0%</b>",
        En: "Commission from donations:<b> 0%</b>",
        De: "Provision aus Spenden:<b> 0%</b>",
        Pt: "Comissão de doações:<b> 0%</b>",
        Ru: "Комиссия с донатов:<b> 0%</b>",
        Ja: "寄付からの手数料<b> 0%</b>");

    /// <summary>
    /// Skills fills {0} with 30 for the first rank and 45 for the second.
    /// </summary>
    public static readonly Text Pizza = new(
        Pl: "Skraca czas odpoczynku o {0} sekund",
        En: "Reduces rest time by {0} seconds",
        De: "Verkürzt die Ruhezeit um {0} Sekunden",
        Pt: "Reduz o tempo de descanso em {0} segundos",
        Ru: "Сокращает время отдыха на {0} секунд",
        Ja: "休憩時間を{0}秒短縮します");

    /// <summary>
    /// Must stay above Subscribers1: static fields are set in textual order, and that one is built
    /// from this.
    /// </summary>
    public static readonly Text Subscribers = new(
        Pl: "Otrzymuj o <b>{0}X</b> więcej subskrypcji",
        En: "Get {0}X more subscribers",
        De: "Holen Sie sich {0}X mehr Abonnenten",
        Pt: "Obtenha {0}X mais assinantes",
        Ru: "Прирост подписчиков: <b>{0}X</b>",
        Ja: "{0}倍の加入者を獲得");

    /// <summary>
    /// With(1.5) fills the number in for each language, then Portuguese is replaced by a sentence
    /// of its own with a decimal comma.
    /// </summary>
    public static readonly Text Subscribers1 = Subscribers.With(1.5) with { Pt = "Obtenha 1,5 vezes mais assinantes" };

    public static readonly Text Trending = new(
        Pl: "Szansa na kartę NA CZASIE wzrasta o <b>{0}%</b>",
        En: "Chance for card ON TIME increase<b> {0}%</b>",
        De: "Chance für Karten-ON-TIME-Erhöhung<b> {0}%</b>",
        Pt: "Chance de cartão ON TIME aumentar<b> {0}%</b>",
        Ru: "Шанс попасть во вкладку В ТРЕНДЕ выше на<b> {0}%</b>",
        Ja: "カードのオンタイム増加のチャンス<b> {0}%</b>");

    /// <summary>
    /// Carries the same 2% as the second rank, which uses Trending.With(2), but replaces the German
    /// and Japanese sentences. Those two spell the number out, so changing the argument of With
    /// would leave them at 2%.
    /// </summary>
    public static readonly Text Trending3 = Trending.With(2) with
    {
        De = "Die Chance auf eine pünktliche Karte steigt<b> 2%</b>",
        Ja = "カードのオンタイム増加のチャンス <b>2%</b>",
    };
}
