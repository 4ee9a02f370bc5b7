/*
 * Checks that the rest after a shift bars both jobs, survives a restart and counts down only in
 * play.
 */
namespace Ostrevia.Game.Tests;

public class JobRestTests
{
    [Theory]
    [InlineData("WorkClicked", "pizzaRestText", "serClicked")]
    [InlineData("work2Clicked", "registerRestText", "kasaClicked")]
    public void ARestRefusesEntryAndPassesOnlyWhileTheGameRuns(string opener, string label, string controlAtWork)
    {
        using var game = TestGame.With(new { pracaWait = 10, pracaWait2 = 10 });
        // Four of the ten seconds pass in play and the 600 spent away count for nothing, so 6 must
        // remain.
        game.Wait(4);
        game.Restart(secondsAway: 600);
        Assert.Contains("Take a break! \n6 sec", game.Texts());

        game.Press("WorkMenuClicked", opener);
        Assert.Equal("Take a break! \n6 sec", game.Show(label));
        Assert.Equal("waitTime", game.Sounds[^1]);
        Assert.False(game.CanPress(controlAtWork));

        // Just over the remaining 6 seconds, after which the same button must let the player in.
        game.Wait(6.1);
        Assert.Equal("Ready to work", game.Show(label));
        game.Press(opener);
        Assert.True(game.CanPress(controlAtWork));
    }
}
