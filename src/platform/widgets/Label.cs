using System.Numerics;
using SkiaSharp;

namespace Ostrevia.Platform;

/// <summary>A text in the stage's language. It shrinks to fit its box and is cut short only when that is not enough.</summary>
public class Label(params string[] names) : Element(names)
{
    /// <summary>No text shrinks below this size.</summary>
    public const float SmallestSize = 13;

    ShapedText? shaped;
    TextLayout? fitted;

    public Text Text { get; set => ChangeLayout(ref field, value); } = "";

    public float Size { get; set => ChangeLayout(ref field, value); } = 16;

    public bool Bold { get; set => ChangeLayout(ref field, value); }

    /// <summary>Null for the stage's font.</summary>
    public Font? Font { get; set => ChangeLayout(ref field, value); }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The colour of a copy drawn just below the text, to lift it off a picture.</summary>
    public Color ShadowColor { get; init; }

    /// <summary>The height of a line as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.28f;

    public Align Align { get; init; }

    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>Whether long lines break. Line breaks in the text always do.</summary>
    public bool Wraps { get; init; }

    /// <summary>Whether tags are read. A player's or a server's text must then pass <see cref="RichText.Escape"/>.</summary>
    public bool Rich { get; init; }

    /// <summary>Marks a text of unknown length, such as a player's, for which being cut short is no fault.</summary>
    public bool MayBeCut { get; init; }

    /// <summary>What a reader sees: the text in the current language, without tags or the marks that keep a name's direction.</summary>
    public string PlainText => Shaped.Readable;

    /// <summary>Whether some of the text did not fit even at the smallest size.</summary>
    public bool IsCut
    {
        get
        {
            Stage!.Arrange();
            return Fitted.IsCut;
        }
    }

    /// <summary>Whether a character is in none of the fonts shipped, so that it depends on the machine if it shows.</summary>
    public bool LacksGlyph => Shaped.LacksGlyph;

    /// <summary>Whether its text was shaped without a face that was being read, and is not drawn until it is shaped with it.</summary>
    public bool IsWaitingForFaces => Shaped.IsProvisional;

    internal override float Overdraw => Size / 3;

    /// <summary>
    /// The text as it was last shaped. One shaped without a face that was being read is kept, though the face may be read
    /// meanwhile, until <see cref="Tick"/> shapes it again and has the label measured anew: what was laid out around its
    /// first size then follows too, whenever the read ends.
    /// </summary>
    ShapedText Shaped
    {
        get
        {
            var source = new TextSource(Text[Stage!.Language], Font ?? Stage.Font, Size, Bold, Rich, LineHeight);
            return shaped?.Source == source ? shaped : shaped = Stage.Shape(source);
        }
    }

    TextLayout Fitted
    {
        get
        {
            var (text, room) = (Shaped, Extent - new Vector2(Padding.Horizontal, Padding.Vertical));
            if (fitted?.Text != text || fitted.Room != room)
                fitted = TextLayout.Fit(text, room, Wraps, SmallestSize);
            return fitted;
        }
    }

    internal override float ContentWidth() => TextLayout.Measure(Shaped, float.PositiveInfinity).X;

    internal override float ContentHeight(float width) => TextLayout.Measure(Shaped, Wraps ? width : float.PositiveInfinity).Y;

    /// <summary>Once the faces that its text waited for are read, it is shaped, measured, laid out and drawn again with them.</summary>
    protected override void Tick()
    {
        if (shaped is { IsOutdated: true })
        {
            shaped = null;
            InvalidateLayout();
            Invalidate();
        }
    }

    internal override void Draw(Brush brush)
    {
        if (Shaped.IsProvisional)
            return;

        // What is still too tall at the smallest size, such as marks piled high, stays within the label's lines, so that it
        // does not reach into what is above or below; a slanted letter may reach a little to either side.
        using var clip = brush.Clip(SKRect.Inflate(LocalBounds, Overdraw, TextLayout.VerticalSlack));
        var origin = new Vector2(Padding.Left, Padding.Top);
        if (ShadowColor.A > 0)
            Fitted.Draw(brush, origin + new Vector2(0, Size / 14), Align, VerticalAlign, ShadowColor, Inking.Shadow);
        Fitted.Draw(brush, origin, Align, VerticalAlign, Color, Inking.Styled);
    }
}
