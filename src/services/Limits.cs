namespace Ostrevia.Services;

/// <summary>The bounds on what clients may send.</summary>
public static class Limits
{
    public const int BodyBytes = 4096;
    public const int NameLength = 100;
    public const int PageSize = 100;

    /// <summary>The largest reply body: a board's page ends before a row would take it past this.</summary>
    public const int ReplyBytes = 64 * 1024;

    /// <summary>How many names one read of named rows may ask for.</summary>
    public const int NamedRows = 10;

    /// <summary>A device identifier is the only credential, so a short, guessable one is refused.</summary>
    public static bool IsDeviceId(string text) => text.Length is >= 16 and <= 128;

    public static bool IsDisplayName(string text) => text.Length <= NameLength && !text.Any(char.IsControl);

    /// <summary>Whether the text can stand as one field of a pipe row.</summary>
    public static bool IsField(string text) => text.Length > 0 && IsDisplayName(text) && !text.Contains('|');
}
