/*
 * Covers the advert spot that recordVideo2 opens when ad is 0: it freezes the game's clocks for
 * five seconds and pays only if watched to its end.
 */
namespace Ostrevia.Game.Tests;

public class AdvertSpotTests
{
    [Fact]
    public void TheSpotHoldsPlayStillForFiveSecondsAndClosesByItself()
    {
        using var game = VideoPlay.Open(new { ad = 0, timer1 = 10 });
        game.Press("recordVideo2");
        var clocks = game.Numbers("global timer1 timeGlobal");

        // With 0.1 s left the countdown still says 1, so it rounds up.
        game.Wait(4.9);
        Assert.Equal(["advertSkip"], game.Controls());
        Assert.Equal("Reward in 1 s", game.Show("advertCountdown"));
        Assert.Equal(clocks, game.Numbers("global timer1 timeGlobal"));
        Assert.Equal(0, game.Number("ad"));

        // Six seconds have now passed, five of them in the spot, so timer1 has moved on by just
        // one.
        game.Wait(1.1);
        Assert.Equal([1, 1], game.Numbers("ad allAd"));
        Assert.Equal(clocks[1] + 1, game.Number("timer1"), tolerance: 0.02);
    }

    [Fact]
    public void ASkippedSpotEarnsNothingAndTheNextOneStartsFromItsBeginning()
    {
        using var game = VideoPlay.Open(new { ad = 0 });
        game.Press("recordVideo2");
        game.Wait(4);
        game.Press("advertSkip");
        // Together with the 4 s before the skip this passes five seconds, so a spot still running
        // unseen would have paid by now.
        game.Wait(3);

        game.Press("recordVideo2");
        Assert.Equal("Reward in 5 s", game.Show("advertCountdown"));
        Assert.Equal([0, 0], game.Numbers("ad allAd"));
    }
}
