using System.Diagnostics;
using Ostrevia.Game.Tests;
using SkiaSharp;
using Reply = Ostrevia.Game.Tests.StandInServer.Reply;

namespace Ostrevia.Bench;

/// <summary>
/// A server's refusal and a name on a board, each 6,667 emoji joined by joiners (46 KB), beside ordinary ones: how long
/// the picture takes that first shows each, and the median and the longest of the pictures after it, each drawn whole
/// at 540 by 960 with nothing kept of the last.
/// </summary>
static class JoinedChainBenchmark
{
    const int Pictures = 30;

    static readonly string Chain = "👨" + string.Concat(Enumerable.Repeat("\u200D👨", 6_666));

    public static void Run(TextWriter report)
    {
        foreach (var (name, text) in new[] { ("ordinary", "This code is unknown or used up"), ("46 KB chain", Chain) })
        {
            var refusal = Measure(text, "press settingsClicked", "press promoCodeClicked", "type inputCode CODE", "press RedeemCode");
            var board = Measure(text, "press rankingMenuClicked", "press rankingClicked");
            report.WriteLine($"{name} refusal: first picture {refusal.First:F1} ms, then {refusal.Median:F1} ms, at most {refusal.Longest:F1} ms");
            report.WriteLine($"{name} board name: first picture {board.First:F1} ms, then {board.Median:F1} ms, at most {board.Longest:F1} ms");
        }
    }

    static (double First, double Median, double Longest) Measure(string text, params string[] steps)
    {
        using var server = new StandInServer((_, path) => path switch
        {
            _ when path.Contains("/api/login") => Reply.Ok("""{"playerId":"OWN","token":"token"}"""),
            _ when path.Contains("/api/ranking") => Reply.Ok(
                $$"""{"entries":[{"displayName":"{{text}}","playerId":"x","position":0,"value":1000}]}"""),
            _ when path.Contains("/api/") => Reply.Ok("{}"),
            _ when path.Contains("/pipe/") => Reply.Ok("version|1\n"),
            _ when path.Contains("/rows/") => Reply.Ok(""),
            _ when path.Contains("/pc/") => Reply.Ok("ERROR|" + text),
            _ => Reply.Ok("OK"),
        });
        var save = ScratchSave.Json(Language.English, new { subs = 500, checkCode = 1, usernameCode = "a1234b", user = "Maja" });
        var options = ScratchSave.InNewFolder(save) with { Server = server.Address };
        var measured = Play(new Player(options), steps);
        Directory.Delete(options.DataDir, recursive: true);
        return measured;
    }

    static (double First, double Median, double Longest) Play(Player player, string[] steps)
    {
        using (player)
        {
            foreach (var step in steps)
                player.Execute(step);

            // Whatever the reply, its frames run without a picture; the picture after it is the first that shows it.
            player.Wait(1);
            using var picture = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(picture);
            var first = Paint(player.Game.Stage, canvas, picture.Info.Size);

            // Then as a window drawn anew, after a resize: each picture whole, with nothing kept of the last one.
            var times = Enumerable.Range(0, Pictures).Select(_ => Paint(player.Game.Stage, canvas, picture.Info.Size)).Order().ToArray();
            return (first, times[Pictures / 2], times[^1]);
        }
    }

    static double Paint(Stage stage, SKCanvas canvas, SKSizeI size)
    {
        using var painter = new Painter(stage);
        var started = Stopwatch.GetTimestamp();
        painter.Paint(canvas, size, whole: true);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
