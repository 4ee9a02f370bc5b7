using System.Buffers;
using System.Globalization;
using System.Text;

namespace Ostrevia.Services;

/// <summary>The bounds on what clients may send.</summary>
public static class Limits
{
    const int ZeroWidthNonJoiner = 0x200C;
    const int ZeroWidthJoiner = 0x200D;

    public const int BodyBytes = 4096;
    public const int NameLength = 100;
    public const int PageSize = 100;

    /// <summary>The largest reply body: a board's page ends before a row would take it past this.</summary>
    public const int ReplyBytes = 64 * 1024;

    /// <summary>How many names one read of named rows may ask for.</summary>
    public const int NamedRows = 10;

    /// <summary>A device identifier is the only credential, so a short, guessable one is refused.</summary>
    public static bool IsDeviceId(string text) => text.Length is >= 16 and <= 128;

    public static bool IsDisplayName(string text) => text.Length <= NameLength && IsPlainText(text);

    /// <summary>Whether the text can stand as one field of a pipe row.</summary>
    public static bool IsField(string text) => text.Length > 0 && IsDisplayName(text) && !text.Contains('|');

    /// <summary>
    /// Whether the text holds only characters that show as themselves on one line: no control characters, no format
    /// characters (direction controls, zero-width spaces, byte-order marks, which can turn the text around or hide it
    /// in another's rows), no line or paragraph separators and no half of a surrogate pair. The two joiners stay, since
    /// emoji sequences and several scripts need them.
    /// </summary>
    static bool IsPlainText(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out var length) != OperationStatus.Done)
                return false;
            var allowed = Rune.GetUnicodeCategory(rune) switch
            {
                UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
                UnicodeCategory.Format => rune.Value is ZeroWidthNonJoiner or ZeroWidthJoiner,
                _ => true,
            };
            if (!allowed)
                return false;
            text = text[length..];
        }
        return true;
    }
}
