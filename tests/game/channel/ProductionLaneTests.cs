/*
 * Follows videos through the production lanes, from the recording panel through recording, editing
 * and uploading to the published list with its views and details. VideoPlay.Open prepares a
 * channel, Record starts a video in a chosen lane, and Wait or Finish moves it on. Both lanes feed
 * the same list of videos, so several tests swap the lanes to prove that a video keeps its own
 * title, game and place. Saved values such as timer1 belong to a lane, while checkVideo1 belongs
 * to a video, whichever lane made it.
 */
namespace Ostrevia.Game.Tests;

public class ProductionLaneTests
{
    [Fact]
    public void VideoGoesFromTheRecordingPanelToViewsAndComments()
    {
        using var game = VideoPlay.Open();
        Assert.Equal("No videos", game.Show("videoBrak"));

        // The tags are part of the title, and the lane and the list must show them as typed
        // instead of applying them.
        game.Record("<b>Castle</b>");
        game.Wait(10.2);
        Assert.Equal(
            "<b>Castle</b> | 80 | Recording... | Left: 109 seconds | Uploading.. | hidden",
            game.Shown("titleUpload popularityTextInfo infoText detailsText uploadText uploadText2"));
        Assert.False(game.CanPress("recordVideo") || game.CanPress("detailsVideo1"));

        game.Wait(307);
        Assert.Equal("<b>Castle</b> | 68 | 7 | 20 | hidden", game.Shown("place1txt viewsText1 likeupText1 subsText infoText"));

        game.Press("detailsVideo1");
        // The video has 2 comments, so the second line is filled and the third stays hidden.
        Assert.Equal("68 | 2 | 0$ | hidden", game.Shown("detailsViews1 detailsComments1 detailsMonetization1 komentarze13"));
        Assert.Equal(game.String("commentsName12"), game.Show("komentarze12"));
        game.Press("backDetailsVideo1", "recordVideo");
    }

    /// <summary>
    /// Each level takes 30 seconds off recording or editing, from 120, and 10 off uploading, from
    /// 60. The three kinds of equipment vary independently, so a mix-up between them changes a
    /// stage's length.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 120, 120, 60)]
    [InlineData(1, 2, 2, 120, 90, 50)]
    [InlineData(3, 1, 3, 60, 120, 40)]
    [InlineData(2, 3, 4, 90, 60, 30)]
    public void EquipmentSetsTheStages(int nagrywanie, int montowanie, int przesylanie, int recording, int editing, int uploading)
    {
        using var game = VideoPlay.Open(new { nagrywanie, montowanie, przesylanie });
        game.Record("Run");

        game.Wait(recording - 0.5);
        Assert.Equal($"Recording... | Left: {recording - 1} seconds", game.Shown("infoText detailsText"));
        // This lands ten seconds into editing, and the next wait, one editing stage long, ten
        // seconds into uploading. The time left is rounded down, so a little over ten seconds into
        // a stage of 120 shows 109.
        game.Wait(10.5);
        Assert.Equal($"Editing... | Left: {editing - 11} seconds", game.Shown("infoText detailsText"));
        game.Wait(editing);
        Assert.Equal($"Uploading... | Left: {uploading - 11} seconds", game.Shown("infoText detailsText"));
        // Stops 0.3 seconds before the end: the clock already reads 0, but the video must not be
        // published yet. One second later it is, and the lane is back at zero.
        game.Wait(uploading - 10.3);
        Assert.Equal(("Left: 0 seconds", 0), (game.Show("detailsText"), game.Number("checkVideo1")));
        game.Wait(1);
        Assert.Equal([0, 0, 1], game.Numbers("timer1 sliderProgress1 checkVideo1"));
    }

    /// <summary>
    /// Videos are numbered by when their recording began, not by lane. With the first in lane 2,
    /// finishing that lane must still set checkVideo1. The older video shows in row 2 while row 1,
    /// kept for the newer one, stays hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void EachLanePublishesItsOwnVideo(int first, int second)
    {
        using var game = VideoPlay.Open();
        game.Record("Older", slot: 2, first);
        game.Wait(20);
        game.Record("Newer", slot: 1, second);
        var lanes = game.Channel.lanes;
        Assert.Equal((VideoGame.Gta, VideoGame.Minecraft), (lanes[first - 1].Video.whatGame, lanes[second - 1].Video.whatGame));
        Assert.NotNull(game.Show("uploadText2"));

        game.Finish(first);
        Assert.Equal([1, 0], game.Numbers("checkVideo1 checkVideo2"));
        Assert.Equal("hidden | Older", game.Shown("place1txt place2txt"));

        game.Finish(second);
        Assert.Equal([1, 1], game.Numbers("checkVideo1 checkVideo2"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void BothLanesFinishedWhileAwayPublishBothVideos(int first, int second)
    {
        using var game = VideoPlay.Open();
        game.Record("Older", slot: 2, first);
        game.Record("Newer", slot: 1, second);
        game.Wait(3);

        // Two hours cover the 300 seconds of both lanes, so both complete on return. After 3
        // seconds each lane must still hold its own title; after 5 both are published and the
        // lanes are empty.
        game.Restart(secondsAway: 7200);
        game.Wait(3);
        var lanes = game.Channel.lanes;
        Assert.Equal(("Older", "Newer"), (lanes[first - 1].Video.title, lanes[second - 1].Video.title));

        game.Wait(2);
        Assert.Equal([0, 0, 1, 1], game.Numbers("timer1 timer2 checkVideo1 checkVideo2"));
    }

    /// <summary>
    /// Moves frame by frame, because a longer Wait would step over the one frame in which the old
    /// progress meets the new, shorter stage. Uploading lasts 60 seconds, so 100 seconds of
    /// progress carried over would give a time left of -40.
    /// </summary>
    [Fact]
    public void TimeLeftIsNeverNegativeInTheFrameInWhichALaneJumpsToAShorterStage()
    {
        using var game = VideoPlay.Open(new { timer1 = 100, sliderProgress1 = 100 });
        game.Press("fastClicked");
        while (game.Number("allAd") == 0)
            game.Wait(Frame.Time);
        Assert.Equal("Uploading... | Left: 59 seconds", game.Shown("infoText detailsText"));

        (game.Channel.lanes[0].sliderProgressTimer, game.Channel.lanes[0].sliderProgress) = (100, 100);
        // The same jump again, this time caused by time spent away instead of by an advert.
        game.Restart(secondsAway: 7200);
        game.Press("plusClicked");
        while (game.Number("timer1") < 200)
            game.Wait(Frame.Time);
        Assert.Equal("Left: 0 seconds", game.Show("detailsText"));
    }

    // The vlog's narrow range has bands of its own, on the recording panel and on the lane alike: 0 red, 1 amber, 2 green.
    [Theory]
    [InlineData(3, 65, 2)]
    [InlineData(3, 64, 1)]
    [InlineData(3, 59, 0)]
    [InlineData(2, 67, 1)]
    [InlineData(2, 80, 2)]
    public void TheLaneColoursThePopularityByTheBandsOfItsGame(int slot, int popularity, int band)
    {
        // GTA and the vlog get the same popularity, so only the bands can tell them apart: 67 is
        // amber for GTA, while 65 is already green for the vlog.
        using var game = VideoPlay.Open(
            new { games = 3, vlogi = 1, numberVlogi = 3, popularityVlogi = popularity, popularityGta1 = popularity });
        var color = new[] { PopularityColors.Low, PopularityColors.Middle, PopularityColors.High }[band];
        Color ColorOf(string label) => game.Screen.Readable().OfType<Label>().Single(each => each.Names.Contains(label)).Color;

        game.Press("recordVideo", $"game{slot}Selected");
        Assert.Equal(color, ColorOf("popularityText"));
        game.Type("titleInput", "Day one");
        game.Press("startRecord");
        game.Wait(1);
        Assert.Equal(($"{popularity}", color), (game.Show("popularityTextInfo"), ColorOf("popularityTextInfo")));

        // A different game in lane 2 must colour its own label and leave lane 1 as it was.
        game.Record("Second", slot: 1, lane: 2);
        game.Wait(1);
        Assert.Equal(color, ColorOf("popularityTextInfo"));
        Assert.Equal(PopularityColors.High, ColorOf("popularityTextInfo2"));
    }

    /// <summary>
    /// Views, likes, money and comments shorten at different sizes. 9999 stays whole as views but
    /// is 10.0K as likes, and two million is 2.00M as money but 2000.0K as comments. 999 999 rounds
    /// to 1000.0K without moving up to millions.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999 | 10.0K", "10.0K $ | 10.0K")]
    [InlineData(999, "999 | 999", "999$ | 999")]
    [InlineData(999_999, "1000.0K | 1000.0K", "1000.0K $ | 1000.0K")]
    [InlineData(2_000_000, "2.00M | 2.0M", "2.00M $ | 2000.0K")]
    public void ListShowsEachRecordInTheRowOfItsRank(int figure, string inRow, string inDetails)
    {
        // statsInt gives each video its rank: video 1 ranks second, so its figures belong in row
        // 2, and video 2, with no views, leads the list.
        using var game = VideoPlay.Open(new
        {
            videos = 2,
            statsInt1 = 2,
            statsInt2 = 1,
            views1 = figure,
            likeup1 = figure,
            money1 = figure,
            comments = figure,
        });

        Assert.Equal($"0 | {inRow} | hidden", game.Shown("viewsText1 viewsText2 likeupText2 viewsText3"));
        game.Press("detailsVideo2");
        Assert.Equal(inDetails, game.Shown("detailsMonetization2 detailsComments2"));
    }
}
