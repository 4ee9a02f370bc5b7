using System.Buffers;
using System.Text;

namespace Ostrevia.Platform;

/// <summary>One line of text with a caret and a selection. It never splits a character that takes several code units.</summary>
sealed class TextEditor
{
    int anchor;

    /// <summary>The last cluster that the limit refused, which the keys still arriving may be going on with.</summary>
    string refused = "";

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    int Previous => Clusters.StartBefore(Text, Caret);

    int Next => Caret < Text.Length ? Caret + Clusters.LengthAt(Text, Caret) : Caret;

    public void Reset(string text) => (Text, Caret, anchor, refused) = (text, text.Length, text.Length, "");

    public void MoveTo(int index, bool selects)
    {
        refused = "";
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

        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var accepted = kept.ToString();

        // What goes on with a cluster that was refused is refused with it.
        var goingOn = refused.Length > 0 && accepted.Length > 0
            ? Clusters.LengthAt(refused + accepted, 0) - refused.Length
            : 0;
        if (goingOn > 0)
        {
            refused += accepted[..goingOn];
            accepted = accepted[goingOn..];
            if (accepted.Length == 0)
                return;
        }

        var cut = "";
        if (accepted.Length > 0 && accepted.Length > room)
        {
            // A full field keeps whole clusters only. Keys arrive one code point at a time, so where the one refused would
            // have gone on with the cluster before it, as the second half of a flag, the letter after a joiner or a virama,
            // or a skin tone, that cluster can no longer be finished and is taken back whole.
            var whole = before + accepted;
            var (end, limit) = (0, before.Length + Math.Max(0, room));
            while (end < whole.Length && end + Clusters.LengthAt(whole, end) <= limit)
                end += Clusters.LengthAt(whole, end);
            (before, accepted) = end < before.Length ? (before[..end], "") : (before, whole[before.Length..end]);
            cut = whole[Clusters.StartBefore(whole, whole.Length)..];
        }

        // Where the edit joins what is on either side into one cluster, the caret goes after it, as in a browser's field.
        Text = before + accepted + after;
        MoveTo(Clusters.EndAt(Text, before.Length + accepted.Length), selects: false);
        refused = cut;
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
            case Key.Left or Key.Right:
                // In a line that reads right to left, Left goes on through the text and Right back, as in a browser's field.
                var onward = key == Key.Right ^ Bidi.IsRightToLeft(Text, 0);
                MoveTo(hasSelection && !selects ? (onward ? SelectionEnd : SelectionStart) : onward ? Next : Previous, selects);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, selects);
                break;
            case Key.SelectAll:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                // Delete takes the next cluster whole, Backspace only the last character of the one before but an emoji's.
                if (!hasSelection)
                    MoveTo(key == Key.Backspace ? Backspace.From(Text, Caret) : Next, selects: true);
                Insert("", maxLength: 0);
                break;
        }
    }
}
