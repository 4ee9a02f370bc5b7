namespace Ostrevia.Game.Channel;

/// <summary>One of the partner programme's pictures beside a few lines that sell something to the player.</summary>
sealed class SalesPitch : Row
{
    public SalesPitch(string picture, params Label[] lines)
    {
        (Height, Gap, Padding, Radius, Fill) = (Length.Fill, 16, 10, 16, Palette.Raised);
        Add(
            new Picture(new($"partner/{picture}")) { Width = 120, Fit = Fit.Cover, Radius = 12 },
            new Column { Width = Length.Fill, Gap = 5, Justify = Align.Center, Children = lines });
    }
}
