namespace Ostrevia.Game.Channel;

/// <summary>The earnings not yet withdrawn, in short; question marks until the channel has joined the programme.</summary>
sealed class EarningsSummary : Label
{
    static readonly NumberBands Earnings = new(
        new(From: 0, Divisor: 1, Decimals: 0, "$"),
        new(From: 1e5, Divisor: 1e3, Decimals: 1, "K $"));

    public EarningsSummary(PartnerProgramme partner) : base("podsumowaniePartnership")
    {
        (Size, Bold, Color) = (15, true, Palette.Text);
        this.Shows(
            () => partner.dolaczPartnership ? partner.partnershipMoney : (double?)null,
            static earnings => earnings is { } known ? Earnings.Format(known) : "???");
    }
}
