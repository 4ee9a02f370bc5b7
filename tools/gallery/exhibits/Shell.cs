/*
 * Lists exhibits of the language choice, main menu, settings, appearance and the notices about
 * damaged or failing saves. The save exhibits use Prepare to spoil the save folder, and those with
 * failing writes use Then to let the failure reach the screen. Damage and Wedge need save.json to
 * be there already and, where they make a backup, no save.json.bak, since copying and moving do
 * not overwrite.
 */
namespace Ostrevia.Gallery;

static partial class Exhibits
{
    public static readonly Exhibit[] Shell =
    [
        new("language", "", new { checkLanguage = 0 }),
        new("main-menu", ""),
        new("technology", "press technologyClicked"),
        new("settings", "press settingsClicked"),
        new("channel-name", "press usernameClicked"),
        new("reset", "press settingsClicked; press resetClicked"),
        new("appearance", "press backgroundClicked"),
        new("appearance-chosen", "press backgroundClicked; press back2Clicked; press color2; press type3; press nakladka1Clicked",
            new { on = 1, veryfication = 1, animatedCheck = 1, on2 = 1, czyKolorowy = 1 }),
        new("main-menu-decorated", "",
            new { on = 1, backInt3 = 1, colorInt12 = 1, colorInt4 = 1, textType1 = 1, nakladka2 = 1, nakladkaCheck = 1 }),
        new("supporters", "press settingsClicked; press TikTokClicked"),
        new("information", "press settingsClicked; press informationClicked"),
        new("credits", "press settingsClicked; press informationClicked; press creditsClicked"),
        new("save-recovered", "") { Prepare = folder => Damage(folder, keepsBackup: true) },
        new("save-lost", "") { Prepare = folder => Damage(folder, keepsBackup: false) },
        new("save-failing", "wait 4") { Prepare = Block, Then = Settle },
        new("save-failing-folded", "wait 4")
        {
            Prepare = Block,
            Then = player =>
            {
                Settle(player);
                player.Press("saveFaultFold");
            },
        },
        new("save-failing-kept", "press recoveryBack; wait 4") { Prepare = Wedge, Then = Settle },
    ];

    /// <summary>Saves are written on a thread of their own, which play that runs faster than time may leave behind.</summary>
    static void Settle(Player player)
    {
        // First the writer must be done, then the game must play on a little to show the outcome;
        // the other way round, the wait could end before the write does.
        player.Game.Data.Store.WaitUntilWritten();
        player.Wait(0.1);
    }

    /// <summary>An unreadable save that cannot be moved, here a folder, may not be written over.</summary>
    static void Wedge(string folder)
    {
        var save = Path.Combine(folder, "save.json");
        // The file has to make way first, as a folder cannot be created where a file of that name
        // stands.
        File.Move(save, $"{save}.bak");
        Directory.CreateDirectory(save);
    }

    /// <summary>A folder where the save's temporary file should be makes every write fail.</summary>
    static void Block(string folder) => Directory.CreateDirectory(Path.Combine(folder, "save.json.tmp"));

    static void Damage(string folder, bool keepsBackup)
    {
        var save = Path.Combine(folder, "save.json");
        // The copy is taken before the save is spoilt, or the backup would be torn as well.
        if (keepsBackup)
            File.Copy(save, $"{save}.bak");
        File.WriteAllText(save, "{ torn");
    }
}
