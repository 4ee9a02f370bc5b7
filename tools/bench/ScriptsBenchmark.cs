/*
 * Draws each gallery screen whose name starts with "scripts" in two languages, then reports how
 * much memory the process holds. The figures are for the whole process, so what other benchmarks
 * have loaded before it in the same run counts too.
 */
using System.Diagnostics;
using Ostrevia.Gallery;
using SkiaSharp;

namespace Ostrevia.Bench;

/// <summary>The memory of the process once the names in every script have been drawn, in English and in Japanese.</summary>
static class ScriptsBenchmark
{
    public static void Run(TextWriter report)
    {
        var screens = Exhibit.All.Where(exhibit => exhibit.Name.StartsWith("scripts", StringComparison.Ordinal)).ToList();
        var clock = Stopwatch.StartNew();
        foreach (var language in new[] { Language.English, Language.Japanese })
        {
            foreach (var screen in screens)
                screen.Visit(language, Era.Late, Draw);
        }

        using var process = Process.GetCurrentProcess();
        process.Refresh();
        // The values are evaluated from left to right: both working sets are read before the
        // forced collection, which therefore affects only the last figure, the managed objects
        // still reachable.
        report.WriteLine(
            $"{screens.Count} screens of names in other scripts, drawn in two languages in {clock.Elapsed.TotalSeconds:F1} s: " +
            $"{process.WorkingSet64 / 1e6:F0} MB in use, {process.PeakWorkingSet64 / 1e6:F0} MB at most, " +
            $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:F1} MB of objects");
    }

    static bool Draw(Player player)
    {
        // Painter and bitmap are made anew for each screen and disposed after it, so they do not
        // add up over the run.
        using var painter = new Painter(player.Game.Stage);
        using var picture = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        painter.Paint(canvas, picture.Info.Size, whole: true);
        return true;
    }
}
