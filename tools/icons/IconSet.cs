using Ostrevia.Game.Theme;
using SkiaSharp;

namespace Ostrevia.Icons;

/// <summary>The game's icon in the files that each system's builds carry, all drawn from the icon of its own artwork.</summary>
public static class IconSet
{
    public const string Windows = "Ostrevia.ico", Apple = "Ostrevia.icns", Linux = "Ostrevia.png";

    /// <summary>The sizes that Windows picks from, for lists, the taskbar and each display scale up to the largest tiles.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The images of a macOS icon, each under its type: a size at single and at double density.</summary>
    public static readonly (string Type, int Size)[] AppleImages =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>The size that desktop environments take for an application's icon when it names a file.</summary>
    public const int LinuxSize = 256;

    public static IEnumerable<(string Name, byte[] Bytes)> Files()
    {
        yield return (Windows, WindowsIcon.Write(WindowsSizes.Select(Draw)));
        yield return (Apple, AppleIcon.Write(AppleImages.Select(image => (image.Type, Draw(image.Size)))));
        using var linux = Draw(LinuxSize);
        yield return (Linux, Png(linux));
    }

    public static SKBitmap Draw(int pixels) => GameAssets.Artwork.Render(GameAssets.AppIcon, pixels);

    public static byte[] Png(SKBitmap bitmap) => bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
}
