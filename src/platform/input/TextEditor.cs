using System.Buffers;
using System.Globalization;
using System.Text;

namespace Ostrevia.Platform;

/// <summary>One line of text with a caret and a selection. It never splits a character that takes several code units.</summary>
sealed class TextEditor
{
    int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selects)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selects)
            anchor = Caret;
    }

    /// <summary>
    /// Replaces the selection with as many whole clusters of the text as there is room for, leaving out control characters
    /// and marks piled on a letter beyond the few that any script needs.
    /// </summary>
    public void Insert(string typed, int maxLength)
    {
        var room = maxLength - (Text.Length - (SelectionEnd - SelectionStart));
        var kept = new StringBuilder();
        var marks = MarksBefore(SelectionStart);
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            marks = ShapedText.IsStackingMark(rune.Value) ? marks + 1 : 0;
            if (marks <= ShapedText.MostMarks)
                kept.Append(rune.ToString());
        }

        // A full field stops before a cluster that no longer fits, so that no flag, emoji sequence or joined letter is
        // left half typed.
        var accepted = kept.ToString();
        var fits = 0;
        while (fits < accepted.Length && fits + StringInfo.GetNextTextElementLength(accepted, fits) <= room)
            fits += StringInfo.GetNextTextElementLength(accepted, fits);
        accepted = accepted[..fits];

        var start = SelectionStart;
        Text = Text[..start] + accepted + Text[SelectionEnd..];
        MoveTo(start + accepted.Length, selects: false);
    }

    /// <summary>How many marks sit just before an index, on the letter that the next one would join.</summary>
    int MarksBefore(int index)
    {
        var count = 0;
        while (index > 0 && Rune.DecodeLastFromUtf16(Text.AsSpan(0, index), out var rune, out var used) == OperationStatus.Done
            && ShapedText.IsStackingMark(rune.Value))
            (count, index) = (count + 1, index - used);
        return count;
    }

    public void Press(Key key, bool selects)
    {
        var hasSelection = anchor != Caret;
        switch (key)
        {
            case Key.Left:
                MoveTo(hasSelection && !selects ? SelectionStart : Previous, selects);
                break;
            case Key.Right:
                MoveTo(hasSelection && !selects ? SelectionEnd : Next, selects);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, selects);
                break;
            case Key.SelectAll:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                if (!hasSelection)
                    MoveTo(key == Key.Backspace ? Previous : Next, selects: true);
                Insert("", maxLength: 0);
                break;
        }
    }
}
