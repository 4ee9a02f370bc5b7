/*
 * Runs the play tool as a child process on a save folder, kills it while it is busy writing, and
 * starts it again on the same folder to see what it loads. The folders are worked on in parallel,
 * each with its own seed for the delays. The test talks to the tool through Ask, which sends one
 * command and reads one line of reply.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ostrevia.Game.Tests;

public sealed class KilledProcessTests
{
    const int Folders = 5;
    const int KillsPerFolder = 10;
    const int WriteCycle = 4;

    [Fact]
    public Task A_game_killed_at_a_random_moment_starts_again_with_its_progress() =>
        Task.WhenAll(Enumerable.Range(0, Folders).Select(KillAgainAndAgain));

    static async Task KillAgainAndAgain(int seed)
    {
        var random = new Random(seed);
        var folder = ScratchSave.InNewFolder(ScratchSave.Json(Language.English, new { subs = 777 })).DataDir;
        var played = 0.0;
        // The bound is inclusive, so there is one start more than KillsPerFolder, and the last of
        // the ten kills is followed by a check too.
        for (var kills = 0; kills <= KillsPerFolder; kills++)
        {
            using var game = StartPlayTool(folder);
            try
            {
                Assert.Equal("777", await Ask(game, "get subs"));
                Assert.Equal("hidden", await Ask(game, "show recoveryText"));
                var loaded = await SecondsPlayed(game);
                // A kill may cost at most one write cycle. Each turn plays two, so if nothing were
                // saved in the first turn, 8 s played against 0 s loaded would fail.
                Assert.True(loaded >= played - WriteCycle, $"{played} s had been played, but only {loaded} s were loaded.");

                await Ask(game, $"wait {2 * WriteCycle}");
                // Taken before the batch below, whose progress is therefore not demanded of the
                // next start.
                played = await SecondsPlayed(game);

                // Each of these ends in a write, so the kill is likely to land in one.
                await game.StandardInput.WriteAsync(string.Concat(Enumerable.Repeat($"wait {WriteCycle}\n", 100)));
                await Task.Delay(random.Next(60));
            }
            finally
            {
                game.Kill();
                // The old process must be gone before the next one opens the same folder.
                await game.WaitForExitAsync();
            }
        }

        Directory.Delete(folder, recursive: true);
    }

    static Process StartPlayTool(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Player).Assembly.Location, "--data-dir", folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    static async Task<string> Ask(Process game, string command)
    {
        await game.StandardInput.WriteLineAsync(command);
        // A null line means that the tool closed its output, so its error output becomes the
        // message of the exception.
        return await game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1))
            ?? throw new InvalidOperationException(await game.StandardError.ReadToEndAsync());
    }

    static async Task<double> SecondsPlayed(Process game) =>
        60 * double.Parse(await Ask(game, "get minutes"), CultureInfo.InvariantCulture)
        + double.Parse(await Ask(game, "get timeGlobal"), CultureInfo.InvariantCulture);
}
