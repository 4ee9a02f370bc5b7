namespace Ostrevia.Platform.Tests;

public class BidiTests
{
    /// <summary>The characters of each line of a text in the order they are seen, left to right, before brackets mirror.</summary>
    static string Seen(string text)
    {
        var (characters, levels) = (text.ToCharArray(), Bidi.Levels(text));
        for (var start = 0; start < text.Length;)
        {
            var end = text.IndexOf('\n', start) is >= 0 and var newline ? newline : text.Length;
            Bidi.Reorder<char>(characters.AsSpan(start, end - start), levels.AsSpan(start, end - start));
            start = end + 1;
        }

        return new string(characters);
    }

    [Theory]
    [InlineData("plain words, 42%", "plain words, 42%")]
    [InlineData("car means אבג.", "car means גבא.")]
    [InlineData("אבג means car.", ".means car גבא")]
    [InlineData("Ali علي 42", "Ali 42 يلع")]
    [InlineData("אבג 123 דהו", "והד 123 גבא")]
    [InlineData("א 1+2=3", "3=1+2 א")]
    [InlineData("ع 1,5 ب", "ب 1,5 ع")]
    [InlineData("א 50% ב", "ב 50% א")]
    [InlineData("price: 10 אבג דהו!", "price: 10 והד גבא!")]
    [InlineData("אב (cd) גד", "דג )cd( בא")]
    [InlineData("a (אב) ג", "a (בא) ג")]
    [InlineData("a [b (אב] c)", "a [b (בא] c)")]
    [InlineData("אב\nab גד", "בא\nab דג")]
    [InlineData("1. \u2068Ali علي 42\u2069: 964M", "1. \u2068Ali 42 يلع\u2069: 964M")]
    [InlineData("3. \u2068שחקן הלילה\u2069: 556M", "3. \u2068הלילה ןקחש\u2069: 556M")]
    [InlineData("אב \u2068cd 12\u2069 גד", "דג \u2069cd 12\u2068 בא")]
    [InlineData("Shop\n (\u2068אב 1\u2069)", "Shop\n (\u20681 בא\u2069)")]
    [InlineData("שלום 🇵🇱 abc", "🇵🇱 abc םולש")]
    [InlineData("א 𝟙𝟚 ב", "ב 𝟙𝟚 א")]
    [InlineData("١(٢)", ")٢(١")]
    [InlineData("١ - ٢", "٢ - ١")]
    public void MixedTextIsSeenInTheOrderOfTheBidirectionalRules(string text, string seen) =>
        Assert.Equal(seen, Seen(text));

    /// <summary>Characters whose class a guess from their category gets wrong, and code points not yet assigned.</summary>
    [Theory]
    [InlineData(0x1F1F5, BidiClass.L)] // regional indicator
    [InlineData(0x24B6, BidiClass.L)] // circled letter
    [InlineData(0x00BD, BidiClass.ON)] // fraction
    [InlineData(0x2213, BidiClass.ET)] // minus-or-plus
    [InlineData(0x1D7CE, BidiClass.EN)] // mathematical digit
    [InlineData(0x00B2, BidiClass.EN)]
    [InlineData(0x200D, BidiClass.BN)]
    [InlineData(0x202B, BidiClass.RLE)]
    [InlineData(0x05FF, BidiClass.R)] // unassigned, in the Hebrew block
    [InlineData(0x08A0, BidiClass.AL)]
    [InlineData(0x20CF, BidiClass.ET)] // unassigned, among the currency signs
    [InlineData(0x10FFFF, BidiClass.BN)]
    internal void EachCharacterHasTheClassOfTheCharacterDatabase(int c, BidiClass expected) =>
        Assert.Equal(expected, Bidi.ClassOf(c));

    /// <summary>
    /// Eastern Arabic digits read left to right, a level above what is around them, also where no Arabic letter is; a
    /// mark stays on its letter's level, and what an isolate holds rises even when it reads left to right.
    /// </summary>
    [Theory]
    [InlineData("a بَ ١٢", new byte[] { 0, 0, 1, 1, 1, 2, 2 })]
    [InlineData("١٢", new byte[] { 2, 2 })]
    [InlineData("١(٢)", new byte[] { 2, 1, 2, 1 })]
    [InlineData("a ١-٢", new byte[] { 0, 0, 2, 1, 2 })]
    [InlineData("1 \u2066ab\u2069", new byte[] { 0, 0, 0, 2, 2, 0 })]
    [InlineData("ab 12", new byte[] { 0, 0, 0, 0, 0 })]
    public void EachCharacterTakesTheLevelOfTheRules(string text, byte[] levels) =>
        Assert.Equal(levels, Bidi.Levels(text));

    /// <summary>
    /// Two players' names in a line of the game's, each kept to itself, whatever marks of direction they hold. Side by side,
    /// "١ - ٢" would be seen as "٢ - ١", the dash taking the direction of the Arabic numbers around it; a mark that closes an
    /// isolate it did not open, or one that opens and never closes, would let a name pull the score into its direction.
    /// </summary>
    [Theory]
    [InlineData("١", "٢", "١ - ٢: 9")]
    [InlineData("אב\u2069גד", "x", "דגבא - x: 9")]
    [InlineData("אב\u2066", "x", "בא - x: 9")]
    [InlineData("x", "\u2069גד", "x - דג: 9")]
    public void NamesKeepToThemselves(string first, string second, string seen)
    {
        var line = $"{RichText.Isolate(first)} - {RichText.Isolate(second)}: 9";
        Assert.Equal(seen, string.Concat(Seen(line).Where(c => c is < '\u2066' or > '\u2069')));
        Assert.Equal("ab 12", RichText.Isolate("ab 12"));
    }
}
