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
            await game.StandardInput.WriteAsync("wait 4\nshow saveFaultText\nshow saveFaultFolder\nget subs\n");
            game.StandardInput.Close();
            var answers = (await game.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1))).Split('\n');
            await game.WaitForExitAsync();

            Assert.Equal(["ok", "The game may not write to this folder:", folder, "777", ""], answers);
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The play tool on the folder. The superuser may write anywhere, so it then plays as nobody.</summary>
    static ProcessStartInfo PlayTool(string folder)
    {
        string[] play = ["dotnet", typeof(Player).Assembly.Location, "--data-dir", folder];
        string[] command = Environment.IsPrivilegedProcess
            ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", .. play]
            : play;
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = Path.GetTempPath();
        return start;
    }
}
