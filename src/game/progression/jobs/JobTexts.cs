/*
 * Holds the wording of the job menu and of the jobs themselves in six languages, along with the
 * format for sums of money. JobMenu passes the titles, hints and rest texts on to its cards.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The job menu, and what both jobs say.</summary>
static class JobTexts
{
    public static readonly Text Ready = new(
        "Gotowy do pracy", "Ready to work", "Bereit zu arbeiten", "Pronto para trabalhar", "Готов к работе", "準備オーケー");

    /// <summary>
    /// {0} is for the seconds left to rest, and the line break puts them on a second line of the
    /// status row.
    /// </summary>
    public static readonly Text PizzaRest = new(
        "Odpocznij! \n{0} sek", "Take a break! \n{0} sec", "Mach eine Pause! \n{0} sek", "Dar um tempo! \n{0} seg",
        "Сделать перерыв! \n{0} сек", "休憩する! \n{0} 秒");

    /// <summary>
    /// Differs from PizzaRest in German, Russian and Japanese, so replacing the two with one text
    /// would change what those players see.
    /// </summary>
    public static readonly Text RegisterRest = new(
        "Odpocznij! \n{0} sek", "Take a break! \n{0} sec", "Machen Sie eine Pause! \n{0} Sek", "Dar um tempo! \n{0} seg",
        "Сделай перерыв! \n{0} сек", "休憩する！ \n{0} 秒");

    public static readonly Text Pizzeria = new("Pizzeria", "Pizza kitchen", "Pizzeria", "Pizzaria", "Пиццерия", "ピザ屋");
    public static readonly Text Register = new("Kasa sklepowa", "Cash register", "Ladenkasse", "Caixa do mercado", "Касса", "レジ係");

    public static readonly Text PizzeriaHint = new(
        "Zrób trzy pizze na zamówienie. Stawka rośnie ze stażem.",
        "Make three pizzas to order. The pay grows with experience.",
        "Belege drei Pizzen nach Wunsch. Der Lohn steigt mit der Erfahrung.",
        "Monte três pizzas sob pedido. O salário cresce com a experiência.",
        "Приготовьте три пиццы на заказ. Оплата растёт с опытом.",
        "注文どおりにピザを3枚作ろう。経験を積むと給料アップ。");

    /// <summary>
    /// Says that only customers served without a mistake are paid for, which is why JobMenu shows
    /// Work2.FaultlessPayRange beside it: that range assumes faultless work.
    /// </summary>
    public static readonly Text RegisterHint = new(
        "Obsłuż troje klientów. Płacą tylko za pracę bez pomyłki.",
        "Serve three customers. Each one served right is paid.",
        "Bediene drei Kunden. Lohn gibt es nur ohne Fehler.",
        "Atenda três clientes. Só os acertos são pagos.",
        "Обслужите трёх покупателей. Платят только за верный расчёт.",
        "3人のお客さんを接客しよう。正しい会計ごとに給料がもらえる。");

    public static readonly Text Next = new("Dalej", "Next", "Nächster", "Next", "следующий", "次");

    /// <summary>A sum to the cent, without its sign.</summary>
    public static string Amount(float dollars) => NumberBands.Fixed(dollars, 2);
}
