using System.Globalization;

namespace Ostrevia.Gallery;

/// <summary>Works the side jobs, whose tasks are drawn at random, by reading them off the screen.</summary>
public static class Shifts
{
    static readonly (string Stem, string Bowl)[] Toppings =
        [("pomidor", "pomidorClicked"), ("oliwki", "oliveClicked"), ("ser", "serClicked")];

    static readonly (decimal Value, string Button)[] Money =
        [(50, "money50"), (10, "money10"), (1, "money1"), (0.5m, "coins050"), (0.2m, "coins020"), (0.01m, "coins001")];

    /// <summary>Puts what an order card asks for on a bare pizza.</summary>
    public static void TopPizza(this Player player, int order)
    {
        foreach (var (stem, bowl) in Toppings)
        {
            for (var left = Number(player.Show($"{stem}Ile{order}") ?? "0"); left > 0; left--)
                player.Press(bowl);
        }
    }

    public static void SendPizzas(this Player player, params int[] orders)
    {
        foreach (var order in orders)
        {
            player.TopPizza(order);
            player.Press($"task{order}Clicked");
            player.Press("wyslijPizze");
        }
    }

    public static bool CustomerPaysCash(this Player player) => player.Show("whatCenaText") is not null;

    /// <summary>Serves customers, and works further shifts if need be, until one waits who pays that way.</summary>
    public static void AwaitCustomer(this Player player, bool paysCash)
    {
        while (true)
        {
            player.Wait(4.1);
            if (player.Show("summaryText") is not null)
            {
                player.Press("podsumowanieClicked");
                player.Wait(121);
                player.Press("work2Clicked");
            }
            else if (player.CustomerPaysCash() == paysCash)
            {
                return;
            }
            else
            {
                player.ServeCustomer();
            }
        }
    }

    /// <summary>Answers the waiting customer, rightly or a cent out.</summary>
    public static void ServeCustomer(this Player player, bool rightly = true)
    {
        var error = rightly ? 0 : 0.01m;
        if (player.CustomerPaysCash())
        {
            player.Press("kasaClicked");
            player.CountOut(player.ChangeDue() + error);
            player.Press("spendTheRest");
        }
        else
        {
            player.Press("terminalClicked");
            player.Type("cenaWpisana", (Number(player.Show("kasaPreview")!) + error).ToString(CultureInfo.InvariantCulture));
            player.Press("terminalPodaj");
        }
    }

    /// <summary>Serves a whole shift's customers, one for each answer given, and waits for the summary.</summary>
    public static void ServeCustomers(this Player player, params bool[] rightly)
    {
        foreach (var answer in rightly)
        {
            player.Wait(3.1);
            player.ServeCustomer(answer);
        }

        player.Wait(4.1);
    }

    public static decimal ChangeDue(this Player player) => Number(player.Show("ileWplacilesText")!.Split('/')[1]);

    public static void CountOut(this Player player, decimal amount)
    {
        foreach (var (value, button) in Money)
        {
            for (; amount >= value; amount -= value)
                player.Press(button);
        }
    }

    /// <summary>The number that a text ends with, whatever its unit.</summary>
    public static decimal Number(string text) => decimal.Parse(text.Split(' ')[^1].Trim('x', '$'), CultureInfo.InvariantCulture);
}
