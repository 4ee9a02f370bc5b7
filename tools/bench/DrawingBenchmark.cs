/*
 * Visits each gallery exhibit in English in the late era, times repeated paintings of it on one
 * bitmap, and ranks the screens by their median time before it reports the average and the five
 * slowest.
 */
using System.Diagnostics;
using Ostrevia.Gallery;
using SkiaSharp;

namespace Ostrevia.Bench;

/// <summary>How long each screen takes to draw whole at 540 by 960.</summary>
static class DrawingBenchmark
{
    const int Pictures = 30;

    public static void Run(TextWriter report)
    {
        var screens = Exhibit.All
            .Select(exhibit => (exhibit.Name, Milliseconds: exhibit.Visit(Language.English, Era.Late, Measure)))
            .OrderByDescending(screen => screen.Milliseconds)
            .ToList();

        var average = screens.Average(screen => screen.Milliseconds);
        report.WriteLine($"{screens.Count} screens: {average:F1} ms on average; the slowest are");
        foreach (var (name, milliseconds) in screens.Take(5))
            report.WriteLine($"  {name}: {milliseconds:F1} ms");
    }

    static double Measure(Player player)
    {
        using var painter = new Painter(player.Game.Stage);
        using var picture = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        // Sorting the 30 times and taking element 15 gives the median, so a few slow pictures,
        // such as a first one that compiles code, do not move the figure.
        return Enumerable.Range(0, Pictures).Select(_ =>
        {
            var started = Stopwatch.GetTimestamp();
            painter.Paint(canvas, picture.Info.Size, whole: true);
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }).Order().ElementAt(Pictures / 2);
    }
}
