using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Ostrevia.Platform;

/// <summary>How a character takes part in ordering a line that mixes left-to-right and right-to-left text.</summary>
enum BidiClass : byte { L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON, LRI, RLI, FSI, PDI }

/// <summary>
/// Orders mixed-direction text by the Unicode bidirectional rules, as far as one-line names, titles and labels need them:
/// each paragraph takes its direction from its first strong letter, isolates keep a text's direction from mixing with what
/// is around it, and brackets keep their pairs together; the older explicit embeddings and overrides are not read.
/// </summary>
static class Bidi
{
    /// <summary>Set around a text from elsewhere, such as a player's name, it takes its direction from its own first letter.</summary>
    public const char FirstStrongIsolate = '\u2068';

    public const char PopDirectionalIsolate = '\u2069';

    /// <summary>The embedding level of every UTF-16 unit: even runs left to right, odd right to left.</summary>
    public static byte[] Levels(string text)
    {
        var levels = new byte[text.Length];
        if (!MayHoldRightToLeft(text))
            return levels;

        var runes = new List<(int Index, int Character)>(text.Length);
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used);
            runes.Add((i, rune.Value));
            i += used;
        }

        var characters = runes.Select(each => each.Character).ToArray();
        var types = characters.Select(ClassOf).ToArray();
        var resolved = new byte[types.Length];
        for (var start = 0; start < types.Length;)
        {
            var end = Array.IndexOf(types, BidiClass.B, start) is >= 0 and var separator ? separator + 1 : types.Length;
            var (span, length) = (start, end - start);
            ResolveRun(types.AsSpan(span, length), characters.AsSpan(span, length), resolved.AsSpan(span, length), level: null);
            start = end;
        }

        for (var i = 0; i < runes.Count; i++)
        {
            var next = i + 1 < runes.Count ? runes[i + 1].Index : text.Length;
            levels.AsSpan(runes[i].Index, next - runes[i].Index).Fill(resolved[i]);
        }

        return levels;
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

    public static BidiClass ClassOf(int c)
    {
        switch (c)
        {
            case '\n' or '\r' or >= 0x1C and <= 0x1E or 0x85 or 0x2029:
                return BidiClass.B;
            case '\t' or 0x0B or 0x1F:
                return BidiClass.S;
            case ' ' or 0x0C or 0x2028:
                return BidiClass.WS;
            case 0x200E:
                return BidiClass.L;
            case 0x200F:
                return BidiClass.R;
            case 0x061C:
                return BidiClass.AL;
            case 0x2066:
                return BidiClass.LRI;
            case 0x2067:
                return BidiClass.RLI;
            case FirstStrongIsolate:
                return BidiClass.FSI;
            case PopDirectionalIsolate:
                return BidiClass.PDI;
            case >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9 or 0xB2 or 0xB3 or 0xB9 or >= 0x2070 and <= 0x2079
                or >= 0x2080 and <= 0x2089 or >= 0xFF10 and <= 0xFF19:
                return BidiClass.EN;
            case >= 0x0660 and <= 0x0669 or 0x066B or 0x066C or >= 0x0600 and <= 0x0605 or 0x06DD or 0x08E2:
                return BidiClass.AN;
            case '+' or '-' or 0x207A or 0x207B or 0x208A or 0x208B or 0x2212 or 0xFB29 or 0xFE62 or 0xFE63 or 0xFF0B or 0xFF0D:
                return BidiClass.ES;
            case '#' or '$' or '%' or 0xB0 or 0xB1 or 0x0609 or 0x060A or 0x066A or >= 0x2030 and <= 0x2034:
                return BidiClass.ET;
            case ',' or '.' or '/' or ':' or 0xA0 or 0x060C or 0x202F or 0x2044 or 0xFE50 or 0xFE52 or 0xFE55 or 0xFF0C
                or 0xFF0E or 0xFF0F or 0xFF1A:
                return BidiClass.CS;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            return BidiClass.NSM;
        if (category is UnicodeCategory.Format or UnicodeCategory.Control)
            return BidiClass.BN;
        if (IsArabicLetterBlock(c))
            return BidiClass.AL;
        if (IsHebrewLetterBlock(c) || UnicodeFunctions.Default.GetScript((uint)c).HorizontalDirection == HarfBuzzSharp.Direction.RightToLeft)
            return BidiClass.R;

        return category switch
        {
            UnicodeCategory.SpaceSeparator => BidiClass.WS,
            UnicodeCategory.CurrencySymbol => BidiClass.ET,
            UnicodeCategory.ConnectorPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation
                or UnicodeCategory.ClosePunctuation or UnicodeCategory.InitialQuotePunctuation
                or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.OtherPunctuation or UnicodeCategory.MathSymbol
                or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator => BidiClass.ON,
            _ => BidiClass.L,
        };
    }

    /// <summary>Lets the great many texts with no right-to-left letter skip the work.</summary>
    public static bool MayHoldRightToLeft(string text)
    {
        foreach (var c in text)
        {
            if (c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDCF' or >= '\uFDF0' and <= '\uFEFC' or '\u200F' or >= '\uD802' and <= '\uD803'
                or '\uD83A' or '\uD83B')
                return true;
        }

        return false;
    }

    static bool IsArabicLetterBlock(int c) =>
        c is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDCF or >= 0xFDF0 and <= 0xFDFF
            or >= 0xFE70 and <= 0xFEFE or >= 0x10D00 and <= 0x10D3F or >= 0x1EC70 and <= 0x1ECBF or >= 0x1EE00 and <= 0x1EEFF;

    static bool IsHebrewLetterBlock(int c) =>
        c is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F or >= 0x10800 and <= 0x10CFF
            or >= 0x1E800 and <= 0x1EC6F;

    /// <summary>The direction of the first strong letter outside isolates, if there is one.</summary>
    static BidiClass? FirstStrong(ReadOnlySpan<BidiClass> classes)
    {
        var depth = 0;
        foreach (var each in classes)
        {
            if (each is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI)
                depth++;
            else if (each == BidiClass.PDI && depth > 0)
                depth--;
            else if (depth == 0 && each is BidiClass.L or BidiClass.R or BidiClass.AL)
                return each;
        }

        return null;
    }

    /// <summary>Where the isolate that starts at an index ends: its closing mark, or the end of the text.</summary>
    static int IsolateEnd(ReadOnlySpan<BidiClass> classes, int start)
    {
        var depth = 0;
        for (var i = start; i < classes.Length; i++)
        {
            if (classes[i] is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI)
                depth++;
            else if (classes[i] == BidiClass.PDI && --depth == 0)
                return i;
        }

        return classes.Length;
    }

    /// <summary>
    /// Resolves a paragraph, when no level is given, or the inside of an isolate at its level. An isolate counts as one
    /// neutral character in the text around it.
    /// </summary>
    static void ResolveRun(ReadOnlySpan<BidiClass> classes, ReadOnlySpan<int> characters, Span<byte> levels, byte? level)
    {
        var isParagraph = level is null;
        var paragraph = level ?? (byte)(FirstStrong(classes) is BidiClass.R or BidiClass.AL ? 1 : 0);
        var edge = paragraph % 2 == 0 ? BidiClass.L : BidiClass.R;

        // Characters that only steer joining or pictures take no part; they follow the one before.
        var kept = new List<int>(classes.Length);
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI)
            {
                var end = IsolateEnd(classes, i);
                var inner = classes[(i + 1)..end];
                var rightToLeft = classes[i] == BidiClass.RLI
                    || (classes[i] == BidiClass.FSI && FirstStrong(inner) is BidiClass.R or BidiClass.AL);
                var innerLevel = (byte)(rightToLeft ? (paragraph + 1) | 1 : (paragraph + 2) & ~1);
                ResolveRun(inner, characters[(i + 1)..end], levels[(i + 1)..end], innerLevel);
                kept.Add(i);
                if (end < classes.Length)
                    kept.Add(end);
                i = end;
            }
            else if (classes[i] != BidiClass.BN)
            {
                kept.Add(i);
            }
        }

        var t = new BidiClass[kept.Count];
        for (var i = 0; i < t.Length; i++)
            t[i] = classes[kept[i]] is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI ? BidiClass.ON : classes[kept[i]];
        var n = t.Length;

        // W1: a mark takes the type of what it sits on.
        for (var i = 0; i < n; i++)
        {
            if (t[i] == BidiClass.NSM)
                t[i] = i == 0 ? edge : t[i - 1];
        }

        // W2 and W3: numbers after Arabic letters are Arabic numbers, and Arabic letters count as right to left.
        var lastStrong = edge;
        for (var i = 0; i < n; i++)
        {
            if (t[i] is BidiClass.L or BidiClass.R or BidiClass.AL)
                lastStrong = t[i];
            if (t[i] == BidiClass.EN && lastStrong == BidiClass.AL)
                t[i] = BidiClass.AN;
        }

        for (var i = 0; i < n; i++)
        {
            if (t[i] == BidiClass.AL)
                t[i] = BidiClass.R;
        }

        // W4: one separator between two numbers of a kind joins them.
        for (var i = 1; i < n - 1; i++)
        {
            if (t[i] == BidiClass.ES && t[i - 1] == BidiClass.EN && t[i + 1] == BidiClass.EN)
                t[i] = BidiClass.EN;
            else if (t[i] == BidiClass.CS && t[i - 1] == t[i + 1] && t[i - 1] is BidiClass.EN or BidiClass.AN)
                t[i] = t[i - 1];
        }

        // W5: currency and percent signs beside a number belong to it.
        for (var i = 0; i < n; i++)
        {
            if (t[i] != BidiClass.ET)
                continue;

            var end = i;
            while (end < n && t[end] == BidiClass.ET)
                end++;
            if ((i > 0 && t[i - 1] == BidiClass.EN) || (end < n && t[end] == BidiClass.EN))
                t.AsSpan(i, end - i).Fill(BidiClass.EN);
            i = end - 1;
        }

        // W6 and W7: other separators are neutral, and numbers after left-to-right letters read left to right.
        lastStrong = edge;
        for (var i = 0; i < n; i++)
        {
            if (t[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                t[i] = BidiClass.ON;
            if (t[i] is BidiClass.L or BidiClass.R)
                lastStrong = t[i];
            if (t[i] == BidiClass.EN && lastStrong == BidiClass.L)
                t[i] = BidiClass.L;
        }

        // N0: a pair of brackets takes the direction of what it holds, so that both halves land on the same side of it.
        foreach (var (open, close) in BracketPairs(kept, characters, t))
        {
            var (same, opposite) = (false, false);
            for (var i = open + 1; i < close; i++)
            {
                if (t[i] is BidiClass.L or BidiClass.R or BidiClass.EN or BidiClass.AN)
                    (same, opposite) = Strength(t[i]) == edge ? (true, opposite) : (same, true);
            }

            if (!same && !opposite)
                continue;

            var before = edge;
            for (var i = open - 1; i >= 0; i--)
            {
                if (t[i] is BidiClass.L or BidiClass.R or BidiClass.EN or BidiClass.AN)
                {
                    before = Strength(t[i]);
                    break;
                }
            }

            t[open] = t[close] = same || before == edge ? edge : before;
        }

        // N1 and N2: blanks and punctuation between two of a direction take it, else the paragraph's.
        for (var i = 0; i < n; i++)
        {
            if (!IsNeutral(t[i]))
                continue;

            var end = i;
            while (end < n && IsNeutral(t[end]))
                end++;
            var before = i == 0 ? edge : Strength(t[i - 1]);
            var after = end == n ? edge : Strength(t[end]);
            t.AsSpan(i, end - i).Fill(before == after ? before : edge);
            i = end - 1;
        }

        // I1 and I2.
        var resolved = new byte[n];
        for (var i = 0; i < n; i++)
        {
            resolved[i] = (paragraph % 2, t[i]) switch
            {
                (0, BidiClass.R) => (byte)(paragraph + 1),
                (0, BidiClass.AN or BidiClass.EN) => (byte)(paragraph + 2),
                (1, BidiClass.L or BidiClass.EN or BidiClass.AN) => (byte)(paragraph + 1),
                _ => paragraph,
            };
        }

        // L1: separators, and blanks before them or at the end, go back to the paragraph's level.
        for (var i = n - 1; i >= 0; i--)
        {
            var original = classes[kept[i]];
            if (original is BidiClass.B or BidiClass.S)
            {
                resolved[i] = paragraph;
                for (var j = i - 1; j >= 0 && classes[kept[j]] == BidiClass.WS; j--)
                    resolved[j] = paragraph;
            }
        }

        for (var i = n - 1; isParagraph && i >= 0 && classes[kept[i]] is BidiClass.WS or BidiClass.B; i--)
            resolved[i] = paragraph;

        // What was left out follows the character before it; an isolate's inside keeps its own levels.
        var previous = paragraph;
        for (int i = 0, k = 0; i < classes.Length; i++)
        {
            if (k < n && kept[k] == i)
            {
                previous = levels[i] = resolved[k++];
                if (classes[i] is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI)
                    i = k < n ? kept[k] - 1 : classes.Length;
            }
            else
            {
                levels[i] = previous;
            }
        }
    }

    /// <summary>Brackets that open and close, each pair side by side.</summary>
    const string Brackets = "()[]{}\u2045\u2046\u207D\u207E\u208D\u208E\u2329\u232A\u3008\u3009\u300A\u300B\u300C\u300D"
        + "\u300E\u300F\u3010\u3011\uFF08\uFF09\uFF3B\uFF3D\uFF5B\uFF5D";

    /// <summary>Matching brackets among the neutral characters, by the positions of their types, in the order they open.</summary>
    static List<(int Open, int Close)> BracketPairs(List<int> kept, ReadOnlySpan<int> characters, BidiClass[] types)
    {
        var (pairs, open) = (new List<(int, int)>(), new List<(char Closing, int At)>());
        for (var i = 0; i < types.Length; i++)
        {
            var at = characters[kept[i]] is var c && c < 0x10000 && types[i] == BidiClass.ON ? Brackets.IndexOf((char)c) : -1;
            if (at < 0)
                continue;

            if (at % 2 == 0)
            {
                // Past this depth the text is no name or title; its brackets are left as they are.
                if (open.Count == 63)
                    break;
                open.Add((Brackets[at + 1], i));
            }
            else if (open.FindLastIndex(each => each.Closing == Brackets[at]) is >= 0 and var match)
            {
                pairs.Add((open[match].At, i));
                open.RemoveRange(match, open.Count - match);
            }
        }

        pairs.Sort();
        return pairs;
    }

    static bool IsNeutral(BidiClass type) => type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;

    static BidiClass Strength(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;
}
