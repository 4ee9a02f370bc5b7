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

    /// <summary>The first request whose path holds this gets <see cref="failure"/> for an answer.</summary>
    string failing = "nothing";

    string failure = "";
    int hasFailed;
    int rankingStatus = 200;

    public BackendQueueTests() => server = new((_, path) =>
    {
        if (path.Contains(held))
            released.Wait(TimeSpan.FromSeconds(10));
        if (path.Contains(failing) && Interlocked.Exchange(ref hasFailed, 1) == 0)
            return Failure(failure);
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
        var client = new BackendClient(host.Web, new GameSettings { Server = server.Address }, game.Game.Scene);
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

    // The backend keeps each player's best, so a value that may not have reached it goes with the next upload of its
    // statistic, as the higher of the two; a refusal is final, but not a call turned away as one too many.
    [Theory]
    [InlineData(NoAnswerInTime, "Money 1000, Money 1000")]
    [InlineData(Reset, "Money 1000, Money 1000")]
    [InlineData("503", "Money 1000, Money 1000")]
    [InlineData("429", "Money 1000, Money 1000")]
    [InlineData("400", "Money 1000, Money 200")]
    public void AnUploadThatGotNoAnswerGoesWithTheNextOfItsStatistic(string answer, string statistics)
    {
        using var game = Connect(new { user = "Maja", money = 1000 });
        game.Press("rankingMenuClicked", "rankingClicked");
        game.Wait(0.1);
        (failing, failure) = ("/api/statistic", answer);

        game.Press("optionsClicked", "GetMoney");
        game.Wait(0.1);
        game.Channel.money = 200;
        game.Press("optionsClicked", "GetMoney");
        game.Wait(0.1);

        Assert.Equal(statistics, string.Join(", ", Calls("statistic").Where(call => call.StartsWith("Money"))));
    }

    // Only the call on the wire fails: a name asked for meanwhile, and the board, still go out after it.
    [Theory, InlineData(NoAnswerInTime), InlineData(Reset), InlineData("503")]
    public void CallsBehindOneThatGotNoAnswerStillGoOutInTurn(string answer)
    {
        using var game = Connect(new { user = "Maja", money = 1000 });
        game.Press("rankingMenuClicked", "rankingClicked");
        game.Wait(0.1);
        (held, failing, failure) = ("/api/display-name", "/api/display-name", answer);

        game.Press("optionsClicked", "GetMoney");
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Game.RunFrames(1);
                return Calls("display-name").Count() == 2;
            },
            TimeSpan.FromSeconds(5)));
        game.Find<CanvasManager>(SceneNames.Screens).username = "Maja 2";
        game.Press("optionsClicked", "GetMoney");
        released.Set();
        game.Wait(0.1);

        Assert.Equal("Maja, Maja, Maja 2", string.Join(", ", Calls("display-name")));
        Assert.Equal(["Money 1000", "Money 1000"], Calls("statistic").Where(call => call.StartsWith("Money")));
        Assert.Contains("Money 0 6", Calls("ranking"));
    }

    // A handler that throws is the game's fault, and its own: the others who joined its call still hear, and each failure
    // is logged.
    [Theory, InlineData(200), InlineData(500)]
    public void AHandlerThatThrowsLeavesTheOthersOfItsCallToHear(int status)
    {
        rankingStatus = status;
        using var game = Connect();
        var scene = game.Game.Scene;
        var client = new BackendClient(scene.Host.Web, new GameSettings { Server = server.Address }, scene);
        var heard = new List<string>();
        void Ask(string asker) => client.GetLeaderboard("Money", 0, 6, _ => Hear(asker), _ => Hear(asker));
        void Hear(string asker)
        {
            heard.Add(asker);
            if (asker != "last")
                throw new InvalidOperationException($"{asker} fails");
        }

        client.Login("device", _ => { }, _ => { });
        Ask("first");
        Ask("second");
        Ask("last");

        Assert.Throws<PlayException>(() => game.Wait(0.1));
        Assert.Equal(["first", "second", "last"], heard);
        Assert.Equal(1, server.Requests.Count(request => request.Contains("/api/ranking")));
        Assert.Equal(2, game.Log.Count(line => line.Contains("InvalidOperationException: ")));
    }

    const string NoAnswerInTime = "no answer in time";
    const string Reset = "a reset";

    /// <summary>Shorter than the game's own timeout, so that a server that never answers fails a call soon.</summary>
    const double TimeoutSeconds = 1;

    TestGame Connect(object? keys = null) => TestGame.With(keys, configure: options => server.Connect(options) with
    {
        Customize = host => options.Customize(host) with
        {
            Web = new WebClient(() => new SocketsHttpHandler(), TimeoutSeconds),
        },
    });

    static Reply Failure(string answer)
    {
        if (answer == NoAnswerInTime)
            Thread.Sleep(TimeSpan.FromSeconds(TimeoutSeconds + 0.5));
        return answer switch
        {
            NoAnswerInTime => Reply.Ok("{}"),
            Reset => Reply.Ok("") with { Ending = StandInServer.Ending.Unanswered },
            _ => new(int.Parse(answer, System.Globalization.CultureInfo.InvariantCulture), []),
        };
    }

    /// <summary>The values of each call of an operation that reached the server, in order.</summary>
    IEnumerable<string> Calls(string operation) =>
        from post in server.Posted
        where post.Path == $"/api/{operation}"
        select string.Join(' ', JsonNode.Parse(post.Body)!.AsObject().Select(field => field.Value));
}
