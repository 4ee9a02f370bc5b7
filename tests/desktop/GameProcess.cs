using System.Diagnostics;

namespace Ostrevia.Desktop.Tests;

/// <summary>The built game, started with no display or sound device on a data folder, as a player's would be.</summary>
sealed class GameProcess : IDisposable
{
    readonly List<string> errors = [];

    GameProcess(Process process) => Process = process;

    public Process Process { get; }

    /// <summary>Starts the game built beside the tests, or the copy of it in another folder.</summary>
    public static GameProcess Start(string dataDir, string? folder = null)
    {
        var start = new ProcessStartInfo(Path.Combine(folder ?? AppContext.BaseDirectory, "Ostrevia"), ["--data-dir", dataDir])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var game = new GameProcess(new Process { StartInfo = start });
        game.Process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
            {
                lock (game.errors)
                    game.errors.Add(line.Data);
            }
        };
        game.Process.Start();
        game.Process.BeginErrorReadLine();
        return game;
    }

    /// <summary>Asks the game to quit, as the system does when it shuts down, and waits for it to end well.</summary>
    public void Quit()
    {
        using (var signal = Process.Start("kill", ["-TERM", $"{Process.Id}"]))
            signal.WaitForExit();
        Assert.True(Process.WaitForExit(TimeSpan.FromSeconds(30)), "the game did not quit");
        Assert.Equal(0, Process.ExitCode);
    }

    /// <summary>Every line that the game wrote to standard error, once it has ended.</summary>
    public string[] StandardError()
    {
        Process.WaitForExit();
        lock (errors)
            return [.. errors];
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.Dispose();
    }
}
