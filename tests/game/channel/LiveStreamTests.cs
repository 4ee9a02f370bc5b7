/*
 * Plays live streams on a simulated channel and checks what the screen shows, what the stream
 * pays, what the history keeps and how the game is then locked. A test starts its own stream from
 * the panel that Streamer opens, or loads one already running, as OnAir does with its random draws
 * fixed. It then presses controls by name, lets game time pass with Wait, and reads values with
 * Number and labels with Show. The waits are tuned to a stream of 30 seconds and a cool-down of 60
 * that starts when the stream ends.
 */
namespace Ostrevia.Game.Tests;

public sealed class LiveStreamTests
{
    /// <summary>
    /// Controls that lead away from the stream. None may be offered while it runs, so tests
    /// intersect this list with the controls on screen.
    /// </summary>
    static readonly string[] WaysOut = ["menu1", "menu2", "menu3", "menu4", "menu5", "backVideo", "shopClicked", "cardClicked"];

    // Minecraft at popularity 80, GTA in the second slot and Warzone in the third.
    static TestGame Streamer(double subs = 50_000, int donate = 1)
    {
        var game = TestGame.With(new
        {
            subs,
            donate,
            live = 1,
            weeks = 9,
            check100k = 1,
            check1mln = 1,
            games = 3,
            minecraft2 = 1,
            popularGame1 = 80,
            gta2 = 1,
            numberGta = 2,
            popularityGta1 = 40,
            warzone2 = 1,
            numberWarzone = 3,
            popularityWarzone1 = 60,
        });
        game.Press("plusClicked", "recordVideo3");
        return game;
    }

    // A stream under way, with 10 000 viewers and 150 $ donated.
    static TestGame OnAir(object? keys, int roll)
    {
        // Despite its name, viewersTimer holds the dollars donated, before commission. checkLive =
        // 1 is what makes the loaded game resume the stream.
        var stream = new { live = 1, donate = 1, checkLive = 1, viewersStreamInt = 10_000, viewersTimer = 150 };
        return TestGame.FromFile(
            ScratchSave.Json(Language.English, stream, keys),
            options => options with { Customize = host => host with { Random = new DonationRoll(roll) } });
    }

    /// <summary>
    /// Donations are held apart until the stream ends: money is still the starting 100 at 29.5
    /// seconds, and then receives them less 10%, so 200 $ donated would make it 280.
    /// </summary>
    [Fact]
    public void AStreamRunsItsTimePaysEntersTheHistoryAndLocksItsGame()
    {
        using var game = Streamer();
        game.Press("startRecord");
        game.Wait(29.5);
        Assert.Equal(("On", 100), (game.Show("streamOnOff"), game.Number("money")));
        Assert.Empty(game.Controls().Intersect([.. WaysOut, "startRecord", "rightClickedStream"]));
        Assert.Matches(@"^Donate! .+:  \d+\.\d\d\$$", game.Show("whoDonateText"));

        game.Wait(1);
        var (viewers, donations) = (game.Number("viewersStreamInt"), game.Number("viewersTimer"));
        // One term for each third of the stream: nine counted seconds at 300 viewers, then ten at
        // 75 and ten at 30. The sum, 3750, is also the figure the history shows.
        Assert.Equal(9 * 300 + 10 * 75 + 10 * 30, viewers, tolerance: 0.1);
        // Streamer fixes no random draws, so the donations are checked by range and the payment is
        // worked out from whatever was drawn.
        Assert.InRange(donations, 80, 410);
        Assert.Equal(100 + donations * 0.9, game.Number("money"), tolerance: 0.01);
        Assert.InRange(game.Number("subs"), 50_008, 50_009);
        Assert.Equal(("3750", $"{donations * 0.9:F0}"), (game.Show("liveStats1"), game.Show("liveStats11")));
        Assert.Null(game.Show("liveStats2"));
        Assert.True(game.CanPress("menu1") && game.CanPress("backVideo"));

        game.Restart();
        game.Press("plusClicked", "recordVideo3");
        // Half a second of the cool-down passed before the restart, so 58.5 more leave 1 second on
        // the lock, and the next 1.5 run past its end.
        game.Wait(58.5);
        Assert.Equal(("1", false), (game.Show("blockText"), game.CanPress("startRecord")));
        game.Wait(1.5);
        Assert.True(game.CanPress("startRecord"));
    }

    /// <summary>
    /// Each pass takes 10.1 seconds and measures one second in the middle of a third: 4.5 to 5.5,
    /// 14.6 to 15.6 and 24.7 to 25.7. A window across a border would mix two rates. After three
    /// passes 30.3 seconds are gone, so the last check sees a finished stream.
    /// </summary>
    [Theory]
    [InlineData(100_000, new[] { 480, 133.3, 54.5 })]
    [InlineData(1_000_000, new[] { 3428.6, 1090.9, 461.5 })]
    public void ViewersComeMoreSlowlyInEachThird(double subs, double[] perSecond)
    {
        using var game = Streamer(subs, donate: 0);
        game.Press("startRecord");
        foreach (var expected in perSecond)
        {
            game.Wait(4.5);
            var before = game.Number("viewersStreamInt");
            game.Wait(1);
            Assert.Equal(expected, game.Number("viewersStreamInt") - before, tolerance: 0.2);
            Assert.Null(game.Show("whoDonateText"));
            game.Wait(4.6);
        }

        Assert.Equal(("Off", 100, 1), (game.Show("donateOnOff"), game.Number("money"), game.Number("streams")));
    }

    /// <summary>
    /// The picker visits GTA, Warzone, GTA and Minecraft. GTA can start again about 30 seconds
    /// after its own stream ended, because the lock covers just the game streamed last. The fourth
    /// stream pushes the first out of the history, which lists the newest first: Minecraft, GTA,
    /// Warzone.
    /// </summary>
    [Fact]
    public void OtherGamesCanBeStreamedDuringACoolDownAndTheHistoryKeepsThree()
    {
        using var game = Streamer();
        Assert.False(game.CanPress("leftClickedStream"));
        foreach (var step in new[] { "rightClickedStream", "rightClickedStream", "leftClickedStream", "leftClickedStream" })
        {
            game.Press(step, "startRecord");
            game.Wait(30.1);
            Assert.Equal("60", game.Show("blockText"));
            // Popularity 60 identifies Warzone in the last slot, where there is nothing further to
            // the right.
            Assert.Equal(game.Show("popularityStream") != "60", game.CanPress("rightClickedStream"));
        }

        // Streams have codes of their own, in which Warzone comes before GTA.
        Assert.Equal((1, 3, 2), (game.Number("liveGame1"), game.Number("liveGame2"), game.Number("liveGame3")));
        // Viewers scale with popularity: 3750 at 80 means 1875 at 40 and about 2812 at 60.
        // Comparing three digits keeps rounding of the last one out of the test.
        Assert.Equal(["375", "187", "281"], Enumerable.Range(1, 3).Select(place => game.Show($"liveStats{place}")![..3]));
    }

    [Fact]
    public void AGameClosedInMidStreamReopensInItAndCannotBeStartedOver()
    {
        using var game = Streamer();
        game.Press("rightClickedStream", "startRecord");
        game.Wait(12.2);
        var viewers = game.Show("viewersStream");

        // The hour away does not advance the stream: 12.2 seconds played still leave 18 on the
        // clock, rounded up, with the same viewers.
        game.Restart(secondsAway: 3600);
        // Called directly because the buttons are not offered now; the handlers themselves must
        // refuse, or the stream would be left or begun anew.
        game.Channel.recording.backVideo();
        game.Channel.recording.startRecord();
        game.Wait(0.1);
        Assert.Equal(("18", viewers, "40"), (game.Show("timeStream"), game.Show("viewersStream"), game.Show("popularityStream")));
        Assert.Empty(game.Controls().Intersect(WaysOut));

        game.Wait(18);
        game.Press("backVideo");
        Assert.Equal((3, 0), (game.Number("liveGame1"), game.Number("whatCanvas")));
        Assert.True(game.CanPress("recordVideo3"));
    }

    /// <summary>
    /// The counter shows 200 less the 10% in force at loading. The commission then falls to 5%
    /// before the end, so 190 is paid on top of the starting 100. The save has no donate key, so
    /// the last two seconds add nothing to the 200.
    /// </summary>
    [Theory]
    [InlineData("checkLive")]
    [InlineData("streamBool")]
    public void EitherSavedFlagResumesAStreamThatPaysAtTheCommissionOfItsEnd(string flag)
    {
        using var game = TestGame.With(new Dictionary<string, int> { [flag] = 1, ["timerLive"] = 2, ["viewersTimer"] = 200 });
        Assert.Equal("On | 180$ | hidden", game.Shown("streamOnOff moneyStream podsumowanieStreamKasa"));

        game.Channel.tree.prowizjaDonate = 1;
        game.Wait(2);
        Assert.Equal([290, 0, 0, 30], game.Numbers("money checkLive streamBool timerLive"));
    }

    [Fact]
    public void ASecondThatEndsWithTheStreamIsPaidButIsNotInTheHistory()
    {
        // Both timers stand a thousandth of a second from their end, so the last donation and the
        // end of the stream fall together, with no Wait needed. Roll 98 adds 50: the summary and
        // the money get 200 × 0.9 = 180, but the history 150 × 0.9 = 135.
        using var game = OnAir(new { timerLive = 0.001, waitTimer = 0.999, subs = 900, popularityStream = 99 }, roll: 98);

        Assert.Equal("135 | 180", game.Shown("liveStats11 podsumowanieStreamKasa"));
        Assert.Equal([10_000, 280, 901], game.Numbers("viewersStreamInt money subs"));
    }

    /// <summary>
    /// The rolls sit on the edges of the bands: 10 $ up to 69, 25 $ from 70 and 50 $ from 90. In
    /// 1.1 seconds one payment falls due, and the line shows 150 / 100 = 1.50 whatever that payment
    /// adds.
    /// </summary>
    [Theory]
    [InlineData(69, 10)]
    [InlineData(70, 25)]
    [InlineData(89, 25)]
    [InlineData(90, 50)]
    public void TheRollSetsASecondsDonationsAndTheLineShowsAHundredthOfThoseBefore(int roll, int donated)
    {
        using var game = OnAir(keys: null, roll);
        Assert.Null(game.Show("whoDonateText"));

        game.Wait(1.1);
        Assert.Equal(150 + donated, game.Number("viewersTimer"), tolerance: 0.001);
        Assert.EndsWith(":  1.50$", game.Show("whoDonateText"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void OnlyARunningCoolDownLocksAGame(int checkBlock, bool canStart)
    {
        // streamGame = 1 names Minecraft, the game the panel opens on. The 20 seconds in
        // timerBlock count only while checkBlock is 1.
        using var game = VideoPlay.Open(new { live = 1, streamGame = 1, timerBlock = 20, checkBlock });
        game.Press("recordVideo3");
        Assert.Equal(canStart, game.CanPress("startRecord"));
    }

    [Fact]
    public void ThePickerStaysWithinTheGamesAndOfTwoInASlotTakesTheHigherStreamCode()
    {
        // Warzone joins GTA in slot 2. GTA has stream code 3 against Warzone's 2, so the slot
        // plays GTA at popularity 40. The direct calls try to step past either end, where the
        // picker must stay put.
        using var game = VideoPlay.Open(new { live = 1, numberWarzone = 2 });
        game.Press("recordVideo3");
        var picker = game.Channel.stream.picker;
        picker.leftClickedStream();
        game.Press("rightClickedStream");
        picker.rightClickedStream();

        game.Press("startRecord");
        Assert.Equal([2, 3, 40], game.Numbers("whatCanvas streamGame popularityStream"));
    }

    /// <summary>
    /// The four texts are viewers and donations, each on the running counter and then in the
    /// summary. Donations are shown after commission, as in 123 456 × 0.95 = 117 283, except that
    /// at 2e9 the running counter gives the full sum and only the summary deducts.
    /// </summary>
    [Theory]
    [InlineData(10_000, 0, "10.0K", "10.00K", "9.0K $", "9.00K")]
    [InlineData(123_456, 1, "123.46K", "123.5K", "117.28K $", "117.3K")]
    [InlineData(2_340_000, 2, "2.34MLN", "2.3MLN", "2.3M $", "2.3M")]
    [InlineData(2e9, 0, "2.00MLD", "2.00MLD", "2.00MLD $", "1.80MLD")]
    [InlineData(2e9, 1, "2.00MLD", "2.00MLD", "2.00MLD $", "1.90MLD")]
    public void CountersAndSummaryWriteFiguresTheirOwnWays(double figure, int whatProwizja, params string[] expected)
    {
        using var game = TestGame.With(
            new { live = 1, donate = 1, checkLive = 1, whatProwizja, viewersStreamInt = figure, viewersTimer = figure });

        string[] labels = ["viewersStream", "podsumowanieStreamWidzowie", "moneyStream", "podsumowanieStreamKasa"];
        Assert.Equal(expected, labels.Select(game.Show));
        Assert.Equal($"Commission: {10 - 5 * whatProwizja}%", game.Show("donateOnOff"));
    }

    [Fact]
    public void WithoutTheSkillTheLiveButtonLeadsToTheTreeAndBack()
    {
        using var game = TestGame.With();
        game.Press("plusClicked", "recordVideo3", "treeBack");
        Assert.True(game.CanPress("treeClicked"));
    }

    /// <summary>
    /// Answers the draw over 0 to 99 with the chosen roll and every other draw with its lower end.
    /// The bounds must match exactly: a roll drawn over another range would get the lower end as
    /// well.
    /// </summary>
    sealed class DonationRoll(int roll) : IRandom
    {
        public int Range(int from, int below) => (from, below) == (0, 99) ? roll : from;

        public float Range(float from, float to) => from;
    }
}
