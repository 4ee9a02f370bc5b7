using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Ostrevia.Services.Storage;
using static Ostrevia.Services.Tests.LoopbackClients;

namespace Ostrevia.Services.Tests;

/// <summary>
/// Connections that are held open, on the real server under a low limit of open files. Addresses of the loopback network
/// stand for clients on different hosts.
/// </summary>
public sealed class ConnectionTests : IDisposable
{
    const int Descriptors = 1024;
    static readonly ServiceSettings Settings = new();
    static readonly IPAddress Another = IPAddress.Parse("127.0.0.2");

    ServerProcess server = new() { DescriptorLimit = Descriptors };
    readonly List<Socket> sockets = [];

    IPEndPoint Endpoint => new(IPAddress.Parse(server.Address.Host), server.Address.Port);

    ServerProcess Start(string settings, int descriptors = Descriptors)
    {
        if (descriptors != Descriptors)
        {
            server.Dispose();
            server = new() { DescriptorLimit = descriptors };
        }
        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), settings);
        return server.Start();
    }

    /// <summary>Puts invite codes on the board, enough that a page from its top is full.</summary>
    void FillInviteBoard(int codes)
    {
        using var database = new Database(server.DataDir);
        database.Bulk(prepare =>
        {
            var add = prepare("INSERT INTO entries (board, name, score) VALUES ('invite', ?1, ?2)", 2);
            for (var i = 0; i < codes; i++)
            {
                (add.Parameters[0].Value, add.Parameters[1].Value) = ($"code{i:D6}", i % 7);
                add.ExecuteNonQuery();
            }
        });
    }

    /// <summary>A client that asks for pages of the invite board one after the other and never reads a reply.</summary>
    async Task<Socket> Pipeline(IPAddress from, int pages)
    {
        var socket = await LoopbackClients.Pipeline(
            Endpoint, from, $"lb/{Settings.InviteBoard.PublicCode}/pipe/", pages, receiveBuffer: 4096);
        lock (sockets)
            sockets.Add(socket);
        return socket;
    }

    /// <summary>Opens connections from one address that send nothing, and gives them, those refused at once among them.</summary>
    async Task<Socket[]> Open(IPAddress from, int count)
    {
        var opened = new Socket[count];
        for (var i = 0; i < count; i++)
        {
            var socket = opened[i] = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            sockets.Add(socket);
            socket.Bind(new IPEndPoint(from, 0));
            try
            {
                await socket.ConnectAsync(Endpoint);
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
            {
            }
        }
        return opened;
    }

    /// <summary>Whether the server has closed the connection, telling it so by reading what came before the end.</summary>
    static bool IsClosed(Socket socket)
    {
        var buffer = new byte[4096];
        while (socket.Poll(0, SelectMode.SelectRead))
        {
            try
            {
                if (socket.Receive(buffer) == 0)
                    return true;
            }
            catch (SocketException)
            {
                return true;
            }
        }
        return false;
    }

    static async Task<int> ClosedWithin(IEnumerable<Socket> sockets, int atLeast, TimeSpan deadline)
    {
        var open = sockets.ToList();
        var closed = 0;
        for (var waited = TimeSpan.Zero; closed < atLeast && waited < deadline; waited += TimeSpan.FromMilliseconds(100))
        {
            closed += open.RemoveAll(IsClosed);
            await Task.Delay(100);
        }
        return closed;
    }

    /// <summary>Reads the version board from the address given until it is answered, since connections that were just
    /// closed may still count for a moment.</summary>
    async Task<HttpStatusCode> Read(IPAddress from)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await ReadOnce(from);
            }
            catch (HttpRequestException) when (attempt < 50)
            {
                await Task.Delay(200);
            }
        }
    }

    async Task<HttpStatusCode> ReadOnce(IPAddress from)
    {
        using var http = Player(from);
        using var reply = await http.GetAsync(new Uri(server.Address, $"lb/{Settings.VersionBoard.PublicCode}/pipe/"));
        return reply.StatusCode;
    }

    [Fact]
    public async Task AFloodOfIdleConnectionsFromOneAddressIsCutToItsCapAndLeavesOthersServed()
    {
        Start("""{ "connectionLimits": { "perAddress": 100 } }""");

        var flood = await Open(IPAddress.Loopback, 1100);
        var closed = await ClosedWithin(flood, 1000, TimeSpan.FromSeconds(5));
        var served = await ReadOnce(Another);

        Assert.Equal(1000, closed);
        Assert.Equal(100, flood.Count(socket => !IsClosed(socket)));
        Assert.Equal(HttpStatusCode.OK, served);
        Assert.All(flood, socket => socket.Dispose());
        Assert.Equal(HttpStatusCode.OK, await Read(IPAddress.Loopback));
    }

    [Fact]
    public async Task AFloodFromManyAddressesThatFillsTheTotalLeavesTheServerUpAndItServesAgainOnceTheFloodEnds()
    {
        Start("{}");

        // Beyond what 1,024 descriptors hold, though within each address's cap.
        for (var address = 10; address < 22; address++)
            await Open(IPAddress.Parse($"127.0.0.{address}"), 100);
        var (time, memory) = (server.ProcessorTime, server.Memory);
        await Task.Delay(TimeSpan.FromSeconds(2));
        var (busy, grown) = (server.ProcessorTime - time, server.Memory - memory);
        foreach (var socket in sockets)
            socket.Dispose();

        Assert.False(server.HasExited);
        Assert.InRange(busy, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.InRange(grown, long.MinValue, 50 << 20);
        Assert.Equal(HttpStatusCode.OK, await Read(Another));
    }

    /// <summary>A connection that never starts, or never finishes, its request is closed within seconds.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("GET / HTTP/1.1\r\nHost: a\r\n")]
    [InlineData("POST /api/login HTTP/1.1\r\nHost: a\r\nContent-Length: 4000\r\n\r\n{\"deviceId\":")]
    public async Task AnIdleOrHalfSentConnectionIsClosed(string sent)
    {
        Start("{}");

        var connection = (await Open(IPAddress.Loopback, 1))[0];
        connection.Send(Encoding.ASCII.GetBytes(sent));

        Assert.Equal(1, await ClosedWithin([connection], 1, TimeSpan.FromSeconds(25)));
    }

    [Fact]
    public async Task ATrustedProxyHoldsConnectionsForManyClientsBeyondTheCapOfOneAddress()
    {
        Start("""{ "trustedProxies": ["127.0.0.1"], "connectionLimits": { "perAddress": 2 } }""");

        var held = await Open(IPAddress.Loopback, 5);
        var others = await Open(Another, 5);
        var closed = await ClosedWithin([.. held, .. others], 3, TimeSpan.FromSeconds(5));

        Assert.Equal(3, closed);
        Assert.DoesNotContain(held, IsClosed);
        Assert.Equal(HttpStatusCode.OK, await ReadOnce(IPAddress.Loopback));
    }

    [Fact]
    public async Task ThousandsOfIdleClientsFromThousandsOfAddressesLeaveANewOneAnswered()
    {
        Start("{}", descriptors: 4096);

        for (var client = 0; client < 3000; client++)
            await Open(Client(client), 1);
        var open = server.OpenFiles;

        Assert.Equal(HttpStatusCode.OK, await ReadOnce(Another));
        Assert.InRange(open, 3000, 4096);
        Assert.DoesNotContain(sockets, IsClosed);
    }

    /// <summary>
    /// Each client's requests fill what the server will hold of its replies, so the server waits on every connection
    /// that it takes on, while a player's connection, opened before, reads from the file all along.
    /// </summary>
    [Fact]
    public async Task AThousandClientsThatPipelineAndNeverReadLeaveDescriptorsFreeAndReadsAnswered()
    {
        FillInviteBoard(10_000);
        Start("{}");
        using var player = Player(Another);
        Assert.Equal(HttpStatusCode.OK, (await player.GetAsync(Rows)).StatusCode);

        var flood = Task.WhenAll(Enumerable.Range(0, 1000).Select(client => Pipeline(Client(client), pages: 20)));
        List<HttpStatusCode> read = [];
        var most = 0;
        for (var probe = 0; probe < 25 || !flood.IsCompleted; probe++)
        {
            most = Math.Max(most, server.OpenFiles);
            using var reply = await player.GetAsync(Rows);
            read.Add(reply.StatusCode);
            await Task.Delay(200);
        }
        await flood;

        Assert.InRange(most, 0, Descriptors - 16);
        Assert.All(read, status => Assert.Equal(HttpStatusCode.OK, status));
        foreach (var socket in sockets)
            socket.Dispose();
        Assert.Equal(HttpStatusCode.OK, await Read(Client(5000)));
    }

    /// <summary>
    /// Replies read slowly, through a small window, wait in the server rather than in the kernel's buffers, which a few
    /// addresses could otherwise fill with hundreds of megabytes.
    /// </summary>
    [Fact]
    public async Task SlowReadersOfPipelinedPagesHoldLittleOfTheKernelsMemory()
    {
        FillInviteBoard(10_000);
        Start("{}");
        var before = KernelTcpMemory();

        var readers = await Task.WhenAll(Enumerable.Range(0, 120).Select(client => Pipeline(Client(client % 3), pages: 30)));
        var most = 0L;
        var buffer = new byte[10];
        for (var second = 0; second < 8; second++)
        {
            for (var tenth = 0; tenth < 10; tenth++)
            {
                // 100 bytes a second each.
                foreach (var reader in readers.Where(reader => reader.Available > 0))
                    reader.Receive(buffer);
                most = Math.Max(most, KernelTcpMemory() - before);
                await Task.Delay(100);
            }
        }

        Assert.False(server.HasExited);
        Assert.InRange(most, long.MinValue, 40 << 20);
        Assert.Equal(120, readers.Count(reader => !IsClosed(reader)));
    }

    /// <summary>
    /// A client that asks for pages and never reads them is dropped, with the replies that waited in the kernel, once it
    /// has taken nothing for 20 seconds: it learns of it by a reset as soon as it reads again.
    /// </summary>
    /// <remarks>Each such drop is no fault of the server's, so the log counts them in a line rather than tracing each.</remarks>
    [Fact]
    public async Task AClientThatNeverReadsIsDroppedWithItsReplies()
    {
        FillInviteBoard(10_000);
        Start("{}");
        using var client = await Pipeline(Another, pages: 30);
        var others = await Task.WhenAll(Enumerable.Range(0, 20).Select(other => Pipeline(Client(other), pages: 30)));

        await Task.Delay(TimeSpan.FromSeconds(25));
        client.ReceiveTimeout = 15_000;
        var buffer = new byte[1 << 16];
        var error = Record.Exception(() =>
        {
            while (client.Receive(buffer) > 0)
            {
            }
        });
        var log = server.Kill();

        Assert.Equal(SocketError.ConnectionReset, Assert.IsType<SocketException>(error).SocketErrorCode);
        Assert.All(others, other => Assert.True(IsClosed(other)));
        Assert.DoesNotContain("Exception", log, StringComparison.Ordinal);
        Assert.True(log.Split('\n').Count(line => line.Contains("Connections lost", StringComparison.Ordinal)) == 1, log);
    }

    /// <summary>
    /// At the cap of all connections together, each newcomer takes the place of the connection still longest among those
    /// of the address that holds the most, and every other stays.
    /// </summary>
    [Fact]
    public async Task AtTheTotalCapANewcomerTakesThePlaceOfTheStillestConnectionOfTheAddressThatHoldsTheMost()
    {
        Start("""{ "connectionLimits": { "total": 40 } }""");
        var most = await Open(IPAddress.Parse("127.0.0.10"), 25);
        var fewer = await Open(IPAddress.Parse("127.0.0.11"), 15);

        var newcomers = Enumerable.Range(0, 3).Select(_ => Player(Another)).ToList();
        List<HttpStatusCode> answers = [];
        foreach (var newcomer in newcomers)
            answers.Add((await newcomer.GetAsync(VersionBoard)).StatusCode);
        await Task.Delay(200);

        Assert.All(answers, answer => Assert.Equal(HttpStatusCode.OK, answer));
        Assert.Equal([.. Enumerable.Repeat(true, 3), .. Enumerable.Repeat(false, 22)], most.Select(IsClosed));
        Assert.DoesNotContain(fewer, IsClosed);
        newcomers.ForEach(newcomer => newcomer.Dispose());
    }

    /// <summary>A trusted proxy's connections carry many players, so they give way only once no client's can.</summary>
    [Fact]
    public async Task AtTheTotalCapATrustedProxysConnectionsGiveWayLast()
    {
        Start("""{ "trustedProxies": ["127.0.0.1"], "connectionLimits": { "total": 20 } }""");
        var proxied = await Open(IPAddress.Loopback, 15);
        var client = await Open(IPAddress.Parse("127.0.0.10"), 5);

        var newcomers = Enumerable.Range(0, 6).Select(_ => Player(Another)).ToList();
        foreach (var newcomer in newcomers)
            Assert.Equal(HttpStatusCode.OK, (await newcomer.GetAsync(VersionBoard)).StatusCode);
        await Task.Delay(200);

        Assert.All(client, socket => Assert.True(IsClosed(socket)));
        Assert.Equal([true, .. Enumerable.Repeat(false, 14)], proxied.Select(IsClosed));
        newcomers.ForEach(newcomer => newcomer.Dispose());
    }

    /// <summary>
    /// A connection gives way only while it is still: with a request whose body is arriving, or replies that its client
    /// reads as they come, it stays, while one whose client reads nothing of its replies, or a byte now and then, makes
    /// room. A newcomer that finds no connection still is reset.
    /// </summary>
    [Fact]
    public async Task AConnectionWhoseRequestOrReplyIsMovingNeverGivesWay()
    {
        FillInviteBoard(10_000);
        Start("""{ "connectionLimits": { "total": 24 } }""");
        var sending = await Open(IPAddress.Parse("127.0.0.10"), 8);
        foreach (var socket in sending)
            socket.Send(Encoding.ASCII.GetBytes("POST /api/login HTTP/1.1\r\nHost: a\r\nContent-Length: 4000\r\n\r\n{\"deviceId\":\""));
        var reading = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Pipeline(IPAddress.Parse("127.0.0.11"), pages: 30)));
        var unread = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Pipeline(IPAddress.Parse("127.0.0.12"), pages: 30)));
        using var stop = new CancellationTokenSource();
        // 500 bytes a second of each body, 40 KB a second of each reader's replies, and 20 bytes a second of every
        // other unread one's.
        var moving = Task.Run(async () =>
        {
            var buffer = new byte[2048];
            while (!stop.IsCancellationRequested)
            {
                foreach (var socket in sending)
                    socket.Send(Encoding.ASCII.GetBytes(new string('a', 25)));
                foreach (var reader in reading.Where(reader => reader.Available > 0))
                    reader.Receive(buffer);
                foreach (var trickle in unread.Where((socket, i) => i % 2 == 1 && socket.Available > 0))
                    trickle.Receive(buffer, 1, SocketFlags.None);
                await Task.Delay(50);
            }
        });
        // Longer than a still reply's grace.
        await Task.Delay(2500);

        var newcomers = Enumerable.Range(0, 9).Select(_ => Player(Another)).ToList();
        List<bool> answered = [];
        foreach (var newcomer in newcomers)
        {
            try
            {
                answered.Add((await newcomer.GetAsync(VersionBoard)).StatusCode == HttpStatusCode.OK);
            }
            catch (HttpRequestException)
            {
                answered.Add(false);
            }
        }
        await stop.CancelAsync();
        await moving;

        Assert.Equal([.. Enumerable.Repeat(true, 8), false], answered);
        Assert.DoesNotContain(sending, IsClosed);
        Assert.DoesNotContain(reading, IsClosed);
        Assert.All(unread, socket => Assert.True(IsClosed(socket)));
        newcomers.ForEach(newcomer => newcomer.Dispose());
    }

    /// <summary>A limit of open files as small as 400 still holds a hundred connections and more, beside a newcomer.</summary>
    [Fact]
    public async Task ASmallLimitOfOpenFilesStillServesOverAHundredConnections()
    {
        Start("{}", descriptors: 400);

        List<Socket> held = [];
        for (var address = 10; address < 14; address++)
            held.AddRange(await Open(IPAddress.Parse($"127.0.0.{address}"), 30));
        var served = await ReadOnce(Another);
        await Task.Delay(200);

        Assert.Equal(HttpStatusCode.OK, served);
        Assert.DoesNotContain(held, IsClosed);
        Assert.False(server.HasExited);
    }

    /// <summary>
    /// The kernel holds a whole page and its headers of a connection's replies in flight, so that the end of a page
    /// never waits for the client to acknowledge its start: on a kept connection a client may hold that back for 40 ms.
    /// The kernel doubles the size asked for, and keeps the second half for its own accounts.
    /// </summary>
    [Fact]
    public async Task AWholePageFitsInWhatTheKernelSendsOfAConnectionAtOnce()
    {
        FillInviteBoard(10_000);
        Start("{}");
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(Endpoint);
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET /lb/{Settings.InviteBoard.PublicCode}/pipe/ HTTP/1.1\r\nHost: a\r\n\r\n"));
        var reply = 0;
        var buffer = new byte[1 << 20];
        while (!buffer.AsSpan(0, reply).EndsWith("\r\n0\r\n\r\n"u8))
            reply += await socket.ReceiveAsync(buffer.AsMemory(reply));

        var held = ServerSendBuffer((IPEndPoint)socket.LocalEndPoint!);

        Assert.InRange(reply, 64_000, 70_000);
        Assert.InRange(held / 2, reply, int.MaxValue);
    }

    /// <summary>The send buffer of the server's end of the connection from the client's end given, as the kernel tells.</summary>
    static int ServerSendBuffer(IPEndPoint client)
    {
        using var ss = Process.Start(new ProcessStartInfo("ss", $"-tmnH state established dst {client}")
        {
            RedirectStandardOutput = true,
        })!;
        var listing = ss.StandardOutput.ReadToEnd();
        ss.WaitForExit();
        var sendBuffer = Regex.Match(listing, @"\btb(\d+)");
        Assert.True(sendBuffer.Success, listing);
        return int.Parse(sendBuffer.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    static readonly string VersionBoard = $"lb/{Settings.VersionBoard.PublicCode}/pipe/";

    static readonly string Rows = $"lb/{Settings.InviteBoard.PublicCode}/rows/code000001";

    /// <summary>A client from the address given that keeps its connection.</summary>
    HttpClient Player(IPAddress from) => From(server.Address, from, TimeSpan.FromSeconds(30));

    public void Dispose()
    {
        foreach (var socket in sockets)
            socket.Dispose();
        server.Dispose();
    }
}
