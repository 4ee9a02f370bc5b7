/*
 * Checks the Windows program in a build's folder and yields one sentence for each fault. Faults
 * tests the program's headers, then reads its resources once through PeResources and hands that
 * dictionary to the icon, version and manifest checks in turn. What the resources should hold
 * comes from Shape: the name, the version and the embedded icon file. The iterators do their work
 * only as Shape lists the results, and an exception it catches there replaces the faults already
 * found in this build.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

namespace Ostrevia.Builds;

/// <summary>The Windows build: a windowed program that carries the game's icon, name and version, and its own manifest.</summary>
static class WindowsBuild
{
    const int IconType = 3, IconGroupType = 14, VersionType = 16, ManifestType = 24;

    public static IEnumerable<string> Faults(string folder)
    {
        var program = Path.Combine(folder, $"{Shape.Name}.exe");
        if (!File.Exists(program))
        {
            yield return $"{Shape.Name}.exe is missing";
            yield break;
        }

        // The reader owns the stream and closes it when the enumeration ends. The resources are
        // copied into arrays, so the checks below do not read from the stream.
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
        foreach (var fault in ManifestFaults(resources))
            yield return fault;
    }

    /// <summary>The icon group must hold the repository's icon, image for image.</summary>
    static IEnumerable<string> IconFaults(Dictionary<(int Type, int Id), byte[]> resources)
    {
        // The group is found by type alone, because its number is not fixed here.
        var group = resources.Where(resource => resource.Key.Type == IconGroupType).Select(resource => resource.Value).FirstOrDefault();
        if (group is null)
        {
            yield return "the program has no icon";
            yield break;
        }

        // An icon group's entry is 14 bytes and ends in the number of an icon resource, where a
        // file's entry is 16 bytes and ends in the image's offset. A number with no icon resource
        // gives a null image, which the last check reports.
        var shipped = IconEntries(group, 14).Select(entry =>
            (entry.Size, Image: resources.GetValueOrDefault((IconType, BinaryPrimitives.ReadUInt16LittleEndian(entry.Fields[8..]))))).ToList();
        var file = Shape.Expected($"{Shape.Name}.ico");
        // Fields starts four bytes into the entry, so the image's length is at 4 and its offset at
        // 8.
        var expected = IconEntries(file, 16).Select(entry =>
            (entry.Size, Image: file[BinaryPrimitives.ReadInt32LittleEndian(entry.Fields[8..])..][..BinaryPrimitives.ReadInt32LittleEndian(entry.Fields[4..])]))
            .ToList();

        var sizes = shipped.Select(image => image.Size).ToList();
        // The count is tested first because Min and Max throw on an empty list of numbers.
        if (sizes.Count == 0 || sizes.Min() > 16 || sizes.Max() < 256)
            yield return $"the icon's sizes are {string.Join(", ", sizes)}, not 16 to 256";
        // The sizes must agree in number and order before the images are paired, since Zip would
        // silently drop the extra ones of a longer list.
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
            // Entries follow a six-byte header whose last two bytes are the count.
            var entry = directory.AsSpan(6 + (index * entrySize), entrySize);
            // The width is a single byte, which cannot hold 256, so the format writes that size as
            // 0.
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
        var expected = new[]
        {
            ("ProductName", Shape.Name), ("FileDescription", Shape.Name), ("ProductVersion", Shape.Version),
            ("InternalName", $"{Shape.Name}.exe"), ("OriginalFilename", $"{Shape.Name}.exe"),
        };
        foreach (var (key, value) in expected)
        {
            // A missing string gives null, which differs from every expected value and is reported
            // as empty.
            if (details.Strings.GetValueOrDefault(key) != value)
                yield return $"its {key} is \"{details.Strings.GetValueOrDefault(key)}\", not \"{value}\"";
        }

        if (string.IsNullOrWhiteSpace(details.Strings.GetValueOrDefault("LegalCopyright")))
            yield return "its copyright is blank";

        if (Shape.Written(details.FileVersion) != Shape.Version)
            yield return $"its file version is {details.FileVersion}, not {Shape.Version}";
    }

    /// <summary>
    /// The program's own manifest: its name and version, the systems that it knows, and that it draws at each monitor's
    /// scale, as SDL asks at run time, so that Windows does not stretch its window blurred on a scaled screen.
    /// </summary>
    static IEnumerable<string> ManifestFaults(Dictionary<(int Type, int Id), byte[]> resources)
    {
        // Windows looks for a program's own manifest under number 1, so one under another number
        // counts as missing.
        if (resources.GetValueOrDefault((ManifestType, 1)) is not { } manifest)
        {
            yield return "the program has no manifest";
            yield break;
        }

        // Decoding keeps a leading byte order mark as a character, and the XML parser would reject
        // it.
        var root = XDocument.Parse(Encoding.UTF8.GetString(manifest).TrimStart('\uFEFF')).Root!;
        // Elements are matched by local name because a manifest's settings lie in several XML
        // namespaces. The first match in document order counts, here and in Attribute.
        string? Value(string name) => root.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim();
        string? Attribute(string element, string name) =>
            root.Descendants().FirstOrDefault(each => each.Name.LocalName == element)?.Attribute(name)?.Value;

        var version = typeof(Shape).Assembly.GetName().Version!.ToString();
        if (Attribute("assemblyIdentity", "name") != Shape.Name || Attribute("assemblyIdentity", "version") != version)
            yield return $"its manifest names it \"{Attribute("assemblyIdentity", "name")}\" {Attribute("assemblyIdentity", "version")}, not {Shape.Name} {version}";

        // The identifiers are lowered to match the table, which has to stay in lower case.
        var systems = root.Descendants().Where(element => element.Name.LocalName == "supportedOS")
            .Select(element => element.Attribute("Id")?.Value.ToLowerInvariant()).ToHashSet();
        foreach (var (system, id) in SupportedSystems.Where(each => !systems.Contains(each.Id)))
            yield return $"its manifest does not say that it runs on {system}";

        // Order matters, as Windows takes the first entry that it knows: PerMonitorV2 where it
        // exists, else PerMonitor. Spaces around the commas and further entries are accepted, and
        // a missing element is a fault.
        if (Value("dpiAwareness")?.Split(',').Select(each => each.Trim()).ToArray() is not ["PerMonitorV2", "PerMonitor", ..])
            yield return $"its manifest's dpiAwareness is \"{Value("dpiAwareness")}\", not PerMonitorV2 then PerMonitor";
        if (!string.Equals(Value("dpiAware"), "true/pm", StringComparison.OrdinalIgnoreCase))
            yield return $"its manifest's dpiAware is \"{Value("dpiAware")}\", not true/pm for the systems before Windows 10";
        // A missing level gives null and is a fault too.
        if (Attribute("requestedExecutionLevel", "level") != "asInvoker")
            yield return $"its manifest asks for \"{Attribute("requestedExecutionLevel", "level")}\" rights, not the player's own";
    }

    /// <summary>The systems that SDL runs on, by the identifiers that their compatibility sections go by.</summary>
    static readonly (string System, string Id)[] SupportedSystems =
    [
        ("Windows 10 and 11", "{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}"),
        ("Windows 8.1", "{1f676c76-80e1-4239-95bb-83d0f6d0da78}"),
        ("Windows 8", "{4a2f28e3-53b9-4441-ba9c-d69d4a4a6e38}"),
        ("Windows 7", "{35138b9a-5d96-4fbd-8e2d-a2440225f93a}"),
    ];
}
