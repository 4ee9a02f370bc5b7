namespace Ostrevia.Game.Channel;

/// <summary>How a stream's numbers are written: on the live counters, and in the summary that the history keeps.</summary>
static class StreamFigures
{
    /// <summary>From here on the donations counter shows what the viewers gave, with no commission taken off.</summary>
    const double GrossFrom = 1e9;

    public static readonly NumberBands ViewersCounter = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e4, Divisor: 1e3, Decimals: 1, "K"),
        new(From: 1e5, Divisor: 1e3, Decimals: 2, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "MLN"),
        new(From: 1e9, Divisor: 1e9, Decimals: 2, "MLD"));

    static readonly NumberBands DonationsCounter = new(
        new(From: 0, Divisor: 1, Decimals: 0, "$"),
        new(From: 1e4, Divisor: 1e3, Decimals: 1, "K $"),
        new(From: 1e5, Divisor: 1e3, Decimals: 2, "K $"),
        new(From: 1e6, Divisor: 1e6, Decimals: 1, "M $"),
        new(From: GrossFrom, Divisor: 1e9, Decimals: 2, "MLD $"));

    /// <summary>The live counter of donations, after commission below a thousand million.</summary>
    public static string DonationsOnCounter((float Gross, float Net) sum) =>
        DonationsCounter.WritePart(sum.Gross, sum.Gross >= GrossFrom ? sum.Gross : sum.Net);

    public static readonly NumberBands ViewersSummary = Summary(millions: "MLN");
    public static readonly NumberBands DonationsSummary = Summary(millions: "M");

    static NumberBands Summary(string millions) => new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e4, Divisor: 1e3, Decimals: 2, "K"),
        new(From: 1e5, Divisor: 1e3, Decimals: 1, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 1, millions),
        new(From: 1e9, Divisor: 1e9, Decimals: 2, "MLD"));
}
