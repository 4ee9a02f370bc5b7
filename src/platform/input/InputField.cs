using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>A line of editable text that lives in the game's state. What is typed is never read as tags.</summary>
public class InputField : Control
{
    const int BlinkFrames = Frame.PerSecond / 2;

    readonly TextEditor editor = new();
    readonly Action<string> write;
    readonly Label placeholder = new() { Size = 16 };
    ShapedText? shaped;
    string composition = "";
    int framesSinceEdit;
    float scroll;

    public InputField(string name, Func<string> read, Action<string> write) : base(name)
    {
        this.write = write;
        Add(placeholder);
        this.Bind(_ => Follow(read()));
    }

    public Text Placeholder { init => placeholder.Text = value; }

    public Color PlaceholderColor { init => placeholder.Color = value; }

    public float Size { get; init; } = 18;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour of the caret, the selection and the outline while typing.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>The longest text, in UTF-16 units.</summary>
    public int MaxLength { get; init; } = 40;

    /// <summary>Called when Enter is pressed.</summary>
    public Action? Submitted { get; init; }

    public string Value => editor.Text;

    public string Selection => editor.Text[editor.SelectionStart..editor.SelectionEnd];

    public bool IsFocused
    {
        get;
        internal set
        {
            field = value;
            Compose("");
        }
    }

    internal bool IsComposing => composition.Length > 0;

    internal override Cursor Cursor => Cursor.Text;

    ShapedText Shaped
    {
        get
        {
            var shown = editor.Text.Insert(editor.Caret, composition);
            var source = new TextSource(shown, Stage!.Font, Size, Bold: true, Rich: false);
            return shaped?.Source == source && !shaped.IsOutdated ? shaped : shaped = Stage.Shape(source);
        }
    }

    /// <summary>Types or pastes over the selection.</summary>
    public void Type(string text)
    {
        editor.Insert(text, MaxLength);
        Edited();
    }

    /// <summary>Shows what an input method is putting together, in place of the selection, until it is typed.</summary>
    public void Compose(string text)
    {
        if (text.Length > 0 && Selection.Length > 0)
            Type("");
        (composition, framesSinceEdit) = (text, 0);
        Invalidate();
    }

    protected override void Tick()
    {
        if (IsFocused && ++framesSinceEdit % BlinkFrames == 0 || shaped is { IsOutdated: true })
            Invalidate();
    }

    internal void Press(Key key, bool selects)
    {
        if (key == Key.Enter)
        {
            Stage!.Keyboard.Focus = null;
            Submitted?.Invoke();
            return;
        }

        editor.Press(key, selects);
        Edited();
    }

    internal override void OnDown(Vector2 point) => PutCaret(point, selects: false);

    internal override void OnDrag(Vector2 point) => PutCaret(point, selects: true);

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        if (IsFocused)
            brush.Outline(LocalBounds, Radius, Accent, BorderWidth);

        var text = Shaped;
        var room = Extent.X - Padding.Horizontal;
        var caret = text.OffsetOf(editor.Caret + composition.Length);

        // Scrolling keeps the caret in view, and never past either end of the text.
        var (origin, rightToLeft) = (Origin(text), Bidi.IsRightToLeft(text.PlainText, 0));
        var overhang = Math.Max(0, text.Width - room);
        var seen = origin + caret - Padding.Left;
        scroll = IsFocused
            ? Math.Clamp(Math.Clamp(scroll, seen - Math.Max(0, room), seen), rightToLeft ? -overhang : 0, rightToLeft ? 0 : overhang)
            : 0;

        var left = origin - scroll;
        var (top, bottom) = (Extent.Y / 2 - Size * 0.65f, Extent.Y / 2 + Size * 0.65f);
        using var clip = brush.Clip(new SKRect(Padding.Left - 2, 0, Padding.Left + room + 2, Extent.Y));
        if (IsFocused)
        {
            // A selection of mixed directions may be seen in pieces; each cluster in it is lit where it stands.
            // Clusters that touch on screen are lit as one piece. What an input method is putting together is underlined.
            var composed = editor.Caret + composition.Length;
            var lit = (From: 0f, To: 0f, Any: false);
            for (var k = 0; k < text.ClusterCount; k++)
            {
                var (start, from, to) = text.Cluster(k);
                if (start >= editor.Caret && start < composed)
                    brush.Fill(new SKRect(left + from, bottom - 2, left + to, bottom), 0, Accent);
                if (start < editor.SelectionStart || start >= editor.SelectionEnd)
                    continue;

                if (lit.Any && (Math.Abs(from - lit.To) < 0.5f || Math.Abs(to - lit.From) < 0.5f))
                {
                    lit = (Math.Min(lit.From, from), Math.Max(lit.To, to), true);
                    continue;
                }

                Select(lit);
                lit = (from, to, true);
            }

            Select(lit);

            if (framesSinceEdit / BlinkFrames % 2 == 0)
                brush.Fill(new SKRect(left + caret - 1, top, left + caret + 1, bottom), 0, Accent);
        }

        // The same baseline as a label of this size, centred in the field.
        brush.Glyphs(text.Shown, new(left, Extent.Y / 2 + Size * 0.35f), 1, Color, Inking.Plain);

        void Select((float From, float To, bool Any) piece)
        {
            if (piece.Any)
                brush.Fill(new SKRect(left + piece.From, top, left + piece.To, bottom), 3, Accent.WithAlpha(0.4f));
        }
    }

    void Follow(string stored)
    {
        if (stored != editor.Text)
        {
            editor.Reset(stored);
            Compose("");
        }

        placeholder.Visible = stored.Length + composition.Length == 0;
    }

    /// <summary>Where the text's left end is, unscrolled: a right-to-left paragraph starts at the right.</summary>
    float Origin(ShapedText text) =>
        Padding.Left + (Bidi.IsRightToLeft(text.PlainText, 0) ? Extent.X - Padding.Horizontal - text.Width : 0);

    void PutCaret(Vector2 point, bool selects)
    {
        var text = Shaped;
        editor.MoveTo(text.IndexAt(point.X - Origin(text) + scroll), selects);
        Compose("");
    }

    void Edited()
    {
        write(editor.Text);
        Compose("");
    }
}
