using System.Text;

namespace Ostrevia.Platform;

/// <summary>Text that a server or another player wrote, made safe for a log, a terminal or a row of names.</summary>
public static class OutsideText
{
    /// <summary>
    /// Control characters and direction controls written as \uXXXX, so that a log line is one line of plain characters
    /// whatever a server sent.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            if (NeedsEscape(character))
                escaped.Append($"\\u{(int)character:X4}");
            else
                escaped.Append(character);
        }

        return escaped.ToString();
    }

    /// <summary>
    /// The text as one line of at most so many clusters, cut between two with "…" for the rest: what a label of one line
    /// can show of it, kept short as it comes in so that no frame shapes more.
    /// </summary>
    public static string OneLine(string text, int most) => Clusters.Shorten(text, most).ReplaceLineEndings(" ");

    /// <summary>
    /// The text without the embeddings, overrides and isolates that would reach outside it: the game sets a name's direction
    /// itself, and a stray closing isolate would turn the whole line around it.
    /// </summary>
    public static string WithoutDirectionControls(string text) =>
        text.Any(IsDirectionControl) ? string.Concat(text.Where(character => !IsDirectionControl(character))) : text;

    /// <summary>U+202A to U+202E and U+2066 to U+2069.</summary>
    public static bool IsDirectionControl(char character) => character is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';

    static bool NeedsEscape(char character) =>
        char.IsControl(character) || IsDirectionControl(character) || character is '\u200E' or '\u200F' or '\u061C';
}
