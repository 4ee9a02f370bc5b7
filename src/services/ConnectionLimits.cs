namespace Ostrevia.Services;

/// <summary>
/// How many connections the server holds open at once. A game holds one or two, so only a client that floods the server
/// meets the cap of an address; many players behind one address still fit.
/// </summary>
public sealed record ConnectionLimits
{
    /// <summary>Connections from one client address, or for IPv6 from one network of 64 bits.</summary>
    public int PerAddress { get; init; } = 256;

    /// <summary>Connections from all clients together; by default as many as the limit of open files leaves room for.</summary>
    public int? Total { get; init; }

    internal bool AreValid => PerAddress > 0 && Total is null or > 0;
}
