/*
 * Buys skills and homes by pressing through their screens, then plays on to measure the effect.
 * Owning opens a game with points to spend, buys the given nodes and ends on the video screen, and
 * Publish makes one video and waits until its live phase is over. Chains are listed in buying
 * order, so a case takes the first few nodes of its chain.
 */
using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests;

/// <summary>Skills and homes are bought on their screens, and what they promise is then measured in play.</summary>
public class PromiseTests
{
    [Fact]
    public void TheVlogCanBeRecordedFromTheNextFreeSlot()
    {
        using var game = Owning([]);
        game.Record("My day", slot: 3);
        Assert.Equal([6, game.Number("popularityVlogi")], game.Numbers("what1 place1"));
    }

    /// <summary>
    /// The first skill opens the stream but brings no donations. The second pays out 90% of them,
    /// and the next two raise that to 95% and 100%.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.9)]
    [InlineData(3, 0.95)]
    [InlineData(4, 1)]
    public void StreamingSkillsOpenTheStreamAndRaiseWhatItPays(int skills, double share)
    {
        string[] chain = ["liveClicked", "donateClicked", "prowizja1Clicked", "prowizja2Clicked"];
        using var game = Owning(chain[..skills], subs: 50_000);
        game.Press("recordVideo3", "startRecord");
        game.Wait(31);

        var donations = game.Channel.stream.moneyStreamInt;
        Assert.Equal((1, share > 0), (game.Number("streams"), donations > 0));
        // Money starts at 100, so donations of 50 at a share of 0.9 would make 145.
        Assert.Equal(100 + donations * share, game.Number("money"), tolerance: 0.01);
    }

    /// <summary>
    /// Against 20.1 without skills, the gains are one and a half times, twice and four times as
    /// much.
    /// </summary>
    [Theory]
    [InlineData(0, 20.1)]
    [InlineData(1, 30.15)]
    [InlineData(2, 40.2)]
    [InlineData(3, 80.4)]
    public void SubscriberSkillsRaiseWhatAVideoBrings(int skills, double gained)
    {
        string[] chain = ["suby1Clicked1", "suby2Clicked2", "suby3Clicked2"];
        using var game = Owning(chain[..skills]);
        Publish(game);
        Assert.Equal(gained, game.Number("subs"), tolerance: 0.2);
    }

    /// <summary>
    /// The skills lower the bar from 99 by 5, 2 and 2. Each case tries the roll just under the bar
    /// and the bar itself, so a shift by one in either direction is caught.
    /// </summary>
    [Theory]
    [InlineData(0, 99)]
    [InlineData(1, 94)]
    [InlineData(2, 92)]
    [InlineData(3, 90)]
    public void TrendingSkillsLowerTheRollThatBringsBannerAndBoost(int skills, int lowestRoll)
    {
        string[] chain = ["czasie1Clicked", "czasie2Clicked", "czasie3Clicked"];
        Assert.Equal((false, false), AfterRolling(lowestRoll - 1));
        Assert.Equal((true, true), AfterRolling(lowestRoll));

        (bool Banner, bool GrowsOn) AfterRolling(int roll)
        {
            using var game = Owning(chain[..skills], subs: 60_000, new VideoPlay.PercentRoll(roll));
            Publish(game);
            // The numbers are taken after the live phase, so a rise within the next second can
            // only come from the boost.
            var before = game.Numbers("views1 subs");
            game.Wait(1);
            return (game.Show("naCzasie") is not null, game.Number("views1") > before[0] && game.Number("subs") > before[1]);
        }
    }

    [Theory]
    [InlineData(1, 90)]
    [InlineData(2, 45)]
    public void PizzaSkillsShortenTheRest(int skills, int rest)
    {
        string[] chain = ["pizza1Clicked", "pizza2Clicked"];
        using var game = Owning(chain[..skills]);
        // Owning ends on the video screen, so the way to the kitchen leads through the main screen
        // first.
        game.Press("mainClicked", "WorkMenuClicked", "WorkClicked");
        game.SendPizzas(1, 2, 3);
        game.Wait(1);
        game.Press("dalejPraca");
        Assert.Equal(rest, game.Number("pracaWait"), tolerance: 0.01);
    }

    [Theory]
    [InlineData(1, 1.02)]
    [InlineData(2, 1.05)]
    [InlineData(3, 1.1)]
    public void EachHomeMultipliesTheViewsOfAVideo(int homesBought, double factor)
    {
        // The views of the same video in the first home, where the factor is 1. The third purchase
        // should give 68 times 1.1, or 74.8.
        const double ViewsFromTheHut = 68;
        // Enough for all three homes, which cost 2,500, 100,000 and 5,000,000 together.
        using var game = VideoPlay.Open(new { money = 6_000_000 });
        game.Press("biuroClicked", "houseClicked");
        for (var i = 0; i < homesBought; i++)
            game.Press("right", "buyHouse");

        game.Press("plusClicked");
        Publish(game);
        Assert.Equal(ViewsFromTheHut * factor, game.Number("views1"), tolerance: 0.2);
    }

    /// <summary>The video screen, after unlocking the vlog and these nodes.</summary>
    static TestGame Owning(string[] nodes, int subs = 0, IRandom? random = null)
    {
        var game = VideoPlay.Open(new { subs, treePoints = 50 }, random: random);
        game.Press("technologyClicked", "treeClicked");
        // The vlog goes first because the other nodes cannot be bought without it.
        foreach (var node in nodes.Prepend("vlogiClicked"))
            game.Press(node, "unlock");
        game.Press("treeBack", "plusClicked");
        return game;
    }

    /// <summary>Makes a video about a game of popularity 80 and sees its live phase out.</summary>
    static void Publish(TestGame game)
    {
        game.Record("Castle");
        game.Finish();
        game.Wait(15.5);
    }
}
