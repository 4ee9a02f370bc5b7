using System.Net;
using System.Net.Sockets;

namespace Ostrevia.Server;

/// <summary>Whom the limits count a request or a connection against, and which peers are the trusted proxies.</summary>
static class ClientAddress
{
    /// <summary>
    /// The address, or for IPv6 the address's network of 64 bits, which is what one subscriber is given and could
    /// otherwise walk through at will. An IPv4 address that comes mapped into IPv6 is the IPv4 address.
    /// </summary>
    public static string Of(IPAddress? address)
    {
        address = Plain(address ?? IPAddress.None);
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return $"{address}";

        var network = address.GetAddressBytes();
        network.AsSpan(8).Clear();
        return $"{new IPAddress(network)}/64";
    }

    /// <summary>An IPv4 address mapped into IPv6 as the IPv4 address itself.</summary>
    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    /// <summary>
    /// The proxies named in the settings, each as it can arrive: mapped addresses as IPv4, and the loopback address of
    /// either family as both, since a proxy on the same host connects over whichever the server listens on.
    /// </summary>
    public static IReadOnlySet<IPAddress> Proxies(IEnumerable<string> named)
    {
        HashSet<IPAddress> proxies = [];
        foreach (var proxy in named.Select(IPAddress.Parse).Select(Plain))
        {
            if (proxy.Equals(IPAddress.Loopback) || proxy.Equals(IPAddress.IPv6Loopback))
                proxies.UnionWith([IPAddress.Loopback, IPAddress.IPv6Loopback]);
            else
                proxies.Add(proxy);
        }
        return proxies;
    }
}
