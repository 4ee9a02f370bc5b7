using System.Globalization;
using System.Text;

namespace Ostrevia.Platform;

/// <summary>
/// The pieces of a text that a reader takes for one character: the standard's grapheme clusters, with the conjuncts of
/// Indic scripts, consonants joined by a virama, kept whole as the newer rules of the standard keep them.
/// </summary>
public static class Clusters
{
    /// <summary>How many UTF-16 units the cluster that begins at an index takes.</summary>
    public static int LengthAt(string text, int index)
    {
        var end = index + StringInfo.GetNextTextElementLength(text, index);
        while (end < text.Length && EndsInLinker(text, index, end) && UnicodeTables.IsConjunctConsonant(RuneAt(text, end)))
            end += StringInfo.GetNextTextElementLength(text, end);
        return end - index;
    }

    /// <summary>Where a cluster of a text begins, for each cluster in order.</summary>
    public static IEnumerable<int> Starts(string text)
    {
        for (var at = 0; at < text.Length; at += LengthAt(text, at))
            yield return at;
    }

    public static int Count(string text) => Starts(text).Count();

    /// <summary>A text of at most so many clusters: cut between two, with "…" for the rest and no blank before it.</summary>
    public static string Shorten(string text, int most)
    {
        var starts = Starts(text).Take(most + 1).ToList();
        return starts.Count <= most ? text : text[..starts[most - 1]].TrimEnd() + "…";
    }

    /// <summary>The text up to the end of the cluster that holds an index, or the text before that cluster.</summary>
    public static int StartBefore(string text, int index) => Starts(text).LastOrDefault(start => start < index);

    /// <summary>
    /// Whether a stretch ends in a consonant followed by a virama and perhaps marks, so that a consonant after it joins the
    /// same cluster.
    /// </summary>
    static bool EndsInLinker(string text, int start, int end)
    {
        var linked = false;
        for (var i = end; i > start;)
        {
            Rune.DecodeLastFromUtf16(text.AsSpan(start, i - start), out var rune, out var used);
            i -= used;
            if (UnicodeTables.IsConjunctLinker(rune.Value))
                linked = true;
            else if (UnicodeTables.IsConjunctConsonant(rune.Value))
                return linked;
            else if (rune.Value != 0x200D && Rune.GetUnicodeCategory(rune) != UnicodeCategory.NonSpacingMark)
                return false;
        }

        return false;
    }

    static int RuneAt(string text, int index)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out _);
        return rune.Value;
    }
}
