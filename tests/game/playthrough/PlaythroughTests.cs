/*
 * Plays one whole game with the Bot, which acts through a Seat on the game, from the first screen
 * through two rebirths to a billion subscribers. The Seat throws once the time played reaches its
 * limit, so a bot that gets stuck fails the test instead of looping for ever.
 */
using Xunit.Abstractions;

namespace Ostrevia.Game.Tests.Playthrough;

public class PlaythroughTests(ITestOutputHelper output)
{
    /// <summary>The keys that show every side of the game to have been played, and what rebirths took to be regained.</summary>
    static readonly string[] Attained =
    [
        "tutorialCheck check100k check1mln check10mln check100mln check1mld",
        "gta2 warzone2 amongGame cyberpunkGame Fortnite",
        "pcthree wifithree house3",
        "vlogi donate whatProwizja suby1 suby2 suby3 naCzasie3 pizza2 treeLevel",
        "streams przepracowaneDni dolacz wspolprace avarageMonetization2",
        "sklepMerch unlockedBluza unlockedPolo sprzedanoWSumieKasa",
    ];

    [Fact]
    public void ANewPlayerCanReachTheRubyLeagueAndTheLastAwardByWhatIsOnTheScreen()
    {
        using var game = TestGame.FromFile();
        var seat = new Seat(game);
        var bot = new Bot(seat);

        bot.StartNewGame();
        // The names serve only the output; both turns do the same.
        foreach (var league in (string[])["diamond", "ruby"])
        {
            bot.GrowTo(100_000_000);
            bot.BeReborn();
            output.WriteLine($"In the {league} league after {seat.TimePlayed:h\\:mm\\:ss}");
        }

        bot.GrowTo(1_000_000_000);
        output.WriteLine($"At a billion subscribers after {seat.TimePlayed:h\\:mm\\:ss}");

        seat.Press("rankingMenuClicked");
        Assert.Equal("You are in the best league!", game.Show("rebirthText"));
        // The checks below then read what was saved and loaded. The user name was typed once,
        // before the first rebirth, so it has to survive both.
        game.Restart();
        Assert.Equal((3, "Keen Bean", "Beanies"), (game.Number("yourLeague"), game.String("user"), game.String("shopName")));
        // The key is passed as the message, so a failure names what was not attained.
        Assert.All(Attained.SelectMany(keys => keys.Split(' ')), key => Assert.True(game.Number(key) >= 1, key));
    }
}
