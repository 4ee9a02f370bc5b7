using System.Text.Json;

namespace Ostrevia.Game.Persistence;

/// <summary>What a second copy of the game says as it leaves, in the language of the save that the first one holds.</summary>
public static class SecondCopy
{
    public static string Message(string folder) => SaveTexts.AlreadyRunning.With(folder)[LanguageOf(folder) ?? Language.English];

    /// <summary>The language chosen in the save, or null if there is none to read. The other game replaces the file whole.</summary>
    static Language? LanguageOf(string folder)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "save.json")));
            var save = json.RootElement;
            return ChannelKeys.Languages
                .Where(each => save.TryGetProperty(each.Key, out var flag) && flag.ValueKind == JsonValueKind.Number
                    && flag.TryGetInt32(out var set) && set == 1)
                .Select(each => (Language?)each.Language)
                .LastOrDefault();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
