using System.Diagnostics;
using System.Net.Http.Json;
using Ostrevia.Services;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// Times pages from deep places on the load run's file of a million players and a million invite codes, over a socket:
/// invite-board pages from place 900,000 in the first seconds after a start, while the board's order loads, and ranking
/// pages from places 0 to 900,000 once it is loaded.
/// </summary>
static class DeepPagesBenchmark
{
    static readonly ServiceSettings Settings = new();
    static readonly int[] Places = [0, 200_000, 900_000];

    /// <param name="program">The server to measure; by default the one built beside the benchmark.</param>
    /// <param name="seeded">A folder that keeps the seeded database between runs, as for the load run.</param>
    public static async Task Run(TextWriter report, string? program = null, string? seeded = null)
    {
        using var server = new ServerProcess { Program = program ?? Path.Combine(AppContext.BaseDirectory, "Ostrevia.Server.dll") };
        LoadBenchmark.Prepare(report, server.DataDir, seeded);
        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), """{ "rateLimits": { "logins": 1000000, "reads": 100000000 } }""");
        server.Start();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };

        await BoardWhileLoading(report, http);
        await Rankings(report, http);
    }

    /// <summary>One page after another from place 900,000, from the first read of the board on.</summary>
    static async Task BoardWhileLoading(TextWriter report, HttpClient http)
    {
        var page = $"lb/{Settings.InviteBoard.PublicCode}/pipe/?start=900000";
        var clock = Stopwatch.StartNew();
        List<(double At, double Took)> times = [];
        while (clock.Elapsed < TimeSpan.FromSeconds(6))
        {
            var begin = clock.Elapsed;
            await http.GetStringAsync(page);
            times.Add((begin.TotalSeconds, (clock.Elapsed - begin).TotalMilliseconds));
        }
        var early = times.Where(time => time.At < 2).Select(time => time.Took).ToList();
        var late = times.Where(time => time.At >= 4).Select(time => time.Took).ToList();
        report.WriteLine(
            $"invite-board page from place 900,000: the first {times[0].Took:F0} ms; in the first 2 s " +
            $"{early.Count} pages, median {Median(early):F0} ms, longest {early.Max():F0} ms; from 4 s on median {Median(late):F2} ms");
    }

    /// <summary>The median of 30 ranking pages of six from each place, once a first read has had 5 s to load the order.</summary>
    static async Task Rankings(TextWriter report, HttpClient http)
    {
        using var login = await http.PostAsJsonAsync("api/login", new { deviceId = "deep-pages-benchmark-device" });
        http.DefaultRequestHeaders.Authorization = new("Bearer", (await login.Content.ReadFromJsonAsync<Login>())!.Token);
        async Task<double> Page(int start)
        {
            var begin = Stopwatch.GetTimestamp();
            using var reply = await http.PostAsJsonAsync("api/ranking", new { statistic = "Money", start, count = 6 });
            reply.EnsureSuccessStatusCode();
            return Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
        }

        var first = await Page(900_000);
        await Task.Delay(TimeSpan.FromSeconds(5));
        List<string> medians = [];
        foreach (var start in Places)
        {
            List<double> times = [];
            for (var i = 0; i < 40; i++)
                times.Add(await Page(start));
            medians.Add($"{start:N0} {Median(times.Skip(10)):F2} ms");
        }
        report.WriteLine($"ranking page of six: the first, from 900,000, {first:F0} ms; then the median from place {string.Join(", ", medians)}");
    }

    sealed record Login(string Token);

    static double Median(IEnumerable<double> times)
    {
        var sorted = times.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }
}
