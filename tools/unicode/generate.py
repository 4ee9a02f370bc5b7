#!/usr/bin/env python3
"""Writes src/platform/text/UnicodeTables.cs from the Unicode Character Database.

Usage: tools/unicode/generate.py UCD-DIRECTORY   (the folder of the database's text files, as Debian's unicode-data
package installs it)

Reads extracted/DerivedBidiClass.txt (direction classes, with the defaults of unassigned code points), BidiBrackets.txt
(paired brackets), UnicodeData.txt (canonical equivalents of brackets), Scripts.txt and IndicSyllabicCategory.txt (the consonants
and viramas that hold a conjunct together in one cluster, and the subjoined consonants of stacks), PropList.txt and
emoji/emoji-data.txt (variation selectors, regional indicators and the emoji properties that say what goes whole).
"""
import os
import re
import sys

if len(sys.argv) != 2:
    sys.exit(__doc__)
ucd = sys.argv[1]
root = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
target = os.path.join(root, "src", "platform", "text", "UnicodeTables.cs")

# The order of the game's enum BidiClass.
CLASSES = ["L", "R", "AL", "EN", "ES", "ET", "AN", "CS", "NSM", "BN", "B", "S", "WS", "ON",
           "LRI", "RLI", "FSI", "PDI", "LRE", "RLE", "LRO", "RLO", "PDF"]
LONG = {"Left_To_Right": "L", "Right_To_Left": "R", "Arabic_Letter": "AL", "European_Number": "EN",
        "European_Separator": "ES", "European_Terminator": "ET", "Arabic_Number": "AN", "Common_Separator": "CS",
        "Nonspacing_Mark": "NSM", "Boundary_Neutral": "BN", "Paragraph_Separator": "B", "Segment_Separator": "S",
        "White_Space": "WS", "Other_Neutral": "ON", "Left_To_Right_Isolate": "LRI", "Right_To_Left_Isolate": "RLI",
        "First_Strong_Isolate": "FSI", "Pop_Directional_Isolate": "PDI", "Left_To_Right_Embedding": "LRE",
        "Right_To_Left_Embedding": "RLE", "Left_To_Right_Override": "LRO", "Right_To_Left_Override": "RLO",
        "Pop_Directional_Format": "PDF"}


def read(name):
    with open(os.path.join(ucd, name), encoding="utf-8") as f:
        return f.read()


def span(field):
    parts = field.strip().split("..")
    return int(parts[0], 16), int(parts[-1], 16)


def version(text):
    match = re.search(r"-(\d+\.\d+\.\d+)\.txt", text)
    return match.group(1) if match else "unknown"


derived = read("extracted/DerivedBidiClass.txt")
ucd_version = version(derived)
classes = bytearray(0x110000)
for line in derived.splitlines():
    if line.startswith("# @missing:"):
        first, last = span(line[len("# @missing:"):].split(";")[0])
        classes[first:last + 1] = bytes([CLASSES.index(LONG[line.split(";")[1].strip()])]) * (last - first + 1)
for line in derived.splitlines():
    data = line.split("#")[0].strip()
    if data:
        field, value = data.split(";")
        first, last = span(field)
        classes[first:last + 1] = bytes([CLASSES.index(value.strip())]) * (last - first + 1)

starts, values = [0], [classes[0]]
for c in range(1, 0x110000):
    if classes[c] != classes[c - 1]:
        starts.append(c)
        values.append(classes[c])

decompositions = {}
for line in read("UnicodeData.txt").splitlines():
    fields = line.split(";")
    if fields[5] and not fields[5].startswith("<") and " " not in fields[5]:
        decompositions[int(fields[0], 16)] = int(fields[5], 16)

brackets = []
for line in read("BidiBrackets.txt").splitlines():
    data = line.split("#")[0].strip()
    if data:
        code, pair, kind = (part.strip() for part in data.split(";"))
        code, pair = int(code, 16), int(pair, 16)
        # Canonically equivalent brackets pair with each other: both are kept as the one they decompose to.
        brackets.append((code, decompositions.get(pair, pair), kind == "o"))
brackets.sort()

# The scripts whose conjuncts are one cluster, with their viramas (Unicode's Indic conjunct break rule).
CONJUNCT_SCRIPTS = {"Devanagari": 0x094D, "Bengali": 0x09CD, "Gujarati": 0x0ACD, "Oriya": 0x0B4D, "Telugu": 0x0C4D,
                    "Malayalam": 0x0D4D}
scripts = {}
for line in read("Scripts.txt").splitlines():
    data = line.split("#")[0].strip()
    if data:
        field, script = data.split(";")
        first, last = span(field)
        for c in range(first, last + 1):
            scripts[c] = script.strip()


def extend(ranges, c):
    if ranges and ranges[-1][1] == c - 1:
        ranges[-1][1] = c
    else:
        ranges.append([c, c])


# Subjoined consonants, as Tibetan writes its stacks: letters of the stack, although they are coded as marks.
consonants, subjoined = [], []
for line in read("IndicSyllabicCategory.txt").splitlines():
    data = line.split("#")[0].strip()
    if data:
        field, category = data.split(";")
        first, last = span(field)
        for c in range(first, last + 1):
            if category.strip() == "Consonant" and scripts.get(c) in CONJUNCT_SCRIPTS:
                extend(consonants, c)
            elif category.strip() == "Consonant_Subjoined":
                extend(subjoined, c)
subjoined.sort()


def ranges_of(text, wanted):
    """The ranges of the code points that a property file gives a property, merged where they touch."""
    found = []
    for line in text.splitlines():
        data = line.split("#")[0].strip()
        if data:
            field, value = data.split(";")
            if value.strip() == wanted:
                found.append(list(span(field)))
    found.sort()
    merged = []
    for first, last in found:
        if merged and merged[-1][1] >= first - 1:
            merged[-1][1] = max(merged[-1][1], last)
        else:
            merged.append([first, last])
    return merged


def pattern(ranges):
    """A C# pattern that matches the code points of a few ranges."""
    return " or ".join(f"0x{a:X}" if a == b else f">= 0x{a:X} and <= 0x{b:X}" for a, b in ranges)


props = read("PropList.txt")
emoji_data = read(os.path.join("emoji", "emoji-data.txt"))
variation_selectors = ranges_of(props, "Variation_Selector")
regional_indicators = ranges_of(props, "Regional_Indicator")
emoji = ranges_of(emoji_data, "Emoji")
modifiers = ranges_of(emoji_data, "Emoji_Modifier")
modifier_bases = ranges_of(emoji_data, "Emoji_Modifier_Base")


def table(items, per_line=12):
    items = list(items)
    lines = []
    for i in range(0, len(items), per_line):
        lines.append("        " + " ".join(f"{item}," for item in items[i:i + per_line]))
    return "\n".join(lines)


hexes = lambda numbers: (f"0x{n:X}" for n in numbers)
out = f"""// Generated by tools/unicode/generate.py from the Unicode Character Database {ucd_version}
// (extracted/DerivedBidiClass.txt, BidiBrackets.txt, UnicodeData.txt, Scripts.txt, IndicSyllabicCategory.txt, PropList.txt,
// emoji/emoji-data.txt).
// Do not edit: run the script again for another version of the database.
namespace Ostrevia.Platform;

/// <summary>Character properties from the Unicode Character Database, as compact tables that are read without allocating.</summary>
static class UnicodeTables
{{
    public const string Version = "{ucd_version}";

    /// <summary>The direction class of a code point; a code point outside the range reads as a left-to-right letter.</summary>
    public static BidiClass ClassOf(int c)
    {{
        if ((uint)c > 0x10FFFF)
            return BidiClass.L;

        var starts = ClassStarts;
        var (low, high) = (0, starts.Length - 1);
        while (low < high)
        {{
            var middle = (low + high + 1) >> 1;
            if (starts[middle] <= c)
                low = middle;
            else
                high = middle - 1;
        }}

        return (BidiClass)ClassValues[low];
    }}

    /// <summary>
    /// The bracket that pairs with a code point, and whether it opens, or 0 if it is no paired bracket. Canonically
    /// equivalent brackets name the same pair.
    /// </summary>
    public static int PairedBracket(int c, out bool opens)
    {{
        var index = Search(BracketCodes, c);
        opens = index >= 0 && BracketOpens[index] == 1;
        return index >= 0 ? BracketPairs[index] : 0;
    }}

    /// <summary>The bracket that a code point is canonically equivalent to, or the code point itself.</summary>
    public static int CanonicalBracket(int c) => Search(BracketSingletons, c) is >= 0 and var index ? BracketSingletonTargets[index] : c;

    /// <summary>A consonant that a virama joins into a conjunct cluster with the consonant before it.</summary>
    public static bool IsConjunctConsonant(int c) => InRanges(ConjunctConsonantStarts, ConjunctConsonantEnds, c);

    /// <summary>A consonant written below the one before it in a stack, coded as a mark although it is a letter.</summary>
    public static bool IsSubjoinedConsonant(int c) => InRanges(SubjoinedConsonantStarts, SubjoinedConsonantEnds, c);

    /// <summary>A virama that holds two consonants together in one cluster.</summary>
    public static bool IsConjunctLinker(int c) => c is {" or ".join(f"0x{v:X}" for v in CONJUNCT_SCRIPTS.values())};

    /// <summary>A character that has an emoji form, digits and the keycap signs among them.</summary>
    public static bool IsEmoji(int c) => InRanges(EmojiStarts, EmojiEnds, c);

    /// <summary>An emoji that a skin tone may follow.</summary>
    public static bool IsEmojiModifierBase(int c) => InRanges(ModifierBaseStarts, ModifierBaseEnds, c);

    /// <summary>A skin tone.</summary>
    public static bool IsEmojiModifier(int c) =>
        c is {pattern(modifiers)};

    /// <summary>A character that picks a form of the one before it, such as its emoji or its text form.</summary>
    public static bool IsVariationSelector(int c) =>
        c is {pattern(variation_selectors)};

    /// <summary>A letter of a flag, which pairs with the next one.</summary>
    public static bool IsRegionalIndicator(int c) =>
        c is {pattern(regional_indicators)};

    static bool InRanges(ReadOnlySpan<int> starts, ReadOnlySpan<int> ends, int c)
    {{
        var index = Search(starts, c);
        var at = index >= 0 ? index : ~index - 1;
        return at >= 0 && c <= ends[at];
    }}

    static int Search(ReadOnlySpan<int> sorted, int c)
    {{
        var (low, high) = (0, sorted.Length - 1);
        while (low <= high)
        {{
            var middle = (low + high) >> 1;
            if (sorted[middle] == c)
                return middle;
            if (sorted[middle] < c)
                low = middle + 1;
            else
                high = middle - 1;
        }}

        return ~low;
    }}

    /// <summary>Where each range of one direction class begins.</summary>
    static ReadOnlySpan<int> ClassStarts =>
    [
{table(hexes(starts))}
    ];

    /// <summary>The class of each range, as a <see cref="BidiClass"/>.</summary>
    static ReadOnlySpan<byte> ClassValues =>
    [
{table(values, 24)}
    ];

    static ReadOnlySpan<int> BracketCodes =>
    [
{table(hexes(b[0] for b in brackets))}
    ];

    static ReadOnlySpan<int> BracketPairs =>
    [
{table(hexes(decompositions.get(b[1], b[1]) for b in brackets))}
    ];

    static ReadOnlySpan<byte> BracketOpens =>
    [
{table((1 if b[2] else 0 for b in brackets), 24)}
    ];

    static ReadOnlySpan<int> BracketSingletons =>
    [
{table(hexes(c for c, _, _ in brackets if c in decompositions))}
    ];

    static ReadOnlySpan<int> BracketSingletonTargets =>
    [
{table(hexes(decompositions[c] for c, _, _ in brackets if c in decompositions))}
    ];

    static ReadOnlySpan<int> SubjoinedConsonantStarts =>
    [
{table(hexes(r[0] for r in subjoined))}
    ];

    static ReadOnlySpan<int> SubjoinedConsonantEnds =>
    [
{table(hexes(r[1] for r in subjoined))}
    ];

    static ReadOnlySpan<int> ConjunctConsonantStarts =>
    [
{table(hexes(r[0] for r in consonants))}
    ];

    static ReadOnlySpan<int> ConjunctConsonantEnds =>
    [
{table(hexes(r[1] for r in consonants))}
    ];

    static ReadOnlySpan<int> EmojiStarts =>
    [
{table(hexes(r[0] for r in emoji))}
    ];

    static ReadOnlySpan<int> EmojiEnds =>
    [
{table(hexes(r[1] for r in emoji))}
    ];

    static ReadOnlySpan<int> ModifierBaseStarts =>
    [
{table(hexes(r[0] for r in modifier_bases))}
    ];

    static ReadOnlySpan<int> ModifierBaseEnds =>
    [
{table(hexes(r[1] for r in modifier_bases))}
    ];
}}
"""
with open(target, "w", encoding="utf-8", newline="\n") as f:
    f.write(out)
print(f"{target}: {len(starts)} class ranges, {len(brackets)} brackets, {len(consonants)} consonant ranges, "
      f"{len(emoji)} emoji ranges, UCD {ucd_version}")
