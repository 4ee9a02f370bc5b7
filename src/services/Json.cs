using System.Text.Json;

namespace Ostrevia.Services;

/// <summary>JSON with camel-case names, strict about missing and null members.</summary>
static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T Parse<T>(ReadOnlySpan<byte> utf8) =>
        JsonSerializer.Deserialize<T>(utf8, Options) ?? throw new JsonException("An object was expected.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
