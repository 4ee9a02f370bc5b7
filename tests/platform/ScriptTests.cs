/*
 * Shapes texts in several scripts and compares the glyphs, their advances and their ink with what
 * a browser measures or what HarfBuzz yields by itself. Most tests go through Shape, which lays
 * out a text without drawing it; those about drawn pixels put a label on a stage, run a frame and
 * decode a screenshot. Both ways use StageFor, so they share one order of fallback fonts. That
 * order decides which font supplies a glyph, so moving or adding a font there can change the
 * expected results.
 */
using SkiaSharp;
using Script = HarfBuzzSharp.Script;

namespace Ostrevia.Platform.Tests;

/// <summary>
/// Names in other scripts, set as a browser sets them with the same font files in the same order: blanks, marks, stacks
/// and what could not be read.
/// </summary>
public class ScriptTests
{
    /// <summary>
    /// Tolerances and expected advances are worked out from this size, so they follow if it
    /// changes.
    /// </summary>
    const float Size = 40;

    static readonly Assets Files = new(typeof(TestStage).Assembly);
    static readonly Font Greek = new(Files, "fonts/NotoSans-Medium.ttf", "fonts/NotoSans-Bold.ttf") { Scripts = [Script.Greek, Script.Latin] };
    static readonly Font Lines = new(Files, "fonts/NotoSansMono-Medium.ttf");
    static readonly Font Sinhala =
        new(Files, "fonts/NotoSansSinhalaUI-Medium.ttf", "fonts/NotoSansSinhalaUI-Bold.ttf") { Scripts = [Script.Sinhala] };

    static readonly Font Tibetan = new(Files, "fonts/NotoSerifTibetan-Medium.ttf") { Scripts = [Script.Tibetan] };

    /// <summary>
    /// Stands for the language's label font: "ja" gets the Japanese one and any other name the
    /// Latin one.
    /// </summary>
    static Font Own(string language) => language == "ja" ? TestStage.Japanese : TestStage.Latin;

    /// <summary>A label's own font first, then the fallbacks in the game's order.</summary>
    static Stage StageFor(Font own, params Element[] children) => new(new(400, 200), own)
    {
        Artwork = new(Files),
        Background = Color.Black,
        FallbackFonts = [TestStage.Latin, Greek, Lines, TestStage.Emoji, TestStage.Japanese, TestStage.Arabic, Sinhala, Tibetan],
        MissingGlyphFont = TestStage.Latin,
        Children = children,
    };

    /// <summary>
    /// The label font is given twice, to the text as its own font and to the stage as its default.
    /// </summary>
    static ShapedText Shape(string text, string language) =>
        new(new TextSource(text, Own(language), Size, Bold: false, Rich: false), StageFor(Own(language)));

    /// <summary>The widths of the blanks as headless Chromium measures them with these fonts, in thousandths of the size.</summary>
    [Theory]
    [InlineData("සිංහල ක්‍රීඩකයා ok", "en", 264)]
    [InlineData("සිංහල ක්‍රීඩකයා ok", "ja", 277)]
    [InlineData("╔══ Pro ══╗ ▓▒░", "en", 264)]
    [InlineData("Ali علي 42 x", "en", 264)]
    [InlineData("བོད་ཀྱི་ ཀ", "ja", 277)]
    public void ABlankBetweenWordsIsTheLabelFontsOwn(string text, string language, int browserWidth)
    {
        // Blanks are found by character and not by glyph id, as an id means something only within
        // its own font.
        var blanks = Shape(text, language).Glyphs.Where(glyph => glyph.Character.Value == ' ').ToList();

        Assert.Equal(text.Count(c => c == ' '), blanks.Count);
        // Checks the font file itself first: its advance is for size 1, so a blank of 0.264
        // becomes 264.
        Assert.Equal(browserWidth, Own(language).Face(false).Glyph(' ').Advance * 1000, 0.5f);
        // At size 40 a blank of 264 thousandths is 10.56 wide, also where the words around it come
        // from a fallback font.
        Assert.All(blanks, blank => Assert.Equal(browserWidth * Size / 1000, blank.Advance, 0.01f));
    }

    [Theory]
    [InlineData("Zalgo\u0300\u0301\u0302\u0303 ok", "en")]
    [InlineData("Zalgo\u0300\u0301\u0302\u0303 ok", "ja")]
    [InlineData("Za\u0308\u0323lgo\u0303\u0304 ok", "ja")]
    [InlineData("ゲーム e\u0301\u0302\u0303 x", "ja")]
    public void EveryMarkLandsWithinItsLettersAdvance(string text, string language)
    {
        var shaped = Shape(text, language);
        var marks = 0;
        // The glyphs are walked in the order they are shown, and the pen adds up their advances to
        // give each one's place on the line.
        var pen = 0f;
        foreach (var glyph in shaped.Shown)
        {
            // A mark is told by its zero advance: it is drawn over its letter without moving the
            // pen.
            if (glyph.Advance == 0 && glyph.Character.Value != ' ')
            {
                marks++;
                // Finds the cluster the mark belongs to by where it starts in the text. Single
                // fails the test if no cluster, or more than one, starts there.
                var k = Enumerable.Range(0, shaped.ClusterCount).Single(k => shaped.Cluster(k).Start == glyph.Cluster);
                var (_, left, right) = shaped.Cluster(k);
                var ink = Ink(glyph);
                // The middle of the ink has to lie within the cluster, while its edges may stand
                // out by a tenth of the size, which is 4 here.
                Assert.InRange(pen + glyph.Offset.X + ink.MidX, left, right);
                Assert.InRange(pen + glyph.Offset.X + ink.Left, left - Size / 10, right + Size / 10);
                Assert.InRange(pen + glyph.Offset.X + ink.Right, left - Size / 10, right + Size / 10);
            }

            pen += glyph.Advance;
        }

        // Without this the test would pass with nothing checked if no glyph counted as a mark.
        Assert.NotEqual(0, marks);
    }

    /// <summary>A stack of subjoined letters, and vowels on it, is drawn as the shaper sets it whole, with none left out.</summary>
    [Theory]
    [InlineData("ཧྐྵྨླྭྲྱ")]
    [InlineData("ཀྵྨྱཱིཾ")]
    [InlineData("བསྒྲུབས་ ཀྱི་")]
    public void AStackIsDrawnWhole(string stack)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(stack);
        buffer.GuessSegmentProperties();
        // The reference: the whole text goes through the font's shaper in one piece, without the
        // label's splitting into fonts and clusters.
        Tibetan.Face(false).Shaper.Shape(buffer);
        // After shaping, HarfBuzz keeps the glyph id in Codepoint, no longer the character. Blanks
        // are left out on both sides, since a label takes them from its own font and their ids
        // would differ. ToArray copies the ids out of the buffer, so the query can be run again
        // for each language.
        var whole = buffer.GetGlyphInfoSpan().ToArray().Select(info => (ushort)info.Codepoint).Where(id => id != Tibetan.Face(false).Glyph(' ').Id);

        foreach (var language in new[] { "en", "ja" })
        {
            var shaped = Shape(stack, language);
            Assert.Equal(whole, shaped.Glyphs.Where(glyph => glyph.Character.Value != ' ').Select(glyph => glyph.Id));
            Assert.False(shaped.LacksGlyph);
        }
    }

    /// <summary>A name on a row with a bar below it: a tall stack makes it smaller, and what is still too tall is cut off.</summary>
    [Theory]
    [InlineData("ཧྐྵྨླྭྲྱ ཀྵྨྱཱིཾ: 5")]
    [InlineData("བོད་ཀྱི་རྩེད་མོ།: 5")]
    [InlineData("Zalgo\u0300\u0301\u0302\u0303\u0316\u0317\u0318\u0319: 5")]
    public void WhatARowDrawsStaysWithinIt(string name)
    {
        var label = new Label { Text = name, Size = 20, Width = 380, Height = 26, Anchor = Anchor.Top, MayBeCut = true };
        // The empty element above leaves dark room, so ink that rises out of the row still lands
        // in the picture and is seen.
        var stage = StageFor(TestStage.Latin, new Column { Gap = 5, Children = [new Element { Height = 60 }, label, new Element { Height = 6 }] });
        stage.RunFrame();
        using var painter = new Painter(stage);
        using var picture = SKBitmap.Decode(painter.Screenshot());

        var bounds = label.RestingBounds;
        // Gives the height of each pixel that stands out from the black background; 40 passes over
        // the faintest edges. The query is lazy, so Min and Max each scan the whole picture.
        var ink =
            from y in Enumerable.Range(0, picture.Height)
            from x in Enumerable.Range(0, picture.Width)
            where picture.GetPixel(x, y).Red > 40
            select y;
        // Min throws on an empty sequence, so a row that draws nothing fails here too.
        Assert.InRange(ink.Min(), bounds.Top - TextLayout.VerticalSlack, bounds.Bottom);
        Assert.InRange(ink.Max(), bounds.Top, bounds.Bottom + TextLayout.VerticalSlack);
    }

    [Theory]
    [InlineData("\uFFFD", "en")]
    [InlineData("\uFFFD", "ja")]
    [InlineData("Ali \uFFFD 42", "en")]
    public void WhatCouldNotBeReadDrawsAsTheReplacementCharacter(string text, string language)
    {
        var label = new Label { Text = text, Size = Size, Width = 200, Height = 60, Font = Own(language) };
        var stage = StageFor(Own(language), label);
        stage.RunFrame();
        using var painter = new Painter(stage);
        using var picture = SKBitmap.Decode(painter.Screenshot());
        var replacement = Shape(text, language).Glyphs.Single(glyph => glyph.Character.Value == 0xFFFD);

        Assert.False(label.LacksGlyph);
        // The glyph comes from the Greek font, although the Latin one stands before it among the
        // fallbacks and is also the font for missing glyphs.
        Assert.Equal(Greek.Face(false).Glyph(0xFFFD).Id, replacement.Id);
        // Glyph 0 is what a font shows for a character it lacks, so equal ids alone would not
        // prove that the character was found.
        Assert.NotEqual(0, replacement.Id);
        Assert.True(picture.Pixels.Count(pixel => pixel.Red > 128) > 100, "the replacement character is drawn");
    }

    /// <summary>
    /// Measures a glyph's ink at the size it was set in. The bounds are relative to the glyph's own
    /// origin, so the caller has to add the pen and the glyph's offset.
    /// </summary>
    static SKRect Ink(Glyph glyph)
    {
        using var font = glyph.Face.AtSize(glyph.Style.Size);
        var bounds = new SKRect[1];
        font.GetGlyphWidths([glyph.Id], new float[1], bounds);
        return bounds[0];
    }
}
