namespace Ostrevia.Game.Channel;

/// <summary>Sponsors' offers and the deal in progress.</summary>
public sealed class Sponsorships(code channel)
{
    readonly code channel = channel;

    /// <summary>Deals have been opened.</summary>
    public bool wspolprace;

    /// <summary>An offer is waiting.</summary>
    public bool howManyPartnerships;

    /// <summary>An accepted deal runs.</summary>
    public bool partnershipInProgress;

    /// <summary>The deal's sponsored video has been recorded.</summary>
    public bool checkPartnerCzyWbil;

    /// <summary>The value of the current offer in $.</summary>
    public double avaragMonetization2;
}
