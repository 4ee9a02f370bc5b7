/*
 * Keeps the kitchen's wording, each phrase in the same fixed order of languages: Polish, English,
 * German, Portuguese, Russian, Japanese. The position alone tells the language, so a new phrase
 * must keep that order. KitchenScreen shows the phrases and fills the numbered places through
 * With.
 */
namespace Ostrevia.Game.Progression;

static class KitchenTexts
{
    public static readonly Text Send = new("wyślij pizze", "send pizza", "Pizza schicken", "mandar pizza", "отправить пиццу", "ピザを送る");
    public static readonly Text EndOfWork = new("Koniec pracy", "End of work", "Feierabend", "Fim do trabalho", "конец работы", "仕事の終わり");

    public static readonly Text Made = new(
        "Zrobione pizze: {0}", "Made pizzas: {0}", "Pizza gemacht: {0}", "Pizzas feitas: {0}", "Сделано пиццы: {0}", "ピザを作った: {0}");

    /// <summary>
    /// The timer is a sum of frame times, so it is cut to one decimal: 83.46 shows as 83.5.
    /// </summary>
    public static readonly Text Time = new("Czas: {0:F1}s", "Time: {0:F1}s", "Zeit: {0:F1}s", "Tempo: {0:F1}s", "Время: {0:F1}с", "時間: {0:F1}秒");

    /// <summary>
    /// The bold tag works only in a label with Rich set, as KitchenScreen.Line does.
    /// </summary>
    public static readonly Text Worked = new(
        "Przepracowano: <b>{0} dni", "Worked: <b>{0} days", "Hat funktioniert: <b>{0} Tage", "Trabalhado: <b>{0} dias",
        "Работал: <b>{0} дней", "働いた: <b>{0} 日々");

    /// <summary>
    /// The number is stawkaPizza: 1, 1.5 or 3.2.
    /// </summary>
    public static readonly Text Bonus = new(
        "BONUS DO ZAROBKU: <b>x{0}", "BONUS TO EARNINGS <b>x{0}", "BONUS ZUM ERGEBNIS <b>x{0}", "BÔNUS PARA OS GANHOS <b>x{0}",
        "БОНУС К ЗАРАБОТКЕ <b>x{0}", "収益へのボーナス <b>x{0}");

    public static readonly Text Pay = new(
        "Zarobiłeś: {0:F2}$", "Revenue: {0:F2}$", "Einnahmen: {0:F2}$", "Receita: {0:F2}$", "доход: {0:F2}$", "収益: {0:F2}$");

    public static readonly Text AddToppings = new(
        "Nałóż składniki z zamówienia", "Put on the toppings of an order", "Belege die Pizza wie bestellt",
        "Coloque os ingredientes de um pedido", "Положите начинку по заказу", "注文どおりに具をのせよう");

    public static readonly Text ChooseOrder = new(
        "Gotowe? Kliknij zamówienie", "Done? Click its order", "Fertig? Klicke auf die Bestellung",
        "Pronta? Clique no pedido", "Готово? Нажмите на заказ", "できたら注文をクリック");

    /// <summary>
    /// For an order chosen while the pizza was still bare: toppings added later do not bring up the
    /// send button, a second click does.
    /// </summary>
    public static readonly Text ChooseAgain = new(
        "Gotowe? Kliknij zamówienie jeszcze raz", "Done? Click the order again", "Fertig? Klicke noch einmal auf die Bestellung",
        "Pronta? Clique no pedido de novo", "Готово? Нажмите на заказ ещё раз", "できたら注文をもう一度クリック");
}
