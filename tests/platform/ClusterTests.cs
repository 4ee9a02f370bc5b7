namespace Ostrevia.Platform.Tests;

public class ClusterTests
{
    [Theory]
    [InlineData("abc", 3)]
    [InlineData("क्षि", 1)]
    [InlineData("क्\u200Dष", 1)]
    [InlineData("স্ত্র", 1)]
    [InlineData("க்ஷ", 2)] // Tamil writes its virama visibly, so the consonants stay apart
    [InlineData("👨‍👩‍👧🇵🇱👍🏽", 3)]
    public void ConjunctsAndEmojiSequencesAreOneClusterEach(string text, int count) =>
        Assert.Equal(count, Clusters.Count(text));

    [Theory]
    [InlineData("abc", 3, "abc")]
    [InlineData("abcd", 3, "ab…")]
    [InlineData("abcdefghij klmno", 12, "abcdefghij…")]
    [InlineData("abक्षcd", 3, "ab…")]
    [InlineData("abक्षcd", 4, "abक्ष…")]
    [InlineData("ab🇵🇱cd", 3, "ab…")]
    [InlineData("ab🇵🇱cd", 4, "ab🇵🇱…")]
    public void AShortenedTextIsCutBetweenClustersWithNoBlankBeforeTheDots(string text, int most, string shortened) =>
        Assert.Equal(shortened, Clusters.Shorten(text, most));

    /// <summary>The standard's own tests of where clusters begin, every line of them.</summary>
    [Fact]
    public void EveryBoundaryThatTheStandardTestsIsWhereItSays()
    {
        var (run, failures) = (0, new List<string>());
        foreach (var line in UnicodeFiles.Lines("GraphemeBreakTest.txt.gz"))
        {
            var (text, starts) = ("", new List<int>());
            foreach (var token in line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            {
                if (token == "÷")
                    starts.Add(text.Length);
                else if (token != "×")
                    text += UnicodeFiles.Text(token);
            }

            run++;
            int[] wanted = [.. starts.Where(start => start < text.Length)];
            if (!wanted.SequenceEqual(Clusters.Starts(text)))
                failures.Add($"{line}\n    got {string.Join(' ', Clusters.Starts(text))}");
        }

        Assert.True(run > 600, $"only {run} lines were read");
        Assert.True(failures.Count == 0, $"{failures.Count} of {run} lines fail:\n{string.Join('\n', failures.Take(20))}");
    }

    /// <summary>Every sequence of the standard's list of emoji, the longest of ten code points, is one cluster whole.</summary>
    [Fact]
    public void EveryEmojiOfTheStandardIsOneCluster()
    {
        string[] emoji = [.. UnicodeFiles.Lines("emoji-test.txt.gz").Select(line => UnicodeFiles.Text(line.Split(';')[0]))];

        Assert.True(emoji.Length > 4000, $"only {emoji.Length} emoji were read");
        Assert.All(emoji, each => Assert.Equal([0, each.Length], Clusters.Starts($"{each}b")));
    }

    /// <summary>
    /// What real text makes one cluster stays one: a letter with the thirty marks that stream-safe text allows, a stack
    /// of Tibetan and a chain of Devanagari conjuncts. Beyond the bound a cluster is cut into pieces, the first of them
    /// as long as the bound, however it goes on.
    /// </summary>
    [Theory]
    [InlineData("a", "\u0301\u0316\u0350", 10, true)]
    [InlineData("\u0F68", "\u0F92\u0FB7\u0FB1\u0F71\u0F74\u0F7E", 1, true)]
    [InlineData("\u0924", "\u094D\u0938\u094D\u0928\u094D\u092F\u094D\u0930", 1, true)]
    [InlineData("a", "\u0301", 31, true)]
    [InlineData("a", "\u0301", 32, false)]
    [InlineData("a", "\u0301", 100, false)]
    [InlineData("👨", "\u200D👨", 6_666, false)]
    [InlineData("👍🏽", "\u200D👍🏽", 1_000, false)]
    [InlineData("\u0915", "\u094D\u0915", 40, false)]
    public void AClusterHoldsAtMostAFewDozenCodePoints(string first, string repeated, int times, bool whole)
    {
        var text = first + string.Concat(Enumerable.Repeat(repeated, times));
        int[] starts = [.. Clusters.Starts(text)];
        string[] clusters = [.. starts.Zip(starts.Skip(1).Append(text.Length), (start, end) => text[start..end])];

        Assert.Equal(whole, clusters.Length == 1);
        Assert.All(clusters, cluster => Assert.InRange(cluster.EnumerateRunes().Count(), 1, Clusters.MostCodePoints));
        Assert.Equal(Math.Min(text.EnumerateRunes().Count(), Clusters.MostCodePoints), clusters[0].EnumerateRunes().Count());
    }
}
