/*
 * Starts the built game in a real window for each of three situations and reports start time,
 * processor share and peak memory. Each measurement writes a save into a new folder, launches the
 * game on it, finds the window with xdotool, and clicks through to the video screen where asked.
 * It then waits for the game to settle, measures, kills the process and deletes the folder.
 */
using System.Diagnostics;
using Ostrevia.Gallery;

namespace Ostrevia.Bench;

/// <summary>The real game in its window: time to the first picture, processor and memory. It needs X11 and xdotool.</summary>
static class WindowBenchmark
{
    /// <summary>Found from the repository's root, after a release build.</summary>
    const string Executable = "src/desktop/bin/Release/net10.0/Ostrevia";

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Measuring = TimeSpan.FromSeconds(15);

    public static void Run(TextWriter report)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null || !File.Exists(Executable))
        {
            report.WriteLine($"skipped: it needs an X display and {Executable}");
            return;
        }

        Measure(report, Situations.AtRest, onVideoScreen: false);
        Measure(report, Situations.BothLanes, onVideoScreen: true);
        Measure(report, Situations.EveryScript, onVideoScreen: true);
    }

    static void Measure(TextWriter report, Exhibit situation, bool onVideoScreen)
    {
        var save = ScratchSave.Json(Language.English, Saves.Of(Era.Late), situation.Keys, ScratchSave.ClosedAt(DateTime.Now));
        var folder = ScratchSave.InNewFolder(save).DataDir;

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(Executable, ["--data-dir", folder]);
        string window;
        // Asks again about every 10 ms until a visible window has exactly this title. The second
        // condition keeps a game that quits at its start from being awaited forever.
        while ((window = Xdotool("search --onlyvisible --name ^Ostrevia$")) == "" && !game.HasExited)
            Thread.Sleep(10);
        var firstPicture = clock.Elapsed;

        // The record button, wherever the window's size puts it.
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Split('\n', '=');
        // The output is cut into names and values, and the pattern finds the two sizes by counting
        // from the end, with one more pair after them. A window of 540 by 960 is clicked at 270,
        // 912.
        if (onVideoScreen && geometry is [.., "WIDTH", var width, "HEIGHT", var height, _, _])
            Xdotool($"mousemove --window {window} {int.Parse(width) / 2} {int.Parse(height) * 95 / 100} click 1");

        Thread.Sleep(Settling);
        // Only the processor time spent after settling counts, so start-up is left out. 3 s of it
        // within the 15 s would be reported as 20 %.
        var before = game.TotalProcessorTime;
        Thread.Sleep(Measuring);
        game.Refresh();
        report.WriteLine(
            $"{situation.Name}: first picture after {firstPicture.TotalSeconds:F2} s, " +
            $"{(game.TotalProcessorTime - before) / Measuring:P1} of a core, {game.PeakWorkingSet64 / 1e6:F0} MB at most");

        game.Kill();
        // Kill only asks for the end. The folder is deleted once the process is gone and can no
        // longer write there.
        game.WaitForExit();
        Directory.Delete(folder, recursive: true);
    }

    static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end also waits for the tool to close its output. A search that finds
        // nothing gives an empty string, which the loop above relies on.
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
