using System.Buffers;
using System.Text;
using HarfBuzzSharp;

namespace Ostrevia.Platform;

/// <summary>
/// What Backspace takes, as a browser's field does: the last character only, so that a player can mend a vowel sign or
/// an accent, except that an emoji goes whole. A flag goes as its pair of letters, a keycap with its digit, a skin tone
/// or a variation selector with the emoji before it, a tag sequence with the emoji it tags, and emoji joined by joiners
/// all together.
/// </summary>
static class Backspace
{
    const int Joiner = 0x200D;
    const int Keycap = 0x20E3;
    const int CancelTag = 0xE007F;

    /// <summary>Where what Backspace takes before an index begins.</summary>
    public static int From(string text, int index)
    {
        if (Before(text, index, out var last) is not (>= 0 and var start))
            return index;

        if (UnicodeTables.IsRegionalIndicator(last))
        {
            // Flags pair their letters from the first of a run: the last letter goes with its partner, or alone.
            var (letters, at) = (1, start);
            while (Before(text, at, out var c) is >= 0 and var earlier && UnicodeTables.IsRegionalIndicator(c))
                (letters, at) = (letters + 1, earlier);
            return letters % 2 == 0 ? Before(text, start, out _) : start;
        }

        if (last == Keycap)
        {
            var at = Before(text, start, out var c);
            if (UnicodeTables.IsVariationSelector(c))
                at = Before(text, at, out c);
            return at >= 0 && IsKeycapBase(c) ? at : start;
        }

        if (last == CancelTag)
        {
            // The letters and digits of the tags name a region, such as a flag's; without them the cancel tag goes alone.
            var tags = start;
            while (Before(text, tags, out var c) is >= 0 and var earlier && IsTagLetter(c))
                tags = earlier;
            var at = Before(text, tags, out var tagged);
            return tags < start && at >= 0 && (UnicodeTables.IsEmoji(tagged) || UnicodeTables.IsVariationSelector(tagged))
                ? WithBase(text, at, tagged, joins: false)
                : tags;
        }

        return WithBase(text, start, last, joins: true);
    }

    /// <summary>
    /// Where an emoji begins, with the character that a variation selector or a skin tone at its end belongs to, and with
    /// the emoji that joiners join to it before. Any other character goes alone.
    /// </summary>
    static int WithBase(string text, int start, int last, bool joins)
    {
        if (UnicodeTables.IsVariationSelector(last))
        {
            var at = Before(text, start, out var c);
            if (at >= 0 && UnicodeTables.IsEmoji(c))
                return joins ? Joined(text, at) : at;
            return at >= 0 && !UnicodeTables.IsVariationSelector(c) && IsStarter(c) ? at : start;
        }

        if (UnicodeTables.IsEmojiModifier(last))
        {
            var at = Before(text, start, out var c);
            if (UnicodeTables.IsVariationSelector(c))
                return Before(text, at, out var based) is >= 0 and var earlier && UnicodeTables.IsEmojiModifierBase(based)
                    ? earlier
                    : start;
            if (at >= 0 && UnicodeTables.IsEmojiModifierBase(c))
                return joins ? Joined(text, at) : at;
            return start;
        }

        return UnicodeTables.IsEmoji(last) && joins ? Joined(text, start) : start;
    }

    /// <summary>Where a chain of emoji begins that joiners join to the one that begins at an index.</summary>
    static int Joined(string text, int start)
    {
        if (Before(text, start, out var joiner) is not (>= 0 and var at) || joiner != Joiner
            || Before(text, at, out var c) is not (>= 0 and var emoji))
            return start;

        // A variation selector before a joiner goes on with the chain only where it selects an emoji.
        if (UnicodeTables.IsVariationSelector(c))
            return Before(text, emoji, out var selected) is >= 0 and var earlier && UnicodeTables.IsEmoji(selected)
                ? Joined(text, earlier)
                : start;
        return UnicodeTables.IsEmoji(c) ? WithBase(text, emoji, c, joins: true) : start;
    }

    /// <summary>The digits and signs that a keycap encloses.</summary>
    static bool IsKeycapBase(int c) => c is '#' or '*' or >= '0' and <= '9';

    /// <summary>A tag that spells a letter or a digit of a region's name.</summary>
    static bool IsTagLetter(int c) => c is >= 0xE0030 and <= 0xE0039 or >= 0xE0061 and <= 0xE007A;

    /// <summary>A character of combining class 0, whose form a variation selector after it picks: no mark piled on another.</summary>
    static bool IsStarter(int c) => UnicodeFunctions.Default.GetCombiningClass((uint)c) == UnicodeCombiningClass.NotReordered;

    /// <summary>Where the code point before an index begins, with its value; -1 at the start of the text.</summary>
    static int Before(string text, int index, out int codePoint)
    {
        codePoint = 0;
        if (index <= 0)
            return -1;
        var status = Rune.DecodeLastFromUtf16(text.AsSpan(0, index), out var rune, out var used);
        codePoint = status == OperationStatus.Done ? rune.Value : text[index - 1];
        return index - used;
    }
}
