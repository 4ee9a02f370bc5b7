using Ostrevia.Gallery;

namespace Ostrevia.Game.Tests;

public class GalleryTests
{
    public static TheoryData<string> Screens => [.. Exhibit.All.Select(exhibit => exhibit.Name)];

    [Theory, MemberData(nameof(Screens))]
    public void EveryLabelFitsAndHasItsGlyphsInEveryLanguage(string screen)
    {
        var exhibit = Exhibit.All.Single(each => each.Name == screen);

        var flaws =
            from era in Enum.GetValues<Era>()
            from language in Enum.GetValues<Language>()
            from flaw in exhibit.Visit(language, era, Exhibit.Flaws)
            select $"{era}, {language}: {flaw}";

        Assert.Equal("", string.Join('\n', flaws));
    }
}
