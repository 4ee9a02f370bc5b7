namespace Ostrevia.Services;

/// <summary>
/// How many requests of each kind one client address may make in a minute, in bursts of up to that many. A game makes a
/// few a minute, so only a client that floods the server meets them; many players behind one address still fit.
/// </summary>
public sealed record RateLimits
{
    /// <summary>Logins, which may create accounts.</summary>
    public int Logins { get; init; } = 60;

    /// <summary>Board entries, deletions, statistics and display names.</summary>
    public int Writes { get; init; } = 600;

    /// <summary>Promo-code redeems: a game asks four lists at each press.</summary>
    public int Redeems { get; init; } = 120;

    /// <summary>Board and ranking reads, and whatever asks for an unknown path.</summary>
    public int Reads { get; init; } = 1200;

    internal bool AreValid => Logins > 0 && Writes > 0 && Redeems > 0 && Reads > 0;

    /// <summary>The limit of one kind of request.</summary>
    public int Of(RequestKind kind) => kind switch
    {
        RequestKind.Login => Logins,
        RequestKind.Write => Writes,
        RequestKind.Redeem => Redeems,
        _ => Reads,
    };
}
