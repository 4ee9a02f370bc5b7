using System.Diagnostics;
using System.Runtime.Versioning;

namespace Ostrevia.Desktop.Tests;

/// <summary>
/// The Linux build's desktop entry, as a player finds it who unpacks or moves the folder: once the game has started there,
/// the system's own launcher starts it from its entry.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class DesktopEntryTests : IDisposable
{
    const string LoginLine = "Successfull login";

    readonly string root = Directory.CreateTempSubdirectory("ostrevia-").FullName;

    public void Dispose()
    {
        foreach (var id in Started())
            Process.GetProcessById(id).Kill();
        Directory.Delete(root, recursive: true);
    }

    [Theory]
    [InlineData("Games", "Exec=Ostrevia", null)]
    [InlineData("Zosia's \"best\" games, $HOME & 100% \\ `off`\tnow", "Exec=Ostrevia", null)]
    [InlineData("it's 100% $moved", "Exec=env KEPT=yes \"/where/it/was/Ostrevia\" --data-dir \"DATA\"", "KEPT=yes")]
    public void OnceTheGameHasStartedInAFolderItsEntryStartsItFromThere(string name, string exec, string? environment)
    {
        var folder = Path.Combine(root, name);
        var data = Path.Combine(root, $"{name} data");
        var entry = Placed(folder, exec.Replace("DATA", Quoted(data)));
        using (var first = GameProcess.Start(Path.Combine(root, "first"), folder))
        {
            Eventually(() => LoggedIn(Path.Combine(root, "first")));
            first.Quit();
        }

        var (written, when) = (File.ReadAllBytes(entry), File.GetLastWriteTimeUtc(entry));
        Assert.True(File.GetUnixFileMode(entry).HasFlag(UnixFileMode.UserExecute), "file managers would not start the entry");

        Launch(entry);
        Eventually(() => LoggedIn(exec.Contains("DATA") ? data : Path.Combine(root, "config", "Ostrevia")));
        var launched = Assert.Single(Started());
        Assert.Equal(Path.Combine(folder, "Ostrevia"), Program(launched));
        if (environment is not null)
            Assert.Contains(environment, File.ReadAllText($"/proc/{launched}/environ").Split('\0'));
        Quit(launched);

        Assert.Equal(written, File.ReadAllBytes(entry));
        Assert.Equal(when, File.GetLastWriteTimeUtc(entry));
        Assert.Contains($"Icon={folder.Replace("\\", @"\\").Replace("\t", @"\t")}/Ostrevia.png\n", File.ReadAllText(entry));
    }

    [Fact]
    public void AFolderThatTakesNoFileKeepsItsEntryAndTheLogSaysSoOnce()
    {
        var folder = Path.Combine(root, "read-only");
        var entry = Placed(folder, "Exec=Ostrevia");
        var published = File.ReadAllBytes(entry);
        Directory.CreateDirectory(Path.Combine(folder, ".Ostrevia.desktop.new", "held"));
        var data = Path.Combine(root, "data");
        using (var game = GameProcess.Start(data, folder))
        {
            Eventually(() => LoggedIn(data));
            game.Quit();
        }

        Assert.Equal(published, File.ReadAllBytes(entry));
        Assert.Single(File.ReadAllLines(Path.Combine(data, LogFile.Name)), line => line.Contains("desktop entry"));
    }

    /// <summary>
    /// The game built beside the tests, in a folder of its own with the published entry, which here starts as given. The
    /// program and its code are copied, since the host finds the rest beside its own file, and the rest is linked.
    /// </summary>
    static string Placed(string folder, string exec)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            var placed = Path.Combine(folder, Path.GetFileName(file));
            if (Path.GetFileName(file) is "Ostrevia" or "Ostrevia.dll")
                File.Copy(file, placed);
            else
                File.CreateSymbolicLink(placed, file);
        }

        var entry = Path.Combine(folder, "Ostrevia.desktop");
        var published = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "packaging", "Ostrevia.desktop"));
        Assert.Contains("\nExec=Ostrevia\n", published);
        File.WriteAllText(entry, published.Replace("\nExec=Ostrevia\n", $"\n{exec}\n"));
        File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | UnixFileMode.UserExecute);
        return entry;
    }

    /// <summary>Opens the entry as a desktop's launcher does, with no display, sound device or data folder of the machine's.</summary>
    void Launch(string entry)
    {
        var start = new ProcessStartInfo("gio", ["launch", entry])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_CONFIG_HOME"] = Path.Combine(root, "config"),
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        // The game that it starts holds on to its standard error: only the launcher's own lines are waited for.
        var said = new List<string>();
        using var launcher = new Process { StartInfo = start };
        launcher.ErrorDataReceived += (_, line) =>
        {
            lock (said)
                said.Add(line.Data ?? "");
        };
        launcher.Start();
        launcher.BeginErrorReadLine();
        Assert.True(launcher.WaitForExit(TimeSpan.FromSeconds(30)), "the launcher did not return");
        lock (said)
            Assert.True(launcher.ExitCode == 0, string.Join('\n', said));
    }

    /// <summary>The games running from a program under this test's folder, which the launcher started.</summary>
    List<int> Started() =>
        [.. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => int.Parse(name!)).Where(id => Program(id)?.StartsWith(root + "/") == true)];

    static string? Program(int id)
    {
        try
        {
            return new FileInfo($"/proc/{id}/exe").LinkTarget;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void Quit(int id)
    {
        using (var signal = Process.Start("kill", ["-TERM", $"{id}"]))
            signal.WaitForExit();
        Eventually(() => Program(id) is null);
    }

    /// <summary>A path as an argument in a hand-written entry's command.</summary>
    static string Quoted(string path) => path.Replace("\\", @"\\\\").Replace("\"", "\\\\\"").Replace("$", "\\\\$")
        .Replace("`", "\\\\`").Replace("%", "%%").Replace("\t", @"\t");

    static bool LoggedIn(string data) =>
        File.Exists(Path.Combine(data, LogFile.Name)) && File.ReadAllText(Path.Combine(data, LogFile.Name)).Contains(LoginLine);

    static void Eventually(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "the game did not get that far");
            Thread.Sleep(50);
        }
    }
}
