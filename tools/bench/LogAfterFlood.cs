/*
 * Measures how large the server's write-ahead log grows under heavy writing and what is left of it
 * after a pause. One server process and one HTTP client serve all the floods, so a later flood
 * starts with the database and log that the earlier ones left. In each flood a background task
 * keeps the largest size seen while the connections share out the names through one counter. The
 * size is then read at the end of the writes and again after the calm, and a line is reported.
 */
using System.Diagnostics;
using Ostrevia.Services;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// Floods the invite board with 240,000 new names of 100 characters and scattered scores on 64 connections, three times,
/// and measures the write-ahead log's file on disk during each flood and 30 s after it, as well as the writes a second.
/// </summary>
static class LogAfterFlood
{
    const int Names = 240_000;
    const int Connections = 64;
    const int Floods = 3;

    static readonly TimeSpan Calm = TimeSpan.FromSeconds(30);
    static readonly ServiceSettings Settings = new();

    /// <param name="program">The server to measure; by default the one built beside the benchmark.</param>
    public static async Task Run(TextWriter report, string? program = null)
    {
        using var server = new ServerProcess { Program = program ?? Path.Combine(AppContext.BaseDirectory, "Ostrevia.Server.dll") };
        // Written before the start, so that the raised write limit is in place when the server
        // comes up and the flood is not held to the usual rate.
        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), """{ "rateLimits": { "writes": 100000000 } }""");
        server.Start();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Connections })
        {
            BaseAddress = server.Address,
            Timeout = TimeSpan.FromSeconds(60),
        };
        var log = new FileInfo(Path.Combine(server.DataDir, "services.db-wal"));
        long Size()
        {
            // FileInfo keeps the state it first read, so without the refresh each call would give
            // the same length. A log that does not exist counts as 0 bytes.
            log.Refresh();
            return log.Exists ? log.Length : 0;
        }

        for (var flood = 0; flood < Floods; flood++)
        {
            var largest = 0L;
            using var watching = new CancellationTokenSource();
            // Samples about every 50 ms until it is cancelled after the calm, so the maximum
            // covers the pause as well as the writes.
            var watch = Task.Run(async () =>
            {
                while (!watching.IsCancellationRequested)
                {
                    largest = Math.Max(largest, Size());
                    await Task.Delay(50);
                }
            });
            var next = -1;
            var clock = Stopwatch.StartNew();
            await Task.WhenAll(Enumerable.Range(0, Connections).Select(connection => Task.Run(async () =>
            {
                var random = new Random(flood * Connections + connection);
                // The counter starts at -1, so the first increment gives 0 and each index goes to
                // a single connection. A connection stops once it draws 240,000 or more.
                for (int i; (i = Interlocked.Increment(ref next)) < Names;)
                {
                    // The flood's number and the index make the name new for each write, so a
                    // write adds an entry and does not update one.
                    var name = $"f{flood}n{i:D6}{new string((char)('a' + random.Next(26)), 90)}";
                    var reply = await http.GetStringAsync($"lb/{Settings.InviteBoard.PrivateCode}/add/{name}/{random.Next(1_000_000)}");
                    if (reply != "OK")
                        throw new InvalidOperationException($"A write was answered {reply}.");
                }
            })));
            var took = clock.Elapsed;
            var atEnd = Size();
            await Task.Delay(Calm);
            var after = Size();
            await watching.CancelAsync();
            // The task has to end before the maximum is read, since it writes that variable from
            // another thread.
            await watch;
            report.WriteLine(
                $"flood {flood + 1} of {Names:N0} long names: {Names / took.TotalSeconds:N0} writes a second; the log's file " +
                $"at most {Megabytes(largest)}, {Megabytes(atEnd)} at its end and {Megabytes(after)} {Calm.TotalSeconds:F0} s later");
        }
    }

    static string Megabytes(long bytes) => $"{bytes / 1e6:F1} MB";
}
