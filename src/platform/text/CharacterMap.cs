using System.Buffers.Binary;

namespace Ostrevia.Platform;

/// <summary>
/// The characters that a font file has glyphs for, read from its character map alone, so that a face can be asked about a
/// character without its glyphs being loaded.
/// </summary>
sealed class CharacterMap
{
    /// <summary>First and last code point of each stretch that has glyphs, in order.</summary>
    readonly (int First, int Last)[] ranges;

    CharacterMap((int, int)[] ranges) => this.ranges = ranges;

    public static CharacterMap Empty { get; } = new([]);

    public int Count => ranges.Sum(range => range.Last - range.First + 1);

    public bool Contains(int codePoint) => InRanges(ranges, codePoint);

    /// <summary>Whether a code point lies in one of the stretches, which are in order and do not overlap.</summary>
    public static bool InRanges(ReadOnlySpan<(int First, int Last)> ranges, int codePoint)
    {
        var (low, high) = (0, ranges.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (codePoint < ranges[middle].First)
                high = middle - 1;
            else if (codePoint > ranges[middle].Last)
                low = middle + 1;
            else
                return true;
        }

        return false;
    }

    /// <summary>The map of a TrueType or OpenType file; empty if it has none that this reads.</summary>
    public static CharacterMap Read(Stream file)
    {
        var table = Table(file, "cmap");
        if (table is null || table.Length < 4)
            return Empty;

        // The full map of Unicode where there is one (format 12), else the map of the basic plane (format 4).
        var (best, bestFormat) = (-1, 0);
        var count = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(2));
        for (var i = 0; i < count && 4 + i * 8 + 8 <= table.Length; i++)
        {
            var record = table.AsSpan(4 + i * 8);
            var (platform, encoding) = (BinaryPrimitives.ReadUInt16BigEndian(record), BinaryPrimitives.ReadUInt16BigEndian(record[2..]));
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || offset + 2 > table.Length)
                continue;
            var format = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
            if (format is 12 or 4 && (best < 0 || format > bestFormat))
                (best, bestFormat) = (offset, format);
        }

        var found = new List<(int First, int Last)>();
        if (bestFormat == 12)
            ReadFormat12(table.AsSpan(best), found);
        else if (bestFormat == 4)
            ReadFormat4(table.AsSpan(best), found);
        return new CharacterMap([.. Merge(found)]);
    }

    static void ReadFormat12(ReadOnlySpan<byte> map, List<(int, int)> found)
    {
        var groups = BinaryPrimitives.ReadUInt32BigEndian(map[12..]);
        for (var i = 0; i < groups && 16 + i * 12 + 12 <= map.Length; i++)
        {
            var group = map[(16 + i * 12)..];
            var (first, last) = ((int)BinaryPrimitives.ReadUInt32BigEndian(group), (int)BinaryPrimitives.ReadUInt32BigEndian(group[4..]));
            var glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);

            // A group that starts at glyph 0 maps its first character to the missing glyph.
            if (glyph == 0)
                first++;
            if (first <= last)
                found.Add((first, last));
        }
    }

    static void ReadFormat4(ReadOnlySpan<byte> map, List<(int, int)> found)
    {
        var segments = BinaryPrimitives.ReadUInt16BigEndian(map[6..]) / 2;
        var (ends, starts, deltas, offsets) = (14, 16 + segments * 2, 16 + segments * 4, 16 + segments * 6);
        for (var s = 0; s < segments; s++)
        {
            var (first, last) = (Field(map, starts, s), Field(map, ends, s));
            var (delta, rangeOffset) = (Field(map, deltas, s), Field(map, offsets, s));
            for (var c = first; c <= last && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    var at = offsets + s * 2 + rangeOffset + (c - first) * 2;
                    glyph = at + 2 <= map.Length ? BinaryPrimitives.ReadUInt16BigEndian(map[at..]) : 0;
                    if (glyph != 0)
                        glyph = (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                    found.Add((c, c));
            }
        }
    }

    /// <summary>The entry of one segment in one of the arrays of a format 4 map.</summary>
    static int Field(ReadOnlySpan<byte> map, int array, int segment) =>
        BinaryPrimitives.ReadUInt16BigEndian(map[(array + segment * 2)..]);

    static IEnumerable<(int First, int Last)> Merge(List<(int First, int Last)> found)
    {
        found.Sort();
        (int First, int Last)? open = null;
        foreach (var range in found)
        {
            if (open is { } going && range.First <= going.Last + 1)
            {
                open = (going.First, Math.Max(going.Last, range.Last));
                continue;
            }

            if (open is { } done)
                yield return done;
            open = range;
        }

        if (open is { } last)
            yield return last;
    }

    /// <summary>The bytes of one table of a font file, or null if it has none.</summary>
    static byte[]? Table(Stream file, string tag)
    {
        var header = new byte[12];
        file.ReadExactly(header);
        var count = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(4));
        var records = new byte[count * 16];
        file.ReadExactly(records);
        for (var i = 0; i < count; i++)
        {
            var record = records.AsSpan(i * 16, 16);
            if (System.Text.Encoding.ASCII.GetString(record[..4]) != tag)
                continue;

            var (offset, length) = (BinaryPrimitives.ReadUInt32BigEndian(record[8..]), BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            var table = new byte[length];
            file.Seek(offset, SeekOrigin.Begin);
            file.ReadExactly(table);
            return table;
        }

        return null;
    }
}
