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
}
