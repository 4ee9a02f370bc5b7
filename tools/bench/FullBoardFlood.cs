using System.Diagnostics;
using System.Net;
using Ostrevia.Services;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// Squatters on full boards of a thousand names. On one board, a thousand names of 0 come first, then a thousand
/// players; on another, the players come first, and each player's entry is deleted and a name of 0 written in its
/// place before the player writes a higher score. Then 500 addresses flood the first board with new names of 0 on 64
/// connections for 20 seconds. Counts the writes answered OK and 507, and the players still on the boards.
/// </summary>
static class FullBoardFlood
{
    const int Players = 1_000;
    const int Addresses = 500;
    const int Connections = 64;

    static readonly TimeSpan Flood = TimeSpan.FromSeconds(20);
    static readonly ServiceSettings Settings = new();

    /// <param name="program">The server to measure; by default the one built beside the benchmark.</param>
    public static async Task Run(TextWriter report, string? program = null)
    {
        using var server = new ServerProcess { Program = program ?? Path.Combine(AppContext.BaseDirectory, "Ostrevia.Server.dll") };
        File.WriteAllText(
            Path.Combine(server.DataDir, "settings.json"), $$"""{ "trustedProxies": ["127.0.0.1"], "boardSize": {{Players}} }""");
        server.Start();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Connections })
        {
            BaseAddress = server.Address,
            Timeout = TimeSpan.FromSeconds(30),
        };
        var (first, second) = (Settings.ScoreBoards[0], Settings.ScoreBoards[1]);
        var players = Enumerable.Range(0, Players).Select(i => (Name: $"player{i:D4}", Score: 1 + i % 5)).ToList();
        // Each write from an address of its own among a few hundred, well within what each may send.
        async Task<long[]> Send(BoardCodes board, IEnumerable<string> requests)
        {
            var counts = new long[600];
            var all = requests.ToList();
            foreach (var chunk in all.Select((request, i) => (request, i)).Chunk(Connections))
            {
                foreach (var status in await Task.WhenAll(chunk.Select(each => Write(http, board, each.request, $"10.1.{each.i % 250}.{each.i / 250 % 250}"))))
                    counts[(int)status]++;
            }
            return counts;
        }
        async Task<int> Stayed(BoardCodes board)
        {
            var rows = (await http.GetStringAsync($"lb/{board.PublicCode}/pipe/")).Split('\n').ToHashSet();
            return players.Count(player => rows.Any(row => row.StartsWith($"{player.Name}|", StringComparison.Ordinal)));
        }

        await Send(first, Enumerable.Range(0, Players).Select(i => $"add/squatter{i:D4}/0"));
        var newcomers = await Send(first, players.Select(player => $"add/{player.Name}/{player.Score}"));
        report.WriteLine(
            $"a board of {Players:N0} filled by names of 0: of {Players:N0} players with scores of 1 to 5, " +
            $"{newcomers[200]:N0} answered OK and {newcomers[507]:N0} 507; {await Stayed(first):N0} on the board");

        await Send(second, players.Select(player => $"add/{player.Name}/{player.Score}"));
        await Send(second, players.Select(player => $"delete/{player.Name}"));
        await Send(second, players.Select(player => $"add/x{player.Name}/0"));
        var rewrites = await Send(second, players.Select(player => $"add/{player.Name}/{player.Score + 1}"));
        report.WriteLine(
            $"each player's entry deleted and a name of 0 written in its place: of {Players:N0} higher re-writes, " +
            $"{rewrites[200]:N0} answered OK and {rewrites[507]:N0} 507; {await Stayed(second):N0} on the board");

        var flood = new long[600];
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Connections).Select(connection => Task.Run(async () =>
        {
            var random = new Random(connection);
            for (var i = 0; clock.Elapsed < Flood; i++)
            {
                var address = random.Next(Addresses);
                var status = await Write(http, first, $"add/new{connection:D2}x{i}/0", $"198.51.{address >> 8}.{address & 255}");
                Interlocked.Increment(ref flood[(int)status]);
            }
        })));
        report.WriteLine(
            $"then new names of 0 from {Addresses} addresses for {Flood.TotalSeconds:F0} s: answered OK {flood[200]:N0} times, " +
            $"507 {flood[507]:N0} times and 429 {flood[429]:N0} times; {await Stayed(first):N0} of the {Players:N0} players on the board");
    }

    static async Task<HttpStatusCode> Write(HttpClient http, BoardCodes board, string request, string address)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, $"lb/{board.PrivateCode}/{request}")
        {
            Headers = { { "X-Forwarded-For", address } },
        };
        using var reply = await http.SendAsync(message);
        return reply.StatusCode;
    }
}
