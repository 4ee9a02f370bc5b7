using System.Globalization;

namespace Ostrevia.Game.Theme;

/// <summary>From a value upwards, numbers are divided, rounded and given a suffix.</summary>
public readonly record struct Band(double From, double Divisor, int Decimals, string Suffix);

/// <summary>How one display writes numbers of any size. The first band also takes what lies below it.</summary>
public sealed class NumberBands(params Band[] bands)
{
    public Text Format(double value) => Write(value);

    public string Write(double value) => WritePart(value, value);

    /// <summary>A part of a value, written in the band of the whole.</summary>
    public string WritePart(double whole, double part)
    {
        var band = BandOf(whole);
        return Fixed(part / band.Divisor, band.Decimals) + band.Suffix;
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
}
