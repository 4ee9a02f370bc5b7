/*
 * Drives the recruiting screen by presses and typed codes against a scripted server, and reads
 * back the texts and save values. A test hands Serving a function for the invite board's text, and
 * the server's Connect plugs into the game's options. Board lines have the form code|count.
 * Recruiter opens the screen with a ready save whose own code is a1234b, and Redeem enters one
 * code and waits briefly for what it sets off.
 */
namespace Ostrevia.Game.Tests;

public class InviteTests
{
    static readonly string InviteBoard = new GameSettings().InviteBoard.PublicCode;

    static TestGame Recruiter(double subs, ScriptedServer server)
    {
        var game = TestGame.With(
            new { subs, checkCode = 1, usernameCode = "a1234b", games = 1, minecraft2 = 1 }, configure: server.Connect);
        game.Wait(0);
        game.Press("recruterClicked");
        return game;
    }

    /// <summary>
    /// The function runs at each request, so a test that reassigns its board variable changes what
    /// the next read gets. A null result stands for a failed read, while paths without the board's
    /// code get an empty text.
    /// </summary>
    static ScriptedServer Serving(Func<string?> board) => new(path => path.Contains(InviteBoard) ? board() : "");

    static void Redeem(TestGame game, string code)
    {
        game.Type("wpisanyKod", code);
        game.Press("wykorzystaj");
        game.Wait(0.1);
    }

    [Fact]
    public void ARefusedCodeSaysTheFirstThingWrongWithItAndGrantsNothing()
    {
        // With 499.9 subscribers the last refusal holds for all these codes, so the earlier
        // messages also prove that length, form and own code are checked before subscribers.
        // A1234b differs from the own code only in case and passes as somebody else's.
        using var game = Recruiter(subs: 499.9, Serving(() => ""));
        (string Code, string Message)[] refusals =
        [
            ("", "Code is too short"),
            ("a123", "Code is too short"),
            ("c5678dd", "Code is too long"),
            ("ż5678d", "Code is wrong"),
            ("c56x8d", "Code is wrong"),
            ("c56789", "Code is wrong"),
            ("a1234b", "Not this time :)"),
            ("A1234b", "You must have at least 500 subscribers"),
        ];

        foreach (var (code, message) in refusals)
        {
            Redeem(game, code);
            Assert.Equal(message, game.Show("kodText"));
        }
        game.Press("recruterBack", "recruterClicked");

        Assert.Null(game.Show("kodText"));
        Assert.Equal((100, 0), (game.Number("money"), game.Number("checkWpisane")));
    }

    [Theory, InlineData("c567d"), InlineData("c567/d")]
    public void ACodePaysOnceAndForGoodEvenWithTheServerDown(string code)
    {
        using var game = Recruiter(subs: 500, new ScriptedServer(_ => null));

        Redeem(game, code);
        // Calls the handler directly, past the button, to show that a second use pays nothing: 100
        // becomes 350 once, and both the sum and the code outlast the restart.
        game.Find<invite>(SceneNames.Invite).wykorzystaj();
        game.Restart();
        game.Press("recruterClicked");

        Assert.Equal((350, code, "Wrote code"), (game.Number("money"), game.Show("wpisanyKod"), game.Show("wpiszKod")));
        Assert.False(game.CanPress("wykorzystaj") || game.CanPress("wpisanyKod"));
    }

    [Fact]
    public void AUseIsCountedOnceOnTopOfTheExactCodesLatestCount()
    {
        var board = "c567d|1";
        var server = Serving(() => board);
        using var game = Recruiter(subs: 500, server);
        // Changed after the screen is open, so the count sent must come from a newer read: 4 + 1
        // gives c567d/5. The line for c567dd would give 10 if codes were matched by their
        // beginning.
        board = "c567d|4\nc567dd|9";

        Redeem(game, "c567d");
        game.Wait(31);

        Assert.Equal(
            ["c567d/0", "c567d/5"],
            server.Paths.Where(path => path.Contains("/add/")).Select(path => path.Split("/add/")[1]));
    }

    [Fact]
    public void TheOwnCountComesFromTheLastGoodReadAndEarnsEachGiftOnce()
    {
        // Only the third line counts: the others lack a separator, are blank, have no numeric
        // count or merely contain the code. The extra field after 16 does no harm.
        string? board = "broken\n\na1234b|16|extra\na1234b|many\nxa1234b|99\n";
        using var game = TestGame.With(
            new { checkCode = 1, usernameCode = "a1234b", games = 1, minecraft2 = 1 }, configure: Serving(() => board).Connect);
        // The good read has to arrive before the board turns null; the later failure must then
        // leave 16 standing.
        game.Wait(0);
        board = null;
        game.Wait(31);

        game.Press("recruterClicked");
        Assert.Equal(
            ["16", "5/5", "15/15", "16/30"],
            new[] { "invitedText", "level1Text", "level2Text", "level3Text" }.Select(game.Show));
        // With 16 invited, both the 5 and 15 marks are reached, yet the first opening grants one
        // gift. Further openings bring the second and raise games from 1 to 2, not higher.
        Assert.Equal((1, 0), (game.Number("checkAnimowana"), game.Number("checkFifa")));

        game.Press("recruterBack", "recruterClicked", "recruterBack", "recruterClicked");
        Assert.Equal((1, 2, 2), (game.Number("checkFifa"), game.Number("games"), game.Number("fifaNumber")));
        Assert.InRange(game.Number("popularityFifa"), 30, 69);
    }

    [Fact]
    public void AGiftPanelTurnsOverUntilTheScreenIsOpenedAgain()
    {
        using var game = Recruiter(subs: 0, Serving(() => ""));

        game.Press("gift1Clicked", "gift2Clicked", "gift1Clicked");
        Assert.Null(game.Show("nagrodaAnimowanaText"));
        Assert.Contains("FIFA 21", game.Show("nagrodaFifaText"));

        game.Press("recruterBack", "recruterClicked");
        Assert.Null(game.Show("nagrodaFifaText"));
    }
}
