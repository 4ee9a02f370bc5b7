namespace Ostrevia.Game.Progression;

/// <summary>Units sold and the income from them, under a caption.</summary>
sealed class SalesLine : Row
{
    /// <param name="sales">Null while there is nothing to tell yet.</param>
    public SalesLine(string name, Sprite icon, Color color, Text caption, Func<(float Units, float Income)?> sales)
    {
        (Height, Gap) = (48, Metrics.Gap);
        Add(
            new IconTile(icon, color, 44),
            new Paragraph(name) { Width = Length.Fill, Rich = true }.Shows(sales, figures => figures is var (units, income)
                ? caption + $"{NumberBands.Whole(units)} (<b><color=green>{NumberBands.Whole(income)} $</color></b>)"
                : MerchTexts.NoData));
    }
}
