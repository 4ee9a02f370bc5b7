/*
 * Checks a macOS build's folder and yields one sentence for each fault. The property list comes
 * first because it names the icon and the program that later steps look for; without it the check
 * stops. MachO then reads the program and the files beside it, and Shape compares the icon. The
 * iterator is lazy, so its reads and exceptions happen while Shape lists its results, and an
 * unreadable file becomes a fault there.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ostrevia.Builds;

/// <summary>The macOS build: one application bundle, described by its property list, for Apple silicon.</summary>
static partial class MacBuild
{
    public static IEnumerable<string> Faults(string folder)
    {
        var bundle = $"{Shape.Name}.app";
        var loose = Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Where(name => name != bundle).ToList();
        if (loose.Count > 0)
            yield return $"the folder holds {string.Join(", ", loose.Take(5))} beside the bundle";

        var contents = Path.Combine(folder, bundle, "Contents");
        var list = Path.Combine(contents, "Info.plist");
        if (!File.Exists(list))
        {
            yield return $"{bundle}/Contents/Info.plist is missing";
            yield break;
        }

        var properties = Properties(list);
        // Null stands both for a missing key and for a value that is not a string, so either fails
        // the checks below.
        string? Text(string key) => properties.GetValueOrDefault(key) is { Name.LocalName: "string" } value ? value.Value : null;

        var expected = new (string Key, Func<string?, bool> Holds, string What)[]
        {
            ("CFBundleName", value => value == Shape.Name, Shape.Name),
            ("CFBundleIdentifier", value => value is not null && ReverseDomainName().IsMatch(value), "a reverse domain name"),
            ("CFBundlePackageType", value => value == "APPL", "APPL"),
            ("CFBundleShortVersionString", value => value == Shape.Version, Shape.Version),
            ("CFBundleVersion", value => value == Shape.Version, Shape.Version),
            ("LSApplicationCategoryType", value => value is not null && GamesCategory().IsMatch(value), "a games category"),
        };
        foreach (var (key, holds, what) in expected.Where(each => !each.Holds(Text(each.Key))))
            yield return $"its {key} is \"{Text(key)}\", not {what}";

        // A property list writes a boolean as an empty element named true or false, so the
        // element's name is tested, not its text.
        if (properties.GetValueOrDefault("NSHighResolutionCapable")?.Name.LocalName != "true")
            yield return "it does not say that it draws at high resolution";

        // The name may come with or without its extension: Icon and Icon.icns both lead to
        // Icon.icns. An empty name leads to the folder itself, which is no file and so a fault.
        var icon = Text("CFBundleIconFile") ?? "";
        if (!Shape.SameAs(Path.Combine(contents, "Resources", Path.ChangeExtension(icon, ".icns")), $"{Shape.Name}.icns"))
            yield return $"its icon \"{icon}\" is not the game's in Contents/Resources";

        var programs = Path.Combine(contents, "MacOS");
        var program = Path.Combine(programs, Text("CFBundleExecutable") ?? "");
        if (!MachO.IsSignedArmProgram(program))
            yield return $"its program \"{Text("CFBundleExecutable")}\" is not a signed Apple silicon program in Contents/MacOS";
        if (!File.Exists(Path.Combine(programs, $"{Shape.Name}.dll")))
            yield return "the game's code is not beside its program";

        // Files without Apple silicon code give null and drop out. The highest of the rest counts:
        // libraries for 11.0.0 and 12.0.0 need 12.0.0.
        var needed = Directory.EnumerateFiles(programs).Select(MachO.LowestSystem).Where(lowest => lowest is not null).Max();
        if (!Version.TryParse(Text("LSMinimumSystemVersion"), out var lowest) || Normal(lowest) != needed)
            yield return $"its LSMinimumSystemVersion is \"{Text("LSMinimumSystemVersion")}\", but its libraries need {needed}";
    }

    /// <summary>The top dictionary of an XML property list: each key and the element of its value.</summary>
    static Dictionary<string, XElement> Properties(string file)
    {
        var top = XDocument.Load(file).Root?.Element("dict") ?? throw new InvalidDataException("Info.plist holds no dictionary");
        // Keys and values are siblings in turn, so a key's value is the element right after it.
        return top.Elements("key").ToDictionary(key => key.Value, key => key.ElementsAfterSelf().First());
    }

    /// <summary>
    /// A version parsed from 12.0 has a Build of -1 and would not equal the 12.0.0 that
    /// MachO.LowestSystem returns.
    /// </summary>
    static Version Normal(Version version) => new(version.Major, version.Minor, Math.Max(version.Build, 0));

    /// <summary>
    /// At least one dot is needed: com.studio.game passes, game alone does not.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$")]
    private static partial Regex ReverseDomainName();

    [GeneratedRegex(@"^public\.app-category\.([a-z]+-)*games$")]
    private static partial Regex GamesCategory();
}
