using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Ostrevia.Services;
using Ostrevia.Services.Storage;

namespace Ostrevia.Server;

/// <summary>
/// Caps the connections of each client address, and of all clients together, as each is accepted, so that one client's
/// flood leaves room for every other and a flood from many never runs the process out of descriptors. A trusted proxy's
/// connections carry many players, so they count only towards the total; the proxy caps its own clients.
/// </summary>
/// <remarks>
/// A newcomer over the total takes the place of the connection worth least, so that whoever holds the cap does not hold
/// the server: the one still longest among those of the address that holds the most. A connection is still while it has
/// no request under way, or while its client has taken too little of its replies for the server to write more; one whose
/// request or reply is moving never gives way. So a flood of connections that do nothing gives way to every newcomer, and
/// only connections that keep requests and replies moving, which the rate limits bound, can keep one out.
/// </remarks>
sealed class ConnectionCap(int perAddress, int total, IReadOnlySet<IPAddress> proxies, ILogger log)
{
    /// <summary>
    /// Descriptors kept for what the process opens later beside the connections and the database: log files, the
    /// runtime's own, and the one connection being accepted at any moment, which may be over a cap.
    /// </summary>
    const int Headroom = 128;

    /// <summary>
    /// The total of the settings, lowered to what the descriptor limit leaves beside those in use, the database's
    /// connections at their most and the headroom; that reserve takes at most a third of what is free, so that a small
    /// limit still serves a few hundred. No more are ever open, since the runtime would end the process if it found no
    /// descriptor free.
    /// </summary>
    public static int Total(ConnectionLimits limits, int descriptors, int inUse)
    {
        var free = descriptors - inUse;
        var reserve = Math.Min(Database.MostFiles + Headroom, free / 3);
        return Math.Max(1, Math.Min(limits.Total ?? int.MaxValue, free - reserve));
    }

    /// <summary>
    /// How long a connection that has been served must be idle, and a reply must wait for its client, before the
    /// connection counts as still: a player's next request on a kept connection comes sooner, and a client that reads at
    /// all frees room for more of its replies within it.
    /// </summary>
    const long GraceMilliseconds = 1_000;

    readonly Lock gate = new();
    readonly Dictionary<string, Client> clients = [];

    /// <summary>The clients by how many connections each holds: those with n in <c>holding[n]</c>.</summary>
    readonly List<Client>[] holding = [.. Enumerable.Range(0, perAddress + 1).Select(_ => new List<Client>())];

    /// <summary>The trusted proxies' connections, which give way only once no client's can.</summary>
    readonly List<Place> proxied = [];

    int all;

    readonly MinuteCount refused = new(count => log.LogWarning(
        "Connections reset over the caps of {PerAddress} for one address and {Total} in all, since the last such report: {Refused}",
        perAddress, total, count));

    readonly MinuteCount evicted = new(count => log.LogInformation(
        "Still connections closed to make room for new ones at the cap of {Total} in all, since the last such report: {Evicted}",
        total, count));

    /// <summary>
    /// Takes on a connection if it fits under the caps, closing a still one to make room if need be, and gives its place;
    /// null if it is over its address's cap, or no connection can give way.
    /// </summary>
    public Place? TryOpen(ConnectionContext connection)
    {
        var peer = (connection.RemoteEndPoint as IPEndPoint)?.Address is { } address ? ClientAddress.Plain(address) : null;
        var key = peer is null || proxies.Contains(peer) ? null : ClientAddress.Of(peer);
        Place? victim = null;
        Place place;
        lock (gate)
        {
            var client = key is null ? null : clients.GetValueOrDefault(key);
            if (client?.Places.Count >= perAddress || (all >= total && (victim = Still(Environment.TickCount64)) is null))
            {
                refused.Add();
                return null;
            }

            if (victim is not null)
            {
                Remove(victim);
                // It may have been the client's own last.
                client = key is null ? null : clients.GetValueOrDefault(key);
            }
            if (key is not null && client is null)
                clients[key] = client = new Client(key);
            place = new Place(client, connection);
            Add(place);
        }

        if (victim is not null)
        {
            evicted.Add();
            victim.Evict();
        }
        return place;
    }

    /// <summary>Gives back the place of a connection that <see cref="TryOpen"/> took on, unless it gave way already.</summary>
    public void Close(Place place)
    {
        lock (gate)
        {
            if (place.Index >= 0)
                Remove(place);
        }
    }

    /// <summary>
    /// The connection still longest among those of the clients that hold the most and have one still; then the
    /// proxies'. Null if every connection's request or reply is moving.
    /// </summary>
    Place? Still(long now)
    {
        while (true)
        {
            (Place? Place, long Since) stillest = (null, long.MaxValue);
            for (var count = perAddress; count > 0 && stillest.Place is null; count--)
            {
                foreach (var client in holding[count])
                    stillest = Stillest(client.Places, now, stillest);
            }
            var still = stillest.Place ?? Stillest(proxied, now, stillest).Place;
            // A reply that has waited may yet have moved; if it has, its wait starts again and another is sought.
            if (still is null || still.TookNothing(now))
                return still;
        }
    }

    static (Place? Place, long Since) Stillest(List<Place> places, long now, (Place? Place, long Since) stillest)
    {
        foreach (var place in places)
        {
            if (place.StillSince(now, GraceMilliseconds) is { } since && since < stillest.Since)
                stillest = (place, since);
        }
        return stillest;
    }

    void Add(Place place)
    {
        all++;
        if (place.Client is { } client)
            Unlist(client);
        var places = place.Client?.Places ?? proxied;
        place.Index = places.Count;
        places.Add(place);
        if (place.Client is { } counted)
            List(counted);
    }

    void Remove(Place place)
    {
        all--;
        if (place.Client is { } client)
            Unlist(client);
        var places = place.Client?.Places ?? proxied;
        var last = places[^1];
        (places[place.Index], last.Index) = (last, place.Index);
        places.RemoveAt(places.Count - 1);
        place.Index = -1;
        if (place.Client is not { } counted)
            return;
        if (counted.Places.Count > 0)
            List(counted);
        else
            clients.Remove(counted.Key);
    }

    /// <summary>Takes the client off the list of those that hold as many connections as it does.</summary>
    void Unlist(Client client)
    {
        if (client.Places.Count == 0)
            return;
        var list = holding[client.Places.Count];
        var last = list[^1];
        (list[client.Index], last.Index) = (last, client.Index);
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Puts the client on the list of those that hold as many connections as it does.</summary>
    void List(Client client)
    {
        var list = holding[client.Places.Count];
        client.Index = list.Count;
        list.Add(client);
    }

    /// <summary>A client address, with the places of its connections.</summary>
    public sealed class Client(string key)
    {
        public string Key { get; } = key;

        public List<Place> Places { get; } = [];

        /// <summary>Where it is in the list of those that hold as many connections.</summary>
        public int Index { get; set; }
    }

    /// <summary>
    /// What the cap knows of one connection that it took on: whose it is, where it is kept, and whether and since when it
    /// has been still. Requests and replies mark it from their own threads, without the cap's lock.
    /// </summary>
    public sealed class Place(Client? client, ConnectionContext connection)
    {
        /// <summary>The client that it counts against; null for a trusted proxy's.</summary>
        public Client? Client { get; } = client;

        /// <summary>Where it is in its client's places, or the proxies'; -1 once it is no longer counted.</summary>
        public int Index { get; set; }

        int underWay;
        bool served;
        long idleSince = Environment.TickCount64;
        long waitingSince;
        long takenAtWait;

        public void RequestStarted() => Interlocked.Increment(ref underWay);

        /// <summary>
        /// A request was answered. One refused over the rate limits leaves the connection as still as it was, so that
        /// requests that cost nothing cannot keep it from giving way.
        /// </summary>
        public void RequestEnded(bool refused)
        {
            if (!refused)
            {
                Volatile.Write(ref idleSince, Environment.TickCount64);
                served = true;
            }
            Interlocked.Decrement(ref underWay);
        }

        /// <summary>A reply waits for its client to take some of what was written before it.</summary>
        public void Waiting()
        {
            takenAtWait = Taken();
            Volatile.Write(ref waitingSince, Environment.TickCount64);
        }

        /// <summary>The client took enough of the replies for the server to write on.</summary>
        public void Moved() => Volatile.Write(ref waitingSince, 0);

        /// <summary>
        /// Since when the connection has been still, if it is: its reply waiting for longer than the grace; else with
        /// no request under way, idle for longer than the grace if it has been served, and from its start if not.
        /// </summary>
        public long? StillSince(long now, long grace)
        {
            var waiting = Volatile.Read(ref waitingSince);
            if (waiting != 0)
                return now - waiting >= grace ? waiting : null;
            if (Volatile.Read(ref underWay) > 0)
                return null;
            var idle = Volatile.Read(ref idleSince);
            return !served || now - idle >= grace ? idle : null;
        }

        /// <summary>
        /// Whether its client has taken nothing of its replies since they began to wait, as the kernel counts what the
        /// client acknowledged; if it has, they wait anew from now. Where the kernel does not say, the wait is taken as
        /// it is.
        /// </summary>
        public bool TookNothing(long now)
        {
            if (Volatile.Read(ref waitingSince) == 0)
                return true;
            var taken = Taken();
            if (taken == takenAtWait)
                return true;
            takenAtWait = taken;
            Volatile.Write(ref waitingSince, now);
            return false;
        }

        /// <summary>Closes the connection, which gave its place to a newcomer, and drops what it had not sent.</summary>
        public void Evict()
        {
            HeldConnection.DropUnsentOnClose(connection);
            connection.Abort(new ConnectionAbortedException("Closed to make room for a new connection."));
        }

        /// <summary>How many bytes of its replies the client has acknowledged, where Linux tells; else 0.</summary>
        long Taken()
        {
            if (!OperatingSystem.IsLinux())
                return 0;
            // The kernel's account of the connection, of which the bytes acknowledged are a count at this offset.
            const int Tcp = 6, Info = 11, BytesAcked = 120;
            Span<byte> info = stackalloc byte[BytesAcked + sizeof(long)];
            try
            {
                var socket = connection.Features.Get<IConnectionSocketFeature>()?.Socket;
                return socket is not null && socket.GetRawSocketOption(Tcp, Info, info) >= info.Length
                    ? BitConverter.ToInt64(info[BytesAcked..])
                    : 0;
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return 0;
            }
        }
    }
}
