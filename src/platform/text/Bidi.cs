using System.Text;

namespace Ostrevia.Platform;

/// <summary>How a character takes part in ordering a line that mixes left-to-right and right-to-left text.</summary>
enum BidiClass : byte { L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON, LRI, RLI, FSI, PDI, LRE, RLE, LRO, RLO, PDF }

/// <summary>
/// Orders mixed-direction text by the Unicode bidirectional rules: each paragraph takes its direction from its first strong
/// letter, isolates keep a text's direction from mixing with what is around it, and brackets keep their pairs together. The
/// older explicit embeddings and overrides are not read: like the characters that only steer joining, they take no part.
/// </summary>
static partial class Bidi
{
    /// <summary>Set around a text from elsewhere, such as a player's name, it takes its direction from its own first letter.</summary>
    public const char FirstStrongIsolate = '\u2068';

    public const char PopDirectionalIsolate = '\u2069';

    /// <summary>The first of the marks of isolates, which run from it to <see cref="PopDirectionalIsolate"/>.</summary>
    const char LeftToRightIsolate = '\u2066';

    /// <summary>The level given to a character that takes no part in the ordering.</summary>
    const byte Removed = byte.MaxValue;

    /// <summary>The deepest level that an isolate may open; deeper ones count but change nothing.</summary>
    const int DeepestLevel = 125;

    /// <summary>Bracket pairs that are matched at once; past this depth the rest of the run is left as it is.</summary>
    const int DeepestBrackets = 63;

    /// <summary>The embedding level of every UTF-16 unit: even runs left to right, odd right to left.</summary>
    public static byte[] Levels(string text)
    {
        var levels = new byte[text.Length];
        if (!MayHoldRightToLeft(text))
            return levels;

        var (units, characters) = (new List<int>(text.Length), new List<int>(text.Length));
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used);
            units.Add(i);
            characters.Add(rune.Value);
            i += used;
        }

        var classes = new BidiClass[characters.Count];
        for (var i = 0; i < classes.Length; i++)
            classes[i] = ClassOf(characters[i]);

        var resolved = new byte[classes.Length];
        var codePoints = characters.ToArray();
        for (var start = 0; start < classes.Length;)
        {
            var end = Array.IndexOf(classes, BidiClass.B, start) is >= 0 and var separator ? separator + 1 : classes.Length;
            var paragraph = Resolve(classes.AsSpan(start, end - start), codePoints.AsSpan(start, end - start),
                resolved.AsSpan(start, end - start));

            // What takes no part follows the character before it.
            for (var i = start; i < end; i++)
            {
                if (resolved[i] == Removed)
                    resolved[i] = i > start ? resolved[i - 1] : paragraph;
            }

            start = end;
        }

        for (var i = 0; i < units.Count; i++)
        {
            var next = i + 1 < units.Count ? units[i + 1] : text.Length;
            levels.AsSpan(units[i], next - units[i]).Fill(resolved[i]);
        }

        return levels;
    }

    /// <summary>Whether the paragraph that holds an index reads right to left, by its first strong letter.</summary>
    public static bool IsRightToLeft(string text, int index)
    {
        var start = index;
        while (start > 0 && ClassOf(text[start - 1]) != BidiClass.B)
            start--;

        var depth = 0;
        for (var i = start; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used);
            i += used;
            switch (ClassOf(rune.Value))
            {
                case BidiClass.B:
                    return false;
                case BidiClass.LRI or BidiClass.RLI or BidiClass.FSI:
                    depth++;
                    break;
                case BidiClass.PDI when depth > 0:
                    depth--;
                    break;
                case BidiClass.L when depth == 0:
                    return false;
                case BidiClass.R or BidiClass.AL when depth == 0:
                    return true;
            }
        }

        return false;
    }

    /// <summary>Puts items in the order they are seen, left to right, from their levels in reading order.</summary>
    public static void Reorder<T>(Span<T> items, Span<byte> levels)
    {
        if (levels.IsEmpty)
            return;

        var (highest, lowestOdd) = (levels[0], byte.MaxValue);
        foreach (var level in levels)
        {
            highest = Math.Max(highest, level);
            if (level % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, level);
        }

        for (var level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (var i = 0; i < levels.Length; i++)
            {
                if (levels[i] < level)
                    continue;

                var end = i;
                while (end < levels.Length && levels[end] >= level)
                    end++;
                items[i..end].Reverse();
                levels[i..end].Reverse();
                i = end;
            }
        }
    }

    public static BidiClass ClassOf(int c) => UnicodeTables.ClassOf(c);

    /// <summary>
    /// Whether any of a text may rise above level 0: only right-to-left letters, Arabic digits and isolates raise one.
    /// The great many texts without them skip the work.
    /// </summary>
    public static bool MayHoldRightToLeft(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = (int)text[i];
            if (c < 0x0590)
                continue;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                c = char.ConvertToUtf32(text[i], text[++i]);
            if (ClassOf(c) is BidiClass.R or BidiClass.AL or BidiClass.AN || IsIsolateStart(ClassOf(c)))
                return true;
        }

        return false;
    }

    /// <summary>The text with its isolates closed within it: a mark that closes none goes, and open ones are closed.</summary>
    public static string BalanceIsolates(string text)
    {
        if (text.AsSpan().IndexOfAnyInRange(LeftToRightIsolate, PopDirectionalIsolate) < 0)
            return text;

        var (balanced, open) = (new StringBuilder(text.Length + 1), 0);
        foreach (var c in text)
        {
            if (c == PopDirectionalIsolate)
            {
                if (open == 0)
                    continue;
                open--;
            }
            else if (IsIsolateStart(ClassOf(c)))
            {
                open++;
            }

            balanced.Append(c);
        }

        return balanced.Append(PopDirectionalIsolate, open).ToString();
    }

    /// <summary>
    /// Resolves the levels of one paragraph, which may end with its separator, and gives its own level, which it takes from
    /// its first strong letter. A character that takes no part gets <see cref="Removed"/>.
    /// </summary>
    static byte Resolve(ReadOnlySpan<BidiClass> classes, ReadOnlySpan<int> characters, Span<byte> levels)
    {
        var original = classes.ToArray();
        var matching = MatchIsolates(original);
        var paragraph = (byte)(FirstStrong(original, 0, matching) is BidiClass.R or BidiClass.AL ? 1 : 0);
        var resolved = Explicit(original, matching, paragraph);

        // Each sequence takes the direction of its ends from the levels of the isolates, before any is resolved.
        var sequences = new List<Sequence>();
        foreach (var at in IsolatingRunSequences(original, matching, resolved))
            sequences.Add(new Sequence([.. at], original, characters, resolved, paragraph));
        foreach (var sequence in sequences)
            sequence.Resolve(resolved);

        ResetLineEnds(original, resolved, paragraph);
        for (var i = 0; i < original.Length; i++)
            levels[i] = IsRemovedClass(original[i]) ? Removed : resolved[i];
        return paragraph;
    }

    /// <summary>L1: separators, and blanks and isolate marks before them or at the end, take the paragraph's level.</summary>
    static void ResetLineEnds(BidiClass[] classes, byte[] levels, byte paragraph)
    {
        var trailing = true;
        for (var i = classes.Length - 1; i >= 0; i--)
        {
            var type = classes[i];
            if (type is BidiClass.B or BidiClass.S)
                (levels[i], trailing) = (paragraph, true);
            else if (IsRemovedClass(type))
                continue;
            else if (trailing && type is BidiClass.WS or BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI)
                levels[i] = paragraph;
            else
                trailing = false;
        }
    }

    static bool IsRemovedClass(BidiClass type) =>
        type is BidiClass.BN or BidiClass.LRE or BidiClass.RLE or BidiClass.LRO or BidiClass.RLO or BidiClass.PDF;

    static bool IsIsolateStart(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    /// <summary>For an isolate that opens, where its closing mark is, or -1 if it has none; for a closing mark, where it opened.</summary>
    static int[] MatchIsolates(BidiClass[] classes)
    {
        var matching = new int[classes.Length];
        Array.Fill(matching, -1);
        var open = new Stack<int>();
        for (var i = 0; i < classes.Length; i++)
        {
            if (IsIsolateStart(classes[i]))
                open.Push(i);
            else if (classes[i] == BidiClass.PDI && open.TryPop(out var start))
                (matching[start], matching[i]) = (i, start);
        }

        return matching;
    }

    /// <summary>The first strong letter from an index, skipping isolates, up to the closing mark of an isolate it is in.</summary>
    static BidiClass? FirstStrong(BidiClass[] classes, int from, int[] matching)
    {
        for (var i = from; i < classes.Length; i++)
        {
            switch (classes[i])
            {
                case BidiClass.L or BidiClass.R or BidiClass.AL:
                    return classes[i];
                case BidiClass.LRI or BidiClass.RLI or BidiClass.FSI:
                    if (matching[i] < 0)
                        return null;
                    i = matching[i];
                    break;
                case BidiClass.PDI when matching[i] >= 0 && matching[i] < from:
                    return null;
            }
        }

        return null;
    }

    /// <summary>The level of the isolates that each character is in.</summary>
    static byte[] Explicit(BidiClass[] classes, int[] matching, byte paragraph)
    {
        var levels = new byte[classes.Length];
        var stack = new byte[DeepestLevel + 2];
        var (depth, overflow) = (0, 0);
        stack[0] = paragraph;
        for (var i = 0; i < classes.Length; i++)
        {
            var type = classes[i];
            if (IsIsolateStart(type))
            {
                levels[i] = stack[depth];
                var rightToLeft = type == BidiClass.RLI
                    || (type == BidiClass.FSI && FirstStrong(classes, i + 1, matching) is BidiClass.R or BidiClass.AL);
                var next = rightToLeft ? (stack[depth] + 1) | 1 : (stack[depth] + 2) & ~1;
                if (next <= DeepestLevel && overflow == 0)
                    stack[++depth] = (byte)next;
                else
                    overflow++;
            }
            else if (type == BidiClass.PDI)
            {
                if (overflow > 0)
                    overflow--;
                else if (depth > 0)
                    depth--;
                levels[i] = stack[depth];
            }
            else
            {
                levels[i] = type == BidiClass.B ? paragraph : stack[depth];
            }
        }

        return levels;
    }

    /// <summary>
    /// Runs of one level, chained across isolates: the text before an isolate and the text after its closing mark are one
    /// sequence, in which the isolate counts as one neutral character.
    /// </summary>
    static List<List<int>> IsolatingRunSequences(BidiClass[] classes, int[] matching, byte[] levels)
    {
        var runs = new List<List<int>>();
        var runOf = new int[classes.Length];
        for (var i = 0; i < classes.Length; i++)
        {
            if (IsRemovedClass(classes[i]))
                continue;
            if (runs.Count == 0 || levels[runs[^1][^1]] != levels[i])
                runs.Add([]);
            runs[^1].Add(i);
            runOf[i] = runs.Count - 1;
        }

        var sequences = new List<List<int>>(runs.Count);
        foreach (var run in runs)
        {
            if (classes[run[0]] == BidiClass.PDI && matching[run[0]] >= 0)
                continue;

            var sequence = new List<int>(run);
            while (IsIsolateStart(classes[sequence[^1]]) && matching[sequence[^1]] is >= 0 and var close)
                sequence.AddRange(runs[runOf[close]]);
            sequences.Add(sequence);
        }

        return sequences;
    }
}
