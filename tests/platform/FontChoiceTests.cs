using SkiaSharp;
using Script = HarfBuzzSharp.Script;

namespace Ostrevia.Platform.Tests;

/// <summary>Which face draws what: each script its own, signs the small faces, and a box for what none has.</summary>
public class FontChoiceTests
{
    static readonly Assets Files = new(typeof(TestStage).Assembly);

    /// <summary>Fresh fonts, so that a test sees which files its texts read.</summary>
    sealed class Fonts
    {
        public readonly Font Latin =
            new(Files, "fonts/Nunito-SemiBold.ttf", "fonts/Nunito-ExtraBold.ttf") { Scripts = [Script.Latin, Script.Cyrillic] };

        public readonly Font Japanese =
            new(Files, "fonts/MPlusRounded1c-Medium.ttf") { Scripts = [Script.Han, Script.Hiragana, Script.Katakana, Script.Latin] };

        public readonly Font Greek = new(Files, "fonts/NotoSans-Medium.ttf") { Scripts = [Script.Greek, Script.Latin] };
        public readonly Font Symbols = new(Files, "fonts/NotoSansSymbols2-Regular.ttf");

        public readonly Font Enclosed =
            new(Files, "fonts/NotoSansSymbols-Medium.ttf") { Signs = [(0x2460, 0x24FF), (0x1F100, 0x1F1FF)] };

        public readonly Font Mathematics = new(Files, "fonts/NotoSansMath-Regular.ttf") { Signs = [(0x1D400, 0x1D7FF)] };
        public readonly Font Emoji = new(Files, "fonts/NotoColorEmoji.ttf") { IsEmoji = true };
        public readonly Font Hebrew = new(Files, "fonts/NotoSansHebrew-Medium.ttf") { Scripts = [Script.Hebrew] };
        public readonly Font Chinese = new(Files, "fonts/NotoSansSC-Bold.otf") { Scripts = [Script.Han] };

        public Stage Stage(Font own, params Element[] children) => new(new(300, 100), own)
        {
            Artwork = new(Files),
            Background = Color.Black,
            FallbackFonts = [Latin, Greek, Symbols, Enclosed, Mathematics, Emoji, Japanese, Hebrew, Chinese],
            MissingGlyphFont = Latin,
            Children = children,
        };

        public ShapedText Shape(string text, Font own) => new(new TextSource(text, own, 20, false, false), Stage(own));
    }

    [Theory]
    [InlineData("שלום", nameof(Fonts.Hebrew))]
    [InlineData("Ελλάδα", nameof(Fonts.Greek))]
    public void AScriptTakesItsOwnFaceBeforeALargerOneThatHasItToo(string name, string face)
    {
        foreach (var own in new Func<Fonts, Font>[] { fonts => fonts.Latin, fonts => fonts.Japanese })
        {
            var fonts = new Fonts();
            var expected = (Font)typeof(Fonts).GetField(face)!.GetValue(fonts)!;
            var text = fonts.Shape($"Ali {name} 42", own(fonts));

            Assert.All(text.Glyphs.Where(glyph => glyph.Character.Value > 0x300), glyph => Assert.Same(expected.Face(false), glyph.Face));
            if (own(fonts) == fonts.Latin)
                Assert.False(fonts.Japanese.IsLoaded, "the Japanese face was read for another script");
        }
    }

    /// <summary>The Japanese face has a few enclosed and mathematical letters: a word of them still keeps one look.</summary>
    [Theory]
    [InlineData("\u24B8\u24D8\u24E1\u24D2\u24DB\u24D4", nameof(Fonts.Enclosed))]
    [InlineData("\U0001D400\U0001D401\U0001D7CE", nameof(Fonts.Mathematics))]
    public void AWordOfDecoratedLettersTakesOneFace(string word, string face)
    {
        var fonts = new Fonts();
        var expected = (Font)typeof(Fonts).GetField(face)!.GetValue(fonts)!;
        foreach (var own in new[] { fonts.Latin, fonts.Japanese })
        {
            // After a place, as on a board row, where the signs could stay in the face of the words before them.
            var glyphs = fonts.Shape($"4. {word}", own).Glyphs.Where(glyph => glyph.Character.Value > 0x2000);
            Assert.All(glyphs, glyph => Assert.Same(expected.Face(false), glyph.Face));
        }
    }

    [Fact]
    public void EachFaceIsAskedOnlyAboutWhatItsFileHolds()
    {
        // A rare character of the third plane, which no face of these has: it is a box, and no face is read for it.
        var fonts = new Fonts();
        var rare = fonts.Shape("\U00030000 ok", fonts.Latin);
        Assert.True(rare.LacksGlyph);
        Assert.False(fonts.Emoji.IsLoaded || fonts.Japanese.IsLoaded || fonts.Chinese.IsLoaded);

        // One of the second plane that the Japanese face holds comes from it, still without the picture face.
        var held = fonts.Shape("\U00020BB7", fonts.Latin);
        Assert.Same(fonts.Japanese.Face(false), held.Glyphs.Single().Face);
        Assert.False(fonts.Emoji.IsLoaded);

        // Signs of kaomoji come from the small face of signs, not the Japanese one that has them too.
        fonts = new Fonts();
        var signs = fonts.Shape("♡ ★ ◕", fonts.Latin);
        Assert.False(signs.LacksGlyph);
        Assert.False(fonts.Japanese.IsLoaded || fonts.Emoji.IsLoaded);
    }

    [Fact]
    public void AStageThatReadsFacesAsideReadsOnlyTheFacesThatItsTextsTake()
    {
        // Blanks, digits and signs that many faces have: while the label's own face is being read, no face after it is.
        var fonts = new Fonts();
        var label = new Label { Text = "Top 10 (42) ok…", Size = 20 };
        var stage = fonts.Stage(fonts.Latin, label);
        stage.ReadsFacesAside = true;
        stage.RunFrame();
        Assert.True(SpinWait.SpinUntil(() => { stage.RunFrame(); return !label.IsWaitingForFaces; }, TimeSpan.FromSeconds(20)));

        Assert.False(label.LacksGlyph);
        Font[] others = [fonts.Greek, fonts.Symbols, fonts.Enclosed, fonts.Mathematics, fonts.Emoji, fonts.Japanese, fonts.Hebrew, fonts.Chinese];
        Assert.DoesNotContain(others, font => font.IsLoaded);
    }

    /// <summary>Digits and signs stay in the face around them only where it is of their own weight.</summary>
    [Theory]
    [InlineData("<b>1.</b> 123 abc: 9")]
    [InlineData("<b>2.</b> [31mRed")]
    [InlineData("Views: <b>1,500</b> now")]
    [InlineData("<b>Top</b> 10 · <b>42</b>")]
    public void ACharacterTakesTheWeightOfItsOwnStretch(string text)
    {
        var fonts = new Fonts();
        foreach (var own in new[] { fonts.Latin, fonts.Japanese })
        {
            var shaped = new ShapedText(new TextSource(text, own, 20, false, true), fonts.Stage(own));

            Assert.All(shaped.Glyphs, glyph => Assert.Same(own.Face(glyph.Style.Bold), glyph.Face));
        }
    }

    [Theory]
    [InlineData("\u2B50", true)]
    [InlineData("\u2665", false)]
    [InlineData("\u2665\uFE0F", true)]
    [InlineData("\U0001F600", true)]
    [InlineData("\u2B50\uFE0E", false)]
    public void APictureIsDrawnInColourWhereTheCharacterIsOneByItselfOrAsksForIt(string text, bool colored)
    {
        var fonts = new Fonts();
        var glyph = fonts.Shape(text, fonts.Latin).Glyphs.First();

        Assert.Equal(colored, glyph.Face.IsColored);
    }

    [Fact]
    public void ACharacterThatNoFaceHasIsTheSameVisibleBoxInEveryLanguage()
    {
        var fonts = new Fonts();
        foreach (var own in new[] { fonts.Latin, fonts.Japanese })
        {
            var label = new Label { Text = "\U0001E900\U0001E901", Size = 40, Font = own };
            var stage = fonts.Stage(own, label);
            stage.RunFrame();
            using var painter = new Painter(stage);
            using var picture = SKBitmap.Decode(painter.Screenshot());

            var shaped = new ShapedText(new TextSource(label.PlainText, own, 40, false, false), stage);

            Assert.True(label.LacksGlyph);
            Assert.All(shaped.Glyphs, glyph => Assert.Equal((fonts.Latin.Face(false), 0), (glyph.Face, glyph.Id)));
            Assert.True(shaped.Width > 30, "two boxes take room");
            Assert.True(picture.Pixels.Count(pixel => pixel.Red > 128) > 100, "the boxes are drawn");
        }
    }

    /// <summary>A machine with one font, which has Bengali.</summary>
    sealed class OneFontMachine : ISystemFonts
    {
        public readonly string Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"bengali-{Guid.NewGuid():N}.ttf");

        public OneFontMachine()
        {
            using var source = Files.Open("fonts/NotoSansBengaliUI-Medium.ttf");
            using var target = File.Create(Path);
            source.CopyTo(target);
        }

        public (string Path, int Index)? Find(int codePoint, bool bold) => codePoint is >= 0x980 and <= 0x9FF ? (Path, 0) : null;
    }

    [Fact]
    public void LettersThatOneFontOfTheMachineHasAreShapedTogetherAndStillCountAsMissing()
    {
        var machine = new OneFontMachine();
        Font.SystemFonts = machine;
        try
        {
            var fonts = new Fonts();
            var text = fonts.Shape("ক্ষমা করো", fonts.Latin);
            var bengali = text.Glyphs.Where(glyph => glyph.Character.Value >= 0x980).ToList();

            Assert.All(bengali, glyph => Assert.Same(bengali[0].Face, glyph.Face));
            Assert.True(bengali[0].Face.IsFromSystem);
            Assert.All(bengali, glyph => Assert.NotEqual(0, glyph.Id));

            // The conjunct of ka, virama and ssa is one glyph only when the three are shaped in one run.
            Assert.Single(fonts.Shape("ক্ষ", fonts.Latin).Glyphs);
            Assert.True(text.LacksGlyph);
        }
        finally
        {
            Font.SystemFonts = null;
            File.Delete(machine.Path);
        }
    }
}
