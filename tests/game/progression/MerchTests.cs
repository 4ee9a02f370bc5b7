/*
 * Checks the merchandise shop from its opening at 100,000 subscribers to its weekly payout. InShop
 * starts a game from chosen saved values and walks to the shop, and the tests then press buttons
 * and read back labels and saved numbers. Where a button alone would not prove a rule, they set
 * money or call the shop directly.
 */
namespace Ostrevia.Game.Tests;

public class MerchTests
{
    /// <summary>
    /// The cases sit one below the threshold, on it and far above it. The progress label stops at
    /// 100000 even for 500,000 subscribers, and the starting 100 in money must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999/100 000", 0)]
    [InlineData(100_000, "100000/100 000", 1)]
    [InlineData(500_000, "100000/100 000", 1)]
    public void TheShopOpensForFreeAt100000Subscribers(int subs, string progress, int opens)
    {
        using var game = InShop(new { subs, check100k = 1 });
        Assert.Equal(progress, game.Show("subsRequie"));
        game.Press("unlockShop");
        Assert.Equal((opens, 100, opens == 1), (game.Number("sklepMerch"), game.Number("money"), game.CanPress("bluzaClicked")));

        // Leaving and coming back shows that the opening lasts: the requirement is gone for an
        // opened shop and still there for a closed one.
        game.Press("sklepBack", "sklepClicked");
        Assert.Equal(opens == 1 ? null : progress, game.Show("subsRequie"));
    }

    [Fact]
    public void AGarmentIsPaidForOnce()
    {
        // One garment costs 10,000, so 19,999 pays for the first and leaves 9,999, one short of
        // the second.
        using var game = InShop(new { sklepMerch = 1, money = 19_999 });
        game.Press("bluzaClicked", "bluzaUnlClicked", "poloClicked", "poloUnlClicked");
        Assert.Equal((1, 0, 9_999), (game.Number("unlockedBluza"), game.Number("unlockedPolo"), game.Number("money")));

        // The hoodie is put on sale again by a direct call, with money for exactly one garment.
        // Were it charged twice, the polo could not be bought and the final 0 would not come out.
        game.Channel.money = 10_000;
        game.Channel.sklep.PutOnSale(game.Channel.sklep.bluza);
        game.Press("poloUnlClicked");
        Assert.Equal((1, 0, false), (game.Number("unlockedPolo"), game.Number("money"), game.CanPress("poloUnlClicked")));
    }

    /// <summary>
    /// The commission is a share of the product's base price and is added on top: 5% of 50 is 2.5,
    /// giving 52.5, and 10% of 80 is 8, giving 88.
    /// </summary>
    [Theory]
    [InlineData("koszulkaClicked", "prowizja5Clicked", "2.5", "52.5")]
    [InlineData("koszulkaClicked", "prowizja15Clicked", "7.5", "57.5")]
    [InlineData("bluzaClicked", "prowizja15Clicked", "15", "115")]
    [InlineData("poloClicked", "prowizja10Clicked", "8", "88")]
    public void PricesFollowTheProductAndTheCommission(string product, string commission, string earned, string price)
    {
        using var game = InShop(new { sklepMerch = 1 });
        game.Press(product, commission);
        Assert.Equal($"You earn: {earned} $", game.Show("priceYouGET"));
        Assert.Equal($"Price in the shop: {price} $", game.Show("priceInShop"));
    }

    [Fact]
    public void AWeekIsPaidAtTheCommissionItBeganWith()
    {
        using var game = InShop(
            new { subs = 500_000, check100k = 1, sklepMerch = 1, global = 299, weekKoszulka = 1, sprzedaneKoszulki = 200 });
        // The new commission is chosen with the week almost over, so it must wait in
        // prowizjaBedzie while this week still pays 5%.
        game.Press("prowizja15Clicked");
        Assert.Equal("No data - wait one week", game.Show("infoSprzedaneKoszulka"));
        Assert.Equal("Last week in total\n Sold: 200 (10 $)", game.Show("tenTydzienSklep"));

        game.Wait(2);
        var sold = game.Number("sprzedaneKoszulki");
        Assert.InRange(sold, 2425, 2575);
        // The payout joins the starting 100: 2,500 shirts at 0.05 each would make 225.
        Assert.Equal(100 + sold * 0.05, game.Number("money"), tolerance: 0.01);
        Assert.Equal(0.15, game.Number("prowizjaBedzie"), tolerance: 1e-6);
        Assert.StartsWith($"T-Shirts\n Sold: {sold:F0} (", game.Show("infoSprzedaneKoszulka"));
        // The all-time total takes in the earlier week's 200 only, and not the week just paid.
        Assert.Equal("All time in total\n Sold: 200 (10 $)", game.Show("ogolnieSklep"));
    }

    [Fact]
    public void TheShopKeepsItsNameAsTypedAndReopensAtTheTShirt()
    {
        using var game = InShop(new { sklepMerch = 1 });
        // The name holds markup, which must be shown and saved as plain characters.
        game.Type("shopInput", "<b>Maja");
        game.Press("poloClicked", "sklepBack", "sklepClicked");
        Assert.Equal(("Your shop \n (<b>Maja)", "<b>Maja"), (game.Show("shopName"), game.String("shopName")));
        Assert.Equal("You earn: 2.5 $", game.Show("priceYouGET"));
    }

    [Fact]
    public void AShopNameThatRunsRightToLeftStaysInsideItsBrackets()
    {
        using var game = InShop(new { sklepMerch = 1 });
        game.Type("shopInput", "متجر 1");

        // Alone on its line, the name would set the line's direction and turn the brackets around it. The marks that
        // keep it to itself are drawn as nothing and read as nothing.
        var label = game.Screen.Readable().OfType<Label>().Single(each => each.Names.Contains("shopName"));
        Assert.Equal("Your shop \n (\u2068متجر 1\u2069)", label.Text[Language.English]);
        Assert.Equal("Your shop \n (متجر 1)", game.Show("shopName"));
    }

    static TestGame InShop(object keys)
    {
        var game = TestGame.With(keys);
        game.Press("technologyClicked", "sklepClicked");
        return game;
    }
}
