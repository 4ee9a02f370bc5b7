using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Ostrevia.Services;

/// <summary>
/// JSON with camel-case names, strict about missing and null members. Text of every script is written as it is, not
/// escaped, so that a name takes no more room than it must.
/// </summary>
static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public static T Parse<T>(ReadOnlySpan<byte> utf8) =>
        JsonSerializer.Deserialize<T>(utf8, Options) ?? throw new JsonException("An object was expected.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The length of the value's JSON in UTF-8.</summary>
    public static int Bytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options).Length;
}
