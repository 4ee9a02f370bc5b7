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
/// the server: the one still longest among those of the addresses that hold the most. A connection is still from its
/// start while it sends no request, once its reply has waited a moment with next to nothing of it taken, and once it
/// has idled for a while after it was served; one whose request or reply is moving never gives way. So a flood of
/// connections that do nothing, or read nothing, gives way to every newcomer, and only connections that keep requests
/// and replies moving, which the rate limits bound, can keep one out.
/// </remarks>
sealed class ConnectionCap : IDisposable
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
    /// How long a reply must wait, with next to nothing of it taken, before its connection counts as still: a client
    /// that reads at all frees room for more of its replies within it. An address whose connection gave way takes no
    /// other's place for as long.
    /// </summary>
    const long StallMilliseconds = 1_000;

    /// <summary>
    /// How long a connection that has been served must be idle before it counts as still: half the keep-alive timeout,
    /// since a player's next request on a kept connection may come at any moment.
    /// </summary>
    const long KeptMilliseconds = 5_000;

    /// <summary>How often the kernel is asked whether the clients whose replies wait have taken any of them.</summary>
    static readonly TimeSpan Looking = TimeSpan.FromMilliseconds(StallMilliseconds / 2);

    readonly int perAddress;
    readonly int total;
    readonly IReadOnlySet<IPAddress> proxies;
    readonly Lock gate = new();
    readonly Dictionary<string, Client> clients = [];

    /// <summary>The clients by how many connections each holds: those with n in <c>holding[n]</c>.</summary>
    readonly List<Client>[] holding;

    /// <summary>The trusted proxies' connections in the order they were taken on; they give way once no client's can.</summary>
    readonly LinkedList<Place> proxied = [];

    readonly MinuteCount refused;
    readonly MinuteCount evicted;
    readonly Timer looking;
    int all;

    public ConnectionCap(int perAddress, int total, IReadOnlySet<IPAddress> proxies, ILogger log)
    {
        (this.perAddress, this.total, this.proxies) = (perAddress, total, proxies);
        holding = [.. Enumerable.Range(0, perAddress + 1).Select(_ => new List<Client>())];
        refused = new(count => log.LogWarning(
            "Connections reset over the caps of {PerAddress} for one address and {Total} in all, since the last such report: {Refused}",
            perAddress, total, count));
        evicted = new(count => log.LogInformation(
            "Still connections closed to make room for new ones at the cap of {Total} in all, since the last such report: {Evicted}",
            total, count));
        looking = new(_ => LookAtWaitingReplies(), null, Looking, Looking);
    }

    public void Dispose() => looking.Dispose();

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
            var now = Environment.TickCount64;
            var client = key is null ? null : clients.GetValueOrDefault(key);
            if (client?.Places.Count >= perAddress
                || (all >= total && (now - client?.GaveWayAt < StallMilliseconds || (victim = Still(now)) is null)))
            {
                refused.Add();
                return null;
            }

            if (victim is not null)
            {
                if (victim.Client is { } loser)
                    loser.GaveWayAt = now;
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
            if (place.IsHeld)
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
            // A reply that waited may have moved since the kernel was last asked; if it has, another is sought.
            still?.Look(now);
            if (still is null || still.StillSince(now) is not null)
                return still;
        }
    }

    /// <summary>
    /// The still one of the places that has been still longest, or the one given. Each place is still from its start at
    /// the earliest, so the search ends at the first that was taken on after the stillest found so far.
    /// </summary>
    static (Place? Place, long Since) Stillest(LinkedList<Place> places, long now, (Place? Place, long Since) stillest)
    {
        for (var node = places.First; node is not null && node.Value.Opened < stillest.Since; node = node.Next)
        {
            if (node.Value.StillSince(now) is { } since && since < stillest.Since)
                stillest = (node.Value, since);
        }
        return stillest;
    }

    /// <summary>Asks the kernel, for each reply that waits, whether its client has taken any of it.</summary>
    void LookAtWaitingReplies()
    {
        var now = Environment.TickCount64;
        lock (gate)
        {
            foreach (var client in clients.Values)
            {
                foreach (var place in client.Places)
                    place.Look(now);
            }
            foreach (var place in proxied)
                place.Look(now);
        }
    }

    void Add(Place place)
    {
        all++;
        if (place.Client is { } client)
            Unlist(client);
        (place.Client?.Places ?? proxied).AddLast(place.Node);
        if (place.Client is { } counted)
            List(counted);
    }

    void Remove(Place place)
    {
        all--;
        if (place.Client is { } client)
            Unlist(client);
        place.Node.List!.Remove(place.Node);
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

    /// <summary>A client address, with the places of its connections in the order they were taken on.</summary>
    public sealed class Client(string key)
    {
        public string Key { get; } = key;

        public LinkedList<Place> Places { get; } = [];

        /// <summary>Where it is in the list of those that hold as many connections.</summary>
        public int Index { get; set; }

        /// <summary>
        /// When one of its connections last gave way. For a moment after, it takes no other's place at the cap: a flood
        /// that reopens whatever the server closes then meets resets, which cost little, rather than a round of closing
        /// one connection and taking on another for each.
        /// </summary>
        public long GaveWayAt { get; set; } = long.MinValue / 2;
    }

    /// <summary>
    /// What the cap knows of one connection that it took on: whose it is, and whether and since when it has been still.
    /// Requests and replies mark it from their own threads, without the cap's lock.
    /// </summary>
    public sealed class Place
    {
        readonly ConnectionContext connection;
        int underWay;
        bool served;
        long idleSince;
        long waitingSince;
        long taken;
        long movedAt;

        public Place(Client? client, ConnectionContext connection)
        {
            (Client, this.connection, Node) = (client, connection, new(this));
            Opened = idleSince = Environment.TickCount64;
        }

        /// <summary>The client that it counts against; null for a trusted proxy's.</summary>
        public Client? Client { get; }

        /// <summary>Its entry among its client's places, or the proxies'; in no list once it is no longer counted.</summary>
        public LinkedListNode<Place> Node { get; }

        /// <summary>Whether it still counts under the caps, not having given way to a newcomer.</summary>
        public bool IsHeld => Node.List is not null;

        /// <summary>When it was taken on, in the milliseconds of <see cref="Environment.TickCount64"/>.</summary>
        public long Opened { get; }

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
            var now = Environment.TickCount64;
            Volatile.Write(ref taken, Acknowledged());
            Volatile.Write(ref movedAt, now);
            Volatile.Write(ref waitingSince, now);
        }

        /// <summary>The client took enough of the replies for the server to write on.</summary>
        public void Moved() => Volatile.Write(ref waitingSince, 0);

        /// <summary>
        /// Since when the connection has been still, if it is: from its start while it has sent no request; from the end
        /// of a grace while its reply waits and its client takes next to nothing, or while it idles after it was served.
        /// A connection with a request under way, or a reply that moved within the grace, is not still.
        /// </summary>
        public long? StillSince(long now)
        {
            var waiting = Volatile.Read(ref waitingSince);
            var since = waiting != 0 ? Volatile.Read(ref movedAt) + StallMilliseconds
                : Volatile.Read(ref underWay) > 0 ? long.MaxValue
                : served ? Volatile.Read(ref idleSince) + KeptMilliseconds
                : Opened;
            return since <= now ? since : null;
        }

        /// <summary>
        /// Asks the kernel, if a reply waits, how much of the replies the client has acknowledged, and notes when it last
        /// took them at the slowest rate that counts as moving, or faster, so that a client that takes a byte now and then
        /// does not keep its connection from giving way. Where the kernel does not say, a wait is taken as it is.
        /// </summary>
        public void Look(long now)
        {
            if (Volatile.Read(ref waitingSince) == 0)
                return;
            var (acknowledged, since) = (Acknowledged(), Volatile.Read(ref movedAt));
            var gained = acknowledged - Volatile.Read(ref taken);
            if (gained > 0 && gained * 1000 >= ConnectionGuard.SlowestRate * (now - since))
                (taken, movedAt) = (acknowledged, now);
        }

        /// <summary>Closes the connection, which gave its place to a newcomer, and drops what it had not sent.</summary>
        public void Evict()
        {
            HeldConnection.DropUnsentOnClose(connection);
            connection.Abort(new ConnectionAbortedException("Closed to make room for a new connection."));
        }

        /// <summary>How many bytes of its replies the client has acknowledged, where Linux tells; else 0.</summary>
        long Acknowledged()
        {
            if (!OperatingSystem.IsLinux())
                return 0;
            // The kernel's account of the connection, in which the bytes acknowledged are a count at this offset.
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
