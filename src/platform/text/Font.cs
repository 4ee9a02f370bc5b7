namespace Ostrevia.Platform;

/// <summary>A typeface in a regular and a bold weight, loaded when first needed. It can be shared between stages.</summary>
public sealed class Font
{
    readonly Lazy<FontFace> regular;
    readonly Lazy<FontFace> bold;

    public Font(Assets assets, string regularPath, string? boldPath = null)
    {
        regular = new(() => FontFace.Load(assets, regularPath));
        bold = boldPath is null ? regular : new(() => FontFace.Load(assets, boldPath));
    }

    internal FontFace Face(bool isBold) => (isBold ? bold : regular).Value;
}
