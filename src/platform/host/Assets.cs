/*
 * Maps forward-slash paths to the assembly's resource names once, at construction; each read looks
 * its path up there.
 */
using System.Reflection;

namespace Ostrevia.Platform;

/// <summary>The files embedded in an assembly, by their path with forward slashes.</summary>
public sealed class Assets(Assembly assembly)
{
    /// <summary>
    /// Two names that differ only in slash direction would collide, and ToDictionary would throw.
    /// </summary>
    readonly Dictionary<string, string> resources =
        assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public IEnumerable<string> Paths => resources.Keys;

    public Stream Open(string path) => resources.TryGetValue(path, out var name)
        ? assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"There is no asset {path}.");

    public string[] ReadLines(string path)
    {
        using var reader = new StreamReader(Open(path));
        // Trimming also strips the \r of Windows line endings; blank lines vanish.
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
