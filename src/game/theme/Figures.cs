namespace Ostrevia.Game.Theme;

public static class Figures
{
    /// <summary>Shows a number that may creep every frame, and writes it again only when its digits can have changed.</summary>
    public static TLabel Shows<TLabel>(this TLabel label, Func<double> value, NumberBands bands) where TLabel : Label =>
        label.Shows(() => Digits(value(), bands), _ => bands.Format(value()));

    /// <summary>Counts in halves of the last digit, since that is where rounding turns; an exact half counts apart.</summary>
    static (double Band, double Below, double Above) Digits(double value, NumberBands bands)
    {
        var band = bands.BandOf(value);
        var halves = 2 * value * Math.Pow(10, band.Decimals) / band.Divisor;
        return (band.From, Math.Floor(halves), Math.Ceiling(halves));
    }
}
