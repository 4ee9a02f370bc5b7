/*
 * Checks which service calls the online boards send and how their rows are drawn. RecordingBackend
 * stands in for the service: Entries is what a board read returns, null makes it fail, and CallsOf
 * presses buttons and returns the calls they caused as one text. Rows and Table pick the drawn
 * lines and medals off the stage. The last test instead joins two games to in-process services
 * that share a folder, because it needs one player's name to be seen by another.
 */
using System.Globalization;
using Ostrevia.Game.Theme;
using Ostrevia.Services;

namespace Ostrevia.Game.Tests;

public sealed class OnlineRankingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so neither entries nor recorded calls carry over
    /// from one to the next.
    /// </summary>
    readonly RecordingBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Each case gives the player's league, the presses and the calls expected from the last press
    /// alone. League 2 is the one whose own scores go to the Diamond boards; leagues 1 and 3 can
    /// read those but send no statistic. An empty text means nothing is sent, as when the league
    /// pressed is already selected. Leaving the world panel sends the own name again only if
    /// GetWorld had replaced it.
    /// </summary>
    [Theory]
    [InlineData(1, "optionsClicked GetLeaderboard", "statistic PlatformScore 1234, display-name Maja, ranking PlatformScore 0 6")]
    [InlineData(2, "optionsClicked GetMoney", "statistic Money 2147483647, display-name Maja, ranking Money 0 6")]
    [InlineData(3, "optionsClicked GetTime", "statistic Time 77, display-name Maja, ranking Time 0 6")]
    [InlineData(3, "optionsClicked GetAD", "statistic AD 9, display-name Maja, ranking AD 0 6")]
    [InlineData(2, "leagueClicked leagueDiamond",
        "statistic PlatformScoreDiamond 1234, display-name Maja, ranking PlatformScoreDiamond 0 6")]
    [InlineData(1, "leagueClicked leagueDiamond", "display-name Maja, ranking PlatformScoreDiamond 0 6")]
    [InlineData(3, "optionsClicked GetMoney leagueClicked leagueDiamond", "display-name Maja, ranking MoneyDiamond 0 6")]
    [InlineData(1, "leagueClicked leagueGold", "")]
    [InlineData(3, "leagueClicked leagueRuby optionsClicked ranking2Clicked", "")]
    [InlineData(1, "leagueClicked leagueRuby leagueClicked leagueGold", "")]
    [InlineData(1, "leagueClicked leagueRuby leagueClicked leagueDiamond", "display-name Maja, ranking PlatformScoreDiamond 0 6")]
    [InlineData(1, "earthClicked earthBack", "")]
    [InlineData(1, "leagueClicked leagueRuby earthClicked GetWorld earthBack", "display-name Maja")]
    [InlineData(1, "optionsClicked rankin5Clicked", "")]
    [InlineData(1, "optionsClicked GetTime leagueClicked leagueDiamond", "")]
    [InlineData(1, "GetLeaderboardAroundPlayer", "ranking-around PlatformScore 6")]
    [InlineData(2, "GetLeaderboardAroundPlayer", "")]
    [InlineData(2, "leagueClicked leagueDiamond GetLeaderboardAroundPlayerDiamond", "ranking-around PlatformScoreDiamond 6")]
    [InlineData(3, "optionsClicked GetAD GetLeaderboardAroundPlayerAD", "ranking-around AD 6")]
    public void TheLastPressSendsWhatTheSelectionAndTheLeagueAllow(int yourLeague, string presses, string calls)
    {
        backend.Entries = [new("Ann", "a", 0, 30)];
        // The values test the conversion to whole numbers: 1234.9 is cut to 1234, and 3e9 is held
        // at the largest int, 2147483647.
        using var game = backend.Start(new { user = "Maja", subs = 1234.9, money = 3e9, minutes = 77, allAd = 9, yourLeague });
        var names = presses.Split(' ');
        // All but the last press only set the scene; their calls are kept out of the comparison.
        game.Press(["rankingClicked", .. names[..^1]]);

        Assert.Equal(calls, backend.CallsOf(game, names[^1]));
    }

    [Fact]
    public void OnlyAnotherLeagueClosesTheChooser()
    {
        using var game = backend.Start();

        // Gold is the league selected at the start, so pressing it changes nothing and the chooser
        // stays open, its Ruby label still readable.
        game.Press("rankingClicked", "leagueClicked", "leagueGold");
        Assert.Equal("Ruby League", game.Show("league3"));
        game.Press("leagueRuby");
        Assert.Null(game.Show("league3"));
    }

    [Fact]
    public void ABillionSubscribersCanReadTheGoldBoardButEnterOnlyTheDiamondOne()
    {
        using var game = backend.Start(new { subs = 1e9, yourLeague = 2 });

        // Neither a statistic nor a display name precedes the read, so opening the Gold board
        // leaves no trace of this player there.
        Assert.Equal("ranking PlatformScore 0 6", backend.CallsOf(game, "rankingClicked"));
        Assert.StartsWith("statistic PlatformScoreDiamond 1000000000", backend.CallsOf(game, "leagueClicked", "leagueDiamond"));
    }

    // Figures are cut to the decimals shown, so none reads more than its value or reaches the next band.
    [Theory]
    [InlineData("GetLeaderboard", "2147483647 1000000000 999999999 1000000 999999 100000",
        "2.14MLD|1.00MLD|999.99M|1.00M|999.9K|100.0K")]
    [InlineData("GetLeaderboard", "99999 45999 10290 10000 9999 0", "99.99K|45.99K|10.29K|10.00K|9999|0")]
    [InlineData("GetMoney", "2147483647 1000000000 999999999 1000000 999999 100000",
        "2.14MLD $|1.00MLD $|999.99M $|1.00M $|999.9K $|100.0K $")]
    [InlineData("GetMoney", "99999 45999 10290 10000 9999 0", "99.99K $|45.99K $|10.29K $|10.00K $|9999|0")]
    [InlineData("GetTime", "2147483647 2500000 123456 12346 9999 0",
        "2147483647 min|2500000 min|123456 min|12346 min|9999 min|0 min")]
    public void RowsWriteValuesInTheBoardsUnit(string opener, string scores, string texts)
    {
        // Units depend on the band: 999999 reads 999.9K with one decimal, 99999 reads 99.99K with
        // two, and below 10000 the number stands bare, even without the dollar sign on the money
        // board. Minutes are never shortened.
        var values = scores.Split(' ').Select(score => int.Parse(score, CultureInfo.InvariantCulture));
        // Positions count from zero as the service gives them, while the rows show i + 1.
        backend.Entries = [.. values.Select((value, i) => new BoardEntry("Alpha", $"id{i}", i, value))];
        using var game = backend.Start();

        backend.CallsOf(game, "rankingClicked", "optionsClicked", opener);

        Assert.Equal(texts.Split('|').Select((text, i) => $"{i + 1}. Alpha: {text}"), Rows(game).Select(row => row.PlainText));
    }

    /// <summary>Twenty-two letters, so that what follows them is cut.</summary>
    const string Lead = "abcdefghijklmnopqrstuv";

    /// <summary>
    /// Tags stay visible as text and a line break becomes a space. Long names are cut by whole
    /// visible characters, not code units: after the 22 letters of Lead one more fits, be it a
    /// conjunct, a flag made of two code points or a joined emoji. Where that one is a space, it is
    /// dropped before the ellipsis.
    /// </summary>
    [Theory]
    [InlineData("<size=400>big\n</b>", "<size=400>big </b>")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
        "WWWWWWWWWWWWWWWWWWWWWWW…")]
    [InlineData(Lead + " wxyz0123", Lead + "…")]
    [InlineData(Lead + "\u0915\u094D\u0937\u0924\u094D\u0930x", Lead + "\u0915\u094D\u0937…")]
    [InlineData(Lead + "\U0001F1F5\U0001F1F1yz", Lead + "\U0001F1F5\U0001F1F1…")]
    [InlineData(Lead + "\U0001F469\u200D\U0001F4BByz", Lead + "\U0001F469\u200D\U0001F4BB…")]
    public void OtherPlayersNamesArePlainAndLeaveRoomForTheValue(string name, string shown)
    {
        backend.Entries = [new(name, "a", 0, 2)];
        using var game = backend.Start();

        backend.CallsOf(game, "rankingClicked");

        Assert.Equal($"1. {shown}: 2", Assert.Single(Rows(game)).PlainText);
        // A shortened name is not enough in itself: the row as a whole, value included, must fit.
        Assert.DoesNotContain(Rows(game), row => row.IsCut);
    }

    [Fact]
    public void AroundThePlayerTheOwnRowIsGreenAndMedalsFollowThePlaces()
    {
        // Positions 1, 2 and 3 are places 2, 3 and 4, so silver and bronze are due, no gold, and
        // the own row gets no medal.
        backend.Entries = [new("Ann", "a", 1, 30), new("Bob", "b", 2, 20), new("Me", RecordingBackend.OwnId, 3, 10)];
        using var game = backend.Start();

        backend.CallsOf(game, "rankingClicked");
        // The ordinary board does not mark the own row, though it holds the same entries; only the
        // view around the player does.
        Assert.All(Rows(game), row => Assert.Equal(Palette.Text, row.Color));

        backend.CallsOf(game, "GetLeaderboardAroundPlayer");
        Assert.Equal("4. Me: 10", Assert.Single(Rows(game), row => row.Color != Palette.Text).PlainText);
        // Medals are told apart from other pictures in the table by their white tint.
        Assert.Equal(
            ["ranking/medal-silver", "ranking/medal-bronze"],
            Table(game).OfType<Picture>().Where(medal => medal.Tint == Color.White).Select(medal => medal.Sprite!.Path));
    }

    [Fact]
    public void RowsSurviveAFailureButAreNeverShownForAnotherSelection()
    {
        backend.Entries = [new("Ann", "a", 0, 30)];
        using var game = backend.Start();
        backend.CallsOf(game, "rankingClicked");
        // From here each read fails, so whatever rows appear can only be the ones fetched before.
        backend.Entries = null;

        string[] others =
            ["leagueClicked leagueRuby", "optionsClicked rankin5Clicked", "leagueClicked leagueDiamond optionsClicked GetMoney"];
        // Each step continues from the selection the previous one left, so the second is still in
        // Ruby. Ann's row belongs to the Gold subscriber board and must not linger on any of them.
        foreach (var elsewhere in others)
        {
            backend.CallsOf(game, elsewhere.Split(' '));
            Assert.Empty(Rows(game));
        }

        backend.CallsOf(game, "leagueClicked", "leagueGold", "optionsClicked", "GetLeaderboard");
        Assert.Equal("1. Ann: 30", Assert.Single(Rows(game)).PlainText);
        Assert.Contains("Error backend", game.Log);
    }

    [Fact]
    public void TheWorldPanelListsUnderItsCodeName()
    {
        var settings = new GameSettings();
        backend.Entries = [new("Ann", "a", 0, 12345), new("", "b", 1, 1)];
        using var game = backend.Start(new { user = "Maja" });
        game.Press("rankingClicked");

        Assert.Equal("login", backend.CallsOf(game, "earthClicked", "ukClicked"));
        Assert.False(game.CanPress("polandClicked"));
        // The world board is entered under a name from the settings in place of Maja, which is why
        // the own name has to be restored afterwards.
        Assert.Equal(
            $"statistic GlobalTest 1, display-name {settings.WorldIdPoland}, ranking GlobalTest 0 3",
            backend.CallsOf(game, "GetWorld"));
        // World rows have neither a colon nor shortened figures, and an empty name leaves two
        // spaces before the value.
        Assert.Contains("1. Ann 12345", game.Texts());
        Assert.Contains("2.  1", game.Texts());

        backend.CallsOf(game, "earthBack", "earthClicked");
        Assert.Equal(settings.WorldIdUk, game.Find<WorldRanking>(SceneNames.World).loggedInPlayerId);
    }

    [Fact]
    public void AGameQuitWithTheWorldPanelOpenHasItsNameBackOnTheBoardsAtTheNextStart()
    {
        var services = Directory.CreateTempSubdirectory("ostrevia-services-");
        try
        {
            // Wraps the customizing the options already carry and swaps only the web client. Both
            // games' handlers use the same folder, so what one writes the other can read.
            TestGame Join(object keys) => TestGame.With(keys, configure: options => options with
            {
                Customize = host =>
                    options.Customize(host) with { Web = new WebClient(() => new InProcessHandler(services.FullName)) },
            });
            using var maja = Join(new { user = "Maja", subs = 900 });
            using var rival = Join(new { user = "Rival", subs = 700 });
            // Enters and leaves the board each time, so every call sees a fresh read through the
            // rival's eyes.
            string[] Board()
            {
                rival.Press("rankingMenuClicked", "rankingClicked");
                rival.Wait(0.1);
                string[] rows = [.. Rows(rival).Select(row => row.PlainText)];
                rival.Press("backOnlineRanking");
                return rows;
            }

            // Pressed without a pause, so that replies to the earlier calls may still come in after the code name is sent.
            maja.Press("rankingMenuClicked", "rankingClicked", "earthClicked", "GetWorld");
            maja.Wait(0.1);
            // The display name belongs to the player, not to one board, so the code name shows up
            // on the subscriber board too.
            Assert.Equal([$"1. {new GameSettings().WorldIdPoland}: 900", "2. Rival: 700"], Board());

            // The world panel is still open and earthBack was never pressed, so only the new start
            // can bring the name back.
            maja.Restart();
            maja.Wait(0.1);
            Assert.Equal(["1. Maja: 900", "2. Rival: 700"], Board());
        }
        finally
        {
            // Both games are disposed at the end of the try block, before the folder they use is
            // deleted.
            services.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Collects everything below the elements named rowsParent, headings and pictures alike, so
    /// that rows and medals come from the same place.
    /// </summary>
    static IEnumerable<Element> Table(TestGame game) =>
        game.Game.Stage.Walk().Where(element => element.Names.Contains("rowsParent")).SelectMany(table => table.Walk());

    static Heading[] Rows(TestGame game) => [.. Table(game).OfType<Heading>()];
}
