using System.Text;

namespace Ostrevia.Platform;

/// <summary>How a character takes part in ordering a line that mixes left-to-right and right-to-left text.</summary>
enum BidiClass : byte { L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON, LRI, RLI, FSI, PDI, LRE, RLE, LRO, RLO, PDF }

/// <summary>
/// Orders mixed-direction text by the Unicode bidirectional rules: each paragraph takes its direction from its first strong
/// letter, isolates keep a text's direction from mixing with what is around it, and brackets keep their pairs together. The
/// older explicit embeddings and overrides are not read: like the characters that only steer joining, they take no part.
/// </summary>
static class Bidi
{
    /// <summary>Set around a text from elsewhere, such as a player's name, it takes its direction from its own first letter.</summary>
    public const char FirstStrongIsolate = '\u2068';

    public const char PopDirectionalIsolate = '\u2069';

    /// <summary>The level given to a character that takes no part in the ordering.</summary>
    public const byte Removed = byte.MaxValue;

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
            var paragraph = Resolve(classes.AsSpan(start, end - start), codePoints.AsSpan(start, end - start), null,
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

    /// <summary>
    /// Resolves the levels of one paragraph, which may end with its separator, and gives its own level. Without a level
    /// given, the paragraph takes it from its first strong letter. A character that takes no part gets <see cref="Removed"/>.
    /// Without characters, none is read as a bracket.
    /// </summary>
    public static byte Resolve(ReadOnlySpan<BidiClass> classes, ReadOnlySpan<int> characters, byte? level, Span<byte> levels)
    {
        var n = classes.Length;
        var original = classes.ToArray();
        var matching = MatchIsolates(original);
        var paragraph = level ?? (byte)(FirstStrong(original, 0, matching) is BidiClass.R or BidiClass.AL ? 1 : 0);
        var resolved = Explicit(original, matching, paragraph);
        var types = (BidiClass[])original.Clone();
        var codes = characters.IsEmpty ? new int[n] : characters.ToArray();
        foreach (var sequence in IsolatingRunSequences(original, matching, resolved))
            ResolveSequence([.. sequence], original, codes, types, resolved, paragraph);

        // L1: separators, and blanks and isolate marks before them or at the end, go back to the paragraph's level.
        var trailing = true;
        for (var i = n - 1; i >= 0; i--)
        {
            var type = original[i];
            if (type is BidiClass.B or BidiClass.S)
                (resolved[i], trailing) = (paragraph, true);
            else if (IsRemovedClass(type))
                continue;
            else if (trailing && type is BidiClass.WS or BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI)
                resolved[i] = paragraph;
            else
                trailing = false;
        }

        for (var i = 0; i < n; i++)
            levels[i] = IsRemovedClass(original[i]) ? Removed : resolved[i];
        return paragraph;
    }

    static bool IsRemovedClass(BidiClass type) =>
        type is BidiClass.BN or BidiClass.LRE or BidiClass.RLE or BidiClass.LRO or BidiClass.RLO or BidiClass.PDF;

    static bool IsIsolateStart(BidiClass type) => type is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI;

    static bool IsNeutral(BidiClass type) =>
        type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON or BidiClass.LRI or BidiClass.RLI
            or BidiClass.FSI or BidiClass.PDI;

    /// <summary>The direction that a resolved type counts as beside neutrals: numbers count as right to left.</summary>
    static BidiClass Strength(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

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

    /// <summary>The weak, neutral and implicit rules, on one isolating run sequence.</summary>
    static void ResolveSequence(int[] at, BidiClass[] classes, int[] characters, BidiClass[] types, byte[] levels, byte paragraph)
    {
        var n = at.Length;
        var t = new BidiClass[n];
        for (var k = 0; k < n; k++)
            t[k] = types[at[k]];

        var level = levels[at[0]];
        var (first, last) = (at[0], at[^1]);
        var before = first - 1;
        while (before >= 0 && IsRemovedClass(classes[before]))
            before--;
        var after = last + 1;
        while (after < classes.Length && IsRemovedClass(classes[after]))
            after++;
        var levelBefore = before >= 0 ? levels[before] : paragraph;
        var levelAfter = after < classes.Length && !IsIsolateStart(classes[last]) ? levels[after] : paragraph;
        var sos = Math.Max(level, levelBefore) % 2 == 1 ? BidiClass.R : BidiClass.L;
        var eos = Math.Max(level, levelAfter) % 2 == 1 ? BidiClass.R : BidiClass.L;
        var embedding = level % 2 == 1 ? BidiClass.R : BidiClass.L;

        // W1: a mark takes the type of what it sits on; after an isolate it is neutral.
        for (var k = 0; k < n; k++)
        {
            if (t[k] == BidiClass.NSM)
                t[k] = k == 0 ? sos : t[k - 1] is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI ? BidiClass.ON : t[k - 1];
        }

        // W2 and W3: numbers after Arabic letters are Arabic numbers, and Arabic letters count as right to left.
        var lastStrong = sos;
        for (var k = 0; k < n; k++)
        {
            if (t[k] is BidiClass.L or BidiClass.R or BidiClass.AL)
                lastStrong = t[k];
            else if (t[k] == BidiClass.EN && lastStrong == BidiClass.AL)
                t[k] = BidiClass.AN;
        }

        for (var k = 0; k < n; k++)
        {
            if (t[k] == BidiClass.AL)
                t[k] = BidiClass.R;
        }

        // W4: one separator between two numbers of a kind joins them.
        for (var k = 1; k < n - 1; k++)
        {
            if (t[k] == BidiClass.ES && t[k - 1] == BidiClass.EN && t[k + 1] == BidiClass.EN)
                t[k] = BidiClass.EN;
            else if (t[k] == BidiClass.CS && t[k - 1] == t[k + 1] && t[k - 1] is BidiClass.EN or BidiClass.AN)
                t[k] = t[k - 1];
        }

        // W5: currency and percent signs beside a number belong to it.
        for (var k = 0; k < n; k++)
        {
            if (t[k] != BidiClass.ET)
                continue;

            var end = k;
            while (end < n && t[end] == BidiClass.ET)
                end++;
            if ((k > 0 && t[k - 1] == BidiClass.EN) || (end < n && t[end] == BidiClass.EN))
                t.AsSpan(k, end - k).Fill(BidiClass.EN);
            k = end - 1;
        }

        // W6 and W7: other separators are neutral, and numbers after left-to-right letters read left to right.
        lastStrong = sos;
        for (var k = 0; k < n; k++)
        {
            if (t[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                t[k] = BidiClass.ON;
            if (t[k] is BidiClass.L or BidiClass.R)
                lastStrong = t[k];
            if (t[k] == BidiClass.EN && lastStrong == BidiClass.L)
                t[k] = BidiClass.L;
        }

        // N0: a pair of brackets takes the direction of what it holds, so that both halves land on the same side of it.
        foreach (var (open, close) in BracketPairs(at, characters, t))
        {
            var (same, opposite) = (false, false);
            for (var k = open + 1; k < close; k++)
            {
                if (t[k] is BidiClass.L or BidiClass.R or BidiClass.EN or BidiClass.AN)
                    (same, opposite) = Strength(t[k]) == embedding ? (true, opposite) : (same, true);
            }

            if (!same && !opposite)
                continue;

            var context = sos;
            for (var k = open - 1; k >= 0; k--)
            {
                if (t[k] is BidiClass.L or BidiClass.R or BidiClass.EN or BidiClass.AN)
                {
                    context = Strength(t[k]);
                    break;
                }
            }

            var direction = same || context == embedding ? embedding : context;
            foreach (var bracket in (ReadOnlySpan<int>)[open, close])
            {
                t[bracket] = direction;
                for (var k = bracket + 1; k < n && classes[at[k]] == BidiClass.NSM; k++)
                    t[k] = direction;
            }
        }

        // N1 and N2: blanks and punctuation between two of a direction take it, else the direction of their level.
        for (var k = 0; k < n; k++)
        {
            if (!IsNeutral(t[k]))
                continue;

            var end = k;
            while (end < n && IsNeutral(t[end]))
                end++;
            var leading = k == 0 ? sos : Strength(t[k - 1]);
            var trailing = end == n ? eos : Strength(t[end]);
            t.AsSpan(k, end - k).Fill(leading == trailing ? leading : embedding);
            k = end - 1;
        }

        // I1 and I2: the level rises for what reads against it.
        for (var k = 0; k < n; k++)
        {
            levels[at[k]] = (level % 2, t[k]) switch
            {
                (0, BidiClass.R) => (byte)(level + 1),
                (0, BidiClass.AN or BidiClass.EN) => (byte)(level + 2),
                (1, BidiClass.L or BidiClass.EN or BidiClass.AN) => (byte)(level + 1),
                _ => level,
            };
        }
    }

    /// <summary>Matching brackets among the neutral characters of a sequence, by position in it, in the order they open.</summary>
    static List<(int Open, int Close)> BracketPairs(int[] at, int[] characters, BidiClass[] t)
    {
        var pairs = new List<(int, int)>();
        var open = new List<(int Closing, int At)>();
        for (var k = 0; k < at.Length; k++)
        {
            if (t[k] != BidiClass.ON || UnicodeTables.PairedBracket(characters[at[k]], out var opens) is not (not 0 and var pair))
                continue;

            if (opens)
            {
                if (open.Count == DeepestBrackets)
                    break;
                open.Add((pair, k));
            }
            else if (open.FindLastIndex(each => each.Closing == UnicodeTables.CanonicalBracket(characters[at[k]])) is >= 0 and var match)
            {
                pairs.Add((open[match].At, k));
                open.RemoveRange(match, open.Count - match);
            }
        }

        pairs.Sort();
        return pairs;
    }
}
