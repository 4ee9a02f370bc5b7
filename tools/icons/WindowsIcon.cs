/*
 * Packs images into one icon file: a header, a directory entry for each image, then the image data
 * in the same order. Write first encodes each image, as PNG above 255 pixels wide and through
 * Bitmap otherwise, because the entries need the byte lengths before any data is written. It
 * disposes the images it is given. Width stands for both sides in the entries, so images must be
 * square.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Ostrevia.Icons;

/// <summary>
/// An .ico file: its largest image as PNG, the smaller ones as 32-bit bitmaps, the layout that every version of Windows and
/// every resource compiler reads.
/// </summary>
static class WindowsIcon
{
    const int HeaderSize = 6, EntrySize = 16, LargestBitmap = 255;

    public static byte[] Write(IEnumerable<SKBitmap> images)
    {
        // ToList makes the encoding run once; the result is counted and walked twice below, and a
        // lazy query would draw on the images anew each time.
        var encoded = images.Select(image =>
        {
            using (image)
                return (image.Width, Bytes: image.Width > LargestBitmap ? IconSet.Png(image) : Bitmap(image));
        }).ToList();

        using var file = new MemoryStream();
        var header = new byte[HeaderSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)encoded.Count);
        file.Write(header);

        // Data starts after the header and the entries: with eight images, at 6 + 16 * 8 = 134.
        // Each entry then moves the offset on by its own length.
        var offset = HeaderSize + (EntrySize * encoded.Count);
        foreach (var (size, bytes) in encoded)
        {
            var entry = new byte[EntrySize];
            // A byte cannot hold 256, and the format reads 0 as that size.
            entry[0] = entry[1] = (byte)(size > LargestBitmap ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), bytes.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(12), offset);
            file.Write(entry);
            offset += bytes.Length;
        }

        foreach (var (_, bytes) in encoded)
            file.Write(bytes);
        return file.ToArray();
    }

    /// <summary>
    /// A bitmap as icons hold it: a header of twice the height, the colours bottom row first with straight alpha, then a
    /// mask of the clear pixels.
    /// </summary>
    static byte[] Bitmap(SKBitmap image)
    {
        int width = image.Width, height = image.Height;
        // Mask rows hold one bit a pixel, padded to a multiple of four bytes: 20 pixels take 4
        // bytes, 40 take 8.
        var maskRow = (width + 31) / 32 * 4;
        var bytes = new byte[40 + (width * height * 4) + (maskRow * height)];
        var header = bytes.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, 40);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], height * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bytes.Length - 40);

        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        image.CopyTo(straight);
        var pixels = straight.GetPixelSpan();
        var mask = 40 + (width * height * 4);
        for (var row = 0; row < height; row++)
        {
            // A source row may be longer than width * 4, so rows are found by RowBytes and copied
            // one by one.
            var source = pixels.Slice(row * straight.RowBytes, width * 4);
            var line = height - 1 - row;
            source.CopyTo(bytes.AsSpan(40 + (line * width * 4)));
            for (var x = 0; x < width; x++)
            {
                // Byte 3 of a pixel is its alpha. Mask bits run from the left at the high end: x =
                // 10 sets 0x20 in the row's second byte.
                if (source[(x * 4) + 3] == 0)
                    bytes[mask + (line * maskRow) + (x / 8)] |= (byte)(0x80 >> (x % 8));
            }
        }

        return bytes;
    }
}
