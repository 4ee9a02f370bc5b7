using System.Diagnostics;
using SkiaSharp;

namespace Ostrevia.Desktop.Tests;

/// <summary>
/// The game started as the window starts it, in a process of its own, while the machine is busy: its faces are read on
/// other threads aside from the first picture, and real time passes between pictures. It keeps many cores busy, so it
/// runs alone.
/// </summary>
[Collection(nameof(WindowStartTests))]
public class WindowStartTests
{
    internal const string Command = "play-window-start";

    /// <summary>Long enough for the faces to be read and the first screen's motions to end, on a busy machine.</summary>
    static readonly TimeSpan Playing = TimeSpan.FromSeconds(8);

    [Fact]
    public async Task EveryLabelIsLaidOutAndDrawnWithItsFaceOnceItIsRead()
    {
        // Each language from a save whose tutorial is still to come, so that its first screen stands under it; Japanese
        // more than once, since its face is the one read the latest, and whether a read ends just before a picture is a
        // matter of chance.
        string[] languages = [.. Enumerable.Repeat("japanese", 8), "english", "german", "portuguese", "polish", "russia"];
        var runs = languages.Select((language, i) => Task.Run(() => Run(language, i % Environment.ProcessorCount))).ToArray();

        string[] faults = [.. (await Task.WhenAll(runs)).SelectMany((lines, i) => lines.Select(line => $"{languages[i]}: {line}"))];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Plays a game in another process on one core, which two loops of the shell keep busy too, quits it as the system
    /// would, and gives what it found wrong.
    /// </summary>
    static string[] Run(string language, int core)
    {
        var folder = Directory.CreateTempSubdirectory("ostrevia-").FullName;
        // Bounded in time, should this process end before it stops them.
        Process[] busy = [.. Enumerable.Range(0, 2).Select(_ => OnCore(core, "timeout", "60", "sh", "-c", "while :; do :; done"))];
        try
        {
            File.WriteAllText(Path.Combine(folder, "save.json"), $$"""{"{{language}}": 1, "checkLanguage": 1, "tutorialCheck": 0}""");
            var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            using var game = OnCore(core, dotnet, typeof(WindowStartTests).Assembly.Location, Command, folder);
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            Thread.Sleep(Playing);
            using (var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
                signal.WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit");
            Assert.True(game.ExitCode == 0, $"the game ended with {game.ExitCode}: {errors.Result}");
            return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        finally
        {
            foreach (var loop in busy)
            {
                loop.Kill(entireProcessTree: true);
                loop.Dispose();
            }

            Directory.Delete(folder, recursive: true);
        }
    }

    static Process OnCore(int core, params string[] command) =>
        Process.Start(new ProcessStartInfo("taskset", ["-c", $"{core}", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

    /// <summary>
    /// In the other process: plays until the signal to quit, then tells on standard output what the window shows that
    /// a picture drawn afresh would not, and each label that is cut short only because it was laid out before its face.
    /// </summary>
    internal static int Play(string dataDir)
    {
        DesktopGame.Run(dataDir, server: null, (game, window) =>
        {
            window.Present();
            var stage = game.Stage;
            foreach (var label in Labels(stage).Where(label => label.IsWaitingForFaces))
                Console.WriteLine($"{Name(label)} still waits for its face");

            using var afresh = new SKBitmap(window.Picture.Info);
            using (var canvas = new SKCanvas(afresh))
                new Painter(stage).Paint(canvas, afresh.Info.Size, whole: true);
            if (Differing(window.Picture, afresh) is var (count, area) && count > 0)
                Console.WriteLine($"{count} pixels in {area} differ from a picture drawn afresh");

            // Laid out anew from the top, with every face read now: what was cut short only by an earlier layout is whole.
            var cut = Labels(stage).Where(label => label.IsCut).ToDictionary(label => label, label => label.PlainText);
            var language = stage.Language;
            stage.Language = language == Language.English ? Language.German : Language.English;
            stage.Language = language;
            foreach (var (label, text) in cut.Where(each => !each.Key.IsCut))
                Console.WriteLine($"{Name(label)} \"{text}\" stays cut, though it fits");
        });
        return 0;
    }

    static IEnumerable<Label> Labels(Stage stage) => stage.Walk().OfType<Label>().Where(label => label.IsShown);

    static string Name(Label label) => label.Names.FirstOrDefault() ?? label.Parent?.Names.FirstOrDefault() ?? "a label";

    /// <summary>How many pixels differ by more than the soft edges of a drawing clipped elsewhere, and where.</summary>
    static (int, SKRectI) Differing(SKBitmap shown, SKBitmap afresh)
    {
        var (count, area) = (0, SKRectI.Empty);
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                var (a, b) = (shown.GetPixel(x, y), afresh.GetPixel(x, y));
                if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= 32)
                    continue;
                count++;
                area = area.IsEmpty ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(area, SKRectI.Create(x, y, 1, 1));
            }
        }

        return (count, area);
    }
}

/// <summary>The tests that run while no other test of this project does.</summary>
[CollectionDefinition(nameof(WindowStartTests), DisableParallelization = true)]
public class AloneOnTheMachine;
