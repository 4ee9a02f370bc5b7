/*
 * Visits gallery exhibits in each era and language and checks the flaws that a visit reports. One
 * test expects none from the exhibits of the gallery. The other builds a board with two deliberate
 * flaws, which proves that the same check can fail.
 */
using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests;

public class GalleryTests
{
    public static TheoryData<string> Screens => [.. Exhibit.All.Select(exhibit => exhibit.Name)];

    [Theory, MemberData(nameof(Screens))]
    public void EveryLabelFitsAndHasItsGlyphsInEveryLanguage(string screen)
    {
        // Single throws if two exhibits share a name, so names must be unique.
        var exhibit = Exhibit.All.Single(each => each.Name == screen);

        var flaws =
            from era in Enum.GetValues<Era>()
            from language in Enum.GetValues<Language>()
            from flaw in exhibit.Visit(language, era, exhibit.Flaws)
            select $"{era}, {language}: {flaw}";

        // Joined into one string, so that a failure lists all the flaws at once.
        Assert.Equal("", string.Join('\n', flaws));
    }

    [Fact]
    public void ANameWithAGlyphOfNoFaceOrBelowTheRowsOnShowIsAFlaw()
    {
        // Adlam has no face of ours; the late save puts the player on the board, so the sixth rival has no row.
        var board = Exhibit.Board("flawed-board", "Adlam \U0001E900\U0001E923", "NovaNoodle", "LootLlama", "Bit Biscuit", "Zock", "Hidden");

        var flaws = board.Visit(Language.Japanese, Era.Late, board.Flaws);

        Assert.Contains(flaws, flaw => flaw.StartsWith("no glyph in") && flaw.Contains("Adlam"));
        Assert.Contains("\"Hidden\" is not on show", flaws);
        // The count shows that the four ordinary names raised no flaw.
        Assert.Equal(2, flaws.Length);
    }
}
