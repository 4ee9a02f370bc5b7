/*
 * Checks that the icon files packaged with the builds still show what IconSet draws now. Each file
 * is taken apart into its images by Images, according to its extension, once as packaged and once
 * as freshly made. The two lists are then compared by width and, through Close, pixel by pixel.
 */
using System.Buffers.Binary;
using Ostrevia.Icons;
using SkiaSharp;

namespace Ostrevia.Desktop.Tests;

public class IconSetTests
{
    /// <summary>Drawing differs by a shade from one processor's code to another's.</summary>
    const int Shades = 4;

    /// <summary>
    /// Tells a PNG inside a Windows icon from a bare bitmap, which starts with its header instead.
    /// </summary>
    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void TheBuildsCarryTheGamesIconAsItIsDrawnNow()
    {
        foreach (var (name, made) in IconSet.Files())
        {
            var kept = Images(name, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "packaging", name)));
            var drawn = Images(name, made);
            // Zip stops at the shorter list, so a missing or extra image would go unseen without
            // this check.
            Assert.Equal(drawn.Select(image => image.Width), kept.Select(image => image.Width));
            foreach (var (expected, actual) in drawn.Zip(kept))
                Assert.True(Close(expected, actual), $"{name} at {expected.Width} pixels is not the artwork of now: run tools/icons");
        }
    }

    /// <summary>The images of an icon file, read as each system reads it.</summary>
    static List<SKBitmap> Images(string name, byte[] file) => Path.GetExtension(name) switch
    {
        ".png" => [SKBitmap.Decode(file)],
        ".icns" => [.. AppleBlocks(file).Select(SKBitmap.Decode)],
        _ => [.. WindowsEntries(file).Select(image => image.AsSpan().StartsWith(PngSignature) ? SKBitmap.Decode(image) : Bitmap(image))],
    };

    /// <summary>
    /// After an 8-byte header with the file's length come blocks of a 4-byte type, a big-endian
    /// length and the image. The length counts the block's own 8 bytes: a block at 8 of length 108
    /// yields bytes 16 to 115, and the next starts at 116.
    /// </summary>
    static IEnumerable<byte[]> AppleBlocks(byte[] file)
    {
        Assert.Equal("icns"u8.ToArray(), file[..4]);
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        for (var at = 8; at < file.Length; at += BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))
            yield return file[(at + 8)..(at + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))];
    }

    /// <summary>
    /// The count stands at byte 4 and the 16-byte entries start at 6, so the second is at 22. Each
    /// holds its image's size at byte 8 and its offset in the file at byte 12.
    /// </summary>
    static IEnumerable<byte[]> WindowsEntries(byte[] file)
    {
        for (var index = 0; index < BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)); index++)
        {
            var entry = file.AsSpan(6 + (index * 16));
            var at = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            yield return file[at..(at + BinaryPrimitives.ReadInt32LittleEndian(entry[8..]))];
        }
    }

    /// <summary>A 32-bit bitmap of an icon: straight colours, bottom row first, under a header of twice the height.</summary>
    static SKBitmap Bitmap(byte[] image)
    {
        var width = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(4));
        // The header's height also counts the transparency mask that follows the colours, so a
        // square icon states twice its width.
        Assert.Equal(width * 2, BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(8)));
        var bitmap = new SKBitmap(new SKImageInfo(width, width, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var pixels = bitmap.GetPixelSpan();
        // The rows are turned over on the way: at width 16, row 0 is read from 40 + 15 * 64 =
        // 1000, the last one stored.
        for (var row = 0; row < width; row++)
            image.AsSpan(40 + ((width - 1 - row) * width * 4), width * 4).CopyTo(pixels.Slice(row * bitmap.RowBytes));
        return bitmap;
    }

    /// <summary>
    /// Compares each channel by itself, alpha included: 200 against 204 passes, 200 against 205
    /// does not.
    /// </summary>
    static bool Close(SKBitmap expected, SKBitmap actual)
    {
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) > Shades || Math.Abs(a.Green - b.Green) > Shades
                    || Math.Abs(a.Blue - b.Blue) > Shades || Math.Abs(a.Alpha - b.Alpha) > Shades)
                    return false;
            }
        }

        return true;
    }
}
