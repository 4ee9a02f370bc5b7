/*
 * Runs whole games against a live server process and checks what reaches the players through it:
 * rankings, invitations, promo rewards, the update notice and deleted scores. xUnit builds the
 * class anew for each test, so each test starts its own server and Dispose ends it. Join starts a
 * game that points at that server; tests that need codes or a version on the server first call
 * Manage, and the rename test writes its rows over HTTP.
 */
using Ostrevia.Services;
using Ostrevia.Services.Tests;

namespace Ostrevia.Game.Tests;

/// <summary>Default games against a default server in its own process.</summary>
public sealed class RealServerTests : IDisposable
{
    readonly ServerProcess server = new ServerProcess().Start();

    TestGame Join(object? keys = null) => TestGame.With(keys, configure: options => options with { Server = server.Address });

    [Fact]
    public void TwoGamesSeeEachOtherOnTheBoardsAndKeepTheirRowsAfterARestart()
    {
        using var maja = Join(new { user = "Maja", subs = 900 });
        using var rival = Join(new { user = "<b>R|val", subs = 700 });
        IEnumerable<string> Ranking(TestGame game)
        {
            game.Press("rankingMenuClicked", "rankingClicked");
            game.Wait(0.5);
            // Ranking rows are told from the screen's other texts by their ": " and final "00", so
            // the scores in this test must be whole hundreds.
            return game.Texts().Where(text => text.EndsWith("00") && text.Contains(": "));
        }

        // The rival's game is already running here, yet its row is expected only after it has
        // opened the board itself, so the order of these reads matters.
        Assert.Equal(["1. Maja: 900"], Ranking(maja));
        Assert.Equal(["1. Maja: 900", "2. <b>R|val: 700"], Ranking(rival));
        maja.Restart();
        Assert.Equal(["1. Maja: 900", "2. <b>R|val: 700"], Ranking(maja));
        Assert.DoesNotContain(maja.Log, line => line.Contains(maja.Game.Data.DeviceId));
    }

    [Fact]
    public void FiveFriendsWhoRedeemACodeArePaidAndEarnItsOwnerTheAnimatedName()
    {
        using var owner = Join(new { checkCode = 1, usernameCode = "Z9876z" });
        for (var i = 0; i < 5; i++)
        {
            using var friend = Join(new { subs = 500 });
            friend.Press("recruterClicked");
            friend.Type("wpisanyKod", "Z9876z");
            friend.Press("wykorzystaj");
            // The friend's game is disposed at the end of each pass, so its redemption has to get
            // through before then for the owner to be credited.
            friend.Wait(0);
            Assert.Equal(350, friend.Number("money"));
        }

        owner.Wait(31);
        owner.Press("recruterClicked");

        Assert.Equal(("5", 1), (owner.Show("invitedText"), owner.Number("checkAnimowana")));
    }

    [Fact]
    public void EachPromoRewardArrives()
    {
        (string Value, string Message, string Key, int Saved)[] rewards =
        [
            ("dodatek", "1500 subscribes", "money", 600),
            ("bonus", "COLORFULL", "animatedCheck", 1),
            ("veryfication", "VERYFICATION", "veryfication", 1),
            ("100k", "100 000", "subs", 101_500),
        ];
        // The last reward lifts the channel past 100,000 subs; check100k = 1 keeps that
        // milestone's pop-up from covering the screen.
        using var game = Join(new { check100k = 1 });
        // A code is redeemed for the player's account, so the login comes first.
        game.Wait(0);
        game.Press("settingsClicked", "promoCodeClicked");

        // The rewards add up in one game, so their order matters: "dodatek" brings 1500 subs and
        // lifts money from 100 to 600, and "100k" then makes 101,500 subs.
        foreach (var (value, message, key, saved) in rewards)
        {
            server.Manage("promo", "add", $"My {value}/1", value);
            game.Type("inputCode", $"My {value}/1");
            game.Press("RedeemCode");
            game.Wait(0);
            Assert.Contains(message, game.Show("showRewardText"));
            Assert.Equal(saved, game.Number(key));
        }
        Assert.Equal(1100, game.Number("money"));
    }

    [Fact]
    public void ANewerPublishedVersionCoversTheGame()
    {
        server.Manage("publish-version", "99");
        using var game = Join();

        game.Wait(6);

        Assert.Equal(["updateGame"], game.Controls());
    }

    [Fact]
    public async Task ARenameDeletesTheOldNamesEntriesFromTheFirstFourScoreBoards()
    {
        var boards = new ServiceSettings().ScoreBoards;
        using var http = new HttpClient { BaseAddress = server.Address };
        Task<string[]> Read() => Task.WhenAll(boards.Select(board => http.GetStringAsync($"lb/{board.PublicCode}/pipe/")));
        // Puts a row under the old name on each board, with the name's space sent as "+". The
        // game's delete must name the same player for the row to go.
        await Task.WhenAll(boards.Select(board => http.GetStringAsync($"lb/{board.PrivateCode}/add/A%2FB+c%3F%23a1234b/7")));
        using var game = Join(new { user = "A/B c?", checkCode = 1, usernameCode = "a1234b" });

        game.Press("usernameClicked", "usernameBack");
        game.Wait(0);
        // Opening and closing the name screen without a change must delete nothing, so no board
        // may read as empty yet.
        Assert.DoesNotContain("", await Read());

        game.Press("usernameClicked");
        game.Type("username", "New");
        game.Press("usernameBack");
        game.Wait(0);
        Assert.Equal([true, true, true, true, false, false], (await Read()).Select(rows => rows == ""));
    }

    public void Dispose() => server.Dispose();
}
