/*
 * Runs videos through their live phase, three windows of five seconds, and checks the views,
 * subscribers, reactions and money that come of it. Small and established channels grow by
 * different rules and have a test each; others cover several live videos at once, trending and a
 * record reused while live. The tests set up a record through saved keys or directly, let game
 * time pass and compare with figures worked out beforehand. Growth in steps only comes near such
 * figures, so many checks allow a small tolerance.
 */
namespace Ostrevia.Game.Tests;

public class LivePhaseTests
{
    // Below 1,000 subscribers, popularity 80 brings 40, 20 and 8 views in the three five-second windows. That is 670
    // view-seconds, each worth 300 steps at the subscriber rate.
    [Theory]
    [InlineData(0, 1, 1, 0, 68, 20.1)]
    [InlineData(1, 1, 1, 0, 68, 30.15)]
    [InlineData(2, 1, 1, 0, 68, 40.2)]
    [InlineData(3, 1, 1, 0, 68, 80.4)]
    [InlineData(0, 1.1, 3, 2, 748, 221.1)]
    public void SmallChannelGrowsByPopularity(int skills, double house, int league, int bonus, double views, double subs)
    {
        // Skills raise only the subscribers: 20.1 becomes 1.5, 2 and 4 times as much. In the last
        // row house, league and bonus multiply both figures by 11: 68 to 748 and 20.1 to 221.1.
        using var game = VideoPlay.Open(new
        {
            statsInt1 = 1,
            checkVideo1 = 1,
            place1 = 80,
            place2 = 10,
            monetization = 1,
            whatViews = house,
            yourLeague = league,
            ileBonus = bonus,
        });
        // Sets the first flags of the array, as many as there are skills; with 0 it changes
        // nothing.
        Array.Fill(game.Channel.tree.suby, true, 0, skills);

        // One second more than the three windows, so the phase has ended and its check and timer
        // are back at 0.
        game.Wait(16);

        AssertNear(views, game.Number("views1"));
        AssertNear(subs, game.Number("subs"));
        Assert.Equal([0, 0, 0], game.Numbers("checkVideo1 videoTimer1 partnershipMoney"));
    }

    // From 1,000 on, views' = 70 subs / (D E) and subs' = 300 rate views; the figures are that system's exact solution.
    [Theory]
    [InlineData(20_000, 0, 11_181, 1_461.8)]
    [InlineData(20_000, 3, 11_702, 7_516.3)]
    [InlineData(2_000_000, 0, 1_111_727, 72_835)]
    [InlineData(2_000_000, 2, 1_121_339, 183_048)]
    public void EstablishedChannelGrowsWithItsAudienceAndEarns(double subs, int skills, double views, double gained)
    {
        using var game = TestGame.With(new { subs, statsInt1 = 1, checkVideo1 = 1, place1 = 70, monetization = 1 });
        Array.Fill(game.Channel.tree.suby, true, 0, skills);

        game.Wait(14.9);
        // Payment comes in one sum when the phase ends, so just before 15 seconds there is none.
        Assert.Equal(0, game.Number("partnershipMoney"));
        game.Wait(1);

        AssertNear(views, game.Number("views1"));
        AssertNear(views, game.Number("najwiecejViews"));
        AssertNear(gained, game.Number("subs") - subs);
        // For 11,181 views that is about 22.36.
        AssertNear(views * 0.002, game.Number("partnershipMoney"));
    }

    [Theory]
    [InlineData(0, 0, 1111, 55.55, 404)]
    [InlineData(1, 0, 1111, 55.55, 505)]
    [InlineData(2, 1, 1010, 60.6, 505)]
    [InlineData(1, 1, 1010, 60.6, 404)]
    public void ReactionsFollowViewsByRecordAndDeal(int index, int deal, double likes, double dislikes, double comments)
    {
        using var game = TestGame.With(new { partnershipInProgress = deal });
        // Puts the record at the end of its 15 seconds with known views, of which the reactions
        // are shares. Without a deal, likes are 11% of 10,101, or 1,111, and dislikes 5% of those;
        // with one, 10% and 6%. Comments are 4% or 5%, depending on both the record and the deal.
        var record = game.Channel.records[index];
        (record.views, record.videoTimer, record.videoStart) = (10_101, 15, true);

        game.Wait(0.1);

        AssertNear(likes, record.likeup);
        AssertNear(dislikes, record.likedown);
        Assert.Equal(comments, record.commentsInt);
    }

    // In a second of the first window a step a frame brings a tenth of the popularity: 80 for the newest video, 40 before it.
    [Theory]
    [InlineData(0, 4, 8, 0)]
    [InlineData(1, 8, 12, 16)]
    public void LiveVideosStepOncePerRivalWithPopularityByAge(int thirdIsLive, double first, double second, double third)
    {
        // For each other live video a video gains 8 if it is the newer of the two and 4 if it is
        // the older. With three live, the first gets 4 + 4, the second 4 + 8 and the third 8 + 8.
        using var game = TestGame.With(new
        {
            place1 = 80,
            place2 = 40,
            statsInt1 = 3,
            statsInt2 = 2,
            statsInt3 = 1,
            checkVideo1 = 1,
            checkVideo2 = 1,
            checkVideo3 = thirdIsLive,
            videoTimer1 = 2,
            videoTimer2 = 1,
        });

        game.Wait(1);

        Assert.Equal([first, second, third], game.Numbers("views1 views2 views3").Select(views => Math.Round(views)));
    }

    /// <summary>
    /// The first row just meets each limit: 50,000 subscribers, popularity 80 and a roll of 99.
    /// Each other row misses one of them by one.
    /// </summary>
    [Theory]
    [InlineData(50_000, 80, 99, true)]
    [InlineData(50_000, 80, 98, false)]
    [InlineData(49_999, 80, 100, false)]
    [InlineData(50_000, 79, 100, false)]
    public void OnlyAPopularGameOnALargeChannelCanTrend(int subs, int popularity, int roll, bool trends)
    {
        using var game = VideoPlay.Open(new { subs, place1 = popularity }, random: new VideoPlay.PercentRoll(roll));
        // At 15 the ordinary windows are over, so views can come only from trending.
        var record = game.Channel.records[0];
        (record.videoTimer, record.videoStart) = (15, true);

        game.Wait(1);

        Assert.Equal(trends, record.views > 0);
    }

    [Fact]
    public void RecordRecycledWhileLiveIsPaidAndTheNewVideoStartsFromZero()
    {
        using var game = VideoPlay.Open(new
        {
            subs = 5000,
            monetization = 1,
            videos = 3,
            statsInt1 = 3,
            statsInt2 = 2,
            statsInt3 = 1,
            checkVideo1 = 1,
            videoTimer1 = 6,
            views1 = 50_000,
        });
        game.Channel.naCzasie.Trend(0);

        game.Record("Fourth");
        // Too short for the new video to be uploaded, so its record must still be at zero.
        game.Wait(20);

        // The old video's 50,000 views are paid at 0.002 each although its phase was cut off.
        AssertNear(100, game.Number("partnershipMoney"));
        Assert.Equal([1, 0, 0, 0, 0], game.Numbers("statsInt1 views1 likeup1 money1 checkVideo1"));
        Assert.Equal(50_000, game.Number("najwiecejViews"));
    }

    /// <summary>
    /// Allows 0.3% of the expected figure, so 0.06 for 20.1. The expected figure must be positive:
    /// zero would leave no tolerance at all.
    /// </summary>
    static void AssertNear(double expected, double actual) => Assert.Equal(expected, actual, tolerance: expected * 0.003);
}
