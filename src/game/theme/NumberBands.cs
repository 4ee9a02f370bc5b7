using System.Globalization;

namespace Ostrevia.Game.Theme;

/// <summary>From a value upwards, numbers are divided, written to a number of decimals and given a suffix.</summary>
public readonly record struct Band(double From, double Divisor, int Decimals, string Suffix);

/// <summary>How one display writes numbers of any size. The first band also takes what lies below it.</summary>
public sealed class NumberBands(params Band[] bands)
{
    /// <summary>
    /// Drops the digits beyond those shown instead of rounding them, so that a figure never reads more than its value, nor
    /// reaches the next band in this band's unit (999,999 reads 999.9K rather than 1000.0K).
    /// </summary>
    public bool Cuts { get; init; }

    public Text Format(double value) => Write(value);

    public string Write(double value) => WritePart(value, value);

    /// <summary>A part of a value, written in the band of the whole.</summary>
    public string WritePart(double whole, double part)
    {
        var band = BandOf(whole);
        var figure = part / band.Divisor;
        return (Cuts ? Cut(figure, band.Decimals) : Fixed(figure, band.Decimals)) + band.Suffix;
    }

    public Band BandOf(double value)
    {
        var index = bands.Length - 1;
        while (index > 0 && value < bands[index].From)
            index--;
        return bands[index];
    }

    public static string Whole(double value) => Fixed(value, 0);

    /// <summary>Exactly that many decimals, and no minus sign before a zero.</summary>
    public static string Fixed(double value, int decimals)
    {
        var text = value.ToString($"F{decimals}", CultureInfo.InvariantCulture);
        return text[0] == '-' && !text.AsSpan().ContainsAnyInRange('1', '9') ? text[1..] : text;
    }

    /// <summary>Exactly that many decimals, the rest cut off towards zero.</summary>
    public static string Cut(double value, int decimals)
    {
        // Rounding first and stepping back where it went up keeps 10.29 whole, which scaling by 100 and flooring would not.
        var rounded = Fixed(value, decimals);
        var shown = double.Parse(rounded, CultureInfo.InvariantCulture);
        return Math.Abs(shown) <= Math.Abs(value) || double.IsNaN(value)
            ? rounded
            : Fixed(shown - Math.CopySign(Math.Pow(10, -decimals), value), decimals);
    }
}
