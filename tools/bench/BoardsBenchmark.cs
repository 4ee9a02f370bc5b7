using System.Diagnostics;
using Ostrevia.Gallery;
using SkiaSharp;

namespace Ostrevia.Bench;

/// <summary>
/// The longest picture as each board of names in other scripts opens, one after another in one process as a player would
/// open them, with the frames that real time owes and the picture drawn each time, as the window does.
/// </summary>
static class BoardsBenchmark
{
    /// <summary>A second of pictures at the rate of a common display.</summary>
    const int Pictures = 60;

    const int FramesAPicture = Frame.PerSecond / Pictures;

    public static void Run(TextWriter report)
    {
        foreach (var language in new[] { Language.English, Language.Japanese })
        {
            report.WriteLine($"{language}, in a process of its own:");
            var arguments = new ProcessStartInfo(Environment.ProcessPath!, ["boards", "--boards-in", language.ToString()])
            {
                RedirectStandardOutput = true,
            };
            using var child = Process.Start(arguments)!;
            report.Write(child.StandardOutput.ReadToEnd());
            child.WaitForExit();
        }
    }

    /// <summary>
    /// Opens every board in turn in this process, whose faces have not been read yet; first one of names in the game's own
    /// fonts, whose opening is the same work without a face to read, on code compiled for the first time.
    /// </summary>
    public static void RunIn(Language language, TextWriter report)
    {
        var boards = Exhibit.All.Where(exhibit => exhibit.Name == "ranking-online" || exhibit.Name.StartsWith("scripts-board", StringComparison.Ordinal));
        foreach (var board in boards)
        {
            var (longest, whole) = (board with { Commands = "press rankingMenuClicked" }).Visit(language, Era.Late, Open);
            report.WriteLine($"  {board.Name}: longest picture {longest:F1} ms; every name drawn after {whole} pictures");
        }

        using var process = Process.GetCurrentProcess();
        process.Refresh();
        report.WriteLine($"  {process.WorkingSet64 / 1e6:F0} MB in use after all of them");
    }

    /// <summary>Presses the board's button and draws a second of pictures, not counting the wait for the services' reply.</summary>
    static (double Longest, int Whole) Open(Player player)
    {
        var (game, stage) = (player.Game, player.Game.Stage);
        // As the window does from its start, which has long read the character maps by the time a board is opened.
        stage.ReadsFacesAside = true;
        Task.WaitAll(stage.FallbackFonts.Select(font => font.ReadCharactersAside()));
        using var painter = new Painter(stage);
        using var picture = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        painter.Paint(canvas, picture.Info.Size, whole: true);

        stage.Pointer.MoveTo(player.Screen.Reach<Control>("rankingClicked").Point);
        stage.Pointer.Down();
        stage.Pointer.Up();
        var (longest, whole) = (0.0, -1);
        for (var i = 0; i < Pictures; i++)
        {
            game.Scene.Host.Web.WaitForReplies();
            var started = Stopwatch.GetTimestamp();
            game.RunFrames(FramesAPicture);
            painter.Paint(canvas, picture.Info.Size, whole: false);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            if (whole < 0 && IsDrawnWhole(player))
                whole = i + 1;
        }

        return (longest, whole);
    }

    /// <summary>Whether the board's rows are on show, with every glyph of their names from a face of the game's.</summary>
    static bool IsDrawnWhole(Player player)
    {
        var labels = player.Screen.Readable().OfType<Label>().ToList();
        return labels.Exists(label => label.PlainText.StartsWith("1.", StringComparison.Ordinal))
            && !labels.Exists(label => label.LacksGlyph || label.IsWaitingForFaces);
    }
}
