/*
 * Checks the till job, where cash customers need change and the others need the price keyed into
 * the terminal. InShop starts a shift, and Facing goes on until a customer of the wanted kind
 * stands there. Answers are given through a helper or key by key, then judged by the manager's
 * words, the sounds and the pay. Some tests also call the handlers directly, to show that a second
 * answer changes nothing.
 */
using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests;

public class RegisterJobTests
{
    static TestGame InShop()
    {
        // Both pizza skills are owned, so that a rest of 120 seconds here proves that they do not
        // shorten this job's rest.
        var game = TestGame.With(new { money = 0, pizza1 = 1, pizza2 = 1 });
        game.Press("WorkMenuClicked", "work2Clicked");
        return game;
    }

    static TestGame Facing(bool cashCustomer)
    {
        var game = InShop();
        game.AwaitCustomer(cashCustomer);
        return game;
    }

    /// <summary>
    /// Each right answer pays between 15 and 25, so two right ones pay 30 to 50 and none pays
    /// exactly 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 3)]
    [InlineData(true, false, true, 2)]
    [InlineData(false, false, false, 0)]
    public void AShiftPaysOnceForEachRightAnswerAndNoSkillShortensTheRest(bool first, bool second, bool third, int right)
    {
        using var game = InShop();

        game.ServeCustomers(first, second, third);
        var pay = (double)Shifts.Number(game.Show("zarobilesText")!);
        Assert.Equal($"Efficiency: {right}/3", game.Show("efficiencyText"));
        Assert.InRange(pay, 15 * right, 25 * right);

        game.Press("podsumowanieClicked");
        // A second call past the button must not pay the shift again.
        game.Find<Work2>(SceneNames.TillJob).podsumowanieClicked();
        Assert.Equal(pay, game.Number("money"), 0.0051);
        Assert.Equal(120, game.Number("pracaWait2"), 0.05);

        game.Wait(120.1);
        game.Press("work2Clicked");
        Assert.NotEqual("--.--", game.Show("kasaPreview"));
        // A shift of wrong answers only must show zeros, or something was carried over from the
        // shift before.
        game.ServeCustomers(false, false, false);
        Assert.Equal(("Efficiency: 0/3", "Revenue: 0.00$"), (game.Show("efficiencyText"), game.Show("zarobilesText")));
    }

    [Theory]
    [InlineData(true, true, "Manager is happy. You spent customer good change.", "purchase2")]
    [InlineData(true, false, "Manager is not happy. You spent customer wrong change.", "workAudio4")]
    [InlineData(false, true, "Manager is happy. You put good price in NFC terminal.", "purchase2")]
    [InlineData(false, false, "Manager is not happy. You put wrong price in NFC terminal.", "workAudio4")]
    public void ACustomerIsAnsweredOnceAndTheManagerJudgesIt(bool cash, bool rightly, string opinion, string sound)
    {
        using var game = Facing(cash);
        var work = game.Find<Work2>(SceneNames.TillJob);
        var served = work.ileZrobiles;
        game.Sounds.Clear();

        game.ServeCustomer(rightly);
        // Tries to answer the same customer again, by the buttons and then by both handlers. The
        // count may rise by one only, and the verdict's sound may be heard once.
        game.Press("kasaClicked", "terminalClicked");
        work.spendTheRest();
        work.terminalPodaj();
        game.Wait(2.8);

        Assert.Equal(served + 1, work.ileZrobiles);
        Assert.Equal(opinion, game.Show("customerInfo"));
        Assert.Single(game.Sounds, sound);
    }

    [Fact]
    public void TheChangeAskedForIsAlwaysTheAmountPaidLessThePrice()
    {
        using var game = InShop();
        // Twelve customers in a row test the sum on varied prices. Handing over no change still
        // ends the customer's turn and lets the next one come.
        for (var customer = 0; customer < 12; customer++)
        {
            game.AwaitCustomer(paysCash: true);
            game.Press("kasaClicked");
            Assert.Equal(Shifts.Number(game.Show("whatCenaText")!) - Shifts.Number(game.Show("kasaPreview")!), game.ChangeDue());
            game.Press("spendTheRest");
        }
    }

    [Fact]
    public void TheTillCountsTapsTakesBackOnAHoldAndOpensEmpty()
    {
        using var game = Facing(cashCustomer: true);
        game.Press("terminalClicked");
        Assert.False(game.CanPress("terminalPodaj"));

        // Three tens, a one and a 0.20 coin make 31.20.
        game.Press("kasaClicked", "money10", "money10", "money10", "money1", "coins020");
        Assert.StartsWith("Change: 31.20/", game.Show("ileWplacilesText"));

        // A press of 0.9 seconds still counts as a tap and adds a second one. A full second is a
        // hold and takes all three tens back.
        game.Hold("money1", 0.9);
        game.Hold("money10", 1);
        Assert.Equal(("X2", "X0"), (game.Show("money1Text"), game.Show("money10Text")));

        game.Press("kasaBack", "kasaClicked");
        Assert.StartsWith("Change: 0.00/", game.Show("ileWplacilesText"));
    }

    /// <summary>
    /// An extra 0 leaves the number equal but not its spelling: 12.500 is refused where 12.50 is
    /// displayed.
    /// </summary>
    [Theory]
    [InlineData("", "Manager is happy")]
    [InlineData("0", "Manager is not happy")]
    public void TheKeypadMustSpellThePriceAsItIsDisplayed(string extraKeys, string opinion)
    {
        using var game = Facing(cashCustomer: false);
        game.Press("kasaClicked");
        Assert.False(game.CanPress("spendTheRest"));

        // Erasing with nothing typed must do no harm, and the 7 is erased again, so the price is
        // spelled from an empty entry.
        game.Press("terminalClicked", "keyErase", "key7", "keyErase");
        game.Press((game.Show("kasaPreview") + extraKeys).Select(key => key == '.' ? "keyPoint" : $"key{key}"));
        game.Press("terminalPodaj");
        Assert.StartsWith(opinion, game.Show("customerInfo"));

        // Past three seconds the entry is cleared for the next customer.
        game.Wait(3.1);
        Assert.Equal("--.--", game.Show("cenaWpisana"));
    }

    [Fact]
    public void TheTerminalTakesTheKeyboardAsSoonAsItIsPickedUp()
    {
        using var game = Facing(cashCustomer: false);
        var keyboard = game.Game.Stage.Keyboard;

        game.Press("terminalClicked");
        // No field is pressed first. Picking up the terminal must have made its field the active
        // one, and Enter must then confirm the price.
        keyboard.ActiveField!.Type(game.Show("kasaPreview")!);
        keyboard.Press(Key.Enter);

        Assert.StartsWith("Manager is happy", game.Show("customerInfo"));
    }
}
