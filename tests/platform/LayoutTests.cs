/*
 * Checks where elements come to rest, by placing them on a stage and comparing their RestingBounds
 * with numbers worked out by hand. The expected values follow from a stage 200 wide and 200 high.
 * Bounds are read again after a child is hidden or the language changes, with no call in between,
 * so the layout has to follow such changes by itself.
 */
using SkiaSharp;

namespace Ostrevia.Platform.Tests;

public class LayoutTests
{
    [Fact]
    public void ARowSharesWhatFixedChildrenLeaveAndClosesUpAroundHiddenOnes()
    {
        Element first = new() { Width = 40, Height = 20 };
        Element second = new() { Width = Length.Fill }, third = new() { Width = Length.Share(3) };
        TestStage.Of(new Row { Padding = 10, Gap = 10, Children = [first, second, third] });

        // A height of 20 is centred in the row: 10 + (180 - 20) / 2 = 90.
        Assert.Equal(new SKRect(10, 90, 50, 110), first.RestingBounds);
        // Of the 200, padding takes 20, the two gaps 20 and the first child 40. The 120 left are
        // split 1 to 3, as Fill counts as one share: 30 here and 90 for the third.
        Assert.Equal(new SKRect(60, 10, 90, 190), second.RestingBounds);
        Assert.Equal(new SKRect(100, 10, 190, 190), third.RestingBounds);

        second.Visible = false;
        // The hidden child gives up its gap as well as its share, so the third gets 180 - 40 - 10
        // = 130.
        Assert.Equal(new SKRect(60, 10, 190, 190), third.RestingBounds);
    }

    [Theory]
    [InlineData(Anchor.TopLeft, 5, 5)]
    [InlineData(Anchor.Center, 80, 90)]
    [InlineData(Anchor.Right, 155, 90)]
    [InlineData(Anchor.Bottom, 80, 175)]
    public void AnAnchoredElementShrinksToItsContent(Anchor anchor, float left, float top)
    {
        var element = new Element { Anchor = anchor, Margin = 5, Children = [new Element { Width = 40, Height = 20 }] };
        TestStage.Of(element);

        // The margin counts only at the edges an anchor touches: Right gives 200 - 5 - 40 = 155,
        // while the centred top is (200 - 20) / 2 = 90.
        Assert.Equal(SKRect.Create(left, top, 40, 20), element.RestingBounds);
    }

    [Fact]
    public void ALongerTranslationWrapsAndPushesItsNeighbourDown()
    {
        var text = new Text("", "Short", "Ein erheblich längerer Satz, der umbrochen wird", "", "", "");
        var label = new Label { Wraps = true, Text = text };
        var below = new Element { Height = 10 };
        var stage = TestStage.Of(new Column { Children = [label, below] });
        var oneLine = below.RestingBounds.Top;

        stage.Language = Language.German;

        // The label starts at the top of the column, so the top of the element below it is the
        // label's height; nearly double means at least a second line.
        Assert.True(below.RestingBounds.Top > 1.9 * oneLine);
        Assert.False(label.IsCut);
    }
}
