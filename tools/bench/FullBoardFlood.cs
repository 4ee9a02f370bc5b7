using System.Diagnostics;
using System.Net;
using Ostrevia.Services;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// A flood of new names on a full board: a thousand players write their invite codes to a board of a thousand, and then
/// 500 addresses send new names as fast as they are answered. Counts how many of the players are still on the board.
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

        // Most players' codes were used a few times, some never.
        var players = Enumerable.Range(0, Players).Select(i => (Name: $"player{i:D4}", Score: i % 5)).ToList();
        foreach (var chunk in players.Chunk(Connections))
        {
            await Task.WhenAll(chunk.Select(player =>
                Add(http, player.Name, player.Score, $"10.0.{player.Score}.{int.Parse(player.Name[6..]) % 250}")));
        }

        var counts = new long[600];
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Connections).Select(connection => Task.Run(async () =>
        {
            var random = new Random(connection);
            for (var i = 0; clock.Elapsed < Flood; i++)
            {
                var address = random.Next(Addresses);
                var status = await Add(http, $"new{connection:D2}x{i}", random.Next(3), $"198.51.{address >> 8}.{address & 255}");
                Interlocked.Increment(ref counts[(int)status]);
            }
        })));

        var board = await http.GetStringAsync($"lb/{Settings.InviteBoard.PublicCode}/pipe/");
        var rows = board.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        var stayed = players.Count(player => rows.Contains($"{player.Name}|{player.Score}"));
        report.WriteLine(
            $"a flood of new names on a full board of {Players:N0}, from {Addresses} addresses for {Flood.TotalSeconds:F0} s: " +
            $"{stayed:N0} of the {Players:N0} players stayed; the flood was answered OK {counts[200]:N0} times, " +
            $"507 {counts[507]:N0} times and 429 {counts[429]:N0} times");
    }

    static async Task<HttpStatusCode> Add(HttpClient http, string name, int score, string address)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, $"lb/{Settings.InviteBoard.PrivateCode}/add/{name}/{score}")
        {
            Headers = { { "X-Forwarded-For", address } },
        };
        using var reply = await http.SendAsync(request);
        return reply.StatusCode;
    }
}
