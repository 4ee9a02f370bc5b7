/*
 * Checks the message for a player who starts the game twice on one folder: its language comes from
 * the save found there, and the folder stands on a line of its own. xUnit creates an instance per
 * case, so each has a fresh folder.
 */
namespace Ostrevia.Game.Tests;

public sealed class SecondCopyTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ostrevia-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("""{"german": 1}""", "Das Spiel läuft bereits")]
    [InlineData("""{"japanese": 1, "russia": 0}""", "このセーブフォルダーで")]
    [InlineData("""{"polish": 1, "portuguese": 1}""", "O jogo já está aberto")]
    [InlineData("""{"german": "1", "russia": 2}""", "The game is already running")]
    [InlineData("""[1]""", "The game is already running")]
    [InlineData("{ torn", "The game is already running")]
    [InlineData(null, "The game is already running")]
    public void ItSpeaksTheLanguageOfTheSaveItFindsAndNamesTheFolder(string? save, string start)
    {
        // Only the number 1 selects a language, and Portuguese wins over Polish when both are set.
        // With "1", 2, an array, torn JSON or no file, the message is in English.
        if (save is not null)
            File.WriteAllText(Path.Combine(folder, "save.json"), save);

        var message = SecondCopy.Message(folder);

        Assert.StartsWith(start, message);
        Assert.Contains($"\n{folder}\n", message);
    }
}
