/*
 * Supplies the shop's wording in six languages as shared, read-only Text values. Some entries are
 * whole sentences, while others are openings to which the caller adds a name or figures, so their
 * trailing spaces, line breaks and unclosed tags are part of how they work. MerchPage, SalesLine
 * and ShopRequirement join or show them as they stand.
 */
namespace Ostrevia.Game.Progression;

static class MerchTexts
{
    /// <summary>
    /// MerchPage adds the brand name in brackets on a second line, so this must read well as the
    /// start of a longer heading.
    /// </summary>
    public static readonly Text Title = new(
        Pl: "Własny sklep",
        En: "Your shop",
        De: "Dein Laden",
        Pt: "Sua loja",
        Ru: "Ваш магазин",
        Ja: "あなたのお店");

    /// <summary>
    /// The number is written into each translation and does not follow Sklep.SubscribersToOpen. If
    /// that constant changes, these strings and the "/100 000" in ShopRequirement have to change
    /// with it.
    /// </summary>
    public static readonly Text Required = new(
        Pl: "Wymagane: 100K subskrypcji",
        En: "Required: 100K subscribers",
        De: "Benötigt: 100K Abonnenten",
        Pt: "Necessário: 100K inscritos",
        Ru: "Требуется: 100K подписчиков",
        Ja: "必要条件：登録者10万人");

    public static readonly Text Pitch = new(
        Pl: "Sprzedawaj koszulki, bluzy i polo swojej marki i zarabiaj co tydzień",
        En: "Sell T-shirts, hoodies and polos of your own brand and earn every week",
        De: "Verkaufe T-Shirts, Hoodies und Polos deiner Marke und verdiene jede Woche",
        Pt: "Venda camisetas, hoodies e pólos da sua marca e ganhe toda semana",
        Ru: "Продавайте футболки, худи и поло своего бренда и зарабатывайте каждую неделю",
        Ja: "自分のブランドのTシャツ、パーカー、ポロを売って毎週稼ごう");

    public static readonly Text BrandName = new(
        Pl: "Nazwa marki",
        En: "Brand name",
        De: "Markenname",
        Pt: "Nome da marca",
        Ru: "Название бренда",
        Ja: "ブランド名");

    public static readonly Text BrandPlaceholder = new(
        Pl: "Nazwij swoją markę...",
        En: "Name your brand...",
        De: "Benenne deine Marke...",
        Pt: "Dê um nome à marca...",
        Ru: "Назовите свой бренд...",
        Ja: "ブランド名を入力...");

    /// <summary>
    /// Without names the order is Polish, English, German, Portuguese, Russian, Japanese. Each
    /// value is a string, so swapping two of them still compiles and shows the wrong language.
    /// </summary>
    public static readonly Text Commission = new("Prowizja", "Commission", "Provision", "Comissão", "Комиссия", "手数料");

    /// <summary>
    /// This holds because WeeklySales.Sell pays the ending week at the old commission before it
    /// copies the new selection.
    /// </summary>
    public static readonly Text FromNextWeek = new(
        Pl: "Liczy się od następnego tygodnia",
        En: "Counts from next week",
        De: "Gilt ab nächster Woche",
        Pt: "Vale a partir da próxima semana",
        Ru: "Действует со следующей недели",
        Ja: "来週から適用されます");

    /// <summary>
    /// There is no space after the colon, so whatever is joined to it has to bring its own.
    /// </summary>
    public static readonly Text Price = new("Cena:", "Price:", "Preis:", "Preço:", "Цена:", "価格：");

    /// <summary>
    /// SalesLine appends the units and then the income in brackets. The line break puts those
    /// figures under the caption, and the trailing space separates them from the colon.
    /// </summary>
    public static readonly Text AllTime = new(
        Pl: "Cały okres w sumie\n Sprzedano: ",
        En: "All time in total\n Sold: ",
        De: "Insgesamt alle Zeiten\n Verkauft: ",
        Pt: "Todo o tempo no total\n Vendido: ",
        Ru: "Всего за всё время\n Продано: ",
        Ja: "合計で常に\n 販売済みd: ");

    /// <summary>
    /// Built like AllTime, but paired with the units of the latest sale alone.
    /// </summary>
    public static readonly Text LastWeek = new(
        Pl: "Ostatni tydzień w sumie\n Sprzedano: ",
        En: "Last week in total\n Sold: ",
        De: "Letzte Woche insgesamt\n Verkauft: ",
        Pt: "Na semana passada no total\n Vendido: ",
        Ru: "Всего за прошлую неделю\n Продано: ",
        Ja: "先週合計\n 販売済み: ");

    public static readonly Text Shirts = new("Koszulki", "T-Shirts", "T-Shirts", "Camisetas", "Футболки", "Tシャツ");

    public static readonly Text Hoodies = new("Bluzy", "Hoodies", "Hoodies", "Hoodies", "Худи", "パーカー");

    public static readonly Text Polos = new("Polo", "Polo", "Polo", "Pólo", "Поло", "ポロ");

    /// <summary>Follows a product's name.</summary>
    public static readonly Text Sold = new(
        Pl: "\n Sprzedano: ",
        En: "\n Sold: ",
        De: "\n Verkauft: ",
        Pt: "\n Vendido: ",
        Ru: "\n Продано: ",
        Ja: "\n 販売： ");

    /// <summary>
    /// SalesLine shows this in place of caption and figures together when its delegate returns
    /// null, so it has to make sense alone.
    /// </summary>
    public static readonly Text NoData = new(
        Pl: "Za mało danych - poczekaj tydzień",
        En: "No data - wait one week",
        De: "Keine Daten - eine Woche warten",
        Pt: "Sem dados - espere uma semana",
        Ru: "Нет данных - подождите неделю",
        Ja: "データなし-1週間待ちます");

    /// <summary>
    /// The bold tag is left open so that an amount added after it comes out bold. It needs a
    /// control that reads rich text.
    /// </summary>
    public static readonly Text YouEarn = new(
        Pl: "Ty otrzymasz: <b>",
        En: "You earn: <b>",
        De: "Du verdienst: <b>",
        Pt: "Você ganha: <b>",
        Ru: "Вы получаете: <b>",
        Ja: "あなたが稼ぐ: <b>");

    /// <summary>
    /// Opens a bold tag in the same way as YouEarn.
    /// </summary>
    public static readonly Text PriceInShop = new(
        Pl: "Cena w sklepie: <b>",
        En: "Price in the shop: <b>",
        De: "Preis im Shop: <b>",
        Pt: "Preço na loja: <b>",
        Ru: "Цена в магазине: <b>",
        Ja: "お店での価格： <b>");
}
