namespace Ostrevia.Platform.Tests;

public class InputTests
{
    int clicks;

    void Count() => clicks++;

    [Fact]
    public void ACoverBlocksButPlainDecorationDoesNot()
    {
        var cover = new Box { Fill = Color.White, Width = 100, Anchor = Anchor.Left, Height = Length.Fill, Blocks = true };
        var stage = TestStage.Of(new Button(Count), cover, new Label { Text = "over both" });

        stage.Click(50, 100);
        Assert.Equal(0, clicks);

        stage.Click(150, 100);
        cover.Visible = false;
        stage.Click(50, 100);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void APressIsNoClickIfItEndsElsewhereOrOnADisabledButton()
    {
        var (downs, ups) = (0, 0);
        var button = new Button(Count) { Width = 50, Height = 50, Down = () => downs++, Up = () => ups++ };
        var stage = TestStage.Of(button);

        stage.Drag(new(100, 100), new(10, 10));
        stage.Drag(new(10, 10), new(100, 100));
        button.Enabled = false;
        stage.Click(100, 100);

        Assert.Equal((0, 1, 1), (clicks, downs, ups));
    }

    [Fact]
    public void ASecondClickBeforeTheNextFrameMeetsTheChangedScreen()
    {
        var stage = TestStage.Of(new Button(Count) { VisibleWhen = () => clicks == 0 });

        stage.Click(100, 100);
        stage.Click(100, 100);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASlidingPanelIsHitWhereItWillComeToRest()
    {
        var slide = new Animator { ["in"] = new Motion().MoveX(200, 0, 1), ["out"] = new Motion().MoveX(0, 200, 1) };
        var stage = TestStage.Of(new Button(Count) { Animator = slide });

        slide.Play("in");
        stage.Click(100, 100);
        slide.Play("out");
        stage.Click(100, 100);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAButtonInAListScrollsInsteadOfClicking()
    {
        Button[] rows = [.. Enumerable.Range(0, 10).Select(_ => new Button(Count) { Height = 50 })];
        var list = new ScrollList(new Column { Children = rows });
        var stage = TestStage.Of(list);

        stage.Drag(new(100, 140), new(100, 110));
        Assert.Equal((0, 30f), (clicks, list.Offset));

        stage.Pointer.Wheel(-100);
        Assert.Equal(300, list.Offset);

        Assert.NotNull(rows[1].Reach());
        Assert.Equal(50, list.Offset);
    }

    [Fact]
    public void TheThumbOfAListStaysWhereItIsGrabbedAndComesToAPressBesideIt()
    {
        var list = new ScrollList(new Element { Height = 800 });
        var stage = TestStage.Of(list);

        stage.Drag(new(195, 45), new(195, 55));
        Assert.Equal(40, list.Offset);

        stage.Click(195, 125);
        Assert.Equal(400, list.Offset);
    }

    [Fact]
    public void EscapePressesOnlyTheBackButtonThatIsNotCovered()
    {
        var cover = new Box { Blocks = true };
        var under = new Button("under", () => clicks += 10) { IsBack = true };
        var stage = TestStage.Of(under, new Button(Count) { IsBack = true }, cover);

        stage.Keyboard.Press(Key.Escape);
        cover.Visible = false;
        stage.Keyboard.Press(Key.Escape);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(0, 100, 35, 35)]
    [InlineData(0, 100, 250, 100)]
    [InlineData(0.1, 5, 2, 2)]
    [InlineData(1_222_220, 2_444_440, 3e6, 2_444_440)]
    [InlineData(7, 7, 3, 7)]
    public void ASliderLandsExactlyOnTheValueWithinItsRange(float min, float max, float wanted, float expected)
    {
        var value = min;
        var slider = new Slider("slider", () => value, moved => value = moved) { Min = min, Max = max };

        TestStage.Of(slider).Drag(new(100, 100), slider.PointOf(wanted));

        Assert.Equal(expected, value);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLength()
    {
        var text = "";
        var field = new InputField("field", () => text, typed => text = typed) { MaxLength = 6 };
        var stage = TestStage.Of(field);
        stage.Click(100, 100);

        field.Type("a\n😀bc😀");
        Assert.Equal("a😀bc", text);

        stage.Keyboard.Press(Key.Left, selects: true);
        stage.Keyboard.Press(Key.Left, selects: true);
        Assert.Equal("bc", field.Selection);

        stage.Keyboard.Press(Key.Delete);
        stage.Keyboard.Press(Key.Backspace);
        field.Compose("にほ");
        Assert.Equal("a", text);

        field.Type("日本");
        field.Visible = false;
        stage.Keyboard.Press(Key.Backspace);
        Assert.Equal("a日本", text);
    }

    [Fact]
    public void KeysReachAFieldNeitherUnderACoverNorWhileAnInputMethodComposes()
    {
        var text = "old";
        var field = new InputField("field", () => text, typed => text = typed) { Submitted = Count };
        var cover = new Box { Blocks = true, Visible = false };
        var stage = TestStage.Of(field, cover);
        stage.Click(100, 100);

        stage.Keyboard.Press(Key.SelectAll);
        field.Compose("に");
        stage.Keyboard.Press(Key.Enter);
        Assert.Equal(("", 0), (text, clicks));

        field.Type("二");
        cover.Visible = true;
        stage.Keyboard.Press(Key.Backspace);
        cover.Visible = false;
        stage.Keyboard.Press(Key.Enter);
        Assert.Equal(("二", 1), (text, clicks));
    }

    /// <summary>
    /// Backspace takes the last character only, so that a vowel sign or an accent can be mended, but an emoji whole: a
    /// browser's field given the same text takes the same. The code points stand apart here, as they are typed.
    /// </summary>
    [Theory]
    [InlineData("\u0995\u09CD\u09B7\u09AE\u09BE", "\u0995\u09CD\u09B7\u09AE")]
    [InlineData("\u0E1C\u0E39\u0E49", "\u0E1C\u0E39")]
    [InlineData("\u0DC1\u0DCA\u200D\u0DBB\u0DD3", "\u0DC1\u0DCA\u200D\u0DBB")]
    [InlineData("e\u0301", "e")]
    [InlineData("a\u0915\u093F", "a\u0915")]
    [InlineData("a\u0628\u064E", "a\u0628")]
    [InlineData("a\u0915\u094D\u0937", "a\u0915\u094D")]
    [InlineData("a\u0915\u094D\u0937\u093F", "a\u0915\u094D\u0937")]
    [InlineData("\u1112\u1161\u11AB", "\u1112\u1161")]
    [InlineData("a\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466", "a")]
    [InlineData("a\U0001F469\U0001F3FB\u200D\u2764\uFE0F\u200D\U0001F48B\u200D\U0001F468\U0001F3FC", "a")]
    [InlineData("a\U0001F44D\U0001F3FD", "a")]
    [InlineData("a\U0001F1F5\U0001F1F1\U0001F1E9\U0001F1EA", "a\U0001F1F5\U0001F1F1")]
    [InlineData("a\U0001F1F5\U0001F1F1\U0001F1E9", "a\U0001F1F5\U0001F1F1")]
    [InlineData("a1\uFE0F\u20E3", "a")]
    [InlineData("a\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F", "a")]
    [InlineData("a\u8FBB\U000E0100", "a")]
    [InlineData("a\u2764\uFE0F", "a")]
    [InlineData("a\U0001F468\u200D", "a\U0001F468")]
    [InlineData("a\u200D\U0001F468", "a\u200D")]
    [InlineData("\U0001F600\u200D\u200D\U0001F600", "\U0001F600\u200D\u200D")]
    [InlineData("a\U0001F3FB", "a")]
    [InlineData("\U0001F600\U0001F3FB", "\U0001F600")]
    [InlineData("\U0001F44D\U0001F3FD\u0301", "\U0001F44D\U0001F3FD")]
    [InlineData("\U0001F44D\U0001F3FD\uFE0F", "\U0001F44D")]
    [InlineData("a\u20E3", "a")]
    [InlineData("a\U000E0067\U000E007F", "a")]
    [InlineData("\U0001F3F4\U000E007F", "\U0001F3F4")]
    [InlineData("\U0001F600\u200D\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F", "\U0001F600\u200D")]
    public void BackspaceTakesWhatABrowsersFieldTakes(string typed, string left)
    {
        var text = "";
        var field = new InputField("field", () => text, each => text = each) { MaxLength = 100 };
        var stage = TestStage.Of(field);
        stage.Click(100, 100);

        foreach (var rune in typed.EnumerateRunes())
            field.Type(rune.ToString());
        stage.Keyboard.Press(Key.Backspace);

        Assert.Equal(left, text);
    }

    /// <summary>Every emoji of the standard's list goes whole with one Backspace, as in a browser's field.</summary>
    [Fact]
    public void BackspaceTakesEveryEmojiWhole()
    {
        var text = "";
        var field = new InputField("field", () => text, each => text = each) { MaxLength = 100 };
        var stage = TestStage.Of(field);
        stage.Click(100, 100);

        var (emoji, left) = (UnicodeFiles.Lines("emoji-test.txt.gz").Select(line => UnicodeFiles.Text(line.Split(';')[0])).ToList(), new List<string>());
        foreach (var each in emoji)
        {
            stage.Keyboard.Press(Key.SelectAll);
            field.Type("a" + each);
            stage.Keyboard.Press(Key.Backspace);
            if (text != "a")
                left.Add(text);
        }

        Assert.True(emoji.Count > 4000, $"only {emoji.Count} emoji were read");
        Assert.Empty(left);
    }

    /// <summary>
    /// Delete and the arrows step over whole clusters, and where Backspace leaves the caret inside one, it stands after it,
    /// as in a browser's field. Each row ends by typing "|" where the caret is.
    /// </summary>
    [Theory]
    [InlineData("\u0995\u09CD\u09B7\u09AE\u09BE", "Home Delete", "|\u09AE\u09BE")]
    [InlineData("\u0995\u09CD\u09B7\u09AE\u09BE", "End ← Delete", "\u0995\u09CD\u09B7|")]
    [InlineData("\u0995\u09CD\u09B7\u09AE\u09BE", "End ← Backspace", "\u0995\u09CD\u09AE\u09BE|")]
    [InlineData("\u0915\u094Dx\u0937", "End ← Backspace", "\u0915\u094D\u0937|")]
    [InlineData("a\U0001F1F5\U0001F1F1\U0001F1E9\U0001F1EA", "End ← Backspace", "a|\U0001F1E9\U0001F1EA")]
    public void DeleteAndTheArrowsStepOverWholeClusters(string text, string keys, string typed)
    {
        var field = new InputField("field", () => text, each => text = each) { Width = 180, Height = 40 };
        var stage = TestStage.Of(field);
        stage.Click(100, 100);

        foreach (var key in keys.Split(' '))
            stage.Keyboard.Press(key == "←" ? Key.Left : Enum.Parse<Key>(key));
        field.Type("|");

        Assert.Equal(typed, text);
    }

    [Theory]
    [InlineData("a👨‍👩‍👧‍👦", "a")]
    [InlineData("abcd🇵🇱", "abcd")]
    [InlineData("abcdeक्ष", "abcde")]
    [InlineData("ab👍🏽c", "ab👍🏽")]
    public void AFullFieldTakesOnlyTheClustersThatFitWhole(string typed, string kept)
    {
        var text = "";
        var field = new InputField("field", () => text, each => text = each) { MaxLength = 6 };
        TestStage.Of(field).Click(100, 100);

        field.Type(typed);

        Assert.Equal(kept, text);
    }

    /// <summary>
    /// Keys arrive one code point at a time. Where the field's limit leaves a cluster unfinished, as half a flag, a
    /// joiner with nothing after it, a virama without its second consonant or a hand without its skin tone, the cluster
    /// is taken back whole.
    /// </summary>
    [Theory]
    [InlineData("ab🇵🇱", 4, "ab")]
    [InlineData("ab🇵🇱", 6, "ab🇵🇱")]
    [InlineData("ab🇵🇱c", 4, "abc")]
    [InlineData("ab👨‍👩‍👧", 5, "ab")]
    [InlineData("ab👨‍👩‍👧", 7, "ab")]
    [InlineData("ab👨‍👩‍👧", 10, "ab👨‍👩‍👧")]
    [InlineData("abक्षि", 4, "ab")]
    [InlineData("abक्षि", 5, "ab")]
    [InlineData("abक्षि", 6, "abक्षि")]
    [InlineData("ab👍🏽", 4, "ab")]
    [InlineData("ab👍🏽", 2, "ab")]
    [InlineData("ab👍🏽c", 6, "ab👍🏽")]
    public void AFieldFedOneCodePointAtATimeKeepsNoClusterItsLimitCutsShort(string typed, int maxLength, string kept)
    {
        var text = "";
        var field = new InputField("field", () => text, each => text = each) { MaxLength = maxLength };
        TestStage.Of(field).Click(100, 100);

        foreach (var rune in typed.EnumerateRunes())
            field.Type(rune.ToString());

        Assert.Equal(kept, text);
    }

    [Fact]
    public void OnlyAFewMarksStayOnALetter()
    {
        var text = "";
        var field = new InputField("field", () => text, each => text = each) { MaxLength = 100 };
        TestStage.Of(field).Click(100, 100);

        field.Type("o" + new string('\u0301', 30) + "k");
        field.Type(new string('\u0300', 30));

        Assert.Equal("o" + new string('\u0301', 4) + "k" + new string('\u0300', 4), text);
    }

    [Fact]
    public void ARightToLeftFieldTakesItsCaretFromTheRightEnd()
    {
        var text = "שלום";
        var field = new InputField("field", () => text, each => text = each) { Width = 180, Height = 40 };
        var stage = TestStage.Of(field);

        // Its first letter is seen at the right end of the field, and the end of the word towards the middle.
        stage.Click(186, 100);
        field.Type("א");
        stage.Click(120, 100);
        field.Type("ת");

        Assert.Equal("אשלוםת", text);
    }

    [Fact]
    public void ALongRightToLeftFieldScrollsToKeepItsCaretInView()
    {
        var text = string.Join(' ', Enumerable.Repeat("שלום", 7));
        var field = new InputField("field", () => text, each => text = each) { Width = 180, Height = 40 };
        var stage = TestStage.Of(field);
        using var painter = new Painter(stage);

        // Unscrolled, the field shows the text's start at its right; at the end of the text it shows the end, at its left.
        stage.Click(186, 100);
        field.Type("א");
        stage.Keyboard.Press(Key.End);
        painter.Screenshot();
        stage.Click(14, 100);
        field.Type("ת");

        Assert.Equal("א" + string.Join(' ', Enumerable.Repeat("שלום", 7)) + "ת", text);
    }

    [Fact]
    public void TheCaretGoesWhereAMixedLineIsSeenAndMovesInReadingOrder()
    {
        var text = "abc אבג";
        var field = new InputField("field", () => text, each => text = each) { Width = 180, Height = 40 };
        var stage = TestStage.Of(field);

        // The seen right end of the line is where the Hebrew word begins in reading order.
        stage.Click(188, 100);
        field.Type("X");
        Assert.Equal("abc Xאבג", text);

        stage.Keyboard.Press(Key.Right, selects: true);
        stage.Keyboard.Press(Key.Right, selects: true);
        Assert.Equal("אב", field.Selection);

        stage.Keyboard.Press(Key.Backspace);
        Assert.Equal("abc Xג", text);
    }

    /// <summary>
    /// The arrows step through the text as a browser's field does: in a line that reads right to left, Left goes on
    /// through the text, which is seen running leftwards, and Right goes back; a selection gives way on the side the arrow
    /// points to. Each row ends by typing "|" where the caret is; a browser's field given the same keys types the same.
    /// </summary>
    [Theory]
    [InlineData("سلام (Ali) 42!", "End ←", "سلام (Ali) 42!|")]
    [InlineData("سلام (Ali) 42!", "End → →", "سلام (Ali) 4|2!")]
    [InlineData("سلام (Ali) 42!", "Home ← ←", "سل|ام (Ali) 42!")]
    [InlineData("سلام (Ali) 42!", "Home → ←", "س|لام (Ali) 42!")]
    [InlineData("سلام (Ali) 42!", "Home ⇧← ⇧← ←", "سل|ام (Ali) 42!")]
    [InlineData("سلام (Ali) 42!", "Home ⇧← ⇧← →", "|سلام (Ali) 42!")]
    [InlineData("سلام (Ali) 42!", "End ⇧→ ⇧→", "سلام (Ali) 4|")]
    [InlineData("سلام (Ali) 42!", "End → → → ⇧← ⇧←", "سلام (Ali) |!")]
    [InlineData("abc אבג", "End ← ←", "abc א|בג")]
    [InlineData("abc אבג", "Home ⇧→ ⇧→ ←", "|abc אבג")]
    [InlineData("שלום 👍🏽 x", "Home ← ← ← ← ← ←", "שלום 👍🏽| x")]
    [InlineData("١٢٣", "End ←", "١٢|٣")]
    public void TheArrowsMoveTheCaretAsABrowsersFieldDoes(string text, string keys, string typed)
    {
        var field = new InputField("field", () => text, each => text = each) { Width = 180, Height = 40 };
        var stage = TestStage.Of(field);
        stage.Click(100, 100);

        foreach (var key in keys.Split(' '))
        {
            var pressed = key.TrimStart('⇧') switch { "←" => Key.Left, "→" => Key.Right, var name => Enum.Parse<Key>(name) };
            stage.Keyboard.Press(pressed, selects: key.StartsWith('⇧'));
        }

        field.Type("|");
        Assert.Equal(typed, text);
    }

    /// <summary>
    /// Each place the arrows stop at is seen a step further along the line, also between letters that a ligature draws as
    /// one, such as Arabic lam and alef or "fi": there the caret stands its share of the way across, as in a browser.
    /// </summary>
    [Theory]
    [InlineData("سلام", 2)]
    [InlineData("fine office", 1)]
    public void EachStopOfTheCaretIsSeenFurtherAlong(string text, int withinLigature)
    {
        var shaped = new ShapedText(new TextSource(text, TestStage.Latin, 20, Bold: true, Rich: false), TestStage.Of());
        var seen = Clusters.Starts(text).Append(text.Length).Select(shaped.OffsetOf).ToArray();
        var along = Bidi.IsRightToLeft(text, 0) ? seen.Select(offset => -offset).ToArray() : seen;

        Assert.All(along.Zip(along.Skip(1)), pair => Assert.True(pair.First < pair.Second - 1, $"{pair.First} to {pair.Second}"));
        Assert.Equal((seen[withinLigature - 1] + seen[withinLigature + 1]) / 2, seen[withinLigature], tolerance: 0.01f);
    }
}
