using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Ostrevia.Builds;

/// <summary>The Windows build: a windowed program that carries the game's icon, name and version.</summary>
static class WindowsBuild
{
    const int IconType = 3, IconGroupType = 14, VersionType = 16;

    public static IEnumerable<string> Faults(string folder)
    {
        var program = Path.Combine(folder, $"{Shape.Name}.exe");
        if (!File.Exists(program))
        {
            yield return $"{Shape.Name}.exe is missing";
            yield break;
        }

        using var pe = new PEReader(File.OpenRead(program));
        var header = pe.PEHeaders.PEHeader!;
        if (pe.PEHeaders.CoffHeader.Machine != Machine.Amd64)
            yield return $"the program is for {pe.PEHeaders.CoffHeader.Machine}, not x64";
        if (header.Subsystem != Subsystem.WindowsGui)
            yield return $"the program's subsystem is {header.Subsystem}, not a windowed program's";

        var resources = PeResources.Read(pe);
        foreach (var fault in IconFaults(resources))
            yield return fault;
        foreach (var fault in VersionFaults(resources))
            yield return fault;
    }

    /// <summary>The icon group must hold the repository's icon, image for image.</summary>
    static IEnumerable<string> IconFaults(Dictionary<(int Type, int Id), byte[]> resources)
    {
        var group = resources.Where(resource => resource.Key.Type == IconGroupType).Select(resource => resource.Value).FirstOrDefault();
        if (group is null)
        {
            yield return "the program has no icon";
            yield break;
        }

        var shipped = IconEntries(group, 14).Select(entry =>
            (entry.Size, Image: resources.GetValueOrDefault((IconType, BinaryPrimitives.ReadUInt16LittleEndian(entry.Fields[8..]))))).ToList();
        var file = Shape.Expected($"{Shape.Name}.ico");
        var expected = IconEntries(file, 16).Select(entry =>
            (entry.Size, Image: file[BinaryPrimitives.ReadInt32LittleEndian(entry.Fields[8..])..][..BinaryPrimitives.ReadInt32LittleEndian(entry.Fields[4..])]))
            .ToList();

        var sizes = shipped.Select(image => image.Size).ToList();
        if (sizes.Count == 0 || sizes.Min() > 16 || sizes.Max() < 256)
            yield return $"the icon's sizes are {string.Join(", ", sizes)}, not 16 to 256";
        if (!sizes.SequenceEqual(expected.Select(image => image.Size))
            || shipped.Zip(expected).Any(pair => pair.First.Image is null || !pair.First.Image.AsSpan().SequenceEqual(pair.Second.Image)))
            yield return "the program's icon is not the game's";
    }

    /// <summary>The entries of an icon's directory, as a file or as a program's icon group holds them.</summary>
    static IEnumerable<(int Size, byte[] Fields)> IconEntries(byte[] directory, int entrySize)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(4));
        for (var index = 0; index < count; index++)
        {
            var entry = directory.AsSpan(6 + (index * entrySize), entrySize);
            yield return (entry[0] == 0 ? 256 : entry[0], entry[4..].ToArray());
        }
    }

    static IEnumerable<string> VersionFaults(Dictionary<(int Type, int Id), byte[]> resources)
    {
        var block = resources.Where(resource => resource.Key.Type == VersionType).Select(resource => resource.Value).FirstOrDefault();
        if (block is null)
        {
            yield return "the program has no version details";
            yield break;
        }

        var details = VersionDetails.Read(block);
        foreach (var (key, value) in new[] { ("ProductName", Shape.Name), ("FileDescription", Shape.Name), ("ProductVersion", Shape.Version) })
        {
            if (details.Strings.GetValueOrDefault(key) != value)
                yield return $"its {key} is \"{details.Strings.GetValueOrDefault(key)}\", not \"{value}\"";
        }

        if (Shape.Written(details.FileVersion) != Shape.Version)
            yield return $"its file version is {details.FileVersion}, not {Shape.Version}";
    }
}
