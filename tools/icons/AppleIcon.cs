using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Ostrevia.Icons;

/// <summary>An .icns file: each image a PNG under its four-letter type, in big-endian blocks that give their own length.</summary>
static class AppleIcon
{
    public static byte[] Write(IEnumerable<(string Type, SKBitmap Image)> images)
    {
        using var body = new MemoryStream();
        foreach (var (type, image) in images)
        {
            using (image)
                Block(body, type, IconSet.Png(image));
        }

        using var file = new MemoryStream();
        Block(file, "icns", body.ToArray());
        return file.ToArray();
    }

    static void Block(Stream stream, string type, byte[] content)
    {
        var header = new byte[8];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), header.Length + content.Length);
        stream.Write(header);
        stream.Write(content);
    }
}
