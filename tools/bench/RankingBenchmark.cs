/*
 * Fills a new database with players and times two ranking operations on it, first through a
 * handler inside this process and then through a real server on the same folder. The same tokens
 * in the same order serve both ways, so the difference between the two results is mainly the cost
 * of the socket and the server around the requests. Reads run one after another, and the first of
 * them are left out as warm-up.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using Ostrevia.Services;
using Ostrevia.Services.Storage;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>Times ranking reads among 100,000 players, from the request to the reply, with and without a socket.</summary>
static class RankingBenchmark
{
    const int Players = 100_000;
    const int WarmUpReads = 100;
    const int Reads = 2_000;
    const int GoalMilliseconds = 20;

    public static async Task Run(TextWriter report)
    {
        using var server = new ServerProcess();
        var random = new Random(1);
        // The fixed seed gives the same scores and the same choice of players on each run.
        // GetItems draws with replacement, so a player may be read more than once among the 2,100
        // tokens.
        var tokens = random.GetItems(Populate(server.DataDir, random), WarmUpReads + Reads);

        await Measure(report, "in the process", new InProcessHandler(server.DataDir), new("http://localhost"), tokens);
        // One client makes all the reads here, far more than the limit for one address allows.
        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), """{ "rateLimits": { "reads": 1000000 } }""");
        await Measure(report, "from the server", new SocketsHttpHandler { UseProxy = false }, server.Start().Address, tokens);
    }

    static async Task Measure(TextWriter report, string way, HttpMessageHandler handler, Uri address, string[] tokens)
    {
        // The slash at the end of the base matters: "ranking" resolves to "/api/ranking" with it,
        // and would replace "api" without it. Disposing the client also disposes the handler
        // passed in.
        using var http = new HttpClient(handler) { BaseAddress = new(address, "api/") };
        foreach (var operation in new[] { "ranking", "ranking-around" })
        {
            List<double> times = [];
            foreach (var token in tokens)
                times.Add(await TimeRead(http, operation, token));

            // The warm-up is skipped before sorting, while the times are still in the order of the
            // reads. Of the 2,000 left, the median is at index 1,000 and the 99th percentile at
            // index 1,980.
            var sorted = times.Skip(WarmUpReads).Order().ToList();
            report.WriteLine(
                $"{operation} of {Players:N0} players, {way}: median {sorted[Reads / 2]:F2} ms, " +
                $"99th percentile {sorted[Reads * 99 / 100]:F2} ms (goal: under {GoalMilliseconds} ms)");
        }
    }

    /// <summary>Stores the players, most with few subscribers and many of them tied, and gives their session tokens.</summary>
    static string[] Populate(string dataDir, Random random)
    {
        using var database = new Database(dataDir);
        var (players, rankings) = (new PlayerStore(database), new RankingStore(database));
        var tokens = new string[Players];
        database.Atomically(() =>
        {
            for (var i = 0; i < Players; i++)
            {
                var session = players.Login($"benchmark-device-{i}");
                players.Rename(session.Player, $"Channel {i}");
                // The exponent is spread evenly from 0 to 9, so scores run from 1 to just under a
                // billion and fit an int. About one player in nine, some 11,000, gets a score from
                // 1 to 9, which makes the many ties.
                rankings.Update(session.Player, Statistic.PlatformScore, (int)Math.Pow(10, random.NextDouble() * 9));
                rankings.Update(session.Player, Statistic.Money, random.Next(1_000_000));
                tokens[i] = session.Token;
            }
        });
        return tokens;
    }

    static async Task<double> TimeRead(HttpClient http, string operation, string token)
    {
        // The header belongs to the shared client, which works only because the reads do not
        // overlap.
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        var start = Stopwatch.GetTimestamp();
        // The call returns once the whole body has been read, so the time includes the transfer
        // and not just the headers.
        using var reply = await http.PostAsJsonAsync(operation, new { statistic = nameof(Statistic.PlatformScore), count = 6 });
        reply.EnsureSuccessStatusCode();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
