/*
 * Seeds one large database and runs three measurements on it in a fixed order. The page reads come
 * first and use the database inside this process, which closes it before the server starts on the
 * same folder. The other two go to that server over HTTP: a position read amid steady writes, then
 * reads while this process itself holds SQLite's write lock. Time and Median serve these
 * measurements.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using Microsoft.Data.Sqlite;
using Ostrevia.Services;
using Ostrevia.Services.Storage;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// Times what the store costs others on a file of a million players and a million invite codes: pages of the invite
/// board from deep places, the first position read of a statistic beside a steady stream of writes, and reads while
/// another process holds the file's write lock and a hundred writers wait.
/// </summary>
static class StoreBenchmark
{
    /// <summary>
    /// Players and Codes only word the report; how many are stored is decided by
    /// LoadBenchmark.Seed.
    /// </summary>
    const int Players = 1_000_000;
    const int Codes = 1_000_000;
    const int Writers = 100;

    static readonly ServiceSettings Settings = new();

    public static async Task Run(TextWriter report)
    {
        using var server = new ServerProcess();
        var clock = Stopwatch.StartNew();
        LoadBenchmark.Seed(server.DataDir);
        report.WriteLine($"seeded {Players:N0} players and {Codes:N0} codes in {clock.Elapsed.TotalSeconds:F0} s");

        Pages(report, server.DataDir);
        // The limits are raised before the start because the clients below send far more than
        // ordinary ones, and a refused request would end the run with an exception.
        File.WriteAllText(
            Path.Combine(server.DataDir, "settings.json"),
            """{ "rateLimits": { "logins": 100000000, "writes": 100000000, "reads": 100000000 } }""");
        server.Start();
        await FirstPositionRead(report, server.Address);
        await HeldLock(report, server);
    }

    /// <summary>The median time of a page from each place, once the first read of the board is long past.</summary>
    static void Pages(TextWriter report, string dataDir)
    {
        using var database = new Database(dataDir);
        var handler = new RequestHandler(database, Settings);
        string Page(int start) => handler.Handle(new("GET", $"/lb/{Settings.InviteBoard.PublicCode}/pipe/?start={start}")).Body;
        var clock = Stopwatch.StartNew();
        // Timed apart, so that whatever the first read costs once does not enter the medians
        // below.
        Page(0);
        report.WriteLine($"first page of the board: {clock.Elapsed.TotalMilliseconds:F1} ms");
        Thread.Sleep(TimeSpan.FromSeconds(5));

        foreach (var start in new[] { 0, 195_000, 900_000 })
        {
            List<double> times = [];
            for (var i = 0; i < 60; i++)
            {
                var begin = Stopwatch.GetTimestamp();
                // An empty page would be quick and make the median meaningless, so it ends the
                // run. The deepest place, 900,000, lies within the million codes.
                if (Page(start).Length == 0)
                    throw new InvalidOperationException("A page came back empty.");
                times.Add(Stopwatch.GetElapsedTime(begin).TotalMilliseconds);
            }
            // The first 10 of the 60 reads at each place are dropped as warm-up.
            report.WriteLine($"page from place {start:N0}: median {Median(times.Skip(10)):F2} ms");
        }
    }

    /// <summary>Sixteen clients write statistics as fast as they are answered; then one asks for the first position.</summary>
    static async Task FirstPositionRead(TextWriter report, Uri address)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(address, "api/") };
        var tokens = new List<string>();
        for (var i = 0; i < 16; i++)
        {
            using var login = await http.PostAsJsonAsync("login", new { deviceId = $"store-benchmark-writer-{i}" });
            tokens.Add((await login.Content.ReadFromJsonAsync<System.Text.Json.Nodes.JsonNode>())!["token"]!.ToString());
        }

        // One clock serves the writers and the reader, so the start of a write can be compared
        // with the moment of the position read.
        var clock = Stopwatch.StartNew();
        var stop = TimeSpan.FromSeconds(4);
        var firstRead = TimeSpan.FromSeconds(1.5);
        var writes = tokens.Select((token, i) => Task.Run(async () =>
        {
            List<(double At, double Took)> times = [];
            // Each writer starts from its own index and adds 16 each time, so its values rise and
            // no two writers send the same one. Writer 3 sends 19, 35, 51 and so on.
            var value = i;
            while (clock.Elapsed < stop)
            {
                var begin = clock.Elapsed;
                using var request = new HttpRequestMessage(HttpMethod.Post, "statistic")
                {
                    Content = JsonContent.Create(new { statistic = "Money", value = value += 16 }),
                    Headers = { Authorization = new("Bearer", token) },
                };
                using var reply = await http.SendAsync(request);
                reply.EnsureSuccessStatusCode();
                times.Add((begin.TotalSeconds, (clock.Elapsed - begin).TotalMilliseconds));
            }
            return times;
        })).ToList();

        // The writers run alone for 1.5 s, which gives the figures to compare with.
        await Task.Delay(firstRead);
        var readBegin = clock.Elapsed;
        using (var around = new HttpRequestMessage(HttpMethod.Post, "ranking-around")
        {
            Content = JsonContent.Create(new { statistic = "Money", count = 6 }),
            Headers = { Authorization = new("Bearer", tokens[0]) },
        })
        using (var reply = await http.SendAsync(around))
            reply.EnsureSuccessStatusCode();
        var readTook = (clock.Elapsed - readBegin).TotalMilliseconds;

        var all = (await Task.WhenAll(writes)).SelectMany(times => times).ToList();
        // Writes are sorted by when they began. One that began just before the read and was held
        // up by it therefore counts as before, and shows in that group's longest time.
        var before = all.Where(time => time.At < firstRead.TotalSeconds).Select(time => time.Took).ToList();
        // Takes the writes begun from 1.5 s to 3 s. The writers go on until 4 s, so the load is
        // still steady at the end of this window.
        var after = all.Where(time => time.At >= firstRead.TotalSeconds && time.At < firstRead.TotalSeconds + 1.5)
            .Select(time => time.Took).ToList();
        report.WriteLine(
            $"first position read: {readTook:F0} ms; writes before it: median {Median(before):F1} ms, longest " +
            $"{before.Max():F0} ms; in the 1.5 s from it: median {Median(after):F1} ms, longest {after.Max():F0} ms, " +
            $"{after.Count / 1.5:F0} a second");
    }

    /// <summary>Reads from a client of its own while another process holds the write lock and a hundred writers wait.</summary>
    static async Task HeldLock(TextWriter report, ServerProcess server)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        var read = $"lb/{Settings.InviteBoard.PublicCode}/rows/a1000a0";
        List<double> quiet = [];
        for (var i = 0; i < 50; i++)
            quiet.Add(await Time(() => http.GetStringAsync(read)));

        // A client with its own handler for each writer gives each waiting write its own
        // connection, apart from the one that the timed reads use.
        var clients = Enumerable.Range(0, Writers)
            .Select(_ => new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address }).ToList();
        var held = TimeSpan.FromSeconds(8);
        var clock = Stopwatch.StartNew();
        List<double> waiting = [];
        List<Task<HttpResponseMessage>> writes;
        // Without pooling, disposing the connection really closes the file, and SQLite then rolls
        // back the open transaction. That is what lets go of the lock at the end of this block.
        using (var holder = new SqliteConnection($"Data Source={Path.Combine(server.DataDir, "services.db")};Pooling=false"))
        {
            holder.Open();
            using (var begin = holder.CreateCommand())
            {
                // IMMEDIATE takes the write lock at once; a plain BEGIN would wait for the first
                // statement that needs it.
                begin.CommandText = "BEGIN IMMEDIATE";
                begin.ExecuteNonQuery();
            }
            // The collection expression runs through the query here, so the hundred requests are
            // sent now and not when the tasks are awaited. The half second after it gives them
            // time to reach the server and wait.
            writes = [.. clients.Select((client, i) => client.GetAsync($"lb/{Settings.InviteBoard.PrivateCode}/add/held{i}/1"))];
            await Task.Delay(TimeSpan.FromSeconds(0.5));
            while (clock.Elapsed < held)
            {
                var begin = Stopwatch.GetTimestamp();
                var pending = http.GetStringAsync(read);
                // A read that is itself blocked must not keep the lock held beyond the planned
                // time. If the hold runs out first, the loop ends and that read is not counted, so
                // the report may show no reads answered.
                if (await Task.WhenAny(pending, Task.Delay(held - clock.Elapsed)) != pending)
                    break;
                waiting.Add(Stopwatch.GetElapsedTime(begin).TotalMilliseconds);
            }
            // Proves that the writers really waited. A write finished by now would mean that the
            // lock did not block it and that the reads were timed under other conditions.
            if (writes.Any(write => write.IsCompleted))
                throw new InvalidOperationException("A write was answered while the lock was held.");
        }
        // Read after the block has closed the connection, so the time to acknowledge starts when
        // the lock is free.
        var released = clock.Elapsed;
        await Task.WhenAll(writes);
        var acknowledged = clock.Elapsed - released;
        clients.ForEach(client => client.Dispose());

        report.WriteLine(
            $"a read alone: median {Median(quiet):F2} ms; while the write lock was held for {held.TotalSeconds:F0} s " +
            $"and {Writers} writers waited: {waiting.Count} reads answered" +
            (waiting.Count > 0 ? $", median {Median(waiting):F2} ms, longest {waiting.Max():F1} ms" : "") +
            $"; all writes acknowledged {acknowledged.TotalMilliseconds:F0} ms after the lock was let go");
    }

    static async Task<double> Time(Func<Task> work)
    {
        var begin = Stopwatch.GetTimestamp();
        await work();
        return Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
    }

    /// <summary>
    /// For an even count this gives the upper of the two middle values: 1, 2, 3 and 4 give 3. An
    /// empty list gives NaN, so the report can still be written.
    /// </summary>
    static double Median(IEnumerable<double> times)
    {
        var sorted = times.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }

}
