namespace Ostrevia.Platform;

/// <summary>A typeface in a regular and a bold weight, loaded when first needed. It can be shared between stages.</summary>
public sealed class Font
{
    readonly Lazy<FontFace> regular;
    readonly Lazy<FontFace> bold;

    public Font(Assets assets, string regularPath, string? boldPath = null)
    {
        regular = new(() => FontFace.Load(assets, regularPath, IsEmoji));
        bold = boldPath is null ? regular : new(() => FontFace.Load(assets, boldPath, IsEmoji));
    }

    /// <summary>
    /// The characters that a face for one script is asked about. Its file is read only when a text holds one of them, so that
    /// faces for what players may type cost nothing until someone types it. Null asks it about everything.
    /// </summary>
    public Func<int, bool>? Covers { get; init; }

    /// <summary>Whether this is the colour picture face, which emoji take before any face of letters.</summary>
    public bool IsEmoji { get; init; }

    /// <summary>Whether a file of it has been read.</summary>
    internal bool IsLoaded => regular.IsValueCreated || bold.IsValueCreated;

    internal FontFace Face(bool isBold) => (isBold ? bold : regular).Value;

    /// <summary>The face that has a character, or null without reading a file that could not have it.</summary>
    internal FontFace? FaceFor(int codePoint, bool isBold) =>
        Covers is { } covers && !covers(codePoint) ? null : Face(isBold) is var face && face.Has(codePoint) ? face : null;
}
