using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrevia.Play;

/// <summary>Small saves in temporary folders, for tests and tools.</summary>
public static class ScratchSave
{
    public static readonly DateTime StartTime = new(2026, 3, 5, 10, 15, 40);

    /// <summary>
    /// A save past the language choice and the tutorial, closed at <see cref="StartTime"/>. Each layer is an object or a
    /// dictionary of keys that is laid over the ones before.
    /// </summary>
    public static string Json(Language language, params object?[] layers)
    {
        var save = new JsonObject
        {
            [language == Language.Russian ? "russia" : language.ToString().ToLowerInvariant()] = 1,
            ["checkLanguage"] = 1,
            ["tutorialCheck"] = 1,
        };
        foreach (var (key, value) in layers.Prepend(ClosedAt(StartTime)).SelectMany(KeysOf))
            save[key] = value?.DeepClone();
        return save.ToJsonString();

        static JsonObject KeysOf(object? layer) => JsonSerializer.SerializeToNode(layer)?.AsObject() ?? [];
    }

    /// <summary>The keys that say when the game was last closed.</summary>
    public static object ClosedAt(DateTime time) => new
    {
        LastTIME = time.Minute,
        LastTIME2 = time.Second,
        LastTIME3 = time.Day,
        LastTIME4 = time.Month,
        LastTIME5 = time.Hour,
    };

    /// <summary>A repeatable game in a new folder that holds this save, if any. The caller deletes the folder.</summary>
    public static PlayOptions InNewFolder(string? json)
    {
        var folder = Directory.CreateTempSubdirectory("ostrevia-").FullName;
        if (json is not null)
            File.WriteAllText(Path.Combine(folder, "save.json"), json);
        return new PlayOptions(folder) { Seed = 1, Now = StartTime, Log = new TextWriterLog(TextWriter.Null) };
    }
}
