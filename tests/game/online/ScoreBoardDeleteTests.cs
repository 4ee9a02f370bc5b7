using Reply = Ostrevia.Game.Tests.StandInServer.Reply;

namespace Ostrevia.Game.Tests;

/// <summary>The deletes that a rename sends, against a server that is slow to answer them.</summary>
public sealed class ScoreBoardDeleteTests : IDisposable
{
    readonly ManualResetEventSlim released = new();
    readonly StandInServer server;
    readonly Lock counting = new();
    int onTheWire;
    int mostOnTheWire;

    public ScoreBoardDeleteTests() => server = new((_, path) => path.Contains("/delete/") ? Held() : Reply.Ok(""));

    public void Dispose()
    {
        released.Set();
        server.Dispose();
        released.Dispose();
    }

    // Each rename deletes the old name from four boards; a delete still waiting answers for the same one asked again, and
    // none goes for the name that the channel holds by its turn.
    [Theory]
    [InlineData("30 names", 120)]
    [InlineData("two names in turn", 8)]
    public void RenamesSendAFewDeletesAtOnceAndJoinThoseThatWait(string renames, int deletes)
    {
        using var game = TestGame.With(new { user = "Maja", checkCode = 1, usernameCode = "a1234b" }, configure: server.Connect);
        game.Wait(0);
        for (var rename = 0; rename < 30; rename++)
        {
            game.Press("usernameClicked");
            game.Type("username", renames == "30 names" ? $"Name {rename}" : rename % 2 == 0 ? "Ann" : "Bob");
            game.Press("usernameBack");
        }

        // The first two reach the server in their own time; no third follows them while they wait.
        Assert.True(SpinWait.SpinUntil(() => Deletes().Length >= 2, TimeSpan.FromSeconds(5)));
        Thread.Sleep(200);
        Assert.Equal(2, Deletes().Length);
        released.Set();
        game.Wait(0);

        Assert.Equal(2, mostOnTheWire);
        var sent = Deletes();
        Assert.Equal(deletes, sent.Length);
        Assert.Equal(sent.Distinct(), sent);
        Assert.Equal(["Maja%23a1234b", "Maja%23a1234b"], sent[..2].Select(path => path.Split('/')[^1]));
    }

    // A delete of a name left behind lapses once the channel holds that name again; one for a league left behind does not.
    [Theory]
    [InlineData("", "A Maja, B Maja, C Maja, D Maja, A Bob, B Bob, C Bob, D Bob")]
    [InlineData("levelLeague", "A Maja, B Maja, C Maja, D Maja, A Alice, B Alice, A Bob, B Bob, C Bob, D Bob")]
    public void ADeleteThatWaitsForANameTakenBackIsNeverSent(string leagueLeft, string deletes)
    {
        var keys = new { user = "Maja", checkCode = 1, usernameCode = "a1234b", subs = 1e8 };
        using var game = TestGame.FromFile(
            ScratchSave.Json(Language.English, RecordingBackend.AwardsSeen, keys), server.Connect);
        game.Wait(0);
        foreach (var name in new[] { "Alice", "Bob", "Alice" })
        {
            game.Press("usernameClicked");
            game.Type("username", name);
            game.Press("usernameBack");
        }

        if (leagueLeft != "")
            game.Press("rankingMenuClicked", leagueLeft);
        Assert.True(SpinWait.SpinUntil(() => Deletes().Length >= 2, TimeSpan.FromSeconds(5)));
        released.Set();
        game.Wait(0);

        var boards = new GameSettings().ScoreBoards.Select(board => board.PrivateCode).ToList();
        Assert.Equal(
            deletes.Split(", "),
            from path in Deletes()
            let segments = path.Split('/')
            let board = (ScoreBoard)boards.IndexOf(segments[^3])
            orderby segments[^1] != "Maja%23a1234b", segments[^1], board
            select $"{board} {Uri.UnescapeDataString(segments[^1]).Split('#')[0]}");
    }

    string[] Deletes() => [.. server.Requests.Where(request => request.Contains("/delete/"))];

    Reply Held()
    {
        lock (counting)
            mostOnTheWire = Math.Max(mostOnTheWire, ++onTheWire);
        released.Wait(TimeSpan.FromSeconds(10));
        lock (counting)
            onTheWire--;
        return Reply.Ok("OK");
    }
}
