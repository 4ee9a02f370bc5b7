/*
 * Checks a published Linux folder and yields a sentence for each fault found; an empty sequence
 * means that it passed. LinuxBuild looks at the program, the desktop entry and the icon, and
 * DesktopEntry parses the entry for it. A value passes through two stages: Read removes the
 * escapes common to string values, and Arguments then splits the Exec value into words with the
 * quoting rules of its own.
 */
using System.Text;

namespace Ostrevia.Builds;

/// <summary>The Linux build: the program, with its icon and a desktop entry in which the game names where they are.</summary>
static class LinuxBuild
{
    /// <summary>
    /// An iterator, so nothing is checked until the caller enumerates it, and each enumeration
    /// reads the files again.
    /// </summary>
    public static IEnumerable<string> Faults(string folder)
    {
        var program = Path.GetFullPath(Path.Combine(folder, Shape.Name));
        // A Linux program begins with the four bytes 7F 45 4C 46, so a file of the right name in
        // another format is reported too.
        if (!File.Exists(program) || !File.ReadAllBytes(program).AsSpan().StartsWith("\u007FELF"u8))
            yield return $"{Shape.Name} is not a Linux program";

        var file = Path.Combine(folder, $"{Shape.Name}.desktop");
        if (!File.Exists(file))
        {
            yield return $"{Shape.Name}.desktop is missing";
            // The checks that follow all need the entry or its folder mates, so they end here
            // rather than report the same absence several times.
            yield break;
        }

        // Windows has no Unix file modes and GetUnixFileMode throws there, so the check is left
        // out on that system.
        if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserExecute))
            yield return "the desktop entry may not be executed, so file managers do not start it";

        // As published, the entry names no place, which would be the build machine's: the game names its own folder there.
        var entry = DesktopEntry.Read(file);
        // A missing Exec is treated as empty and gives no words, so it is reported by the next
        // check instead of failing here.
        var command = DesktopEntry.Arguments(entry.GetValueOrDefault("Exec") ?? "");
        if (command is not [Shape.Name])
            yield return $"the entry starts \"{string.Join(' ', command)}\", not {Shape.Name} by its name";
        if (entry.GetValueOrDefault("Icon") != Shape.Name)
            yield return $"the entry's icon is \"{entry.GetValueOrDefault("Icon")}\", not {Shape.Name} by its name";
        foreach (var (key, value) in entry.Where(each => each.Value.Contains('/')))
            yield return $"the entry's {key} names a place: \"{value}\"";
        if (!Shape.SameAs(Path.Combine(folder, $"{Shape.Name}.png"), $"{Shape.Name}.png"))
            yield return "the game's icon is not beside the entry";
        // A missing key gives null, which also differs from true. Splitting at the semicolons
        // means that only a whole category counts, not a longer one containing the word.
        if (entry.GetValueOrDefault("Categories")?.Split(';').Contains("Game") != true)
            yield return "the entry is not in the menu's games";
        if (entry.GetValueOrDefault("Name") != Shape.Name)
            yield return $"the entry's name is \"{entry.GetValueOrDefault("Name")}\"";
    }
}

/// <summary>A desktop entry's main group, read as launchers read it.</summary>
static class DesktopEntry
{
    /// <summary>
    /// Keeps the keys of the "Desktop Entry" group alone, since other groups may repeat a name such
    /// as Exec. Lines before the first group are ignored, and a key given twice keeps its last
    /// value.
    /// </summary>
    public static Dictionary<string, string> Read(string file)
    {
        var values = new Dictionary<string, string>();
        string? group = null;
        foreach (var line in File.ReadAllLines(file, Encoding.UTF8))
        {
            if (line.StartsWith('['))
                group = line.Trim('[', ']');
            else if (group == "Desktop Entry" && line.IndexOf('=') is > 0 and var equals)
                values[line[..equals].Trim()] = Unescaped(line[(equals + 1)..].Trim());
        }

        return values;
    }

    /// <summary>The words of an Exec value: split at blanks outside quotes, with backslash escapes inside them.</summary>
    public static List<string> Arguments(string exec)
    {
        var arguments = new List<string>();
        var word = new StringBuilder();
        bool quoted = false, started = false;
        for (var index = 0; index < exec.Length; index++)
        {
            var character = exec[index];
            // Only inside quotes does a backslash take the next character as it is, so "a\"b" is
            // the single word a"b.
            if (quoted && character == '\\' && index + 1 < exec.Length)
                word.Append(exec[++index]);
            else if (character == '"')
                (quoted, started) = (!quoted, true);
            else if (character == '%' && index + 1 < exec.Length && exec[index + 1] == '%')
                word.Append(exec[++index]);
            else if (character == ' ' && !quoted)
                Finish();
            else
                (started, _) = (true, word.Append(character));
        }

        Finish();
        return arguments;

        void Finish()
        {
            // Several blanks in a row add no empty words, because a word counts only once
            // something has started it.
            if (started)
                arguments.Add(word.ToString());
            word.Clear();
            started = false;
        }
    }

    /// <summary>The escapes that every string value of an entry may hold.</summary>
    static string Unescaped(string value)
    {
        var text = new StringBuilder();
        for (var index = 0; index < value.Length; index++)
        {
            // A backslash at the very end has nothing to escape and is kept.
            if (value[index] != '\\' || index + 1 == value.Length)
            {
                text.Append(value[index]);
                continue;
            }

            // An unlisted escape gives the character itself, so two backslashes become one. In a
            // quoted Exec word, four in the file become two here and one in Arguments.
            text.Append(value[++index] switch { 's' => ' ', 'n' => '\n', 't' => '\t', 'r' => '\r', var other => other });
        }

        return text.ToString();
    }
}
