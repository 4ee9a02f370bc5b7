using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Ostrevia.Services;

namespace Ostrevia.Server;

/// <summary>
/// Idle, slow and half-sent connections are closed within seconds, and each client address, and all together, may hold
/// only so many, below the process's limit of open descriptors.
/// </summary>
static class ConnectionGuard
{
    public static void Apply(KestrelServerOptions kestrel, ConnectionLimits limits, IReadOnlySet<IPAddress> proxies)
    {
        kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(10);
        kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
        kestrel.Limits.MinRequestBodyDataRate = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));
        kestrel.Limits.MinResponseDataRate = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));

        var log = kestrel.ApplicationServices.GetRequiredService<ILogger<ConnectionCap>>();
        var total = ConnectionCap.Total(limits, DescriptorLimit.Read(), DescriptorLimit.InUse());
        var cap = new ConnectionCap(limits.PerAddress, total, proxies, log);
        log.LogInformation("Holding up to {PerAddress} connections from one address and {Total} in all", limits.PerAddress, total);
        kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => connection => cap.Serve(next, connection)));
    }
}
