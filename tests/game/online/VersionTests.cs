/*
 * Each test plays a game against a ScriptedServer whose reply is a small board of "name|number"
 * lines, and checks whether the "updateGame" button can be pressed. Start passes the board as a
 * delegate that is called for every request, so a test can change the answer while the game runs.
 * Game time moves only through Wait, so the waits decide which replies the game has seen by the
 * time of an assertion.
 */
using System.Text.Json;

namespace Ostrevia.Game.Tests;

public class VersionTests
{
    static TestGame Start(Func<string?> board, string version = "1.45") => TestGame.With(configure: options =>
        new ScriptedServer(_ => board()).Connect(options with { Customize = host => host with { Version = version } }));

    [Theory]
    [InlineData("1.45", "version|45", false)]
    [InlineData("1.45", "broken\nversion|46|0\nolder|1", true)]
    [InlineData("2.07", "version|8", false)]
    [InlineData("2.07", "version|208", true)]
    [InlineData("1.45", "version|200", true)]
    [InlineData("1.45", "version|1.46", false)]
    [InlineData("1.45", "\n\n", false)]
    public void OnlyAHigherNumberAsksForAnUpdateAfterFiveSeconds(string version, string board, bool isOutdated)
    {
        // Under major version 1 the minor part alone is the number, so 1.45 counts as 45 and 46 is
        // newer. From 2 on the major part adds hundreds: 2.07 is 207, so 8 is older and 208 is
        // newer. "1.46" on the board is not a whole number and asks for nothing.
        using var game = Start(() => board, version);

        // The two waits bracket the five seconds: at 4.9 s no version may show the button, at 5.1
        // s the outdated ones must.
        game.Wait(4.9);
        Assert.False(game.CanPress("updateGame"));
        game.Wait(0.2);
        Assert.Equal(isOutdated, game.CanPress("updateGame"));
    }

    // The build's number as the project file gives it, written the way the game shows it.
    [Theory]
    [InlineData("1.05", "1.05", 5)]
    [InlineData("1.5", "1.05", 5)]
    [InlineData("1.10", "1.10", 10)]
    [InlineData("2.0", "2.00", 200)]
    [InlineData("10.12", "10.12", 1012)]
    public void AnyBuildNumberIsComparedWithTheBoardAsANumber(string build, string shown, int number)
    {
        // Version.Parse reads both 1.5 and 1.05 as minor 5, and Written pads that to two digits,
        // so both become "1.05".
        var version = OstreviaGame.Written(Version.Parse(build));
        Assert.Equal(shown, version);
        // The equal number and the next one up pin the exact boundary of the comparison.
        foreach (var (published, isOutdated) in new[] { (number, false), (number + 1, true) })
        {
            using var game = Start(() => $"version|{published}", version);
            game.Wait(5.1);
            Assert.Equal(isOutdated, game.CanPress("updateGame"));
        }
    }

    [Fact]
    public void AVersionWithNoNumberIsNeverCalledOutdated()
    {
        using var game = Start(() => "version|99", "preview");
        game.Wait(6);
        Assert.False(game.CanPress("updateGame"));
    }

    [Theory, InlineData(null, true), InlineData("version|45", false)]
    public void TheFirstAnswerDecidesHoweverLateItComes(string? firstAnswer, bool isOutdated)
    {
        // The lambda captures this variable, so assigning it later changes what the server replies
        // from then on. A null reply does not count as an answer, so the game goes on asking and
        // takes 46; after a first reply of 45 the later 46 is ignored.
        var board = firstAnswer;
        using var game = Start(() => board);
        game.Wait(10);

        board = "version|46";
        game.Wait(21);

        // The reply may have come after the last frame of that wait.
        game.Wait(0.1);
        Assert.Equal(isOutdated, game.CanPress("updateGame"));
    }

    [Theory, InlineData("https://store.example/game"), InlineData(null)]
    public void TheUpdateButtonOpensTheStorePageOfTheSettingsFileOrSaysThatThereIsNone(string? storePage)
    {
        Browser browser = [];
        using var game = TestGame.With(configure: options =>
        {
            // The settings file has to be in the folder before the game is created from these
            // options.
            File.WriteAllText(Path.Combine(options.DataDir, "settings.json"), JsonSerializer.Serialize(new { storePage }));
            return new ScriptedServer(_ => "version|99")
                .Connect(options with { Customize = host => host with { Browser = browser } });
        });

        game.Wait(6);
        game.Press("updateGame");

        // SingleOrDefault throws on a second entry, so this also fails if one press opens two
        // pages.
        Assert.Equal(storePage, browser.SingleOrDefault()?.ToString());
        Assert.Equal(storePage is null, game.Texts().Any(text => text.Contains("no store page")));
    }
}
