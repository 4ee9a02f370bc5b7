/*
 * Finds a font file on the machine that can draw a given character, by sending fontconfig a
 * pattern of character and weight and checking its best match. ForThisMachine gives an instance
 * only where the library loads, and Find does the rest through the native calls declared at the
 * end. The configuration is loaded by the first Find and shared by later ones, which take turns
 * under a lock. Native objects made for a search are released before it returns.
 */
using System.Runtime.InteropServices;

namespace Ostrevia.Desktop;

/// <summary>
/// The machine's fonts on Linux, asked through fontconfig, for what players type in scripts that the game has no face for.
/// The drawing library's build for Linux has no font manager of its own.
/// </summary>
sealed partial class FontconfigFonts : ISystemFonts
{
    const string Library = "libfontconfig.so.1";
    const int Matched = 0;
    /// <summary>
    /// Weights on fontconfig's own scale, which differs from the 400 and 700 of CSS.
    /// </summary>
    const int Regular = 80;
    const int BoldWeight = 200;

    /// <summary>Fontconfig reads its configuration and font caches only when a text first needs a font of the machine's.</summary>
    readonly Lazy<nint> config = new(Load);
    readonly Lock asking = new();

    /// <summary>Null where fontconfig is not installed.</summary>
    public static FontconfigFonts? ForThisMachine() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _) ? new() : null;

    /// <summary>
    /// Index picks the face within a file that holds several, such as a .ttc collection.
    /// </summary>
    public (string Path, int Index)? Find(int codePoint, bool bold)
    {
        lock (asking)
        {
            // The first call runs Load here. Lazy keeps a 0 too, so a failed load is not tried
            // again and later searches end at this line.
            if (config.Value == 0)
                return null;

            var pattern = FcPatternCreate();
            var wanted = FcCharSetCreate();
            try
            {
                FcCharSetAddChar(wanted, (uint)codePoint);
                // The pattern does not take over the caller's set, so both are destroyed below.
                FcPatternAddCharSet(pattern, "charset", wanted);
                FcPatternAddInteger(pattern, "weight", bold ? BoldWeight : Regular);
                // FcFontMatch needs both substitutions done first: the configuration's rules, then
                // defaults for what is still unset.
                FcConfigSubstitute(config.Value, pattern, 0);
                FcDefaultSubstitute(pattern);
                var found = FcFontMatch(config.Value, pattern, out _);
                if (found == 0)
                    return null;
                try
                {
                    // The best match may still lack the character; then the machine has none that draws it.
                    if (FcPatternGetCharSet(found, "charset", 0, out var has) != Matched || FcCharSetHasChar(has, (uint)codePoint) == 0
                        || FcPatternGetString(found, "file", 0, out var file) != Matched
                        || Marshal.PtrToStringUTF8(file) is not { } path)
                        return null;
                    // The path is already a managed string, so it outlives the match that held the
                    // native one. Without an index the first face, 0, is taken.
                    return (path, FcPatternGetInteger(found, "index", 0, out var index) == Matched ? index : 0);
                }
                finally
                {
                    FcPatternDestroy(found);
                }
            }
            finally
            {
                FcCharSetDestroy(wanted);
                FcPatternDestroy(pattern);
            }
        }
    }

    /// <summary>
    /// Returns 0 instead of throwing, because Lazy would keep the exception and throw it again at
    /// each search.
    /// </summary>
    static nint Load()
    {
        try
        {
            return FcInitLoadConfigAndFonts();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport(Library)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcCharSetCreate();

    [LibraryImport(Library)]
    private static partial void FcCharSetDestroy(nint set);

    [LibraryImport(Library)]
    private static partial int FcCharSetAddChar(nint set, uint codePoint);

    /// <summary>
    /// Fontconfig's booleans are ints, with 0 for no.
    /// </summary>
    [LibraryImport(Library)]
    private static partial int FcCharSetHasChar(nint set, uint codePoint);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddCharSet(nint pattern, string name, nint set);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string name, int value);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    /// <summary>
    /// The value stays the pattern's property, so it comes as a bare pointer that must be read
    /// before the pattern is destroyed and not freed.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int n, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int n, out int value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetCharSet(nint pattern, string name, int n, out nint set);
}
