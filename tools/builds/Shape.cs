using System.Reflection;

namespace Ostrevia.Builds;

/// <summary>What every build shares, and the files that the repository says it must carry.</summary>
static class Shape
{
    public const string Name = "Ostrevia";

    static readonly string[] SymbolFiles = ["*.pdb", "*.dbg", "*.debug", "*.dSYM"];

    /// <summary>The version that the game's projects are built as, written as the game writes it.</summary>
    public static string Version { get; } = Written(typeof(Shape).Assembly.GetName().Version!);

    public static string Written(Version version) => $"{version.Major}.{version.Minor:00}";

    public static IEnumerable<string> Check(string folder, Func<string, IEnumerable<string>> faults)
    {
        if (!Directory.Exists(folder))
            return ["the folder is missing"];

        var symbols = SymbolFiles.SelectMany(pattern => Directory.EnumerateFileSystemEntries(folder, pattern, SearchOption.AllDirectories));
        return symbols.Select(file => $"{Path.GetRelativePath(folder, file)} is a symbol file").Concat(Guarded(folder, faults));
    }

    /// <summary>The repository's copy of a file that a build carries.</summary>
    public static byte[] Expected(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    public static bool SameAs(string file, string name) => File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(Expected(name));

    /// <summary>A file that cannot be read as it should is a fault like any other.</summary>
    static IEnumerable<string> Guarded(string folder, Func<string, IEnumerable<string>> faults)
    {
        try
        {
            return faults(folder).ToList();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or BadImageFormatException
            or ArgumentOutOfRangeException or System.Xml.XmlException)
        {
            return [$"cannot be read: {error.Message}"];
        }
    }
}
