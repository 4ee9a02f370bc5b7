namespace Ostrevia.Game.Channel;

/// <summary>A picture beside a few lines that sell something to the player.</summary>
sealed class SalesPitch : Row
{
    public SalesPitch(Element picture, params Label[] lines)
    {
        (Height, Gap, Padding, Radius, Fill) = (Length.Fill, 16, 12, 16, Palette.Raised);
        Add(picture, new Column { Width = Length.Fill, Gap = 5, Justify = Align.Center, Children = lines });
    }

    /// <summary>With one of the partner programme's pictures.</summary>
    public SalesPitch(string picture, Fit fit, params Label[] lines)
        : this(new Picture(new($"partner/{picture}")) { Width = 120, Fit = fit, Radius = 12 }, lines) { }
}
