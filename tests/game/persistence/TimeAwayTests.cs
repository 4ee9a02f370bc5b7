/*
 * Starts games from saves with unfinished productions and a clock set later or earlier than the
 * save, and checks how far the timers have moved. Time away is credited once, at the start, and
 * only to lanes that were already running; after that they advance with the time passed in Wait.
 */
namespace Ostrevia.Game.Tests;

public sealed class TimeAwayTests
{
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    // The game was closed at 10:15:40. The first equipment records until 120 s, edits until 240 s and uploads until 300 s.
    [Theory]
    [InlineData(40, 72, 72)]
    [InlineData(2 * Minute, 152, 32)]
    [InlineData(4 * Minute, 272, 32)]
    [InlineData(5 * Minute, 298, 58)]
    [InlineData(Day, 298, 58)]
    [InlineData(31 * Day, 298, 58)]
    [InlineData(305 * Day, 298, 58)]
    [InlineData(-10, 32, 32)]
    [InlineData(-Hour, 32, 32)]
    public void RunningLanesCatchUpOnce(int secondsAway, double timer, double bar)
    {
        // Both lanes start at 30 s. After 40 s away and 2 s of play they are at 72. After 120 s
        // they are at 152, and the bar, which starts again at 120, shows 32. Longer absences stop
        // at 296, so play brings them to 298, and a clock set back adds nothing.
        using var game = TestGame.With(
            new { timer1 = 30, sliderProgress1 = 30, timer2 = 30, sliderProgress2 = 30 },
            configure: options => options with { Now = options.Now.AddSeconds(secondsAway) });

        game.Wait(2.05);
        Assert.All(["timer1", "timer2"], key => Assert.Equal(timer, game.Number(key), tolerance: 0.1));
        Assert.All(["sliderProgress1", "sliderProgress2"], key => Assert.Equal(bar, game.Number(key), tolerance: 0.1));

        game.Wait(3);
        // Three more seconds add just three, so the time away is not credited again; from 298 they
        // pass 300, where the timer returns to 0.
        Assert.Equal(timer == 298 ? 0 : timer + 3, game.Number("timer1"), tolerance: 0.1);
    }

    [Fact]
    public void TimeAwayCountsFromTheLastStampAndANewHourFinishesTheWorkOnAnyEquipment()
    {
        // LastTIME and LastTIME2 match the minute and second of the clock, so the first start
        // credits nothing.
        using var game = TestGame.With(
            new { timer1 = 10, nagrywanie = 2, montowanie = 3, przesylanie = 4, LastTIME = 58, LastTIME2 = 50 },
            configure: options => options with { Now = new DateTime(2026, 3, 5, 10, 58, 50) });
        game.Wait(30.5);

        game.Restart(secondsAway: 20);
        game.Wait(2.5);
        // 10 + 30.5 played + 20 away + 2.5 played makes 63.
        Assert.Equal(63, game.Number("timer1"), tolerance: 1.1);

        game.Restart(secondsAway: 20);
        game.Wait(2.5);
        // This restart passes 11:00. Within the same hour the timer would be near 85.5; the new
        // hour puts it at 176 instead, and 2.5 s of play follow.
        Assert.Equal(178.5, game.Number("timer1"), tolerance: 0.1);
    }

    [Fact]
    public void AProductionBegunAfterTheStartGetsNoTimeAway()
    {
        using var game = TestGame.With(configure: options => options with { Now = options.Now.AddDays(1) });
        // Set after the game has started, so the day away must not count: 1 + 3 makes 4.
        game.Channel.lanes[0].sliderProgressTimer = 1;

        game.Wait(3);

        Assert.Equal(4, game.Number("timer1"), tolerance: 0.1);
    }

    [Fact]
    public void AVideoIsLiveAfterARestartExactlyIfItWasLiveAtQuit()
    {
        using var game = TestGame.With(
            new { timer1 = 299.9, statsInt1 = 1, statsInt2 = 3, checkVideo2 = 1, videoTimer2 = 14.9, checkVideo3 = 1 });
        Assert.Equal([false, true, false], game.Channel.records.Select(record => record.videoStart));

        // Takes timer1 past 300, so the first video goes live, and videoTimer2 past 15, so the
        // second stops being live.
        game.Wait(0.15);
        game.Restart();

        Assert.Equal([true, false, false], game.Channel.records.Select(record => record.videoStart));
    }
}
