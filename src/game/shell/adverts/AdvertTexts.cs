/*
 * Provides the words of the advert, in Polish, English, German, Portuguese, Russian and Japanese
 * order. Claims is read by tier minus one, so its entries must follow the order of the PC tiers
 * and be no fewer than them.
 */
namespace Ostrevia.Game.Shell;

static class AdvertTexts
{
    /// <summary>
    /// A plain constant, since the name is the same in every language.
    /// </summary>
    public const string Brand = "Zudaze";

    public static readonly Text Skip = new("Pomiń", "Skip", "Überspringen", "Pular", "Пропустить", "スキップ");

    public static readonly Text Slogan = new(
        "Moc dla twórców", "Power for creators", "Power für Kreative", "Potência para criadores", "Мощь для авторов", "クリエイターに力を");

    /// <summary>
    /// AdvertSpot puts the whole seconds left into {0}.
    /// </summary>
    public static readonly Text RewardIn = new(
        "Nagroda za {0} s", "Reward in {0} s", "Belohnung in {0} s", "Recompensa em {0} s", "Награда через {0} с", "報酬まであと{0}秒");

    /// <summary>What each of the three PC tiers promises.</summary>
    public static readonly Text[] Claims =
    [
        new("Montuj szybciej", "Edit faster", "Schneller schneiden", "Edite mais rápido", "Монтируй быстрее", "編集をもっと速く"),
        new("Nagrywaj szybciej", "Record faster", "Schneller aufnehmen", "Grave mais rápido", "Записывай быстрее", "録画をもっと速く"),
        new("Zostań legendą", "Become a legend", "Werde zur Legende", "Torne-se uma lenda", "Стань легендой", "伝説になろう"),
    ];
}
