using SkiaSharp;

namespace Ostrevia.Game.Tests;

/// <summary>The face that draws a cluster of what players type, on a stage with the game's own fonts, as a browser does.</summary>
public class ClusterFaceTests
{
    /// <summary>A label of the language's font on a stage of the game's fonts, as wide as its text, and its picture.</summary>
    static (Label Label, SKBitmap Picture) Drawn(string text, Language language)
    {
        using var game = TestGame.With(language: language);
        var fonts = game.Game.Stage;
        var label = new Label
        {
            Text = text,
            Size = 40,
            Color = new(0, 0, 1),
            Font = language == Language.Japanese ? Game.Shell.language.japaneseFont : null,
        };
        var stage = new Stage(new(400, 80), fonts.Font)
        {
            Artwork = fonts.Artwork,
            FallbackFonts = fonts.FallbackFonts,
            MissingGlyphFont = fonts.MissingGlyphFont,
            Language = language,
            Children = [new Element { Flow = Flow.Row, Children = [label] }],
        };
        stage.RunFrame();
        using var painter = new Painter(stage);
        return (label, SKBitmap.Decode(painter.Screenshot()));
    }

    /// <summary>Whether a picture holds colours of its own: the letters are drawn blue on black, even the grey signs of emoji are not.</summary>
    static bool IsColoured(SKBitmap picture) => picture.Pixels.Count(pixel => Math.Max(pixel.Red, pixel.Green) > 60) > 20;

    [Theory]
    // A sign after letters of a face that has it asks for the picture all the same.
    [InlineData("x \u263A\uFE0F", Language.Japanese, true)]
    [InlineData("x \u2714\uFE0F", Language.Japanese, true)]
    [InlineData("x \u25B6\uFE0F", Language.Japanese, true)]
    [InlineData("x \u2665\uFE0F", Language.Japanese, true)]
    [InlineData("x \u203C\uFE0F", Language.Japanese, true)]
    [InlineData("a \u00A9\uFE0F b", Language.English, true)]
    [InlineData("x \u2122\uFE0F", Language.English, true)]
    // Asked for as text, a sign takes a face of letters that has it, though the emoji face comes first in the list; without
    // a selector, a sign of text stays text.
    [InlineData("x \u203C\uFE0E", Language.English, false)]
    [InlineData("x \u3030\uFE0E", Language.English, false)]
    [InlineData("x \u263A\uFE0E", Language.Japanese, false)]
    [InlineData("x \u2665\uFE0E", Language.English, false)]
    [InlineData("x \u2B50\uFE0E", Language.English, false)]
    [InlineData("a \u00A9 b", Language.English, false)]
    public void ASignIsAPictureInColourWhereItAsksForOne(string text, Language language, bool coloured)
    {
        var (label, picture) = Drawn(text, language);
        using (picture)
        {
            Assert.False(label.LacksGlyph);
            Assert.Equal(coloured, IsColoured(picture));
        }
    }

    /// <summary>
    /// Of the game's faces only the Japanese one has all of these marks, though it cannot set them on their letters; a
    /// face that lacks one would draw it as a box.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void StackedMarksOnLatinLettersTakeAFaceThatHasThemAll(Language language)
    {
        var (label, picture) = Drawn("Z\u0334\u0327\u031Ba\u0338l\u0335g\u0336o\u0337", language);
        picture.Dispose();

        Assert.False(label.LacksGlyph);
    }
}
