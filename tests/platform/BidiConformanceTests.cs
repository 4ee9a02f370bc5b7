using System.Globalization;
using System.Text;
using Xunit.Abstractions;

namespace Ostrevia.Platform.Tests;

/// <summary>
/// The Unicode standard's own tests of the bidirectional rules, run through <see cref="Bidi.Levels"/> as the game calls it,
/// on every line that holds none of the explicit embeddings and overrides, which the game does not read.
/// </summary>
public class BidiConformanceTests(ITestOutputHelper output)
{
    static readonly BidiClass[] Explicit = [BidiClass.LRE, BidiClass.RLE, BidiClass.LRO, BidiClass.RLO, BidiClass.PDF];

    /// <summary>
    /// A character of each class, in the order of the classes, for the tests that give classes only: none is a bracket.
    /// </summary>
    const string Samples = "a\u05D0\u0628" + "1+$\u0660," + "\u0300\u00AD\u2029\t !" + "\u2066\u2067\u2068\u2069";

    [Fact]
    public void EveryCharacterTestGivesTheStandardsLevelsAndOrder()
    {
        var (run, failures) = (0, new List<string>());
        foreach (var line in UnicodeFiles.Lines("BidiCharacterTest.txt.gz"))
        {
            var fields = line.Split(';');
            var characters = fields[0].Split(' ').Select(code => int.Parse(code, NumberStyles.HexNumber)).ToArray();
            if (characters.Select(Bidi.ClassOf).Any(Explicit.Contains))
                continue;

            run++;
            var seen = Seen(characters, fields[1] == "2" ? null : fields[1] == "1", fields[3]);
            if (seen != $"{fields[3]};{fields[4]}")
                failures.Add($"{line}\n    got {seen}");
        }

        Report(run, failures);
    }

    [Fact]
    public void EveryClassTestGivesTheStandardsLevelsAndOrder()
    {
        var (run, lines, failures) = (0, 0, new List<string>());
        var (levels, order) = ("", "");
        foreach (var line in UnicodeFiles.Lines("BidiTest.txt.gz"))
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
            foreach (var (bit, rightToLeft) in new (int, bool?)[] { (1, null), (2, false), (4, true) })
            {
                if ((directions & bit) == 0)
                    continue;

                run++;
                var seen = Seen([.. classes.Select(type => (int)Samples[(int)type])], rightToLeft, levels);
                if (seen != $"{levels};{order}")
                    failures.Add($"{fields[0]} at {rightToLeft}: wants {levels};{order}, got {seen}");
            }
        }

        output.WriteLine($"{lines} lines, each in one to three paragraph directions");
        Report(run, failures);
    }

    /// <summary>
    /// The levels and the order that <see cref="Bidi.Levels"/> gives a line, shown as the tests show them. A paragraph
    /// direction is given by a strong letter of it put in front, which the rules read exactly as the paragraph's start.
    /// Where the standard removes a character, the game gives it the level beside it: the test's "x" stands there.
    /// </summary>
    static string Seen(int[] characters, bool? rightToLeft, string wanted)
    {
        var removed = wanted.Split(' ').Select(level => level == "x").ToArray();
        var text = new StringBuilder(rightToLeft switch { true => "\u05D0", false => "a", null => "" });
        var first = new int[characters.Length];
        for (var i = 0; i < characters.Length; i++)
        {
            first[i] = text.Length;
            text.Append(char.ConvertFromUtf32(characters[i]));
        }

        var all = Bidi.Levels(text.ToString());
        var levels = first.Select(at => all[at]).ToArray();
        var shown = string.Join(' ', levels.Select((level, i) => removed[i] ? "x" : $"{level}"));

        var kept = Enumerable.Range(0, levels.Length).Where(i => !removed[i]).ToArray();
        var keptLevels = kept.Select(i => levels[i]).ToArray();
        Bidi.Reorder<int>(kept, keptLevels);
        return $"{shown};{string.Join(' ', kept)}";
    }

    static string Normal(string list) => string.Join(' ', list.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));

    void Report(int run, List<string> failures)
    {
        output.WriteLine($"{run} run, {run - failures.Count} passed");
        Assert.True(run > 90_000, $"only {run} lines were read");
        Assert.True(failures.Count == 0, $"{failures.Count} of {run} lines fail:\n{string.Join('\n', failures.Take(20))}");
    }
}
