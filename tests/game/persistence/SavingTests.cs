/*
 * Plays games on scratch folders and checks what reaches save.json, what a restart loads from it,
 * and which notices the player sees when loading or saving fails. Game time passes only in Wait,
 * while the store finishes its writes separately, so tests call WaitUntilWritten before they read
 * the file or expect a notice about it. Restart closes the game and starts it on the same folder.
 */
using System.Text.Json.Nodes;

namespace Ostrevia.Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void TheGameSavesInEachWriteWindowAndAsItStandsAtQuit()
    {
        using var game = TestGame.With(new { money = 1 });
        // Sets the money before the time passes, so the new amount comes back only if a write fell
        // within these seconds; otherwise the file still has an earlier one.
        double OnDiskAfter(double seconds, double money)
        {
            game.Channel.money = money;
            game.Wait(seconds);
            game.Game.Data.Store.WaitUntilWritten();
            return (double)JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataDir, "save.json")))!["money"]!;
        }

        // Counted from the start, the checks fall at 2.9, 3.1, 3.6, 6.4 and 6.6 s. The file
        // changes by 3.1 and again by 3.6, stays as it is until 6.4, and has changed once more by
        // 6.6.
        Assert.Equal(1, OnDiskAfter(2.9, money: 2));
        Assert.Equal(3, OnDiskAfter(0.2, money: 3));
        Assert.Equal(4, OnDiskAfter(0.5, money: 4));
        Assert.Equal(4, OnDiskAfter(2.8, money: 5));
        Assert.Equal(6, OnDiskAfter(0.2, money: 6));

        // This is 2^24 + 1, which a float cannot hold and rounds to 16,777,216. The rounded amount
        // shows that the value went through the file, and no time passes before the restart, so it
        // was written at quit.
        game.Channel.money = 16_777_217;
        game.Restart();
        Assert.Equal(16_777_216, game.Channel.money);
    }

    [Fact]
    public void AResetNeedsConfirmingThenClosesTheGameAndLeavesNothingToLoad()
    {
        using var game = TestGame.With(new { subs = 500 });
        // Long enough for a write, so that there is a save on disk for the reset to remove.
        game.Wait(4);
        game.Press("settingsClicked", "resetClicked", "resetBack");
        Assert.False(game.CanPress("delete"));

        game.Press("resetClicked", "delete");
        Assert.True(game.Game.Scene.QuitRequested);

        game.Restart();
        Assert.Equal((0, 0), (game.Number("subs"), game.Number("checkLanguage")));
        // A save removed by a reset must not be reported as a damaged one.
        Assert.Null(game.Show("recoveryText"));
    }

    [Theory]
    [InlineData(true, 500, "You go on from the backup.")]
    [InlineData(false, 0, "This is a new game. The old file has been kept.")]
    public void AfterAnUnreadableSaveTheGamePlaysOnAndSaysSoOnce(bool hasBackup, double subs, string notice)
    {
        // The JSON breaks off before its closing brace, so it cannot be parsed, and its 90 subs
        // must not turn up in either case.
        using var game = TestGame.FromFile("{\"subs\": 90", options =>
        {
            var backup = ScratchSave.Json(Language.English, new { subs });
            if (hasBackup)
                File.WriteAllText(Path.Combine(options.DataDir, "save.json.bak"), backup);
            return options;
        });
        Assert.Equal((subs, notice), (game.Number("subs"), game.Show("recoveryText")));

        game.Press("recoveryBack");
        game.Wait(1);
        Assert.Null(game.Show("recoveryText"));

        // By now a readable save has replaced the torn one, so the progress stays and the notice
        // does not return.
        game.Restart();
        Assert.Equal((subs, null), (game.Number("subs"), game.Show("recoveryText")));
    }

    [Fact]
    public void WhileSavesFailANoticeSaysWhyAndWhereAndItGoesWithTheFirstThatSucceeds()
    {
        DirectoryInfo? obstacle = null;
        using var game = TestGame.With(new { money = 1 }, configure: options =>
        {
            // A directory under the name of the temporary file makes each write fail until it is
            // deleted below.
            obstacle = Directory.CreateDirectory(Path.Combine(options.DataDir, "save.json.tmp"));
            return options;
        });
        // 3.5 s take in a whole write window, and the last 0.3 s give the game frames in which to
        // react to the finished write.
        void PlayAWriteWindow(double money)
        {
            game.Channel.money = money;
            game.Wait(3.5);
            game.Game.Data.Store.WaitUntilWritten();
            game.Wait(0.3);
        }

        PlayAWriteWindow(money: 2);
        Assert.Equal(
            ("A file in this folder is in the way:", game.DataDir),
            (game.Show("saveFaultText"), game.Show("saveFaultFolder")));
        // The open notice hides the money; folding it brings the money back and leaves a button to
        // open it again.
        Assert.Null(game.Show("moneyText"));

        game.Press("saveFaultFold");
        Assert.Equal((null, "2"), (game.Show("saveFaultText"), game.Show("moneyText")));
        game.Press("saveFaultOpen");
        Assert.False(game.CanPress("saveFaultOpen"));

        obstacle!.Delete();
        PlayAWriteWindow(money: 3);
        Assert.Equal((null, false), (game.Show("saveFaultText"), game.CanPress("saveFaultOpen")));
        Assert.Equal(3, (double)JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataDir, "save.json")))!["money"]!);
    }

    [Fact]
    public void TheNoticeDrawsALongFolderNameAsItIsAndShowsItsEnd()
    {
        var parent = Directory.CreateTempSubdirectory("ostrevia-").FullName;
        // The tags must be shown as plain text. The slash in "</b>" also separates directories, so
        // the last part is two levels deep.
        var folder = Path.Combine(parent, string.Concat(Enumerable.Repeat("very long folder/", 4)), "<b>my</b> saves");
        try
        {
            using var game = TestGame.With(configure: options =>
            {
                // Creates the whole path along with the obstacle, so the move below has somewhere
                // to go. The old folder is then empty, as a delete that is not recursive requires.
                Directory.CreateDirectory(Path.Combine(folder, "save.json.tmp"));
                File.Move(Path.Combine(options.DataDir, "save.json"), Path.Combine(folder, "save.json"));
                Directory.Delete(options.DataDir);
                return options with { DataDir = folder };
            });
            game.Wait(3.5);
            game.Game.Data.Store.WaitUntilWritten();
            game.Wait(0.3);

            var shown = game.Show("saveFaultFolder")!;
            Assert.StartsWith("…/", shown);
            Assert.EndsWith("/very long folder/<b>my</b> saves", shown);
            Assert.True(shown.Length < folder.Length, shown);
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }
}
