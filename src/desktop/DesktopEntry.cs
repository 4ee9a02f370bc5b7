using System.Runtime.Versioning;
using System.Text;
using Ostrevia.Game;

namespace Ostrevia.Desktop;

/// <summary>
/// The desktop entry that the Linux build carries beside the program. A launcher gives an entry no way to find its own
/// folder, so each start names in it the place where the program and its icon now are, wherever the folder was moved.
/// </summary>
static class DesktopEntry
{
    public const string FileName = $"{OstreviaGame.Title}.desktop", IconFileName = $"{OstreviaGame.Title}.png";

    const string Group = "[Desktop Entry]";

    /// <summary>Written beside the entry, then renamed over it, so that a launcher never reads half an entry.</summary>
    const string NewFileName = $".{FileName}.new";

    /// <summary>
    /// Writes the entry beside the program anew where it names another program or icon, keeping the rest of it and the
    /// words of its command around the program. A folder that takes no file keeps its entry, which is said in the log.
    /// </summary>
    public static void KeepTrue(string folder, IDebugLog log)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var entry = Path.Combine(folder, FileName);
        var program = Path.Combine(folder, OstreviaGame.Title);
        if (!File.Exists(entry) || !File.Exists(program))
            return;

        try
        {
            var text = File.ReadAllText(entry);
            var mended = Mended(text, program, Path.Combine(folder, IconFileName));
            if (mended != text)
                Replace(entry, mended);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write($"The desktop entry in {Path.TrimEndingDirectorySeparator(folder)} still names another place: {error.Message}");
        }
    }

    /// <summary>The entry's text, with its Exec and Icon naming these files; the same text where they already do.</summary>
    static string Mended(string text, string program, string icon)
    {
        var lines = text.Split('\n').ToList();
        var start = lines.FindIndex(line => line.TrimEnd() == Group);
        if (start < 0)
            (start, lines) = (0, [Group, .. lines]);
        var end = lines.FindIndex(start + 1, line => line.StartsWith('['));
        end = end < 0 ? lines.Count : end;
        while (end - 1 > start && lines[end - 1].Trim().Length == 0)
            end--;

        int? execLine = null, iconLine = null;
        for (var index = start + 1; index < end; index++)
        {
            if (Key(lines[index]) is ("Exec", _))
                execLine = index;
            else if (Key(lines[index]) is ("Icon", _))
                iconLine = index;
        }

        var exec = execLine is { } at ? Unescaped(Key(lines[at])!.Value.Value) : "";
        var shown = iconLine is { } line ? Unescaped(Key(lines[line])!.Value.Value) : null;
        var words = Words(exec);
        var named = words.FindIndex(word => Path.GetFileName(word.Text) == OstreviaGame.Title);

        // GLib looks for a command's program before it turns %% into %, so a program whose path holds one is started by env.
        var found = named >= 0 && words[named].Text == program && (named > 0 || !program.Contains('%'));
        if (found && shown == icon)
            return text;

        var before = named > 0 ? exec[..words[named].Start] : program.Contains('%') ? "env " : "";
        var after = named >= 0 ? exec[words[named].End..] : "";
        Set(execLine, $"Exec={Escaped(before + Quoted(program) + after)}");
        Set(iconLine, $"Icon={Escaped(icon)}");
        return string.Join('\n', lines);

        void Set(int? at, string line)
        {
            if (at is { } index)
                lines[index] = line;
            else
                lines.Insert(end++, line);
        }
    }

    /// <summary>A key and its value as written, for a line that sets one.</summary>
    static (string Key, string Value)? Key(string line) =>
        line.IndexOf('=') is > 0 and var equals ? (line[..equals].Trim(), line[(equals + 1)..].Trim()) : null;

    /// <summary>The words of a command, unquoted, each with where it is written: split at blanks outside double quotes.</summary>
    static List<(string Text, int Start, int End)> Words(string exec)
    {
        var words = new List<(string, int, int)>();
        var word = new StringBuilder();
        for (var index = 0; index < exec.Length;)
        {
            if (exec[index] is ' ' or '\t' or '\n')
            {
                index++;
                continue;
            }

            var (start, quoted) = (index, false);
            for (; index < exec.Length && (quoted || exec[index] is not (' ' or '\t' or '\n')); index++)
            {
                var character = exec[index];
                if (character == '"')
                    quoted = !quoted;
                else if (character == '\\' && index + 1 < exec.Length)
                    word.Append(exec[++index]);
                else if (character == '%' && index + 1 < exec.Length && exec[index + 1] == '%')
                    word.Append(exec[++index]);
                else
                    word.Append(character);
            }

            words.Add((word.ToString(), start, index));
            word.Clear();
        }

        return words;
    }

    /// <summary>An argument of a command, in double quotes, inside which four characters take a backslash and % is doubled.</summary>
    static string Quoted(string argument)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in argument)
        {
            quoted.Append(character switch
            {
                '"' or '`' or '$' or '\\' => $"\\{character}",
                '%' => "%%",
                _ => character.ToString(),
            });
        }

        return quoted.Append('"').ToString();
    }

    /// <summary>A value as an entry's strings hold it: backslash, line breaks and tabs escaped, a leading blank as \s.</summary>
    static string Escaped(string value)
    {
        var escaped = new StringBuilder();
        foreach (var character in value)
        {
            escaped.Append(character switch
            {
                '\\' => @"\\",
                '\n' => @"\n",
                '\t' => @"\t",
                '\r' => @"\r",
                ' ' when escaped.Length == 0 => @"\s",
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }

    static string Unescaped(string value)
    {
        var text = new StringBuilder();
        for (var index = 0; index < value.Length; index++)
        {
            if (value[index] != '\\' || index + 1 == value.Length)
                text.Append(value[index]);
            else
                text.Append(value[++index] switch { 's' => ' ', 'n' => '\n', 't' => '\t', 'r' => '\r', var other => other });
        }

        return text.ToString();
    }

    /// <summary>Keeps the entry's permissions, since file managers start an entry only when it may be executed.</summary>
    [SupportedOSPlatform("linux")]
    static void Replace(string entry, string text)
    {
        var temporary = Path.Combine(Path.GetDirectoryName(entry)!, NewFileName);
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            UnixCreateMode = File.GetUnixFileMode(entry),
        };
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(new UTF8Encoding(false).GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, entry, overwrite: true);
        }
        catch
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }
}
