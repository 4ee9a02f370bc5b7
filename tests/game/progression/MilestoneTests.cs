/*
 * Checks the subscriber milestones: the pop-up, the plaque on the wall and the week noted for
 * each. Reach sets the subscriber count and lets the game run briefly so that it notices.
 */
namespace Ostrevia.Game.Tests;

public class MilestoneTests
{
    [Fact]
    public void EachMilestonePopsUpOnceAndHangsItsPlaque()
    {
        using var game = TestGame.With();
        game.Press("biuroClicked");
        foreach (var (subs, award) in new[] { (1e5, "silver"), (1e6, "gold"), (1e7, "diamond"), (1e8, "ruby"), (1e9, "star") })
        {
            // One subscriber short must bring neither pop-up nor plaque, which fixes the threshold
            // exactly.
            Reach(game, subs - 1);
            Assert.Equal((null, false), (game.Show("subyText"), Hangs(award)));

            Reach(game, subs);
            Assert.Contains($"you are getting {award} ", game.Show("subyText"));
            game.Wait(3);
            game.Press("subyClicked");
            Assert.Equal((null, true), (game.Show("subyText"), Hangs(award)));
        }

        // The subscribers are still past every threshold after the restart, so a pop-up here would
        // mean an award was given twice.
        game.Restart();
        Assert.Null(game.Show("subyText"));
        Assert.Equal(5, game.Sounds.Count(sound => sound == "przyciskSound"));

        bool Hangs(string award) => game.Game.Stage.Walk().OfType<Picture>().Any(each => each.Sprite?.Path == $"awards/{award}");
    }

    [Theory]
    [InlineData(2.9, false)]
    [InlineData(3.0, true)]
    public void ThePopUpClosesOnlyAfterThreeSeconds(double seconds, bool closes)
    {
        using var game = TestGame.With(new { subs = 100_000 });
        Assert.Equal("100.0K", game.Show("subsText"));
        game.Wait(seconds);
        game.Press("subyClicked");
        // The settings button can be pressed only once the pop-up is out of the way, so it tells
        // whether the pop-up closed.
        Assert.Equal(closes, game.CanPress("settingsClicked"));
    }

    [Fact]
    public void WeeksAreNotedOnceAndALeapShowsOnlyItsHighestAward()
    {
        using var game = TestGame.With(new { subs = 1_000, weeks = 4 });
        Assert.Null(game.Show("subyText"));

        // The leap from 1,000 to 20 million passes three awards at once. Each gets week 9, week1k
        // keeps its 4, and only the highest pops up.
        game.Channel.week.weeks = 9;
        Reach(game, 2e7);
        Assert.Contains("10 000 000 subscribers", game.Show("subyText"));
        Assert.Equal(["4", "9", "9", "9"], new[] { "week1k", "week100k", "week1mln", "week10mln" }.Select(game.String));
        Assert.Equal((1, 0), (game.Number("check100k"), game.Number("check100mln")));
    }

    static void Reach(TestGame game, double subs)
    {
        game.Channel.subs = subs;
        game.Wait(0.1);
    }
}
