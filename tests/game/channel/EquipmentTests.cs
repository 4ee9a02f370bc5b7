/*
 * Buys computers and internet connections in the equipment shop and checks prices, order of tiers,
 * browsing and the effect on a video's production time. Most tests enter through InShop, which
 * starts a game with given keys and opens the shop; the last comes in through the office instead.
 * Purchases are checked both on the screen and in the saved levels and money.
 */
namespace Ostrevia.Game.Tests;

public class EquipmentTests
{
    /// <summary>
    /// The order of these keys is the order of the levels array in the cases below.
    /// </summary>
    const string Levels = "nagrywanie montowanie przesylanie";

    static TestGame InShop(object keys)
    {
        var game = VideoPlay.Open(keys);
        game.Press("technologyClicked", "SprzetClicked");
        return game;
    }

    /// <summary>
    /// Money is the sum of the prices up to the tier: 2,500 + 10,000 + 25,000 = 37,500 for the
    /// third PC. PCs set the first two levels and WIFI the third. A tier sets its levels outright,
    /// so a level may fall, as the second does from 2 to 1 with the second PC.
    /// </summary>
    [Theory]
    [InlineData("choosePc", "buyPC", 1, "Zudaze X150 | 2 500$", 2_500, new double[] { 1, 2, 1 }, 270)]
    [InlineData("choosePc", "buyPC", 2, "Zudaze X500 | 10 000$", 12_500, new double[] { 3, 1, 1 }, 240)]
    [InlineData("choosePc", "buyPC", 3, "Zudaze X1000 | 25 000$", 37_500, new double[] { 2, 3, 1 }, 210)]
    [InlineData("chooseWifi", "buyWifi", 1, "WIFI 100Mbps | 500$", 500, new double[] { 1, 1, 2 }, 290)]
    [InlineData("chooseWifi", "buyWifi", 2, "WIFI 500Mbps | 2 500$", 3_000, new double[] { 1, 1, 3 }, 280)]
    [InlineData("chooseWifi", "buyWifi", 3, "WIFI 1Gbps | 10 000$", 13_000, new double[] { 1, 1, 4 }, 270)]
    public void EachTierShortensTheNextVideo(
        string tab, string buy, int tier, string offer, int money, double[] levels, int seconds)
    {
        using var game = InShop(new { money });
        game.Press(tab, buy);
        // The first tier is bought above, so the third takes two rounds here.
        for (var bought = 1; bought < tier; bought++)
            game.Press("rightClicked", buy);

        Assert.Equal(offer, game.Shown("pcName pricePC"));
        Assert.Equal(levels, game.Numbers(Levels));
        // Nothing left over proves that the tiers cost exactly the sum given.
        Assert.Equal("0$", game.Show("moneyInPC"));
        Assert.False(game.CanPress(buy));

        game.Press("SprzetBack", "plusClicked");
        game.Record("Faster now");
        // Looks one second before the expected time and again one second after it, so the video
        // must go live between the two.
        game.Wait(seconds - 1);
        Assert.Equal(0, game.Number("views1"));
        game.Wait(2);
        Assert.True(game.Number("views1") > 0);
    }

    /// <summary>
    /// 2,499 is one short of the first PC's price; the other rows have money enough and fail only
    /// by order.
    /// </summary>
    [Theory]
    [InlineData(2_499, "buyPC", "Not enough money")]
    [InlineData(99_000, "rightClicked buyPC", "Buy Zudaze X150 first")]
    [InlineData(99_000, "chooseWifi rightClicked rightClicked buyWifi", "Buy WIFI 500Mbps first")]
    public void TooLittleMoneyOrASkippedTierBuysNothing(int money, string presses, string reason)
    {
        using var game = InShop(new { money });
        game.Press(presses.Split(' '));
        Assert.Equal([1, 1, 1, money], game.Numbers($"{Levels} money"));
        Assert.Contains(reason, game.Texts());
    }

    [Theory]
    [InlineData("timer1")]
    [InlineData("timer2")]
    public void NothingIsSoldUntilBothLanesAreIdle(string timer)
    {
        using var game = InShop(new Dictionary<string, int> { ["money"] = 5000, [timer] = 290 });
        Assert.Equal("Wait, until video will upload", game.Show("clockInfo"));
        Assert.False(game.CanPress("buyPC"));
        // Calls the method directly, past the button that cannot be pressed: the shop itself must
        // refuse too.
        game.Channel.equipmentShop.buyPC();
        Assert.Equal(0, game.Number("pcone"));

        // A lane runs to 300, so one at 290 is idle after 11 seconds.
        game.Wait(11);
        game.Press("buyPC");
        Assert.Equal("Zudaze X150 | hidden", game.Shown("yourNamePC clockInfo"));
    }

    [Fact]
    public void BrowsingStopsAtBothEndsAndEveryVisitBeginsAtTheFirstPC()
    {
        // The saved checkpc of 3 must not count, since the visit begins at the first PC, with
        // nothing to its left.
        using var game = InShop(new { wifione = 1, checkpc = 3 });
        Assert.False(game.CanPress("leftClicked"));
        game.Press("rightClicked", "rightClicked", "choosePc");
        Assert.False(game.CanPress("rightClicked"));

        // The WIFI tab begins at its own first tier although the PC tab stands at its last. The
        // owned connection is named beside the one being looked at.
        game.Press("chooseWifi", "rightClicked", "wybranoWIFI");
        Assert.Equal("WIFI 500Mbps | WIFI 100Mbps | hidden", game.Shown("pcName yourNameWifi yourNamePC"));

        game.Press("SprzetBack", "SprzetClicked");
        Assert.Equal("Zudaze X150 | hidden | Zudaze X100", game.Shown("pcName yourNameWifi yourNamePC"));
    }

    [Fact]
    public void TheOfficesPCLeadsToAShopThatSellsBeforeAnyOtherVisit()
    {
        // Exactly the first PC's price, and the technology menu is never opened, so the shop must
        // be ready without it.
        using var game = TestGame.With(new { money = 2500 });
        game.Press("biuroClicked", "pokojPCClicked", "buyPC");
        Assert.Equal(1, game.Number("pcone"));
    }
}
