/*
 * Checks how a label turns its text into what is shown: which tags it reads, what they do to width
 * and colour, when a text is cut, and whether glyphs are found for it. Each test first puts its
 * labels on a stage through TestStage.Of and only then reads the results off the labels. Colours
 * are the exception, as they are looked up in a decoded screenshot.
 */
using SkiaSharp;

namespace Ostrevia.Platform.Tests;

public class LabelTests
{
    [Theory]
    [InlineData("<b>Donate! </b>Ann: <color=green> 1.50$", "Donate! Ann:  1.50$")]
    [InlineData("a<size=20><b>b", "ab")]
    [InlineData("</b>1 < 2 <3 <b>x", "1 < 2 <3 x")]
    [InlineData("<i>x</i> <color=nope>y <size=NaN>z <", "<i>x</i> <color=nope>y <size=NaN>z <")]
    [InlineData("<b>علي</b> 42", "علي 42")]
    public void OnlyKnownTagsAreReadAndOnlyInRichLabels(string text, string read)
    {
        Label rich = new() { Rich = true, Text = text }, plain = new() { Text = text };
        // Escaping has to survive the round trip: a rich label given the escaped text reads back
        // the raw text, tags included.
        Label escaped = new() { Rich = true, Text = RichText.Escape(text) };
        TestStage.Of(rich, plain, escaped);

        Assert.Equal([read, text, text], new[] { rich.PlainText, plain.PlainText, escaped.PlainText });
    }

    [Fact]
    public void TagsChangeTheWeightSizeAndColourUpToTheirEnd()
    {
        static float WidthOf(string text)
        {
            // The anchor makes the label shrink to its content, so its resting width is the width
            // of the text.
            var label = new Label { Rich = true, Text = text, Anchor = Anchor.Left };
            TestStage.Of(label);
            return label.RestingBounds.Width;
        }

        Assert.True(WidthOf("titlefirst") < WidthOf("<b>title</b>first"));
        // A tag without an end holds to the end of the text, so here "first" is bold too and the
        // line grows wider still.
        Assert.True(WidthOf("<b>title</b>first") < WidthOf("<b>titlefirst"));
        // Twice the width at size 32 means that an unsized label is set at 16.
        Assert.Equal(2 * WidthOf("wwww"), WidthOf("<size=32>wwww"), tolerance: 2);

        using var painter = new Painter(TestStage.Of(new Label { Rich = true, Size = 60, Text = "I<color=green>I" }));
        using var picture = SKBitmap.Decode(painter.Screenshot());
        // At size 60 the stems are wide enough to hold pixels of the unblended colour, so an exact
        // match can be found.
        Assert.Contains(SKColors.White, picture.Pixels);
        // The tag's green is full 00FF00, which Skia names Lime; its Green is the darker 008000.
        Assert.Contains(SKColors.Lime, picture.Pixels);
    }

    [Theory]
    [InlineData("Shrinks until it fits", false, false)]
    [InlineData("Far too long for a single line of this width", false, true)]
    [InlineData("Far too long for a single line of this width", true, false)]
    [InlineData("日本語には単語の間に空白がありません。", true, false)]
    [InlineData("More words than even three lines at the very smallest size could ever hope to hold in here", true, true)]
    public void ATextIsCutOnlyWhenShrinkingAndWrappingAreNotEnough(string text, bool wraps, bool isCut)
    {
        // The box stays the same in each row, so only the text and the wrapping decide: the same
        // sentence is cut on one line and fits on several.
        var label = new Label { Text = text, Size = 24, Wraps = wraps, Width = 140, Height = 50 };
        TestStage.Of(label);

        Assert.Equal(isCut, label.IsCut);
    }

    [Fact]
    public void GlyphsFallBackOneByOneAndAMissingOneIsNoticed()
    {
        Label mixed = new() { Text = "Żółć Привет 日本語\nعلي 👍🏽 नमस्ते שלום" }, unassigned = new() { Text = "a\U0003FFFD" };
        TestStage.Of(mixed, unassigned);

        Assert.Equal((false, true), (mixed.LacksGlyph, unassigned.LacksGlyph));
    }
}
