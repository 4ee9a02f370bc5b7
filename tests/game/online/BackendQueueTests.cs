using System.Text.Json.Nodes;
using Reply = Ostrevia.Game.Tests.StandInServer.Reply;

namespace Ostrevia.Game.Tests;

/// <summary>How the calls to the backend wait for each other, against a server that holds some of its replies back.</summary>
public sealed class BackendQueueTests : IDisposable
{
    readonly ManualResetEventSlim released = new();
    readonly StandInServer server;

    /// <summary>Requests whose path holds this are answered only once the test releases them.</summary>
    string held = "nothing";

    int rankingStatus = 200;

    public BackendQueueTests() => server = new((_, path) =>
    {
        if (path.Contains(held))
            released.Wait(TimeSpan.FromSeconds(10));
        return path switch
        {
            _ when path.Contains("/api/login") => Reply.Ok("""{"playerId":"OWN","token":"token"}"""),
            _ when path.Contains("/api/ranking") => Reply.Ok("""{"entries":[]}""") with { Status = rankingStatus },
            _ => Reply.Ok("{}"),
        };
    });

    public void Dispose()
    {
        released.Set();
        server.Dispose();
        released.Dispose();
    }

    // The backend keeps each player's best of every statistic, so a lower value must never take a higher one's place.
    [Theory]
    [InlineData("/api/login", 1000, 200, "Money 1000", "Maja 2")]
    [InlineData("/api/login", 200, 1000, "Money 1000", "Maja 2")]
    [InlineData("/api/statistic", 1000, 200, "Money 1000", "Maja, Maja 2")]
    [InlineData("/api/statistic", 200, 1000, "Money 200, Money 1000", "Maja, Maja 2")]
    public void AStatisticAskedAgainKeepsTheHigherValueAndANameTheNewest(
        string heldBack, int first, int second, string statistics, string names)
    {
        held = heldBack == "/api/login" ? heldBack : held;
        using var game = TestGame.With(new { user = "Maja", money = first }, configure: server.Connect);
        game.Press("rankingMenuClicked", "rankingClicked");
        if (heldBack != "/api/login")
        {
            game.Wait(0.1);
            held = heldBack;
        }

        var screens = game.Find<CanvasManager>(SceneNames.Screens);
        game.Press("optionsClicked", "GetMoney");
        (game.Channel.money, screens.username) = (second, "Maja 2");
        game.Press("optionsClicked", "GetMoney");
        released.Set();
        game.Wait(0.1);

        Assert.Equal(statistics, string.Join(", ", Calls("statistic").Where(call => call.StartsWith("Money"))));
        Assert.Equal(names, string.Join(", ", Calls("display-name")));
    }

    [Theory, InlineData(200), InlineData(500)]
    public void AHandlerThatAsksAgainGetsACallOfItsOwn(int status)
    {
        rankingStatus = status;
        using var game = TestGame.With(configure: server.Connect);
        var host = game.Game.Scene.Host;
        var client = new BackendClient(host.Web, new GameSettings { Server = server.Address }, host.Log);
        var answers = 0;
        void Ask() => client.GetLeaderboard("Money", 0, 6, _ => Answered(), _ => Answered());
        void Answered()
        {
            if (++answers == 1)
                Ask();
        }

        client.Login("device", _ => { }, _ => { });
        Ask();
        game.Wait(0.1);

        Assert.Equal(2, answers);
        Assert.Equal(2, server.Requests.Count(request => request.Contains("/api/ranking")));
    }

    /// <summary>The values of each call of an operation that reached the server, in order.</summary>
    IEnumerable<string> Calls(string operation) =>
        from post in server.Posted
        where post.Path == $"/api/{operation}"
        select string.Join(' ', JsonNode.Parse(post.Body)!.AsObject().Select(field => field.Value));
}
