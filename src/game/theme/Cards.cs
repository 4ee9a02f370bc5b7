namespace Ostrevia.Game.Theme;

/// <summary>The ground that content stands on: a column, unless it is given another flow.</summary>
public class Card : Box
{
    public Card(params string[] names) : base(names) =>
        (Fill, Radius, Shadow, Padding, Flow, Gap) = (Palette.Card, Metrics.CardRadius, true, 16, Flow.Column, 10);
}

/// <summary>A small dark capsule around an icon and a figure.</summary>
public sealed class Pill : Row
{
    public Pill() => (Fill, Radius, Padding, Gap, Height) = (Palette.Background, Round, Insets.Of(14, 0), 8, 34);
}

/// <summary>A title and what goes below it, taking up the rest of a row beside a picture.</summary>
public sealed class TextBlock : Column
{
    public TextBlock(params Element[] lines)
    {
        (Width, Gap, Justify) = (Length.Fill, 4, Align.Center);
        Add(lines);
    }
}

/// <summary>Takes up the room that is left in a row or column.</summary>
public sealed class Spacer : Element
{
    public Spacer() => (Width, Height) = (Length.Fill, Length.Fill);
}
