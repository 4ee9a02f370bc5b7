/*
 * Checks the rebirth, which trades a channel of 100 million subs for a higher league and
 * multiplier. Each test starts a game through RecordingBackend, which leaves it on the ranking
 * menu where levelLeague is pressed and notes the calls that the game makes. Some tests call
 * Rebirth.levelLeague directly instead. The checks cover the saved values, the score boards left,
 * the progress text, the last league, and whether anything of the old channel leaks into the new
 * one.
 */
namespace Ostrevia.Game.Tests;

public sealed class RebirthTests : IDisposable
{
    readonly RecordingBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void ItClearsTheChannelsProgressAndKeepsTheRest()
    {
        (string Keys, double Before, double After)[] table =
        [
            ("subs money", 1e8, 0),
            ("videos streams viewersStreamInt treePoints timer1 timer2 sliderProgress1 place1 place2 place3", 9, 0),
            ("money1 money2 money3 avarageMonetization2 videoTimer1", 9, 0),
            ("dolacz partnershipInProgress pcone pctwo pcthree wifione wifitwo wifithree sklepMerch house2 house3 house4", 1, 0),
            ("live donate suby1 suby2 naCzasie1 naCzasie2 naCzasie3 statsInt3", 1, 0),
            ("statsInt2", 2, 0),
            ("statsInt1", 3, 0),
            ("nagrywanie montowanie przesylanie tree", 3, 1),
            ("whatViews", 1.1, 1),
            ("priceLevel", 900, 100),
            ("yourLeague", 1, 2),
            ("weeks minutes allAd ad partnershipMoney views1 likeup2 comments3 treeLevel ileBonus", 3, 3),
            ("house1 vlogi suby3 pizza1 pizza2 whatProwizja unlockedBluza minecraft2 wspolprace check100mln", 1, 1),
        ];
        // Splits each row into its keys, so that "subs money" becomes two entries that both start
        // at 1e8 and must end at 0.
        var keys = table.SelectMany(row => row.Keys.Split(' ').Select(key => (Key: key, row.Before, row.After))).ToList();
        using var game = backend.Start(keys.ToDictionary(each => each.Key, each => each.Before));

        game.Press("levelLeague");
        // The restart makes the check read what was saved, not what the running game still holds.
        game.Restart();

        Assert.Equal(keys.Select(each => (each.Key, each.After)), keys.Select(each => (each.Key, game.Number(each.Key))));
    }

    [Theory]
    [InlineData(1, "1.0X >> 2.0X", 2, ScoreBoard.A, ScoreBoard.B)]
    [InlineData(2, "2.0X >> 5.0X", 5, ScoreBoard.E, ScoreBoard.F)]
    public void ItLeavesTheLeaguesBoardsAndRaisesTheMultiplier(
        int yourLeague, string step, float multiplier, params ScoreBoard[] boards)
    {
        using var game = backend.Start(new { subs = 1e8, yourLeague, user = "A b", usernameCode = "a1234B", checkCode = 1 });
        Assert.Equal(step, game.Show("mnoznikRebirth"));

        // Only the recorded calls are sorted, so the boards in the test data must be listed in the
        // order of their private codes. The whole list is compared, so a further call would fail
        // the test too.
        Assert.Equal(
            boards.Select(board => $"delete {new GameSettings().ScoreBoards[(int)board].PrivateCode} A%20b%23a1234B"),
            backend.CallsOf(game, "levelLeague").Split(", ").Order());
        Assert.Equal(multiplier, game.Channel.screens.league.mnoznikRB);
    }

    /// <summary>
    /// The last case rounds up to 100.00MLN while still half a sub short, and must not count as
    /// reaching the mark.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999 / 100 MLN")]
    [InlineData(12_340, "12.3K / 100 MLN")]
    [InlineData(123_450, "123.45K / 100 MLN")]
    [InlineData(99_999_999.5, "100.00MLN / 100 MLN")]
    public void BelowTheMarkItOnlyShowsTheProgress(double subs, string progress)
    {
        using var game = backend.Start();
        // Set after the ranking menu has opened, so the progress text has to follow the live
        // value.
        game.Channel.subs = subs;

        Assert.Equal("", backend.CallsOf(game, "levelLeague"));
        Assert.Equal((progress, 1), (game.Show("rebirthSubs"), game.Number("yourLeague")));
    }

    [Fact]
    public void TheRubyLeagueIsTheLast()
    {
        using var game = backend.Start(new { subs = 2e8, yourLeague = 3 });

        // Called directly because the button cannot be pressed in this league; the method itself
        // must leave league and subs alone.
        new Rebirth(game.Channel).levelLeague();

        Assert.Equal((3, 2e8), (game.Number("yourLeague"), game.Number("subs")));
        Assert.Equal("You are in the best league!", game.Show("rebirthText"));
        Assert.False(game.CanPress("levelLeague"));
    }

    [Fact]
    public void NoOldVideoFeedsTheNewChannel()
    {
        using var game = backend.Start(new
        {
            subs = 1e8,
            minecraft2 = 1,
            games = 1,
            videos = 3,
            place1 = 90,
            checkVideo3 = 1,
            views1 = 1e8,
            views2 = 1e8,
            views3 = 1e8,
            statsInt1 = 3,
            statsInt2 = 2,
            statsInt3 = 1,
        });
        // Run before the rebirth, so that whatever trend these calls set up belongs to the old
        // channel and must not bring subs to the new one.
        game.Channel.naCzasie.Trend(1);
        game.Channel.naCzasie.Update();

        new Rebirth(game.Channel).levelLeague();
        game.Wait(20);
        Assert.Equal(0, game.Number("subs"));

        game.Press("plusClicked");
        for (var video = 1; video <= 3; video++)
        {
            game.Press("recordVideo");
            game.Wait(1.5);
            game.Type("titleInput", "Back again");
            game.Press("game1Selected", "startRecord");
            // The video count starts again from zero, so the new videos take slots 1 to 3, where
            // the old ones had 1e8 views each.
            Assert.Equal((1, 0), (game.Number($"statsInt{video}"), game.Number($"views{video}")));
            // Moves the first lane's timer to the end of its stages, so the test need not play
            // through them.
            game.Channel.lanes[0].sliderProgressTimer = game.Channel.equipment.Stages.End;
            game.Wait(16);
        }

        // The lower bound shows that the new videos do earn subs; the upper one leaves no room for
        // the old views.
        Assert.InRange(game.Number("subs"), 1, 1000);
    }

    [Fact]
    public void TheOldPartnerBalanceCanBeWithdrawnAndTheProgrammeJoinedAgain()
    {
        using var game = backend.Start(new { subs = 1e8, dolacz = 1, monetization = 1, partnershipMoney = 500 });
        // The monetization screen is opened once before the rebirth and again after it without a
        // restart, so it must not keep showing the old membership.
        game.Press("technologyClicked", "monetizationClicked", "monetizationBack", "rankingMenuClicked", "levelLeague");

        game.Press("technologyClicked", "monetizationClicked", "withdrawMoney");
        // The rebirth has set subs to 0, so the channel is given some again before it rejoins.
        // Money was cleared as well, which makes the final 500 exactly the old partner balance.
        game.Channel.subs = 1000;
        game.Wait(0.1);
        game.Press("dolaczPartnerski");

        Assert.Equal((1, 500), (game.Number("dolacz"), game.Number("money")));
    }
}
