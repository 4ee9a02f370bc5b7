using System.Globalization;
using System.Text;

namespace Ostrevia.Platform;

/// <summary>
/// The pieces of a text that a reader takes for one character: the standard's grapheme clusters, with the conjuncts of
/// Indic scripts, consonants joined by a virama, kept whole as the newer rules of the standard keep them.
/// </summary>
public static class Clusters
{
    /// <summary>
    /// A cluster ends after this many code points, whatever follows. Real text stays well within it: the longest emoji
    /// sequences have ten, conjuncts and stacks about as many, and a letter may carry the thirty marks that stream-safe
    /// text allows it. What a chain of thousands joined by joiners would make one cluster is cut into pieces instead, so
    /// that no cut, caret step or shaped run holds more.
    /// </summary>
    public const int MostCodePoints = 32;

    /// <summary>How many UTF-16 units the cluster that begins at an index takes.</summary>
    public static int LengthAt(string text, int index) => Measure(text, index).Length;

    /// <summary>
    /// How many UTF-16 units the cluster that begins at an index takes, and whether <see cref="MostCodePoints"/> cut it
    /// short of what goes on with it.
    /// </summary>
    public static (int Length, bool IsCut) Measure(string text, int index)
    {
        // The rules are read no further than one code point past the bound, so that a long chain costs no more than
        // a short cluster, once for each of its pieces.
        var window = Math.Min(text.Length - index, 2 * (MostCodePoints + 1));
        if (window > 0 && index + window < text.Length && char.IsHighSurrogate(text[index + window - 1]))
            window++;
        var (start, stop) = (index, index + window);
        var end = start + StringInfo.GetNextTextElementLength(text.AsSpan(start, window));
        while (end < stop && EndsInLinker(text, start, end) && UnicodeTables.IsConjunctConsonant(RuneAt(text, end)))
            end += StringInfo.GetNextTextElementLength(text.AsSpan(end, stop - end));

        if (end - start <= MostCodePoints)
            return (end - start, false);

        var (at, count) = (start, 0);
        while (at < end && count < MostCodePoints)
            (at, count) = (at + (char.IsSurrogatePair(text, at) ? 2 : 1), count + 1);
        return (at - start, at < end);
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

    /// <summary>An index where a cluster begins or the text ends, else the end of the cluster that holds it.</summary>
    public static int EndAt(string text, int index)
    {
        var at = 0;
        while (at < index && at < text.Length)
            at += LengthAt(text, at);
        return at;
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
