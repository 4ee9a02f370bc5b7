using System.Net;
using Microsoft.AspNetCore.Connections;
using Ostrevia.Services;

namespace Ostrevia.Server;

/// <summary>
/// Closes at once a connection that would take its client address, or all clients together, over the cap, so that one
/// client's flood leaves room for every other and a flood from many never runs the process out of descriptors. A trusted
/// proxy's connections carry many players, so they count only towards the total; the proxy caps its own clients.
/// </summary>
sealed class ConnectionCap(int perAddress, int total, IReadOnlySet<IPAddress> proxies, ILogger log)
{
    /// <summary>
    /// The total of the settings, lowered to half of what the descriptor limit leaves beside those in use. The other half
    /// is for the read pool's database files, what the runtime opens later, and the connections of a flood that are
    /// accepted before they can be reset: the runtime ends the process when it finds no descriptor free.
    /// </summary>
    public static int Total(ConnectionLimits limits, int descriptors, int inUse) =>
        Math.Max(1, Math.Min(limits.Total ?? int.MaxValue, (descriptors - inUse) / 2));

    readonly Lock gate = new();
    readonly Dictionary<string, int> open = [];
    int all;
    int closed;
    long lastReport = Environment.TickCount64 - Minute;

    const long Minute = 60_000;

    public async Task Serve(ConnectionDelegate next, ConnectionContext connection)
    {
        var peer = (connection.RemoteEndPoint as IPEndPoint)?.Address is { } address ? ClientAddress.Plain(address) : null;
        var client = peer is null || proxies.Contains(peer) ? null : ClientAddress.Of(peer);
        if (!TryOpen(client))
        {
            connection.Abort();
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Close(client);
        }
    }

    bool TryOpen(string? client)
    {
        int refused;
        lock (gate)
        {
            var own = client is null ? 0 : open.GetValueOrDefault(client);
            if (all < total && own < perAddress)
            {
                all++;
                if (client is not null)
                    open[client] = own + 1;
                return true;
            }

            refused = ++closed;
            // Once a minute at most, so that a flood does not fill the log.
            if (Environment.TickCount64 - lastReport < Minute)
                return false;
            lastReport = Environment.TickCount64;
            closed = 0;
        }
        log.LogWarning(
            "Connections reset over the caps of {PerAddress} for one address and {Total} in all, since the last such report: {Refused}",
            perAddress, total, refused);
        return false;
    }

    void Close(string? client)
    {
        lock (gate)
        {
            all--;
            if (client is null)
                return;
            if (open[client] == 1)
                open.Remove(client);
            else
                open[client]--;
        }
    }
}
