using System.Globalization;
using System.Net.Sockets;
using System.Text;
using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;

namespace Ostrevia.Services.Tests;

/// <summary>
/// Clients of the real server that a determined client would be. Addresses of the loopback network stand for clients on
/// different hosts.
/// </summary>
public static class LoopbackClients
{
    /// <summary>The n-th of many client addresses, each standing for a host of its own.</summary>
    public static IPAddress Client(int n) => new([127, 1, (byte)(n >> 8), (byte)n]);

    /// <summary>
    /// A client that sends requests for the path one after the other without reading a reply, with the receive buffer
    /// given, as a far client or one that never reads advertises a small window. A client reset at once is given too.
    /// </summary>
    public static async Task<Socket> Pipeline(IPEndPoint server, IPAddress from, string path, int requests, int receiveBuffer)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = receiveBuffer };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server);
            var request = $"GET /{path} HTTP/1.1\r\nHost: a\r\n\r\n";
            await socket.SendAsync(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(request, requests))));
        }
        catch (SocketException e) when (e.SocketErrorCode is SocketError.ConnectionReset or SocketError.ConnectionAborted)
        {
            // Over a cap.
        }
        return socket;
    }

    /// <summary>
    /// An HTTP client of the server from the address given, keeping its connection, or opening one for each request as
    /// a stream of newcomers would.
    /// </summary>
    public static HttpClient From(Uri server, IPAddress from, TimeSpan timeout, bool connectionEachRequest = false) =>
        new(new SocketsHttpHandler
        {
            UseProxy = false,
            PooledConnectionLifetime = connectionEachRequest ? TimeSpan.Zero : Timeout.InfiniteTimeSpan,
            ConnectCallback = async (context, stop) =>
            {
                var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, stop);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        })
        { BaseAddress = server, Timeout = timeout };

    /// <summary>The kernel's memory for TCP, of every process on the host, in bytes.</summary>
    public static long KernelTcpMemory()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        var line = File.ReadLines("/proc/net/sockstat").First(line => line.StartsWith("TCP:", StringComparison.Ordinal));
        var fields = line.Split(' ');
        return long.Parse(fields[Array.IndexOf(fields, "mem") + 1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;
    }
}
