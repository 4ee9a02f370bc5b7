/*
 * Holds the wording of the cash-register job for its screen, terminal, drawer and manager card.
 * Each Text takes its translations by position: Polish, English, German, Portuguese, Russian,
 * Japanese. A new entry must keep that order, or players read another language. Some entries are
 * only the start of a line, to which the caller appends numbers.
 */
namespace Ostrevia.Game.Progression;

static class RegisterTexts
{
    /// <summary>What a display shows while it has no price.</summary>
    public const string NoPrice = "--.--";

    /// <summary>
    /// Ends in a colon without a space, unlike Efficiency and Revenue.
    /// </summary>
    public static readonly Text CustomerPaid = new(
        "Klient zapłacił:", "Customer paid:", "Kunde zahlte:", "O cliente pagou:", "Клиент заплатил:", "お預かり:");

    public static readonly Text ByCard = new(
        "Poproszę kartą", "By card, please", "Mit Karte, bitte", "No cartão, por favor", "Картой, пожалуйста", "カードでお願いします");

    /// <summary>
    /// Labels the drawer button that calls spendTheRest, which closes the till and judges the
    /// change.
    /// </summary>
    public static readonly Text GiveChange = new(
        "Wydaj resztę", "Give the change", "Wechselgeld geben", "Dar o troco", "Выдать сдачу", "お釣りを渡す");

    /// <summary>
    /// Labels the button for terminalPodaj; submitting the price field runs the same method.
    /// </summary>
    public static readonly Text HandTerminal = new(
        "Podaj terminal", "Hand over the terminal", "Terminal reichen", "Entregar a maquininha", "Подать терминал", "端末を渡す");

    /// <summary>
    /// The bold tag is left open so that the amounts appended by TillDrawer are bold too. The label
    /// showing it needs Rich set, or the tag would be read as text.
    /// </summary>
    public static readonly Text Change = new(
        "Reszta: <b>", "Change: <b>", "Veränderung: <b>", "Change: <b>", "Изменять: <b>", "変化する: <b>");

    public static readonly Text Summary = new("Podsumowanie", "Summary", "Zusammenfassung", "Resumo", "Резюме", "概要");
    /// <summary>
    /// Keeps its trailing space because the score follows directly, as in "Efficiency: 2/3".
    /// </summary>
    public static readonly Text Efficiency = new("Wydajność: ", "Efficiency: ", "Effizienz: ", "Eficiência: ", "Эффективность: ", "効率: ");
    /// <summary>
    /// The pay and a dollar sign are appended, hence the trailing space here too.
    /// </summary>
    public static readonly Text Revenue = new("Zarobki: ", "Revenue: ", "Einnahmen: ", "Receita: ", "Доход: ", "収益: ");

    /// <summary>
    /// Shown between an answer and the next arrival, a wait of 3 seconds within a shift.
    /// </summary>
    public static readonly Text CustomerComing = new(
        "Nadchodzi klient…", "A customer is coming…", "Kundschaft kommt…", "Um cliente está chegando…", "Идёт покупатель…", "お客さんが来ます…");

    /// <summary>
    /// NextStep picks this for a waiting customer whose whatType is Cash.
    /// </summary>
    public static readonly Text UseTill = new(
        "Otwórz kasę i wydaj resztę", "Open the till and count out the change", "Öffne die Kasse und gib das Wechselgeld",
        "Abra o caixa e conte o troco", "Откройте кассу и отсчитайте сдачу", "レジを開けてお釣りを数えよう");

    /// <summary>
    /// The typed price is compared as text with the formatted price, so it must match character for
    /// character.
    /// </summary>
    public static readonly Text UseTerminal = new(
        "Weź terminal i wpisz cenę", "Take the terminal and type in the price", "Nimm das Terminal und tippe den Preis ein",
        "Pegue a maquininha e digite o preço", "Возьмите терминал и введите цену", "端末を取って金額を入力しよう");

    /// <summary>
    /// Appears as soon as the third answer is given, while the manager is still speaking.
    /// </summary>
    public static readonly Text ShiftOver = new(
        "To był ostatni klient", "That was the last customer", "Das war der letzte Kunde", "Esse foi o último cliente",
        "Это был последний покупатель", "最後のお客さんでした");

    /// <summary>
    /// Describes what Long does: a click shorter than one second adds a piece, a longer hold takes
    /// pieces back. Change the two together.
    /// </summary>
    public static readonly Text TapOrHold = new(
        "Kliknij, aby dodać. Przytrzymaj, aby cofnąć.", "Click to add. Hold to take back.",
        "Klicken zum Hinzufügen, halten zum Zurücknehmen.", "Clique para somar. Segure para devolver.",
        "Нажмите, чтобы добавить. Удерживайте, чтобы убрать.", "クリックで追加、長押しで戻す");

    /// <summary>
    /// ManagerCard.Message picks among this and the next three by payment and by whether the answer
    /// was right.
    /// </summary>
    public static readonly Text RightChange = new(
        "Menadżer jest zadowolony. Wydałeś klientowi poprawną resztę.",
        "Manager is happy. You spent customer good change.",
        "Manager ist zufrieden. Sie haben dem Kunden das richtige Wechselgeld gegeben.",
        "O gerente está feliz. Você gastou uma boa mudança para o cliente.",
        "Менеджер доволен. Вы потратили положительную сдачу.",
        "マネージャーは幸せです。あなたは顧客に良い変化をもたらしました。");

    public static readonly Text WrongChange = new(
        "Menadżer nie jest zadowolony. Wydałeś klientowi niewłaściwą resztę.",
        "Manager is not happy. You spent customer wrong change.",
        "Manager ist nicht glücklich. Sie haben für den Kunden falsches Wechselgeld ausgegeben.",
        "O gerente não está feliz. Você gastou o troco errado do cliente.",
        "Менеджер не доволен. Вы потратили клиенту неправильную сдачу.",
        "マネージャーは幸せではありません。あなたは顧客の間違った変更を費やしました。");

    /// <summary>
    /// This and WrongPrice serve every payment other than Cash.
    /// </summary>
    public static readonly Text RightPrice = new(
        "Menadżer jest zadowolony. Wpisałeś dobrą cenę w terminalu.",
        "Manager is happy. You put good price in NFC terminal.",
        "Manager ist zufrieden. Sie setzen einen guten Preis in das NFC-Terminal.",
        "O gerente está feliz. Você coloca um bom preço no terminal NFC.",
        "Менеджер доволен. Вы ставите хорошую цену в терминал NFC.",
        "マネージャーは幸せです。あなたはNFC端末に良い価格を入れました。");

    public static readonly Text WrongPrice = new(
        "Menadżer jest niezadowolony. Wpisałeś złą cenę w terminalu.",
        "Manager is not happy. You put wrong price in NFC terminal.",
        "Manager ist nicht glücklich. Sie haben einen falschen Preis in das NFC-Terminal eingegeben.",
        "O gerente não está feliz. Você colocou o preço errado no terminal NFC.",
        "Менеджер не доволен. Вы указали неверную цену в терминале NFC.",
        "マネージャーは幸せではありません。 NFC端末に間違った価格を設定しました。");
}
