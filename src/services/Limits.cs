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

    /// <summary>The most marks that one letter may carry: the standard's limit for text that streams safely.</summary>
    public const int MostMarks = 30;

    /// <summary>
    /// The code points that the standard says to draw as nothing, its default-ignorable ones, that are no format
    /// characters (those are refused as such): fillers that stand for a letter and show nothing, the grapheme joiner,
    /// and ranges kept for more of them. The variation selectors among them stay, since they choose the form of the
    /// letter or emoji before them.
    /// </summary>
    static readonly (int First, int Last)[] ShowNothing =
    [
        (0x034F, 0x034F), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x2065, 0x2065), (0x3164, 0x3164), (0xFFA0, 0xFFA0),
        (0xFFF0, 0xFFF8), (0xE0000, 0xE00FF), (0xE01F0, 0xE0FFF),
    ];

    /// <summary>
    /// Whether the text holds only characters that show as themselves on one line: no control characters, no format
    /// characters (direction controls, zero-width spaces, byte-order marks, which can turn the text around or hide it
    /// in another's rows), nothing else that the standard draws as nothing, no line or paragraph separators, no half
    /// of a surrogate pair, and no letter under more than <see cref="MostMarks"/> marks, which pile up over the rows
    /// around it. The two joiners stay, since emoji sequences and several scripts need them.
    /// </summary>
    static bool IsPlainText(ReadOnlySpan<char> text)
    {
        var marks = 0;
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out var length) != OperationStatus.Done)
                return false;
            var category = Rune.GetUnicodeCategory(rune);
            var allowed = category switch
            {
                UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
                UnicodeCategory.Format => rune.Value is ZeroWidthNonJoiner or ZeroWidthJoiner,
                _ => !ShowsNothing(rune.Value),
            };
            // A joiner between marks draws them on the same letter still.
            marks = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
                ? marks + 1
                : category == UnicodeCategory.Format ? marks : 0;
            if (!allowed || marks > MostMarks)
                return false;
            text = text[length..];
        }
        return true;
    }

    static bool ShowsNothing(int value)
    {
        foreach (var (first, last) in ShowNothing)
        {
            if (value >= first && value <= last)
                return true;
        }
        return false;
    }
}
