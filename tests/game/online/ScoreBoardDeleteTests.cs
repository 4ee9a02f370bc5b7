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

    // Each rename deletes the old name from four boards; a delete still waiting answers for the same one asked again.
    [Theory]
    [InlineData("30 names", 120)]
    [InlineData("two names in turn", 12)]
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
