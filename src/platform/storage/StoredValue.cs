using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ostrevia.Platform;

/// <summary>A value of the save file: a number, a string, or neither if the file held something else.</summary>
/// <param name="Source">The JSON it was read from, so that a key nobody sets is written back exactly.</param>
readonly record struct StoredValue(double? Number = null, string? Text = null, string? Source = null)
{
    public static StoredValue Read(JsonElement json) => new(
        json.ValueKind == JsonValueKind.Number && json.TryGetDouble(out var number) ? number : null,
        json.ValueKind == JsonValueKind.String ? json.GetString() : null,
        json.GetRawText());

    public static string Quote(string text) =>
        $"\"{JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(text)}\"";

    public string ToJson() => Source ?? Number switch
    {
        null => Quote(Text!),
        { } whole when double.IsInteger(whole) => whole.ToString(CultureInfo.InvariantCulture),
        { } fraction => ((float)fraction).ToString(CultureInfo.InvariantCulture),
    };
}
