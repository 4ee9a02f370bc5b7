namespace Ostrevia.Game.Theme;

/// <summary>A capsule of choices, of which one is on.</summary>
public sealed class SegmentBar : Row
{
    public SegmentBar(params Segment[] segments)
    {
        (Height, Radius, Padding, Fill) = (52, Round, 4, Palette.Background);
        Add(segments);
    }
}

/// <summary>One choice of a <see cref="SegmentBar"/>.</summary>
public sealed class Segment : Button
{
    public Segment(Text caption, Action handler, Func<bool> isOn) : base(handler)
    {
        Width = Length.Fill;
        Add(
            new Box { Radius = Round, Fill = Palette.Raised.Lighter(0.04f) }.AppearsWhen(isOn),
            new Heading { Text = caption, Size = 17, Align = Align.Center, Margin = Insets.Of(10, 0) }
                .Bind(label => label.Color = isOn() ? Palette.Text : Palette.Muted));
    }
}
