/*
 * Holds the captions and messages of the skill tree in six languages. Positional texts give them
 * in the order Polish, English, German, Portuguese, Russian, Japanese, as the named ones do. Some
 * carry bold or colour tags and line breaks, so they need an element that reads markup.
 */
namespace Ostrevia.Game.Progression;

static class TreeTexts
{
    public static readonly Text Buy = new("Kup", "Buy", "Kaufen", "Comprar", "Купить", "購入");

    public static readonly Text Choose = new(
        Pl: "Wybierz umiejętność",
        En: "Choose a skill",
        De: "Wähle eine Fähigkeit",
        Pt: "Escolha uma habilidade",
        Ru: "Выберите навык",
        Ja: "スキルを選んでください");

    /// <summary>Followed by a number of points.</summary>
    public static readonly Text LeastCost = new("Ceny od", "Prices start at", "Preise ab", "Preços a partir de", "Цены от", "最低コスト");

    public static readonly Text Unlocked = new(
        Pl: "<b><color=green>Odblokowano</color></b>",
        En: "<b><color=green>Unlocked</color></b>",
        De: "<b><color=green>Entsperrt</color></b>",
        Pt: "<b><color=green>Desbloqueado</color></b>",
        Ru: "<b><color=green>Разблокирован</color></b>",
        Ja: "<b><color=green>ロック解除</color></b>");

    /// <summary>
    /// Names a single previous skill, which holds because Skills gives each one at most one
    /// prerequisite.
    /// </summary>
    public static readonly Text OutOfReach = new(
        Pl: "Najpierw odblokuj poprzednią umiejętność",
        En: "Unlock the previous skill first",
        De: "Zuerst die vorherige Fähigkeit freischalten",
        Pt: "Desbloqueie primeiro a habilidade anterior",
        Ru: "Сначала откройте предыдущий навык",
        Ja: "先に前のスキルを解除してください");

    /// <summary>
    /// Captions the segment that calls minusTree; GetPoints captions the one that calls plusTree.
    /// </summary>
    public static readonly Text Skills = new("Umiejętności", "Skills", "Fähigkeiten", "Habilidades", "Навыки", "スキル");

    public static readonly Text GetPoints = new(
        Pl: "Zdobądź punkty",
        En: "Get points",
        De: "Punkte holen",
        Pt: "Obter pontos",
        Ru: "Получить очки",
        Ja: "ポイント入手");

    /// <summary>
    /// Promises one point, as Tree.GainPoint adds one for a purchase and for an advert alike. A
    /// change there must be carried into this text and EarnPoint. Only German and Japanese break
    /// the line.
    /// </summary>
    public static readonly Text BuyPoint = new(
        Pl: "Kup <b>1 PUNKT TECHNOLOGII</b>",
        En: "Buy <b>1 TECHNOLOGY POINT</b>",
        De: "Kaufe\n<b>1 TECHNOLOGIEPUNKT</b>",
        Pt: "Compre <b>1 PONTO DE TECNOLOGIA</b>",
        Ru: "Купите <b>1 ОЧКО ТЕХНОЛОГИЙ</b>",
        Ja: "<b>テクノロジーポイント</b>\nを1つ購入");

    public static readonly Text EarnPoint = new(
        Pl: "Zdobądź <b>1 PUNKT TECHNOLOGII </b>oglądając krótką reklamę",
        En: "Earn <b>1 TECHNOLOGY POINT </b>by watching short AD",
        De: "Verdiene\n<b>1 TECHNOLOGIEPUNKT</b>\nmit kurzer Werbung",
        Pt: "Ganhe <b>1 PONTO DE TECNOLOGIA </b>vendo um anúncio curto",
        Ru: "Получите <b>1 ОЧКО ТЕХНОЛОГИЙ </b>за просмотр короткой рекламы",
        Ja: "短い広告を見て\n<b>テクノロジーポイント</b>\nを1つ獲得");

    /// <summary>
    /// Ends in a space in each language, so an amount can follow directly.
    /// </summary>
    public static readonly Text Price = new("Cena: ", "Price: ", "Preis: ", "Preço: ", "Price: ", "価格: ");

    public static readonly Text Watch = new("Obejrzyj", "Watch", "Ansehen", "Assistir", "Смотреть", "見る");
}
