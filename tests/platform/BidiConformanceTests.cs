using System.Globalization;
using System.IO.Compression;
using Xunit.Abstractions;

namespace Ostrevia.Platform.Tests;

/// <summary>
/// The Unicode standard's own tests of the bidirectional rules, run on every line that holds none of the explicit
/// embeddings and overrides, which the game does not read.
/// </summary>
public class BidiConformanceTests(ITestOutputHelper output)
{
    static readonly BidiClass[] Explicit = [BidiClass.LRE, BidiClass.RLE, BidiClass.LRO, BidiClass.RLO, BidiClass.PDF];

    [Fact]
    public void EveryCharacterTestGivesTheStandardsLevelsAndOrder()
    {
        var (run, failures) = (0, new List<string>());
        foreach (var line in Lines("BidiCharacterTest.txt.gz"))
        {
            var fields = line.Split(';');
            var characters = fields[0].Split(' ').Select(code => int.Parse(code, NumberStyles.HexNumber)).ToArray();
            var classes = characters.Select(Bidi.ClassOf).ToArray();
            if (classes.Any(Explicit.Contains))
                continue;

            run++;
            byte? direction = fields[1] == "2" ? null : byte.Parse(fields[1], CultureInfo.InvariantCulture);
            var levels = new byte[classes.Length];
            var paragraph = Bidi.Resolve(classes, characters, direction, levels);
            var seen = $"{paragraph};{Shown(levels)};{Order(levels)}";
            if (seen != $"{fields[2]};{fields[3]};{fields[4]}" && failures.Count < 20)
                failures.Add($"{line}\n    got {seen}");
            else if (seen != $"{fields[2]};{fields[3]};{fields[4]}")
                failures.Add(line);
        }

        Report(run, failures);
    }

    [Fact]
    public void EveryClassTestGivesTheStandardsLevelsAndOrder()
    {
        var (run, lines, failures) = (0, 0, new List<string>());
        var (levels, order) = ("", "");
        foreach (var line in Lines("BidiTest.txt.gz"))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal))
                levels = Normal(line["@Levels:".Length..]);
            else if (line.StartsWith("@Reorder:", StringComparison.Ordinal))
                order = Normal(line["@Reorder:".Length..]);
            if (line.StartsWith('@'))
                continue;

            var fields = line.Split(';');
            var classes = fields[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<BidiClass>).ToArray();
            if (classes.Any(Explicit.Contains))
                continue;

            lines++;
            var directions = int.Parse(fields[1], NumberStyles.HexNumber);
            foreach (var (bit, direction) in new (int, byte?)[] { (1, null), (2, 0), (4, 1) })
            {
                if ((directions & bit) == 0)
                    continue;

                run++;
                var resolved = new byte[classes.Length];
                Bidi.Resolve(classes, [], direction, resolved);
                var seen = $"{Shown(resolved)};{Order(resolved)}";
                if (seen != $"{levels};{order}")
                    failures.Add(failures.Count < 20 ? $"{fields[0]} at {direction}: wants {levels};{order}, got {seen}" : "");
            }
        }

        output.WriteLine($"{lines} lines, each in one to three paragraph directions");
        Report(run, failures);
    }

    static string Normal(string list) => string.Join(' ', list.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));

    static string Shown(byte[] levels) =>
        string.Join(' ', levels.Select(level => level == Bidi.Removed ? "x" : level.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The indices of the characters that take part, left to right as they are seen.</summary>
    static string Order(byte[] levels)
    {
        var kept = Enumerable.Range(0, levels.Length).Where(i => levels[i] != Bidi.Removed).ToArray();
        var keptLevels = kept.Select(i => levels[i]).ToArray();
        Bidi.Reorder<int>(kept, keptLevels);
        return string.Join(' ', kept);
    }

    static IEnumerable<string> Lines(string file)
    {
        using var stream = typeof(BidiConformanceTests).Assembly.GetManifestResourceStream($"unicode/{file}")!;
        using var reader = new StreamReader(new GZipStream(stream, CompressionMode.Decompress));
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && !line.StartsWith('#'))
                yield return line;
        }
    }

    void Report(int run, List<string> failures)
    {
        output.WriteLine($"{run} run, {run - failures.Count} passed");
        Assert.True(run > 90_000, $"only {run} lines were read");
        Assert.True(failures.Count == 0, $"{failures.Count} of {run} lines fail:\n{string.Join('\n', failures.Take(20))}");
    }
}
