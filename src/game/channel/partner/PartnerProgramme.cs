namespace Ostrevia.Game.Channel;

/// <summary>The programme through which videos earn from advertising.</summary>
public sealed class PartnerProgramme(code channel)
{
    readonly code channel = channel;

    /// <summary>The channel has joined.</summary>
    public bool dolaczPartnership;

    /// <summary>Videos earn money.</summary>
    public bool monetizationCheck;

    /// <summary>Earnings in $ not yet withdrawn.</summary>
    public double partnershipMoney;
}
