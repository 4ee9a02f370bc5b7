using System.Globalization;

namespace Ostrevia.Game.Online;

/// <summary>
/// Clusters as a reader sees them: text elements, where a consonant, a virama and the consonant after it are one, in the
/// scripts whose virama joins consonants (the standard's Indic_Conjunct_Break).
/// </summary>
static class Conjuncts
{
    /// <summary>The viramas that join the consonants around them: Devanagari, Bengali, Gujarati, Oriya, Telugu, Malayalam.</summary>
    static readonly char[] Linkers = ['\u094D', '\u09CD', '\u0ACD', '\u0B4D', '\u0C4D', '\u0D4D'];

    /// <summary>The consonants of those scripts, first and last of each stretch.</summary>
    static readonly (char First, char Last)[] Consonants =
    [
        ('\u0915', '\u0939'), ('\u0958', '\u095F'), ('\u0978', '\u097F'), ('\u0995', '\u09A8'), ('\u09AA', '\u09B0'),
        ('\u09B2', '\u09B2'), ('\u09B6', '\u09B9'), ('\u09DC', '\u09DD'), ('\u09DF', '\u09DF'), ('\u09F0', '\u09F1'),
        ('\u0A95', '\u0AA8'), ('\u0AAA', '\u0AB0'), ('\u0AB2', '\u0AB3'), ('\u0AB5', '\u0AB9'), ('\u0AF9', '\u0AF9'),
        ('\u0B15', '\u0B28'), ('\u0B2A', '\u0B30'), ('\u0B32', '\u0B33'), ('\u0B35', '\u0B39'), ('\u0B5C', '\u0B5D'),
        ('\u0B5F', '\u0B5F'), ('\u0B71', '\u0B71'), ('\u0C15', '\u0C28'), ('\u0C2A', '\u0C39'), ('\u0C58', '\u0C5A'),
        ('\u0D15', '\u0D3A'),
    ];

    /// <summary>Where each cluster of a text starts.</summary>
    public static List<int> ClusterStarts(string text)
    {
        var starts = new List<int>();
        for (var at = 0; at < text.Length; at += StringInfo.GetNextTextElementLength(text, at))
        {
            if (starts.Count == 0 || !JoinsBefore(text, at))
                starts.Add(at);
        }

        return starts;
    }

    /// <summary>Whether the consonant at a place goes on the conjunct before it: a consonant, then marks with a virama among them.</summary>
    static bool JoinsBefore(string text, int at)
    {
        if (!IsConsonant(text[at]))
            return false;

        var (before, linked) = (at - 1, false);
        for (; before >= 0 && IsExtending(text[before]); before--)
            linked |= Linkers.Contains(text[before]);
        return linked && before >= 0 && IsConsonant(text[before]);
    }

    static bool IsExtending(char c) => c == '\u200D' || CharUnicodeInfo.GetUnicodeCategory(c) is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    static bool IsConsonant(char c) => Array.Exists(Consonants, stretch => c >= stretch.First && c <= stretch.Last);
}
