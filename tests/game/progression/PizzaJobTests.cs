/*
 * Checks the pizza job from the first order to the payout and the rest that follows. InKitchen
 * starts a shift from chosen saved values, and the tests then either send whole pizzas through a
 * helper or press single toppings. The last test leaves the screens aside and draws orders
 * directly.
 */
using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests;

public class PizzaJobTests
{
    static TestGame InKitchen(object? keys = null)
    {
        var game = TestGame.With(keys);
        game.Press("WorkMenuClicked", "WorkClicked");
        return game;
    }

    /// <summary>
    /// Three pizzas earn 6 to 6.90 before the bonus, so a rate of 3.2 gives 19.2 to 22.08. The days
    /// 4, 5, 14 and 15 stand on both sides of the two steps in the rate. The rest is 120 seconds,
    /// 90 with pizza1 and 45 with pizza2, even when pizza2 is held alone.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, "1", 6, 6.9, 120)]
    [InlineData(5, 1, 0, "1.5", 9, 10.35, 90)]
    [InlineData(14, 0, 1, "1.5", 9, 10.35, 45)]
    [InlineData(15, 1, 1, "3.2", 19.2, 22.08, 45)]
    public void AShiftPaysOnceByExperienceAndRestsBySkill(
        int przepracowaneDni, int pizza1, int pizza2, string rate, double least, double most, int rest)
    {
        using var game = InKitchen(new { money = 0, przepracowaneDni, pizza1, pizza2 });

        game.SendPizzas(3, 1, 2);
        game.Wait(0.6);
        var pay = (double)Shifts.Number(game.Show("zarobekText")!);
        Assert.InRange(pay, least, most);
        Assert.Equal("Made pizzas: 3", game.Show("zrobioneText"));
        Assert.Equal($"BONUS TO EARNINGS x{rate}", game.Show("bonusWorkText"));
        Assert.Equal($"Worked: {przepracowaneDni} days", game.Show("przepracowanoText"));

        game.Press("dalejPraca");
        // Calls the handler once more without its button, so the shift must guard itself against
        // paying or counting a day twice.
        game.Find<Work>(SceneNames.PizzaJob).dalejPraca();
        game.Wait(1);
        // The pay was read from its label, so the tolerance leaves room for half a cent of
        // rounding.
        Assert.Equal(pay, game.Number("money"), 0.0051);
        Assert.Equal(przepracowaneDni + 1, game.Number("przepracowaneDni"));
        Assert.Equal(rest - 1, game.Number("pracaWait"), 0.05);
        Assert.True(game.CanPress("WorkMenuClicked"));
    }

    [Fact]
    public void OnlyTheExactPizzaIsAcceptedAndOnlyOnce()
    {
        using var game = InKitchen();
        game.TopPizza(2);
        // With all five olives wanted none can be added, so the mistake is to take one away.
        // Otherwise it is to add one. Either way the opposite button puts the pizza right again.
        var (wrong, right) = game.Show("oliwkiText") == "5/5" ? ("minusOliwki", "oliveClicked") : ("oliveClicked", "minusOliwki");

        game.Press(wrong, "task2Clicked", "wyslijPizze");
        Assert.True(game.CanPress("task2Back"));

        game.Press(right, "wyslijPizze");
        Assert.Equal(["0/5", "0/5", "0/3"], [game.Show("pomidorText")!, game.Show("oliwkiText")!, game.Show("serText")!]);

        // The same pizza is made again for the order already sent, and must find no send button.
        game.TopPizza(2);
        game.Press("task2Clicked");
        Assert.False(game.CanPress("wyslijPizze"));
    }

    [Fact]
    public void AFullPizzaTakesNoMoreAndMakesNoSound()
    {
        using var game = InKitchen();
        Assert.False(game.CanPress("minusSer"));
        game.Sounds.Clear();

        // Ten presses for eight free places: three of cheese and five of tomato. The two presses
        // too many must stay silent, hence eight sounds.
        game.Press(Enumerable.Repeat("serClicked", 4).Concat(Enumerable.Repeat("pomidorClicked", 6)));

        Assert.Equal(("3/3", "5/5"), (game.Show("serText"), game.Show("pomidorText")));
        Assert.Equal(8, game.Sounds.Count);
    }

    [Fact]
    public void ABeginnerWhoChoosesTheCardFirstIsLedToTheSendButton()
    {
        using var game = InKitchen();

        game.Press("task1Clicked");
        game.TopPizza(1);
        Assert.False(game.CanPress("wyslijPizze"));
        Assert.Contains("Done? Click the order again", game.Texts());
        Assert.Equal((1, 0), (game.Number("checkTouch1"), game.Number("checkTouch2")));

        game.Press("task1Clicked", "wyslijPizze");
        Assert.Equal(1, game.Number("checkTouch2"));
    }

    [Fact]
    public void TheNextShiftStartsAfreshAndItsClockStopsHalfASecondAfterTheLastPizza()
    {
        using var game = InKitchen(new { pizza2 = 1 });
        game.SendPizzas(1, 2, 3);
        // Leaves a topping behind after the last pizza, which the next shift must not inherit.
        game.Press("serClicked");
        game.Wait(1);
        game.Press("dalejPraca");
        game.Wait(45.1);

        game.Press("WorkMenuClicked", "WorkClicked");
        Assert.Equal("0/3", game.Show("serText"));
        game.SendPizzas(1, 2);
        // The last pizza goes out about two seconds in and the clock runs half a second more. The
        // five seconds waited afterwards must not show in the time.
        game.Wait(2);
        game.SendPizzas(3);
        game.Wait(0.45);
        Assert.Null(game.Show("koniecPracy"));
        game.Wait(5);
        Assert.Matches(@"^Time: 2\.[5-7]s$", game.Show("czasText"));
    }

    [Fact]
    public void NoOrderIsBareAndEveryCountCanComeUp()
    {
        var (order, random) = (new PizzaOrder(1), new SeededRandom(1));
        HashSet<Pizza> drawn = [];
        for (var i = 0; i < 5000; i++)
        {
            order.Draw(random);
            drawn.Add(order.Wanted);
        }

        Assert.DoesNotContain(default, drawn);
        // Tomatoes and olives run from 0 to 5 and cheese from 0 to 3, which makes 144 pizzas, less
        // the bare one.
        Assert.Equal(6 * 6 * 4 - 1, drawn.Count);
    }
}
