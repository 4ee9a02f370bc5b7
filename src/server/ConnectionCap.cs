using System.Net;
using Ostrevia.Services;
using Ostrevia.Services.Storage;

namespace Ostrevia.Server;

/// <summary>
/// Closes at once a connection that would take its client address, or all clients together, over the cap, so that one
/// client's flood leaves room for every other and a flood from many never runs the process out of descriptors. A trusted
/// proxy's connections carry many players, so they count only towards the total; the proxy caps its own clients.
/// </summary>
sealed class ConnectionCap(int perAddress, int total, IReadOnlySet<IPAddress> proxies, ILogger log)
{
    /// <summary>
    /// Descriptors kept for what the process opens later beside the connections and the database: log files, the
    /// runtime's own, and the one connection being accepted at any moment, which may be over a cap.
    /// </summary>
    const int Headroom = 128;

    /// <summary>
    /// The total of the settings, lowered to what the descriptor limit leaves beside those in use, the database's
    /// connections at their most and the headroom. A connection over the caps is closed as it is accepted, so no more
    /// are ever open; the runtime would end the process if it found no descriptor free.
    /// </summary>
    public static int Total(ConnectionLimits limits, int descriptors, int inUse)
    {
        return Math.Max(1, Math.Min(limits.Total ?? int.MaxValue, descriptors - inUse - Database.MostFiles - Headroom));
    }

    readonly Lock gate = new();
    readonly Dictionary<string, int> open = [];
    int all;
    int closed;
    long lastReport = Environment.TickCount64 - Minute;

    const long Minute = 60_000;

    /// <summary>
    /// Counts a connection from the peer if it fits under the caps, and gives whom it counts against: its client, or
    /// null for a trusted proxy's, which count only towards the total.
    /// </summary>
    public bool TryOpen(EndPoint? remote, out string? client)
    {
        var peer = (remote as IPEndPoint)?.Address is { } address ? ClientAddress.Plain(address) : null;
        client = peer is null || proxies.Contains(peer) ? null : ClientAddress.Of(peer);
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

    /// <summary>Gives back the place of a connection that <see cref="TryOpen"/> counted.</summary>
    public void Close(string? client)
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
