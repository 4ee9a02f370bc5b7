/*
 * Checks how text becomes placed glyphs: joining scripts, combining marks, emoji sequences, mixed
 * directions, and cutting or wrapping. The plainer tests shape a short string and compare glyph
 * ids, clusters and faces, while others also run frames on a stage and examine the drawn pixels.
 * Two tests let faces be read on another thread, and there the order of steps matters: shape or
 * draw too early, wait for the read to end, run a further frame, then compare. Glyphs is used for
 * reading order and Shown for the order on screen.
 */
using SkiaSharp;

namespace Ostrevia.Platform.Tests;

public class ShapingTests
{
    /// <summary>
    /// Builds a new stage for the text, yet glyph ids from two calls can be compared because the
    /// fonts behind the stages are static in TestStage.
    /// </summary>
    static ShapedText Shape(string text, float size = 20) =>
        new(new TextSource(text, Font, size, Bold: false, Rich: false), TestStage.Of());

    /// <summary>
    /// Each read builds a stage and runs a frame on it, so this costs more than a plain property.
    /// </summary>
    static Font Font => TestStage.Of().Font;

    [Fact]
    public void ArabicLettersJoinAndMarksSitOnTheirLetters()
    {
        // Single also demands that one letter gives exactly one glyph.
        var alone = Shape("ع").Glyphs.Single().Id;
        var word = Shape("علي").Glyphs;
        Assert.Equal(3, word.Length);
        // Index 0 is the first letter in reading order. At the start of a word it joins to the
        // next letter, so its glyph differs from the one it has alone.
        Assert.NotEqual(alone, word[0].Id);

        // A vowel mark takes no room of its own; it is placed over the letter before it.
        var marked = Shape("بَ").Glyphs;
        Assert.Equal((2, 0f), (marked.Length, marked[1].Advance));
        // A shared cluster makes letter and mark one unit, which cutting and wrapping may not
        // split.
        Assert.Equal(marked[0].Cluster, marked[1].Cluster);
    }

    [Fact]
    public void DevanagariLettersCombineIntoOneShape()
    {
        // Three code points go in, a consonant, a joining sign and a second consonant, and one
        // glyph comes out.
        var conjunct = Shape("क्ष").Glyphs;
        Assert.Single(conjunct);

        // The short i is written before the consonant that it follows in reading.
        var ki = Shape("कि").Shown;
        // In Shown the vowel sign stands at index 0 and the consonant at index 1, the reverse of
        // the text, while both keep one cluster.
        Assert.Equal(Shape("क").Glyphs.Single().Id, ki[1].Id);
        Assert.Equal(ki[0].Cluster, ki[1].Cluster);
    }

    /// <summary>
    /// The cases differ in how they combine: people linked by joiners, a skin tone, a pair of flag
    /// letters, a keycap built on a plain digit, and a heart followed by a variation selector.
    /// </summary>
    [Theory]
    [InlineData("👨‍👩‍👧‍👦")]
    [InlineData("👍🏽")]
    [InlineData("🇵🇱")]
    [InlineData("1️⃣")]
    [InlineData("❤️")]
    public void AnEmojiSequenceIsOnePictureInColour(string emoji)
    {
        // The plain letters on both sides show that the sequence neither swallows its neighbours
        // nor pulls them into the colour face.
        var glyphs = Shape("a" + emoji + "b").Glyphs;

        Assert.Equal(3, glyphs.Length);
        Assert.True(glyphs[1].Face.IsColored);
        Assert.False(glyphs[0].Face.IsColored || glyphs[2].Face.IsColored);
    }

    [Fact]
    public void AFaceForAnotherScriptIsReadOnlyWhenATextNeedsIt()
    {
        var files = new Assets(typeof(TestStage).Assembly);
        // The shared Arabic font would not do here, since another test may already have loaded it
        // and IsLoaded would then prove nothing.
        var arabic = new Font(files, "fonts/NotoSansArabicUI-Medium.ttf");
        var stage = new Stage(new(100, 100), Font) { Artwork = new(files), FallbackFonts = [arabic] };

        // Shaping happens in the constructor, so the object itself can be dropped. Accented Latin,
        // Cyrillic, digits and a check mark must all manage without the Arabic face.
        _ = new ShapedText(new TextSource("Żółć, Привет! 42 ✓", Font, 20, false, false), stage);
        Assert.False(arabic.IsLoaded);

        var text = new ShapedText(new TextSource("Ali علي", Font, 20, false, false), stage);
        Assert.True(arabic.IsLoaded);
        // Loading alone is not enough: the face must also have supplied the missing glyphs.
        Assert.False(text.LacksGlyph);
    }

    [Fact]
    public void ALabelLaidOutBeforeItsFaceIsReadIsLaidOutAndDrawnAgainWithItWheneverTheReadEnds()
    {
        // A face of its own, so that no other test has read it: the label is laid out in a row by the size of its text.
        var files = new Assets(typeof(TestStage).Assembly);
        var japanese = new Font(files, "fonts/MPlusRounded1c-Medium.ttf") { Scripts = [HarfBuzzSharp.Script.Han] };
        // The two stages built here differ in readsAside alone, so any difference between their
        // pictures comes from the late read.
        Stage Week(bool readsAside, out Label label)
        {
            label = new Label { Text = "週間 0", Size = 24, Font = japanese };
            return new Stage(new(200, 60), Font)
            {
                Artwork = new(files),
                Background = Color.Black,
                FallbackFonts = [Font],
                MissingGlyphFont = Font,
                ReadsFacesAside = readsAside,
                Children = [new Element { Flow = Flow.Row, Children = [label] }],
            };
        }

        var stage = Week(readsAside: true, out var week);
        using var painter = new Painter(stage);
        using var shown = new SKBitmap(200, 60);
        using var canvas = new SKCanvas(shown);
        stage.RunFrame();
        painter.Paint(canvas, new(200, 60), whole: true);
        Assert.True(week.IsWaitingForFaces);
        // On a black background, no pixel above 64 in red means that the waiting label has drawn
        // nothing, not even substitute glyphs.
        Assert.DoesNotContain(shown.Pixels, pixel => pixel.Red > 64);

        // The read ends between two frames, and a whole picture is drawn before the next frame, as when the window was
        // covered; the label follows in that frame.
        Assert.True(SpinWait.SpinUntil(
            () => !new ShapedText(new TextSource("週間 0", japanese, 24, false, false), stage).IsProvisional, TimeSpan.FromSeconds(20)));
        painter.Paint(canvas, new(200, 60), whole: true);
        stage.RunFrame();
        // With whole false the canvas must still end up equal to a full picture, so the label's
        // change has to be noticed and drawn in this call.
        painter.Paint(canvas, new(200, 60), whole: false);

        var atOnce = Week(readsAside: false, out var whole);
        using var expected = SKBitmap.Decode(new Painter(atOnce).Screenshot());
        Assert.False(week.IsWaitingForFaces || week.IsCut);
        // Equal extents show that the row was laid out again with the real glyph widths, which
        // equal glyphs alone would not prove.
        Assert.Equal(whole.Extent, week.Extent);
        Assert.Equal(expected.Pixels, shown.Pixels);
    }

    [Fact]
    public async Task AStageThatReadsFacesAsideShowsANameOnceItsFaceIsRead()
    {
        var files = new Assets(typeof(TestStage).Assembly);
        var hebrew = new Font(files, "fonts/NotoSansHebrew-Bold.ttf") { Scripts = [HarfBuzzSharp.Script.Hebrew] };
        var label = new Label { Text = "שלום", Size = 40, Width = 200, Height = 60 };
        var stage = new Stage(new(200, 100), Font)
        {
            Artwork = new(files),
            Background = Color.Black,
            FallbackFonts = [Font, hebrew],
            ReadsFacesAside = true,
            Children = [label],
        };

        // The character maps are read ahead. The text is shaped without the face, which is read meanwhile on another
        // thread, and it is not drawn until then.
        await hebrew.ReadCharactersAside();
        var early = new ShapedText(new TextSource(label.Text.En, Font, 40, false, false), stage);
        Assert.True(early.IsProvisional);
        stage.RunFrame();
        // Twenty seconds is a limit, not a delay: SpinUntil returns as soon as the condition
        // holds, and gives false at the limit, which fails the test.
        Assert.True(SpinWait.SpinUntil(() => !early.IsWaitingForFaces, TimeSpan.FromSeconds(20)));

        stage.RunFrame();
        using var painter = new Painter(stage);
        using var picture = SKBitmap.Decode(painter.Screenshot());
        var late = new ShapedText(new TextSource(label.Text.En, Font, 40, false, false), stage);

        Assert.False(late.IsProvisional || label.IsWaitingForFaces || label.LacksGlyph);
        // Same compares references, so the glyphs must carry the very face object that the font
        // hands out.
        Assert.All(late.Glyphs, glyph => Assert.Same(hebrew.Face(false), glyph.Face));
        Assert.True(picture.Pixels.Count(pixel => pixel.Red > 128) > 100, "the name is drawn");
    }

    [Fact]
    public void ARightToLeftNameIsSeenInItsOwnOrderAndKeepsToItself()
    {
        // The name is drawn right to left, yet the place and the value around it stay where an English line has them.
        var row = new ShapedText(
            new TextSource($"1. {RichText.Escape("علي 42")}: 9", Font, 20, false, Rich: true), TestStage.Of());
        var seen = string.Concat(row.Shown.Select(glyph => glyph.Character.ToString()));

        Assert.False(row.LacksGlyph);
        Assert.StartsWith("1. ", seen);
        Assert.EndsWith(": 9", seen);
        Assert.Contains("42", seen);
        // The Arabic letter comes before the digit in the text but lies further right on screen,
        // so its offset is the larger one.
        Assert.True(row.OffsetOf(row.PlainText.IndexOf('ع')) > row.OffsetOf(row.PlainText.IndexOf('4')));
    }

    [Fact]
    public void BracketsInRightToLeftTextAreMirrored()
    {
        var hebrew = Shape("אב (גד)").Glyphs;
        var (open, close) = (hebrew.Single(glyph => glyph.Character.Value == '('), hebrew.Single(glyph => glyph.Character.Value == ')'));

        // Character keeps the bracket of the source text, while the glyph id is that of the
        // opposite bracket.
        Assert.Equal(open.Face.Glyph(')').Id, open.Id);
        Assert.Equal(close.Face.Glyph('(').Id, close.Id);
    }

    [Fact]
    public void MarksPiledOnALetterStayWithinTheLabel()
    {
        // Six marks repeated 15 times put 90 marks on the final letter.
        var piled = "Zalgo" + string.Concat(Enumerable.Repeat("\u0300\u0301\u0302\u0303\u0308\u0323", 15));
        var label = new Label { Text = piled + ": 5", Size = 20, Height = 30, Width = 180, Anchor = Anchor.Top };
        // The spacer and the gap leave room above the label, so marks that climb out of it land
        // inside the picture where the scan finds them.
        var stage = TestStage.Of(new Column { Gap = 60, Children = [new Element { Height = 60 }, label] });
        var shaped = new ShapedText(new TextSource(piled, Font, 20, false, false), stage);
        using var painter = new Painter(stage);
        using var picture = SKBitmap.Decode(painter.Screenshot());

        // Five letters and 90 marks must shrink to between 6 and 9 glyphs: some marks survive, but
        // no more than four glyphs are added.
        Assert.InRange(shaped.Glyphs.Length, "Zalgo".Length + 1, "Zalgo".Length + 4);
        var bounds = label.RestingBounds;
        var reach = label.Size / 3 + 1;
        var inkOutside =
            from y in Enumerable.Range(0, picture.Height)
            from x in Enumerable.Range(0, picture.Width)
            where y < bounds.Top - reach || y > bounds.Bottom + reach
            where picture.GetPixel(x, y).Red > 40
            select (x, y);
        Assert.Empty(inkOutside);
    }

    [Theory]
    [InlineData("कि")]
    [InlineData("स्ति")]
    public void CuttingAndWrappingKeepClustersWhole(string cluster)
    {
        var text = Shape(string.Concat(Enumerable.Repeat(cluster, 30)), size: 13);

        // Some of these widths end in the middle of a cluster.
        for (var width = 60; width < 80; width++)
        {
            // The smallest size equals the size of the text, so the layout cannot shrink the text
            // to make it fit and has to cut or wrap.
            var cut = TextLayout.Fit(text, new(width, 20), wraps: false, smallestSize: 13);
            var wrapped = TextLayout.Fit(text, new(width, 400), wraps: true, smallestSize: 13);
            Assert.True(cut.IsCut);
            Assert.True(wrapped.Lines.Count > 1);
            foreach (var line in cut.Lines.Concat(wrapped.Lines))
            {
                // The ellipsis is added by the cut and does not come from the text, so it is left
                // out of the count.
                var kept = line.Glyphs.Where(glyph => glyph.Character.Value != ShapedText.Ellipsis).ToList();
                Assert.NotEmpty(kept);
                // A cluster of two glyphs split at a line's end would leave a group of one here,
                // against two in the whole text.
                Assert.All(kept.GroupBy(glyph => glyph.Cluster), group =>
                    Assert.Equal(text.Glyphs.Count(glyph => glyph.Cluster == group.Key), group.Count()));
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("a\uD800b\uDC00")]
    [InlineData("\u0301\u0301 starts with marks")]
    [InlineData("\u200D\u2069\u2068")]
    [InlineData("\n\n\tא\n")]
    [InlineData("\u202Eevil\u202C ok")]
    public void ATextFromAnywhereShapesAndKeepsItsCharacters(string text)
    {
        var shaped = Shape(text);

        Assert.Equal(text, shaped.PlainText);
        // For the empty text the range would run from 0 to -1, which no glyph can meet, so the
        // case passes only if there are no glyphs.
        Assert.All(shaped.Glyphs, glyph => Assert.InRange(glyph.Cluster, 0, text.Length - 1));
        // Offsets are compared rather than indices, because several characters may share one
        // offset and IndexAt may then return another of them.
        Assert.Equal(shaped.OffsetOf(0), shaped.OffsetOf(shaped.IndexAt(shaped.OffsetOf(0))));
    }
}
