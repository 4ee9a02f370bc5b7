using HarfBuzzSharp;

namespace Ostrevia.Platform;

/// <summary>A typeface in a regular and a bold weight, loaded when first needed. It can be shared between stages.</summary>
public sealed class Font
{
    readonly Lazy<FontFace> regular;
    readonly Lazy<FontFace> bold;
    readonly Lazy<CharacterMap> characters;

    /// <summary>The reads of the character map and of each weight on another thread, once asked for.</summary>
    readonly Task?[] reads = new Task?[3];

    public Font(Assets assets, string regularPath, string? boldPath = null)
    {
        regular = new(() => FontFace.Load(assets, regularPath, IsEmoji));
        bold = boldPath is null ? regular : new(() => FontFace.Load(assets, boldPath, IsEmoji));

        // Read from the file's character map alone, so that asking about a character costs a few kilobytes, not the face.
        characters = new(() =>
        {
            using var file = assets.Open(regularPath);
            return CharacterMap.Read(file);
        });
    }

    /// <summary>Where the machine's fonts are found, if the host knows better than the drawing library's own font manager.</summary>
    public static ISystemFonts? SystemFonts { get; set; }

    /// <summary>
    /// The scripts that this font is drawn for. A letter of one of them takes the first such font that has it, before any
    /// other that happens to have it too; a font that names none is asked in its turn.
    /// </summary>
    public IReadOnlyList<Script> Scripts { get; init; } = [];

    /// <summary>
    /// Blocks of signs that this font is drawn for, first and last character of each. A sign of one of them takes this
    /// font before a label's own that happens to have a few of them, so that a word of such signs keeps one look.
    /// </summary>
    public IReadOnlyList<(int First, int Last)> Signs { get; init; } = [];

    /// <summary>Whether this is the colour picture face, which emoji take before any face of letters.</summary>
    public bool IsEmoji { get; init; }

    /// <summary>Whether a file of it has been read.</summary>
    internal bool IsLoaded => regular.IsValueCreated || bold.IsValueCreated;

    /// <summary>Whether its file has a glyph for a character, known without loading the face.</summary>
    internal bool Covers(int codePoint) => characters.Value.Contains(codePoint);

    internal bool IsFor(Script script) => Scripts.Contains(script);

    internal bool IsForSign(int codePoint)
    {
        foreach (var (first, last) in Signs)
        {
            if (codePoint >= first && codePoint <= last)
                return true;
        }
        return false;
    }

    internal FontFace Face(bool isBold) => (isBold ? bold : regular).Value;

    /// <summary>The face that has a character, or null without reading a file that could not have it.</summary>
    internal FontFace? FaceFor(int codePoint, bool isBold) =>
        Covers(codePoint) && Face(isBold) is var face && face.Has(codePoint) ? face : null;

    /// <summary>
    /// Whether what answers for a character is still to be read, where a stage reads faces aside: the character map, and
    /// the face if the map has it. What is not read yet is read on another thread, and its read is added to the reads
    /// that the text being shaped waits for.
    /// </summary>
    internal bool IsBeingRead(int codePoint, bool isBold, List<Task> awaited)
    {
        var read = !characters.IsValueCreated ? ReadCharactersAside()
            : Covers(codePoint) && !(isBold ? bold : regular).IsValueCreated ? ReadAside(isBold ? 1 : 0, () => Face(isBold).Prepare())
            : null;
        if (read is not null && !awaited.Contains(read))
            awaited.Add(read);
        return read is not null;
    }

    /// <summary>Whether the character map is still to be read; it is then read on another thread, and its read awaited.</summary>
    internal bool IsMapBeingRead(List<Task> awaited)
    {
        if (characters.IsValueCreated)
            return false;
        if (ReadCharactersAside() is var read && !awaited.Contains(read))
            awaited.Add(read);
        return true;
    }

    /// <summary>Starts reading the character map on another thread, so that a text can soon be asked about without waiting.</summary>
    public Task ReadCharactersAside() => ReadAside(2, () => _ = characters.Value);

    Task ReadAside(int which, Action read)
    {
        lock (reads)
            return reads[which] ??= Task.Run(read);
    }
}
