using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ostrevia.Services;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// The server's connections under the floods that a determined client can afford, each on a fresh server: idle
/// connections from 20 addresses, reopened as the server closes them, under 4,096 open files; a thousand clients from as
/// many addresses that ask for pages and never read them, under 1,024; and, apart from any flood, the time of a 64 KB
/// page on a kept connection, as a proxy on the same host asks for pages. Newcomers from another address ask for the
/// version board twice a second, each on a connection of its own, and count as answered within 3 s.
/// </summary>
static class ConnectionsBenchmark
{
    static readonly ServiceSettings Settings = new();
    static readonly TimeSpan Phase = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    static readonly IPAddress NewcomerAddress = IPAddress.Parse("127.0.0.3");
    static readonly string InvitePage = $"lb/{Settings.InviteBoard.PublicCode}/pipe/";

    /// <param name="program">The server to measure; by default the one built beside the benchmark.</param>
    public static async Task Run(TextWriter report, string? program = null)
    {
        program ??= Path.Combine(AppContext.BaseDirectory, "Ostrevia.Server.dll");
        await KeptConnectionPages(report, program);
        await IdleFromTwentyAddresses(report, program);
        await PipelinersThatNeverRead(report, program);
    }

    /// <summary>A server with a full 64 KB page at the top of the invite board, filled through its own requests.</summary>
    static async Task<ServerProcess> Serve(string program, int descriptors, int codes = 10_000)
    {
        var server = new ServerProcess { Program = program, DescriptorLimit = OperatingSystem.IsLinux() ? descriptors : null };
        File.WriteAllText(
            Path.Combine(server.DataDir, "settings.json"), """{ "rateLimits": { "writes": 100000000, "reads": 100000000 } }""");
        server.Start();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 32 })
        {
            BaseAddress = server.Address,
        };
        foreach (var chunk in Enumerable.Range(0, codes).Chunk(32))
        {
            await Task.WhenAll(chunk.Select(code =>
                http.GetStringAsync($"lb/{Settings.InviteBoard.PrivateCode}/add/page{code:D6}/{code % 7}")));
        }
        // Back to the shipped limits for what is measured.
        server.Kill();
        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), "{}");
        server.Start();
        return server;
    }

    /// <summary>
    /// The 64 KB page from the top of the invite board, asked for again and again on one kept connection by a client that
    /// reads each reply whole into a large buffer before it asks again, as a proxy does.
    /// </summary>
    static async Task KeptConnectionPages(TextWriter report, string program)
    {
        using var server = await Serve(program, descriptors: 4096);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        await socket.ConnectAsync(Target(server));
        var request = Encoding.ASCII.GetBytes($"GET /{InvitePage} HTTP/1.1\r\nHost: a\r\n\r\n");
        var buffer = new byte[1 << 20];
        List<double> times = [];
        var bytes = 0;
        for (var i = 0; i < 300; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await socket.SendAsync(request);
            bytes = await ReadReply(socket, buffer);
            if (i >= 50)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // A proxy takes its time between its clients' requests.
            await Task.Delay(5);
        }
        times.Sort();
        report.WriteLine(
            $"a reply of {bytes / 1024.0:F1} KB on a kept connection: median {times[times.Count / 2]:F2} ms, " +
            $"90th percentile {times[times.Count * 9 / 10]:F2} ms, longest {times[^1]:F2} ms");
    }

    /// <summary>Reads one reply, whole, and gives its size: one with a length, or one in chunks, up to its last.</summary>
    static async Task<int> ReadReply(Socket socket, byte[] buffer)
    {
        var last = "0\r\n\r\n"u8.ToArray();
        var (read, length) = (0, -1);
        while (length < 0 ? !buffer.AsSpan(0, read).EndsWith(last) : read < length)
        {
            var got = await socket.ReceiveAsync(buffer.AsMemory(read));
            if (got == 0)
                throw new IOException("The server closed the connection.");
            read += got;
            var head = Encoding.ASCII.GetString(buffer, 0, Math.Min(read, 1024));
            var end = head.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (length < 0 && end >= 0 && head[..end].Split("\r\n").FirstOrDefault(IsLength) is { } header)
                length = end + 4 + int.Parse(header["Content-Length:".Length..], CultureInfo.InvariantCulture);
        }
        return read;
    }

    static bool IsLength(string header) => header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// 20 addresses hold their cap of idle connections each and open every one again as soon as the server closes it,
    /// beyond what 4,096 files hold.
    /// </summary>
    static async Task IdleFromTwentyAddresses(TextWriter report, string program)
    {
        const int Addresses = 20, PerAddress = 256;
        using var server = await Serve(program, descriptors: 4096, codes: 0);
        var target = Target(server);
        using var stop = new CancellationTokenSource(Phase);
        var (opened, closed) = (0L, 0L);
        var flood = Enumerable.Range(0, Addresses * PerAddress).Select(n => Task.Run(async () =>
        {
            var from = LoopbackClients.Client(n % Addresses);
            var buffer = new byte[1];
            while (!stop.IsCancellationRequested)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                var open = false;
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(target, stop.Token);
                    open = true;
                    Interlocked.Increment(ref opened);
                    await socket.ReceiveAsync(buffer, stop.Token);
                }
                catch (SocketException)
                {
                }
                catch (OperationCanceledException)
                {
                    break;
                }
                if (open)
                    Interlocked.Increment(ref closed);
            }
        })).ToList();

        var watch = new ServerWatch(server);
        await Task.Delay(TimeSpan.FromSeconds(3));
        var (arrived, answered) =
            await LoadBenchmark.AskAsNewcomers(server, NewcomerAddress, watch.Sample, stop.Token, Patience);
        await Task.WhenAll(flood);
        report.WriteLine(
            $"{Addresses} addresses holding {PerAddress} idle connections each, opened again as the server closes them, " +
            $"under 4,096 open files: opened {opened:N0} times and closed by the server {closed:N0} times; {answered} of {arrived} newcomers " +
            $"answered within {Patience.TotalSeconds:F0} s;{watch.ReportWithProcessor()}");
    }

    /// <summary>A thousand clients from as many addresses that ask for 20 pages each and never read, under 1,024 files.</summary>
    static async Task PipelinersThatNeverRead(TextWriter report, string program)
    {
        const int Clients = 1_000;
        using var server = await Serve(program, descriptors: 1024);
        var target = Target(server);
        using var stop = new CancellationTokenSource(Phase);
        var watch = new ServerWatch(server);
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(client =>
            LoopbackClients.Pipeline(target, LoopbackClients.Client(client), InvitePage, requests: 20, receiveBuffer: 4096)));
        var (arrived, answered) =
            await LoadBenchmark.AskAsNewcomers(server, NewcomerAddress, watch.Sample, stop.Token, Patience);
        foreach (var client in clients)
            client.Dispose();
        var held = watch.ReportWithProcessor();
        var log = server.HasExited ? "" : server.Kill();
        report.WriteLine(
            $"{Clients:N0} clients from as many addresses that ask for 20 pages each and never read, under 1,024 open " +
            $"files: {answered} of {arrived} newcomers answered within {Patience.TotalSeconds:F0} s;{held}; " +
            $"the server logged {log.Length:N0} bytes in {Phase.TotalSeconds:F0} s");
    }

    static IPEndPoint Target(ServerProcess server) => new(IPAddress.Parse(server.Address.Host), server.Address.Port);
}
