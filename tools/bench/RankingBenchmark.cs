using System.Diagnostics;
using System.Net.Http.Json;
using Ostrevia.Services;
using Ostrevia.Services.Storage;

namespace Ostrevia.Bench;

/// <summary>Times ranking reads, from the request to the JSON reply, with 100,000 players stored.</summary>
static class RankingBenchmark
{
    const int Players = 100_000;
    const int WarmUpReads = 100;
    const int Reads = 2_000;
    const int GoalMilliseconds = 20;

    public static async Task Run(TextWriter report)
    {
        var folder = Directory.CreateTempSubdirectory("ostrevia-bench-");
        try
        {
            var random = new Random(1);
            var tokens = Populate(folder.FullName, random);
            using var http = new HttpClient(new InProcessHandler(folder.FullName)) { BaseAddress = new("http://localhost/api/") };
            foreach (var operation in new[] { "ranking", "ranking-around" })
            {
                List<double> times = [];
                foreach (var token in random.GetItems(tokens, WarmUpReads + Reads))
                    times.Add(await TimeRead(http, operation, token));

                var sorted = times.Skip(WarmUpReads).Order().ToList();
                report.WriteLine(
                    $"{operation} of {Players:N0} players: median {sorted[Reads / 2]:F2} ms, " +
                    $"99th percentile {sorted[Reads * 99 / 100]:F2} ms (goal: under {GoalMilliseconds} ms)");
            }
        }
        finally
        {
            folder.Delete(recursive: true);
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
                rankings.Update(session.Player, Statistic.PlatformScore, (int)Math.Pow(10, random.NextDouble() * 9));
                rankings.Update(session.Player, Statistic.Money, random.Next(1_000_000));
                tokens[i] = session.Token;
            }
        });
        return tokens;
    }

    static async Task<double> TimeRead(HttpClient http, string operation, string token)
    {
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        var start = Stopwatch.GetTimestamp();
        using var reply = await http.PostAsJsonAsync(operation, new { statistic = nameof(Statistic.PlatformScore), count = 6 });
        reply.EnsureSuccessStatusCode();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
