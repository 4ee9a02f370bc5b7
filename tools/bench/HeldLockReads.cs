using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Ostrevia.Services;
using Ostrevia.Services.Storage;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// A server that sees and runs on 2 processors, whose read pool then holds 4 connections, with 50,000 names on each of
/// its seven boards. Another process holds the file's write lock for 12 s; meanwhile the first pages of five boards
/// are asked for, which start the loads of their orders, and half a second later a page of a sixth. Times each page.
/// </summary>
static class HeldLockReads
{
    const int Names = 50_000;

    static readonly TimeSpan Held = TimeSpan.FromSeconds(12);
    static readonly ServiceSettings Settings = new();

    /// <param name="program">The server to measure; by default the one built beside the benchmark.</param>
    public static async Task Run(TextWriter report, string? program = null)
    {
        using var server = new ServerProcess
        {
            Program = program ?? Path.Combine(AppContext.BaseDirectory, "Ostrevia.Server.dll"),
            Processors = 2,
        };
        string[] keys = ["invite", .. Enumerable.Range(1, 6).Select(i => $"score-{i}")];
        using (var database = new Database(server.DataDir))
        {
            database.Bulk(prepare =>
            {
                var add = prepare("INSERT INTO entries (board, name, score) VALUES (?1, ?2, ?3)", 3);
                foreach (var key in keys)
                {
                    for (var i = 0; i < Names; i++)
                    {
                        (add.Parameters[0].Value, add.Parameters[1].Value, add.Parameters[2].Value) = (key, $"{key}n{i:D5}", i % 1_000);
                        add.ExecuteNonQuery();
                    }
                }
            });
        }
        SqliteConnection.ClearAllPools();
        server.Start();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address, Timeout = TimeSpan.FromMinutes(1) };
        BoardCodes[] boards = [Settings.InviteBoard, .. Settings.ScoreBoards];
        async Task<double> Page(BoardCodes board)
        {
            var begin = Stopwatch.GetTimestamp();
            await http.GetStringAsync($"lb/{board.PublicCode}/pipe/?start={Names / 2}");
            return Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
        }

        double sixth;
        Task<double[]> five;
        var holder = new SqliteConnection($"Data Source={Path.Combine(server.DataDir, "services.db")};Pooling=false");
        holder.Open();
        using (var begin = holder.CreateCommand())
        {
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();
        }
        // Let go after the time held, whatever the reads are waiting for meanwhile.
        var released = Task.Delay(Held).ContinueWith(_ => holder.Dispose(), TaskScheduler.Default);
        five = Task.WhenAll(boards[..5].Select(Page));
        await Task.Delay(500);
        sixth = await Page(boards[5]);
        await released;
        var loads = await five;
        var seventh = await Page(boards[6]);
        report.WriteLine(
            $"with the write lock held {Held.TotalSeconds:F0} s on 2 processors: the pages of five boards took {loads.Min():F0} to " +
            $"{loads.Max():F0} ms, one of a sixth board half a second later {sixth:F0} ms, and one of a seventh once the lock was gone {seventh:F0} ms");
    }
}
