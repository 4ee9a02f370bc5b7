/*
 * Presses controls that belong together and checks the result on the screen, in saved numbers or
 * in calls to a recording backend. The way-back test compares the whole screen before a step and
 * after its return, the decoration test goes through numbered button families, and the rest play
 * short scenes on the ranking, at the terminal and in the shop. Each case starts a game of its
 * own, so none depends on another.
 */
using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests;

/// <summary>The ways back and the members of button families, which the tests of their features have no need to press.</summary>
public class SmallControlTests
{
    /// <summary>
    /// The first string holds the presses that lead to the screen, parted by spaces; empty means
    /// the screen the game starts on.
    /// </summary>
    [Theory]
    [InlineData("", "statsClicked", "statsBack")]
    [InlineData("", "WorkMenuClicked", "workBack")]
    [InlineData("monetizationIcon", "infoPartner", "infoPartnerBack")]
    [InlineData("plusClicked", "detailsVideo3", "backDetailsVideo1")]
    [InlineData("plusClicked", "cardClicked", "monetizationBack")]
    [InlineData("technologyClicked SprzetClicked", "rightClicked", "leftClicked")]
    [InlineData("technologyClicked SprzetClicked", "wybranoWIFI", "wybranoPC")]
    [InlineData("technologyClicked treeClicked", "plusTree", "minusTree")]
    [InlineData("biuroClicked houseClicked", "right", "left")]
    [InlineData("rankingMenuClicked", "rankingClicked", "backOnlineRanking")]
    [InlineData("rankingMenuClicked rankingClicked", "optionsClicked", "CloseChoosers")]
    [InlineData("rankingMenuClicked offlineRankingClicked", "whatCountry", "CloseCountries")]
    [InlineData("WorkMenuClicked WorkClicked", "task1Clicked", "task1Back")]
    [InlineData("WorkMenuClicked WorkClicked", "task2Clicked", "task2Back")]
    [InlineData("WorkMenuClicked WorkClicked", "task3Clicked", "task3Back")]
    [InlineData("WorkMenuClicked WorkClicked", "pomidorClicked", "minusPomidor")]
    [InlineData("WorkMenuClicked WorkClicked", "serClicked", "minusSer")]
    public void AStepBackLeavesTheScreenAsItWas(string way, string step, string back)
    {
        using var game = TestGame.With(
            new { videos = 3, statsInt1 = 1, statsInt2 = 2, statsInt3 = 3, checkTouch1 = 1, checkTouch2 = 1 });
        // Without RemoveEmptyEntries an empty way would give one empty name to press instead of
        // none.
        game.Press(way.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var before = Settled(game);

        game.Press(step);
        // A step that does nothing would pass the last check too, so the screen must differ in
        // between.
        Assert.NotEqual(before, Settled(game));
        game.Press(back);
        Assert.Equal(before, Settled(game));
    }

    /// <summary>
    /// The number of the choice replaces {0}: "color{0}2" with 3 gives color32, whose choice is
    /// saved under colorInt32.
    /// </summary>
    [Theory]
    [InlineData("type{0}", "textType{0}", 4)]
    [InlineData("color{0}", "colorInt{0}", 4)]
    [InlineData("color{0}2", "colorInt{0}2", 4)]
    [InlineData("back{0}Clicked", "backInt{0}", 4)]
    [InlineData("nakladka{0}Clicked", "nakladka{0}", 3)]
    public void EachDecorationButtonMakesItsOwnChoice(string button, string key, int count)
    {
        using var game = TestGame.With(new { on = 1, veryfication = 1 });
        game.Press("backgroundClicked");

        foreach (var choice in Enumerable.Range(1, count))
        {
            game.Press(Numbered(button, choice));
            // Single throws unless just one key of the family is 1, so a new choice must also
            // clear the one before it.
            Assert.Equal(choice, Enumerable.Range(1, count).Single(each => game.Number(Numbered(key, each)) == 1));
        }
    }

    [Theory]
    [InlineData("brazilClicked", "BRA"), InlineData("russiaClicked", "RUS")]
    [InlineData("indonesiaClicked", "IND"), InlineData("japanClicked", "JAP")]
    public void APlayerChecksInOnTheWorldPanelFromAnyCountry(string button, string country)
    {
        using var backend = new RecordingBackend();
        using var game = backend.Start();
        game.Press("rankingClicked", "earthClicked", button);

        Assert.Equal(country, game.Find<WorldRanking>(SceneNames.World).whatCountry);
        // The backend gets the same call whichever country is pressed; only whatCountry tells them
        // apart.
        Assert.Equal("statistic GlobalTest 1", backend.CallsOf(game, "databaseTest"));
    }

    [Fact]
    public void TheTerminalHasEveryDigitAndCanBePutBackWithoutAnAnswer()
    {
        using var game = TestGame.With();
        game.Press("WorkMenuClicked", "work2Clicked");
        game.AwaitCustomer(paysCash: false);
        game.Press("terminalClicked");

        // Each digit is erased before the next, so the display must hold that digit alone; a 0
        // left standing would fail the check for 1.
        foreach (var digit in "0123456789")
        {
            game.Press($"key{digit}");
            Assert.Equal($"{digit}", game.Show("cenaWpisana"));
            game.Press("keyErase");
        }

        game.Press("terminalBack");
        Assert.False(game.CanPress("terminalPodaj"));
        // The customer must still be there to be served after the terminal was put back
        // unanswered.
        game.ServeCustomer();
        Assert.StartsWith("Manager is happy", game.Show("customerInfo"));
    }

    [Fact]
    public void TheLastSlotOfTheGridRecordsAndTheShopOnlyShowsTheVlog()
    {
        using var game = VideoPlay.Open(new { games = 8, fifaNumber = 8 });
        game.Record("Cup final", slot: 8);
        // The buy button is pressed with the vlog on show, and the numbers below must not move:
        // still 8 games, and no slot for the vlog.
        game.Press("shopClicked", "vlogClicked", "minecraftBought");

        Assert.Equal("Vlog", game.Show("gameText"));
        Assert.Equal([8, 8, 0], game.Numbers("what1 games numberVlogi"));
    }

    static string Numbered(string pattern, int number) => pattern.Replace("{0}", $"{number}");

    /// <summary>
    /// Waits before it looks, so that motions have ended. Game time therefore passes between two
    /// snapshots, and a screen compared this way must show nothing that changes within those
    /// seconds.
    /// </summary>
    static string[] Settled(TestGame game)
    {
        game.Wait(1.5);
        return [.. game.Controls(), .. game.Texts()];
    }
}
