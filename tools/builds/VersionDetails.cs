/*
 * Turns the raw bytes of a Windows version resource into a file version and a table of strings.
 * Read starts Walk at the outermost block, and Walk calls itself for the blocks within, filling
 * the same table and version as it goes. Data without a fixed part is refused with an exception.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ostrevia.Builds;

/// <summary>A program's version resource: the fixed file version and the strings of the file's details.</summary>
sealed record VersionDetails(Version FileVersion, Dictionary<string, string> Strings)
{
    const uint FixedSignature = 0xFEEF04BD;

    public static VersionDetails Read(byte[] resource)
    {
        var strings = new Dictionary<string, string>();
        Version? fileVersion = null;
        Walk(resource, 0, strings, ref fileVersion);
        return new VersionDetails(fileVersion ?? throw new InvalidDataException("the version resource has no fixed part"), strings);
    }

    /// <summary>
    /// Each block is its length, its value's length, whether the value is text, a key, then the value and the blocks
    /// within, each on a four-byte boundary.
    /// </summary>
    static void Walk(byte[] data, int start, Dictionary<string, string> strings, ref Version? fileVersion)
    {
        var span = data.AsSpan();
        var length = BinaryPrimitives.ReadUInt16LittleEndian(span[start..]);
        // The loop below moves on by each block's length, so a length of zero would keep it at the
        // same place forever.
        if (length == 0)
            throw new InvalidDataException("a block of the version resource is empty");
        var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(span[(start + 2)..]);
        var isText = BinaryPrimitives.ReadUInt16LittleEndian(span[(start + 4)..]) == 1;
        var (key, at) = Text(span, start + 6);
        at = Aligned(at);
        if (isText)
        {
            // A text block without a value, such as one that only holds others, is entered too,
            // with an empty string. A key that comes again replaces the earlier value.
            strings[key] = valueLength == 0 ? "" : Text(span, at).Value;
            // A text value's length counts two-byte characters, while a binary value's length
            // counts bytes.
            at += valueLength * 2;
        }
        else if (valueLength >= 52 && BinaryPrimitives.ReadUInt32LittleEndian(span[at..]) == FixedSignature)
        {
            // Each number holds two parts of the version: 0x00010005 in the high one gives 1.5.
            var high = BinaryPrimitives.ReadUInt32LittleEndian(span[(at + 8)..]);
            var low = BinaryPrimitives.ReadUInt32LittleEndian(span[(at + 12)..]);
            fileVersion = new Version((int)(high >> 16), (int)(high & 0xFFFF), (int)(low >> 16), (int)(low & 0xFFFF));
            at += valueLength;
        }
        else
        {
            at += valueLength;
        }

        for (at = Aligned(at); at < start + length; at = Aligned(at + BinaryPrimitives.ReadUInt16LittleEndian(span[at..])))
            Walk(data, at, strings, ref fileVersion);
    }

    /// <summary>
    /// Reads UTF-16 up to its zero character; End is the offset just past that zero.
    /// </summary>
    static (string Value, int End) Text(ReadOnlySpan<byte> span, int start)
    {
        var end = start;
        while (BinaryPrimitives.ReadUInt16LittleEndian(span[end..]) != 0)
            end += 2;
        return (Encoding.Unicode.GetString(span[start..end]), end + 2);
    }

    /// <summary>
    /// Rounds up to a multiple of four: 5 becomes 8, and 8 stays 8.
    /// </summary>
    static int Aligned(int offset) => (offset + 3) & ~3;
}
