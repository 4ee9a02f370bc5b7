/*
 * Plays the rewards that adverts give on the channel: a second recording lane, a jump ahead for a
 * running lane, and more views for coming videos. Each test starts from a few saved keys and
 * watches adverts to the end, skips them or declines them, then reads the saved counters and the
 * screen. Only a finished advert may move the counters.
 */
namespace Ostrevia.Game.Tests;

public class AdvertRewardTests
{
    [Fact]
    public void TenFinishedAdvertsOpenTheSecondLane()
    {
        using var game = VideoPlay.Open(new { ad = 0 });

        // A skipped advert earns nothing, and the button then rests for two seconds.
        game.Press("recordVideo2", "advertSkip", "recordVideo2");
        // The second press of recordVideo2 fell within the rest, so no advert is open to skip.
        Assert.False(game.CanPress("advertSkip"));
        Assert.Equal([0, 0], game.Numbers("ad allAd"));

        for (var advert = 0; advert < 10; advert++)
        {
            Assert.NotNull(game.Show("adInfo"));
            // Lets the button's rest pass before the next advert.
            game.Wait(2);
            game.WatchAdvert("recordVideo2");
        }

        game.Record("Second", lane: 2);
        Assert.Equal([10, 10], game.Numbers("ad allAd"));
        Assert.Equal("Second | Recording..", game.Shown("titleUpload2 infoText2"));
    }

    [Fact]
    public void SpeedUpSkipsTheLongerLaneToItsUploadAndThenPassesToTheOther()
    {
        using var game = VideoPlay.Open(new { montowanie = 2 });
        game.Record("Older", lane: 2);
        game.Wait(2);
        game.Record("Newer");
        // The offer is not there at once; it comes within the next two seconds.
        Assert.False(game.CanPress("fastClicked"));
        game.Wait(2);

        game.WatchAdvert("fastClicked");
        // The older lane, two seconds ahead, jumps to 210, while the newer one keeps its own
        // progress.
        Assert.InRange(game.Number("timer2"), 210, 211);
        Assert.InRange(game.Number("timer1"), 2, 3);
        Assert.False(game.CanPress("fastClicked"));

        game.Wait(61);
        Assert.NotNull(game.Show("przyspiesz"));
        game.Press("fastDecilned");
        Assert.False(game.CanPress("fastClicked"));
        // Declining the second offer adds no advert: allAd stays at 1.
        Assert.Equal([1, 0, 1], game.Numbers("fastInfoInt1 fastInfoInt2 allAd"));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void SpeedUpIsWithdrawnWhenTheUploadBegins(Language language)
    {
        // At 239 the upload is still ahead, and it begins within the 1.5 seconds waited below.
        using var game = VideoPlay.Open(new { timer1 = 239 }, language);
        Assert.True(game.CanPress("fastClicked"));

        game.Wait(1.5);

        Assert.False(game.CanPress("fastClicked"));
    }

    /// <summary>
    /// While the advert plays, the lane is set either past the 210 that the reward jumps to, or to
    /// idle. The reward must neither pull 270 back nor start a lane at 0.
    /// </summary>
    [Theory]
    [InlineData(270)]
    [InlineData(0)]
    public void SpeedUpRewardLeavesALaneThatMovedOnMeanwhile(float timer)
    {
        using var game = VideoPlay.Open(new { timer1 = 100 });
        var lane = game.Channel.lanes[0];
        game.Press("fastClicked");

        (lane.sliderProgressTimer, lane.sliderProgressBool) = (timer, timer > 0);
        // Lanes move one a second in play, yet the check allows 270 to reach only 271, as they
        // stand still during the advert.
        game.Wait(5.5);

        Assert.InRange(game.Number("timer1"), timer, timer + 1);
    }

    [Fact]
    public void BonusDoublesTheViewsOfTheNextThreeVideos()
    {
        using var game = VideoPlay.Open();
        game.Press("bonusClicked", "bonusAd", "advertSkip", "bonusBack", "bonusClicked");
        Assert.Equal(0, game.Number("ileBonus"));

        game.WatchAdvert("bonusAd");
        Assert.Equal("Remaining: 4", game.Show("ileBonusText"));
        Assert.False(game.CanPress("bonusClicked"));

        // The counter starts at 4 and three videos are doubled, 136 being twice 68; the fourth
        // gets plain views, and then the bonus is offered again.
        foreach (var views in new[] { "136", "136", "136", "68" })
        {
            game.Record("Boosted");
            game.Finish();
            game.Wait(15);
            Assert.Equal(views, game.Show("viewsText1"));
        }

        Assert.True(game.CanPress("bonusClicked"));
    }
}
