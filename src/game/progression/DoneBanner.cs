namespace Ostrevia.Game.Progression;

/// <summary>Stands where a purchase button was, once there is nothing left to buy.</summary>
sealed class DoneBanner : Row
{
    public DoneBanner(Label caption)
    {
        (Fill, Radius, Gap, Justify) = (Palette.Green.WithAlpha(0.12f), 14, 10, Align.Center);
        caption.Color = Palette.Green;
        Add(new Icon(Icons.Check, 22, Palette.Green), caption);
    }
}
