using System.Diagnostics;
using System.Text;
using Ostrevia.Game.Tests;
using Reply = Ostrevia.Game.Tests.StandInServer.Reply;

namespace Ostrevia.Bench;

/// <summary>
/// A game played in real time against a server whose every board and ranking reply is 7 MB, beside one against ordinary
/// replies: the longest frame, and the most memory that the process held.
/// </summary>
static class HostileReplyBenchmark
{
    const double Seconds = 65;

    /// <summary>The first frames build screens and compile code, whatever the server.</summary>
    const double Settling = 5;

    const int Huge = 7 << 20;

    public static void Run(TextWriter report)
    {
        // Both made first, so that the server's own copies weigh on both figures alike.
        var phases = new[] { ("ordinary replies", Bodies(huge: false)), ("7 MB replies", Bodies(huge: true)) };
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        foreach (var (name, bodies) in phases)
        {
            using var server = new StandInServer((_, path) => bodies.FirstOrDefault(body => path.Contains(body.Route)).Reply);
            var (longest, slow, peak) = Play(server.Address);
            report.WriteLine(
                $"{name}: longest frame {longest:F1} ms, {slow} frames over 1/60 s, most memory {peak / (1 << 20)} MB");
        }
    }

    /// <summary>Each route's reply; the last answers any other path.</summary>
    static (string Route, Reply Reply)[] Bodies(bool huge)
    {
        const string Entry = """{"displayName":"x","playerId":"x","position":0,"value":1}""";
        var rows = huge ? Huge / (Entry.Length + 1) : 6;
        return
        [
            ("/api/login", Reply.Ok("""{"playerId":"OWN","token":"token"}""")),
            ("/api/ranking", Reply.Ok($$"""{"entries":[{{string.Join(',', Enumerable.Repeat(Entry, rows))}}]}""")),
            ("/api/", Reply.Ok("{}" + (huge ? new string(' ', Huge) : ""))),
            ("/pipe/", Reply.Ok("version|1\n" + (huge ? Repeat("x|1\n") : ""))),
            ("/rows/", Reply.Ok(huge ? Repeat("a1234b|1\n") : "a1234b|1\n")),
            ("", Reply.Ok("OK")),
        ];
    }

    static string Repeat(string row) => new StringBuilder(Huge + row.Length).Insert(0, row, Huge / row.Length).ToString();

    /// <summary>Runs the frames that real time owes, as the desktop does, and opens a board every five seconds.</summary>
    static (double LongestMilliseconds, int Slow, long PeakBytes) Play(Uri server)
    {
        var save = ScratchSave.Json(Language.English, new { subs = 500, checkCode = 1, usernameCode = "a1234b", check100k = 1 });
        var options = ScratchSave.InNewFolder(save) with { Server = server, Now = DateTime.Now };
        using var player = new Player(options);
        using var process = Process.GetCurrentProcess();
        player.Press("rankingMenuClicked");
        var (clock, longest, slow, peak, played, nextPress, onBoard) = (Stopwatch.StartNew(), 0L, 0, 0L, 0L, Settling, false);
        while (clock.Elapsed.TotalSeconds < Seconds)
        {
            for (var owed = (long)(clock.Elapsed.TotalSeconds * Frame.PerSecond) - played; owed > 0; owed--, played++)
            {
                var started = Stopwatch.GetTimestamp();
                player.Game.RunFrames(1);
                var ticks = Stopwatch.GetTimestamp() - started;
                if (clock.Elapsed.TotalSeconds < Settling)
                    continue;
                longest = Math.Max(longest, ticks);
                slow += ticks * 60 > Stopwatch.Frequency ? 1 : 0;
            }

            if (clock.Elapsed.TotalSeconds >= nextPress)
            {
                player.Press(onBoard ? "backOnlineRanking" : "rankingClicked");
                (onBoard, nextPress) = (!onBoard, nextPress + 5);
            }

            process.Refresh();
            peak = Math.Max(peak, process.WorkingSet64);
            Thread.Sleep(2);
        }

        Directory.Delete(options.DataDir, recursive: true);
        return (longest * 1000.0 / Stopwatch.Frequency, slow, peak);
    }
}
