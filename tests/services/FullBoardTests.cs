namespace Ostrevia.Services.Tests;

/// <summary>Full boards of the real server: whoever sends the names, the best scores stay.</summary>
public sealed class FullBoardTests : IDisposable
{
    const HttpStatusCode Ok = HttpStatusCode.OK, Refused = HttpStatusCode.InsufficientStorage;

    static readonly ServiceSettings Settings = new();

    readonly ServerProcess server = new();
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 32 });

    public FullBoardTests()
    {
        // A file that still names the days once kept for names written lately loads as before.
        File.WriteAllText(
            Path.Combine(server.DataDir, "settings.json"),
            """{ "boardSize": 3, "keepWrittenDays": 30, "rateLimits": { "writes": 100000, "reads": 100000 } }""");
        server.Start();
    }

    async Task<HttpStatusCode> Send(BoardCodes board, string request)
    {
        using var reply = await http.GetAsync(new Uri(server.Address, $"lb/{board.PrivateCode}/{request}"));
        return reply.StatusCode;
    }

    Task<string> Read(BoardCodes board) => http.GetStringAsync(new Uri(server.Address, $"lb/{board.PublicCode}/pipe/"));

    [Fact]
    public async Task ANewNameTakesThePlaceOfTheLowestUnwrittenLongestUnlessItIsLower()
    {
        var (score, invites) = (Settings.ScoreBoards[0], Settings.InviteBoard);
        // Each step: the board, the request, its answer and, where it changes, the board after it.
        (BoardCodes Board, string Request, HttpStatusCode Status, string? After)[] steps =
        [
            // Squatters fill the board with the lowest score there is: a player's code still gets on, in the place of
            // the first of them, and so does each newcomer of any higher score.
            (invites, "add/s1/0", Ok, null), (invites, "add/s2/0", Ok, null), (invites, "add/s3/0", Ok, null),
            (invites, "add/a1234b/0", Ok, "a1234b|0\ns2|0\ns3|0\n"),
            (invites, "add/big/1000000", Ok, "big|1000000\na1234b|0\ns3|0\n"),
            (invites, "add/a1234b/1", Ok, "big|1000000\na1234b|1\ns3|0\n"),
            (score, "add/a/1", Ok, null), (score, "add/b/1", Ok, null), (score, "add/c/1", Ok, "a|1\nb|1\nc|1\n"),
            // A lower score changes nothing; an equal one takes the place of the one unwritten longest, which a raise
            // renews: b was raised before a.
            (score, "add/d/0", Refused, "a|1\nb|1\nc|1\n"), (score, "add/b/2", Ok, null), (score, "add/a/2", Ok, null),
            (score, "add/d/1", Ok, "a|2\nb|2\nd|1\n"), (score, "add/e/2", Ok, "a|2\nb|2\ne|2\n"),
            (score, "add/f/2", Ok, "a|2\ne|2\nf|2\n"),
            // Whoever deletes an honest player's entry and writes a name of 0 in its place keeps out none of the
            // player's later, higher writes.
            (score, "delete/a", Ok, null), (score, "add/squat/0", Ok, "e|2\nf|2\nsquat|0\n"),
            (score, "add/a/4", Ok, "a|4\ne|2\nf|2\n"), (score, "add/g/1", Refused, "a|4\ne|2\nf|2\n"),
        ];
        foreach (var (board, request, status, after) in steps)
        {
            Assert.True(status == await Send(board, request), request);
            if (after is not null)
                Assert.Equal(after, await Read(board));
            // Each write at a moment of its own, so that the times of writing alone tell which came first.
            await Task.Delay(3);
        }
    }

    [Fact]
    public async Task AFloodOfLowNamesNeverTakesAPlayersPlace()
    {
        var board = Settings.InviteBoard;
        foreach (var player in new[] { "p1/2", "p2/1", "p3/1" })
            Assert.Equal(Ok, await Send(board, $"add/{player}"));

        // Sent together, the names share commits.
        var flood = await Task.WhenAll(Enumerable.Range(0, 300).Select(i => Send(board, $"add/flood{i}/0")));

        Assert.All(flood, status => Assert.Equal(Refused, status));
        Assert.Equal("p1|2\np2|1\np3|1\n", await Read(board));
        Assert.Equal(Ok, await Send(board, "add/p4/1"));
        Assert.Equal("p1|2\np3|1\np4|1\n", await Read(board));
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }
}
