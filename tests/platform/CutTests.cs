using SkiaSharp;

namespace Ostrevia.Platform.Tests;

/// <summary>Texts cut short with "…", and where a line of either direction starts.</summary>
public class CutTests
{
    static ShapedText Shape(string text, Font? font = null) =>
        TestStage.Of() is var stage ? new(new TextSource(text, font ?? stage.Font, 20, Bold: false, Rich: false), stage) : null!;

    static TextLine Cut(string text, float width, Font? font = null)
    {
        var layout = TextLayout.Fit(Shape(text, font), new(width, 30), wraps: false, smallestSize: 20);
        Assert.True(layout.IsCut);
        return Assert.Single(layout.Lines);
    }

    static readonly Font Pixel = new(new Assets(typeof(CutTests).Assembly), "fonts/PressStart2P-Regular.ttf");

    static bool IsDots(Glyph glyph) => glyph.Character.Value == ShapedText.Ellipsis;

    [Theory]
    [InlineData("Far too long for one line of this", false)]
    [InlineData("שלום עולם ומלואו וכל אשר בו", true)]
    [InlineData("שלום abc def ghi jkl mno pqr", true)]
    [InlineData("abc שלום עולם ומלואו וכל אשר", false)]
    [InlineData("\u2068שלום עולם ומלואו וכל\u2069: 964M", false)]
    [InlineData("علي محمد عبد الله الكبير جدا", true)]
    public void TheDotsOfACutTextStandAtTheEndOfItsParagraphsReadingDirection(string text, bool atTheLeft)
    {
        var line = Cut(text, 120);

        Assert.Single(line.Shown, IsDots);
        Assert.True(IsDots(atTheLeft ? line.Shown[0] : line.Shown[^1]));
        Assert.InRange(line.Width, 60, 120);
    }

    /// <summary>A line is cut where it is seen to end: in a mixed line that may be the start of a run of the other direction.</summary>
    [Theory]
    [InlineData("Far too long for one line of this", "Far", "this")]
    [InlineData("שלום abc def ghi jkl mno pqr stu", "שלום stu", "abc")]
    [InlineData("abc שלום עולם ומלואו וכל אשר בו", "abc בו", "שלום")]
    public void ALineKeepsWhatIsSeenFromTheEdgeWhereItStarts(string text, string kept, string dropped)
    {
        var line = string.Concat(Cut(text, 120).Glyphs.Select(glyph => glyph.Character.ToString()));

        Assert.All(kept.Split(' '), word => Assert.Contains(word, line));
        Assert.DoesNotContain(dropped, line);
        Assert.DoesNotContain(" " + ShapedText.Ellipsis, line);
    }

    /// <summary>A chain that joiners would make one cluster of thousands of emoji is cut between its pieces.</summary>
    [Fact]
    public void AChainOfJoinedEmojiIsCutBetweenItsPieces()
    {
        var line = Cut("👨" + string.Concat(Enumerable.Repeat("\u200D👨", 6_666)), 500);

        Assert.True(IsDots(line.Shown[^1]));
        Assert.Contains(line.Glyphs, glyph => glyph.Face.IsColored);
        Assert.InRange(line.Glyphs.Count, 2, 2 * Clusters.MostCodePoints);
    }

    [Theory]
    [InlineData("Short words extraordinarilylongwordsthatwrap")]
    [InlineData("שלום עולם אאאאאאאאאאאאאאאאאאאאאאאאאאאא")]
    public void TheLastLineThatFitsEndsInDotsWithNoBlankBeforeThem(string text)
    {
        var layout = TextLayout.Fit(Shape(text), new(150, 25), wraps: true, smallestSize: 20);
        var line = string.Concat(Assert.Single(layout.Lines).Glyphs.Select(glyph => glyph.Character.ToString()));

        Assert.True(layout.IsCut);
        Assert.EndsWith(ShapedText.Ellipsis.ToString(), line);
        Assert.DoesNotContain(" " + ShapedText.Ellipsis, line);
    }

    /// <summary>
    /// The dots take the face of the letter before them; square dots, though, only follow ideographic text, and a face
    /// without dots lends them from the label's.
    /// </summary>
    [Theory]
    [InlineData("Far too long for one line of this", true)]
    [InlineData("Привет всем жителям этого мира", true)]
    [InlineData("日本語の名前はとても長いです", true)]
    [InlineData("שלום עולם ומלואו וכל אשר בו", false)]
    [InlineData("علي محمد عبد الله الكبير جدا", false)]
    public void TheDotsComeFromTheFaceOfTheTextTheyEnd(string text, bool fromTheLetters)
    {
        var line = Cut(text, 120);
        var dots = line.Glyphs.Single(IsDots);
        var before = line.Glyphs[^2];

        Assert.Equal(fromTheLetters ? before.Face : TestStage.Of().Font.Face(false), dots.Face);
        Assert.Equal(text[0] == '日', dots.Advance > 0.9f * 20);
    }

    /// <summary>The same holds for "…" in a text, as in a name that was shortened before it was sent.</summary>
    [Theory]
    [InlineData("Ann…", true, false)]
    [InlineData("Ann…", true, true)]
    [InlineData("日本…", true, false)]
    [InlineData("שלום…", false, false)]
    public void DotsWithinATextComeFromTheFaceOfTheLettersBefore(string text, bool fromTheLetters, bool inPixels)
    {
        // A pixel face's dots are as wide as its letters, and are its own. As in the game, the label's font is also the
        // first of the fallbacks, where dots that a face lacks are found.
        var stage = TestStage.Of();
        var fallbacks = new Stage(new(200, 200), stage.Font) { Artwork = stage.Artwork, FallbackFonts = [stage.Font, .. stage.FallbackFonts] };
        var glyphs = new ShapedText(new TextSource(text, inPixels ? Pixel : stage.Font, 20, false, false), fallbacks).Glyphs;
        Assert.Equal(fromTheLetters ? glyphs[^2].Face : TestStage.Of().Font.Face(false), glyphs[^1].Face);
    }

    [Fact]
    public void TheLetterBeforeTheDotsTakesTheFormThatEndsAWord()
    {
        // ئ joins on both sides: in a row of them each is in its middle form, and the last of a cut one in its final form,
        // or, left alone, in the form of a letter by itself.
        var row = Shape(new string('ئ', 3)).Glyphs;
        var (alone, middle, final) = (Shape("ئ").Glyphs.Single().Id, row[1].Id, row[2].Id);
        Assert.Distinct([alone, middle, final]);

        foreach (var width in new[] { 30, 45, 60, 90, 120 })
        {
            var letters = Cut(new string('ئ', 40), width).Glyphs.Where(glyph => !IsDots(glyph)).ToList();
            Assert.NotEmpty(letters);
            Assert.Equal(letters.Count == 1 ? alone : final, letters[^1].Id);
        }
    }

    /// <summary>The left and right ends of what is drawn in a band of the stage's picture, in units.</summary>
    static (int Left, int Right) Ink(Stage stage, int top, int bottom)
    {
        using var painter = new Painter(stage);
        using var picture = SKBitmap.Decode(painter.Screenshot());
        var scale = picture.Width / 200;
        var columns = Enumerable.Range(0, picture.Width)
            .Where(x => Enumerable.Range(top * scale, (bottom - top) * scale).Any(y => picture.GetPixel(x, y).Red > 128))
            .ToList();
        return (columns[0] / scale, columns[^1] / scale);
    }

    [Theory]
    [InlineData("Ann", false)]
    [InlineData("שלום", true)]
    [InlineData("علي 42", true)]
    [InlineData("42 abc", false)]
    public void ARightToLeftParagraphStartsAtTheRightOfALabelAndAField(string text, bool fromTheRight)
    {
        var label = new Label { Text = text, Size = 20, Width = 180, Height = 30, Anchor = Anchor.Top };
        var field = new InputField("field", () => text, _ => { }) { Width = 180, Height = 40, Anchor = Anchor.Bottom };
        var stage = TestStage.Of(label, field);

        foreach (var (left, right) in new[] { Ink(stage, 0, 30), Ink(stage, 165, 195) })
        {
            Assert.InRange(right - left, 10, 90);
            Assert.Equal(fromTheRight, left > 100);
            Assert.Equal(fromTheRight, right > 170);
        }
    }
}
