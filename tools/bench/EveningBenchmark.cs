/*
 * Plays ten hours of game time in a single visit, so that whatever the game, its screens and the
 * painter hold on to adds up, and reports memory after each hour. A leak shows as figures that
 * keep rising from line to line.
 */
using Ostrevia.Gallery;
using SkiaSharp;

namespace Ostrevia.Bench;

/// <summary>Whether memory grows over ten hours of recording videos, with a picture drawn every second.</summary>
static class EveningBenchmark
{
    const int Hours = 10;
    /// <summary>
    /// 3,600 / 360 makes ten videos an hour, 100 over the run.
    /// </summary>
    const int SecondsBetweenVideos = 360;

    public static void Run(TextWriter report) => new Exhibit("evening", "").Visit(Language.English, Era.Early, player =>
    {
        using var painter = new Painter(player.Game.Stage);
        using var picture = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        for (var second = 0; second < Hours * 3600; second++)
        {
            if (second % SecondsBetweenVideos == 0)
                Record(player, $"Video {second}");

            player.Wait(1);
            painter.Paint(canvas, picture.Info.Size, whole: second == 0);
            if ((second + 1) % 3600 == 0)
            {
                // The forced collection runs before the working set is read, so garbage awaiting
                // collection does not pass for growth; the second figure also covers memory
                // outside the managed heap.
                report.WriteLine(
                    $"hour {(second + 1) / 3600}: {GC.GetTotalMemory(forceFullCollection: true) / 1e6:F1} MB of objects, " +
                    $"{Environment.WorkingSet / 1e6:F0} MB in all");
            }
        }

        return 0;
    });

    static void Record(Player player, string title)
    {
        if (player.Controls().Contains("subyClicked"))
            player.Press("subyClicked");

        player.Press("plusClicked");
        player.Press("recordVideo");
        player.Type("titleInput", title);
        player.Press("game1Selected");
        player.Press("startRecord");
    }
}
