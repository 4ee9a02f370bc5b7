/*
 * Checks what a trending record sets off: a banner with a sound, ten seconds of extra subscribers,
 * and a rise in that video's figures. Each test starts a game, calls Trend with a zero-based
 * record index and moves time on with Wait. The saved figures count from one, so Trend(2) is read
 * back through views3.
 */
namespace Ostrevia.Game.Tests;

public class TrendingTests
{
    [Fact]
    public void BannersQueueForFiveSecondsEachAndCoverNoControl()
    {
        using var game = TestGame.With();
        var controls = game.Controls();
        for (var record = 0; record < 3; record++)
        {
            game.Channel.naCzasie.Trend(record);
            game.Wait(3);
        }

        // Three banners of 5 s fill 15 s. The loop has used 9 s, so this wait ends at 14.7 s with
        // the last banner still up, and the next at 15.1 s with none.
        game.Wait(5.7);
        Assert.StartsWith("Your video appear on ON TIME card!", game.Show("naCzasie"));
        Assert.Equal(controls, game.Controls());
        game.Wait(0.4);
        Assert.Null(game.Show("naCzasie"));
        Assert.Equal(3, game.Sounds.Count(sound => sound == "naCzasieSound"));

        game.Channel.naCzasie.Trend(0);
        game.Wait(1);
        Assert.NotNull(game.Show("naCzasie"));
    }

    [Theory]
    [InlineData(0, 0, 120)]
    [InlineData(0, 1, 120)]
    [InlineData(1, 0, 180)]
    [InlineData(1, 1, 300)]
    public void TheBoostBringsSubscribersForTenSecondsAtTheRateOfTheSkills(int suby1, int suby2, double gained)
    {
        using var game = TestGame.With(new { views2 = 1_000, statsInt2 = 1, place1 = 0, suby1, suby2 });
        game.Channel.naCzasie.Trend(1);
        // Waiting past the ten seconds also shows that the boost stops. The rates are 12, 12, 18
        // and 30 a second, so suby2 counts only together with suby1.
        game.Wait(12);
        Assert.Equal(gained, game.Number("subs"), tolerance: 0.01);
    }

    [Fact]
    public void ViewsGrowWithTheAudienceAndTheNewestPopularityAndReactionsFollow()
    {
        using var game = TestGame.With(new { subs = 84_000, statsInt3 = 1, place1 = 90, place3 = 10 });
        game.Channel.naCzasie.Trend(2);
        game.Wait(1);
        var views = game.Number("views3");
        Assert.InRange(views, 9_000, 9_010);
        Assert.Equal(views * 0.11, game.Number("likeup3"), tolerance: 0.01);
        Assert.Equal(views * 0.11 * 0.05, game.Number("likedown3"), tolerance: 0.01);
        Assert.Equal(views * 0.04, game.Number("comments3"), tolerance: 1);
        Assert.Equal(0, game.Number("views1"));
    }
}
