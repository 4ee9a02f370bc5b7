/*
 * Checks what the end of the game's five-minute week brings: new popularity figures, premieres,
 * the subscriber chart and the merchandise sales. It also covers the chance that trending skills
 * give and the shortened records on the statistics screen. The first test plays a week through;
 * the others that need a week's end jump to it with EndWeeks and then read the save's numbers and
 * the labels. HighestRoll makes the draws return their upper limit, so that the expected figures
 * are exact.
 */
namespace Ostrevia.Game.Tests;

public class WeekTests
{
    /// <summary>
    /// The order counts, since the rows of expected values for the weekly draw are matched to these
    /// keys by position.
    /// </summary>
    const string Popularities = "popularGame1 popularityGta1 popularityWarzone1 popularityAmong1 "
        + "popularityCyberpunk1 popularityFortnite popularityFifa popularityVlogi";

    const string UnitsSold = "sprzedaneKoszulki sprzedaneBluzy sprzedanePolo";

    /// <summary>
    /// Puts the timer 0.05 seconds before the 300 that make a week and lets 0.1 pass, so that each
    /// round ends exactly one week through the game's own week change.
    /// </summary>
    static void EndWeeks(TestGame game, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            game.Channel.week.globalTimer = 299.95f;
            game.Wait(0.1);
        }
    }

    [Fact]
    public void AWeekIsFiveMinutesOfPlayAndTimeAwayDoesNotCount()
    {
        using var game = TestGame.With();
        Assert.InRange(game.Number("popularGame1"), 79, 99);

        // 150 and 149 seconds make 299, one short of a week and 4 whole minutes. If the 1,000
        // seconds away counted, four weeks would have ended by then.
        game.Wait(150);
        game.Restart(secondsAway: 1000);
        game.Wait(149);
        Assert.Equal([0, 4], game.Numbers("weeks minutes"));

        game.Wait(2);
        Assert.Equal([1, 5], game.Numbers("weeks minutes"));
        Assert.Equal("WEEK 1", game.Show("weeksText"));
        Assert.Single(game.Sounds, "newWeekSound");

        // The popularity has to come back from the save: a start that drew it again would nearly
        // always give another number.
        var popularity = game.Number("popularGame1");
        game.Restart();
        Assert.Equal(popularity, game.Number("popularGame1"));
    }

    [Theory]
    [InlineData(1, new double[] { 99, 0, 0, 0, 0, 0, 99, 69 })]
    [InlineData(2, new double[] { 99, 99, 0, 0, 0, 0, 99, 69 })]
    [InlineData(3, new double[] { 99, 99, 99, 0, 0, 0, 99, 69 })]
    [InlineData(4, new double[] { 99, 99, 99, 89, 0, 0, 99, 69 })]
    [InlineData(5, new double[] { 99, 99, 99, 89, 99, 99, 99, 69 })]
    public void EachGameJoinsTheWeeklyDrawInItsOwnWeek(int weeks, double[] highest)
    {
        // The 0 replaces the 40 that Open gives GTA, so a 0 among the expected values means that
        // the game took no part in the draw.
        using var game = VideoPlay.Open(new { weeks, popularityGta1 = 0 }, random: new HighestRoll());
        EndWeeks(game);
        Assert.Equal(highest, game.Numbers(Popularities));
        // The week before moves down one place: the 80 that Open saved as popularGame1 is now
        // popularGame2.
        Assert.Equal(80, game.Number("popularGame2"));
    }

    [Fact]
    public void TheFirstFourWeeksEachAnnounceAPremiere()
    {
        using var game = TestGame.With();
        game.Press("plusClicked");
        foreach (var name in (string[])["GTA V", "COD: Warzone", "Among Us", "Cyberpunk 2077"])
        {
            EndWeeks(game);
            // The notice is still up 24 seconds after the week's end and gone 2 seconds later. The
            // next EndWeeks sets the timer itself, so these waits do not bring a week's end
            // closer.
            game.Wait(24);
            Assert.Equal($"NEWS! Now you can buy game: {name} in the shop", game.Show("newsText"));
            game.Wait(2);
            Assert.Null(game.Show("newsText"));
        }

        EndWeeks(game);
        game.Wait(2);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("NEWS"));
        Assert.Equal(4, game.Sounds.Count(sound => sound == "notification"));
        // Each counter falls by one a week and its game is announced when it arrives at 0. Five
        // weeks have ended, so gta, announced after the first, stands at -4 and cyberpunk,
        // announced after the fourth, at -1.
        Assert.Equal([-4, -3, -2, -1], game.Numbers("gta warzone among cyberpunk"));
    }

    [Fact]
    public void TheChartShowsTheGainOfTheLastFiveWeeks()
    {
        const string Bars = "subWeek1 subWeek2 subWeek3 subWeek4 subWeek5";
        // The labels are numbered against the bars: weekInfo5 goes with subWeek1.
        const string Weeks = "weekInfo5 weekInfo4 weekInfo3 weekInfo2 weekInfo1";
        using var game = TestGame.With();
        game.Press("statsClicked");
        Assert.Equal("No data | hidden", game.Shown("brakDanych subWeek1"));

        Reach(10, 30);
        Assert.Null(game.Show("brakDanych"));
        Assert.Equal("10 | 20 | hidden | hidden | hidden", game.Shown(Bars));
        Assert.Equal("1 | 2 | hidden | hidden | hidden", game.Shown(Weeks));

        // A bar is the total at the week's end less the total one week earlier: 30 - 30 is 0, 1029
        // - 30 is 999, and 2029 - 1029 is 1000, shown as 1.0K.
        Reach(30, 1029, 2029);
        Assert.Equal("10 | 20 | 0 | 999 | 1.0K", game.Shown(Bars));

        // Seven weeks have ended after this, so the bars of 10 and 20 drop out. The fall from 4529
        // to 0 shows as a negative gain.
        Reach(4529, 0);
        Assert.Equal("0 | 999 | 1.0K | 2.5K | -4529", game.Shown(Bars));
        Assert.Equal("2 | 3 | 4 | 5 | 6", game.Shown(Weeks));
        // Shares are measured against the largest gain, here 2500, so 1000 gives 0.4. The loss
        // gives 0, not a negative share.
        Assert.Equal([0, 0.4f, 1, 0], ((int[])[0, 2, 3, 4]).Select(game.Channel.chart.ShareOf));

        void Reach(params double[] totals)
        {
            foreach (var subs in totals)
            {
                game.Channel.subs = subs;
                EndWeeks(game);
            }
        }
    }

    // 100 000 subscribers times the rate, times the best luck of 1.03.
    [Theory]
    [InlineData(0.05, 2, new[] { 515, 309, 206.0 })]
    [InlineData(0.05, 3, new[] { 206, 206, 103.0 })]
    [InlineData(0.05, 5, new[] { 309, 103, 51.5 })]
    [InlineData(0.1, 1, new[] { 412, 206, 103.0 })]
    [InlineData(0.1, 4, new[] { 309, 103, 51.5 })]
    [InlineData(0.1, 9, new[] { 206, 51.5, 25.75 })]
    [InlineData(0.15, 2, new[] { 257.5, 103, 92.7 })]
    [InlineData(0.15, 3, new[] { 154.5, 82.4, 41.2 })]
    [InlineData(0.15, 5, new[] { 103, 41.2, 20.6 })]
    public void MerchandiseSellsByCommissionAndWeeksWithoutAVideo(double commission, int weeks, double[] units)
    {
        // A dictionary, because one key is built from the rate: a commission of 0.05 sets
        // prowizja5.
        using var game = VideoPlay.Open(
            new Dictionary<string, double>
            {
                ["subs"] = 100_000,
                ["sklepMerch"] = 1,
                ["unlockedBluza"] = 1,
                ["unlockedPolo"] = 1,
                ["check100k"] = 1,
                ["prowizjaBedzie"] = commission,
                [$"prowizja{commission * 100:F0}"] = 1,
            },
            random: new HighestRoll());
        // The earlier weeks are ended before the money is noted, so the rise below comes from the
        // last week alone. At 0.05 and two weeks that is 515 + 309 + 206 = 1030 units, which pay
        // 51.5.
        EndWeeks(game, weeks - 1);
        var before = game.Number("money");

        EndWeeks(game);
        Assert.Equal(units, game.Numbers(UnitsSold).Select(sold => Math.Round(sold, 2)));
        Assert.Equal(units.Sum() * commission, game.Number("money") - before, tolerance: 0.01);
        Assert.Equal(weeks, game.Number("weekPolo"));
    }

    [Fact]
    public void AClosedShopCountsItsLastSalesOnceAndSellsNothing()
    {
        // The save does not open the shop with sklepMerch. The 400 and 100 units join the totals
        // once, as 500 units and 500 * 0.1 = 50 in takings; counted in each of the three weeks
        // they would make 1500 and 150.
        using var game = TestGame.With(new { subs = 5000, sprzedaneKoszulki = 400, sprzedanePolo = 100, prowizjaBedzie = 0.1 });
        EndWeeks(game, 3);
        Assert.Equal([0, 0, 0], game.Numbers(UnitsSold));
        Assert.Equal([100, 500, 50, 0], game.Numbers("money sprzedanoWSumie sprzedanoWSumieKasa weekKoszulka"));
    }

    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(1, 0, 1, 6)]
    [InlineData(1, 1, 0, 8)]
    [InlineData(1, 1, 1, 10)]
    public void TrendingSkillsCountOnlyInOrder(int naCzasie1, int naCzasie2, int naCzasie3, int chance)
    {
        // A skill adds to the chance only if those before it are owned: without the first the
        // chance stays at 1, and with the first and third alone it is 6, as if the third were
        // missing.
        using var game = TestGame.With(new { naCzasie1, naCzasie2, naCzasie3 });
        Assert.Equal(chance, game.Channel.week.chanceNaCzasie);
    }

    [Theory]
    [InlineData(Language.English, "Views", 9_999, "The most views:  \n9999")]
    [InlineData(Language.English, "Views", 99_999, "The most views: \n 100.00K")]
    [InlineData(Language.English, "LikeUp", 1_000_000, "The most likes up: \n 1.0MLN")]
    [InlineData(Language.Polish, "LikeDown", 250_000, "Najwięcej łapek w dół:  \n250.0K")]
    [InlineData(Language.German, "LikeUp", 1_000_000, "Die meisten Likes oben:  \n1.00MLN")]
    [InlineData(Language.German, "LikeDown", 1_000_000, "Die meisten Likes unten: \n 1.0MLN")]
    public void TheStatisticsShortenTheRecords(Language language, string record, int value, string shown)
    {
        // The texts are compared to the letter, since the spaces and decimals differ between
        // languages and records. 9,999 is still written in full, while 99,999 rounds up to
        // 100.00K.
        using var game = TestGame.With(new Dictionary<string, int> { [$"najwiecej{record}"] = value }, language);
        game.Press("statsClicked");
        Assert.Equal(shown, game.Show($"najwiecej{record}Text"));
    }

    sealed class HighestRoll : IRandom
    {
        /// <summary>
        /// The upper limit is exclusive for whole numbers but reachable for fractions, which is how
        /// the sales get their full luck of 1.03.
        /// </summary>
        public int Range(int from, int below) => below - 1;

        public float Range(float from, float to) => to;
    }
}
