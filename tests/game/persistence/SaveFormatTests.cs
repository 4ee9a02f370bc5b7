/*
 * Checks the save format key by key against the table in save-format.txt. Save builds a save from
 * a choice of value per key, and LoadAndWrite puts it into a new folder, lets the saver load and
 * write it, and returns what the file then holds. Values are compared as raw JSON text, so a
 * change in how a number is written fails as well as a change of value.
 */
using System.Text.Json;

namespace Ostrevia.Game.Tests;

/// <summary>Loads and writes saves with no other component started, so that no rule changes a value in between.</summary>
public sealed class SaveFormatTests
{
    sealed record Key(string Name, string Type, string Default, string Sample);

    /// <summary>
    /// The first line of the table is skipped. Cells are split at spaces, so no value may contain
    /// one, and they go into the save as they stand, so strings need their quotes in the table.
    /// </summary>
    static readonly Key[] Keys =
    [
        .. from line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "persistence", "save-format.txt")).Skip(1)
           let cells = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           select new Key(cells[0], cells[1], cells[2], cells[3]),
    ];

    /// <summary>
    /// Built anew at each call, so a test may alter the result without affecting another.
    /// </summary>
    static SortedDictionary<string, string> Defaults => Save(key => key.Default);

    [Fact]
    public void AnEmptySaveIsWrittenBackWithEveryDefault() => Assert.Equal(Defaults, LoadAndWrite([]));

    [Fact]
    public void ADistinctValueUnderEveryKeySurvives() =>
        Assert.Equal(Save(key => key.Sample), LoadAndWrite(Save(key => key.Sample)));

    [Fact]
    public void NoFlagTouchesAnotherKey()
    {
        // Flags that default to 1 are left out, as setting them to 1 would change nothing.
        foreach (var flag in Keys.Where(key => key is { Type: "flag", Default: "0" }))
        {
            var expected = Defaults;
            expected[flag.Name] = "1";
            // The exception to the rule: loading either of these two leaves prowizja5 at 0.
            if (flag.Name is "prowizja10" or "prowizja15")
                expected["prowizja5"] = "0";

            Assert.Equal(expected, LoadAndWrite(new() { [flag.Name] = "1" }));
        }
    }

    /// <summary>
    /// Strings get a number, floats get a string, and the remaining types get a fraction.
    /// </summary>
    [Fact]
    public void ValuesOfTheWrongTypeLoadAsDefaults() =>
        Assert.Equal(Defaults, LoadAndWrite(Save(key => key.Type switch { "string" => "1", "float" => "\"1\"", _ => "1.5" })));

    /// <summary>
    /// These have the right JSON type but values out of range: 1e39 is beyond a float, whose limit
    /// is about 3.4e38, and 2147483647 is the highest int, so adding one would overflow.
    /// </summary>
    [Fact]
    public void ValuesThatTheRulesCannotHandleLoadAsDefaults() => Assert.Equal(Defaults, LoadAndWrite(new()
    {
        ["subs"] = "-1",
        ["money"] = "1e39",
        ["nagrywanie"] = "0",
        ["przesylanie"] = "7",
        ["what1"] = "9",
        ["numberGta"] = "9",
        ["liveGame1"] = "9",
        ["statsInt1"] = "-1",
        ["yourLeague"] = "4",
        ["timer1"] = "-5",
        ["pracaWait"] = "1e9",
        ["weeks"] = "2147483647",
        ["live"] = "2",
    }));

    static SortedDictionary<string, string> Save(Func<Key, string> value) => new(Keys.ToDictionary(key => key.Name, value));

    static SortedDictionary<string, string> LoadAndWrite(SortedDictionary<string, string> save)
    {
        var options = ScratchSave.InNewFolder($"{{{string.Join(',', save.Select(entry => $"\"{entry.Key}\":{entry.Value}"))}}}");
        using (var data = new DataFolder(options.DataDir, options.Log))
        {
            // Clock and Web can be null only because no component but the saver is started here.
            var host = new Host
            {
                Store = data.Store,
                Log = options.Log,
                DeviceId = data.DeviceId,
                Version = OstreviaGame.Version,
                Random = new SeededRandom(1),
                Clock = null!,
                Web = null!,
            };
            var game = new OstreviaGame(host, GameSettings.Load(data.Path, options.Log, null));
            var saver = game.Scene.Find<saver>(SceneNames.Saver);
            saver.Start();
            saver.Quit();
        }

        using var written = JsonDocument.Parse(File.ReadAllText(Path.Combine(options.DataDir, "save.json")));
        Directory.Delete(options.DataDir, recursive: true);
        // ToDictionary throws on a repeated name, so a key written twice fails the test.
        return new(written.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetRawText()));
    }
}
