using System.Diagnostics;
using System.Runtime.Versioning;

namespace Ostrevia.Game.Tests;

/// <summary>Folder modes are the system's own here; Windows keeps rights of another kind.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyFolderTests
{
    const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    [Fact]
    public async Task AGameInAFolderItMayNotWriteToSaysSoAndPlaysOn()
    {
        var folder = ScratchSave.InNewFolder(ScratchSave.Json(Language.English, new { subs = 777 })).DataDir;
        File.SetUnixFileMode(folder, ReadOnly);
        try
        {
            using var game = Process.Start(PlayTool(folder))!;
            async Task<string> Ask(string command)
            {
                await game.StandardInput.WriteLineAsync(command);
                return await game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)) ?? "";
            }

            // Saves are written on a thread of their own, which play that runs faster than time may leave behind.
            await Ask("wait 4");
            var notice = "hidden";
            for (var tries = 0; notice == "hidden" && tries < 250; tries++)
            {
                await Task.Delay(20);
                await Ask("wait 0.01");
                notice = await Ask("show saveFaultText");
            }

            Assert.Equal(
                ("The game may not write to this folder:", folder, "777"),
                (notice, await Ask("show saveFaultFolder"), await Ask("get subs")));
            game.StandardInput.Close();
            await game.WaitForExitAsync();
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The play tool on the folder. The superuser may write anywhere, so it then plays without the right to pass over file
    /// modes, still as itself, so that it reads the build wherever the checkout is.
    /// </summary>
    static ProcessStartInfo PlayTool(string folder)
    {
        string[] play = ["dotnet", typeof(Player).Assembly.Location, "--data-dir", folder];
        string[] command = Environment.IsPrivilegedProcess
            ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search", .. play]
            : play;
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return start;
    }
}
