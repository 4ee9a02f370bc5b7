using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Options;
using Ostrevia.Services;

namespace Ostrevia.Server;

/// <summary>
/// Idle, slow and half-sent connections are closed within seconds; each client address, and all together, may hold only
/// so many, below the process's limit of open descriptors; and what one connection may hold in the kernel and in the
/// server, of requests read ahead and replies not yet read, is small.
/// </summary>
static class ConnectionGuard
{
    /// <summary>
    /// The kernel's buffers of each connection, each way. Enough for a page of replies in a few round trips, and small
    /// enough that thousands of clients that never read hold little memory; the system's own can grow to megabytes.
    /// </summary>
    const int SocketBuffer = 16 << 10;

    /// <summary>
    /// How long a client may take none of what is sent to it before the system drops the connection, and with it the
    /// replies that waited: the response rate is timed only while the server waits to write, and the replies of a client
    /// that never reads wait in the kernel instead.
    /// </summary>
    static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(20);

    /// <summary>What the server holds of a connection's replies before it waits for the client to read them.</summary>
    const int ResponseBuffer = 4 << 10;

    /// <summary>What it reads ahead of a connection's requests: room for the largest request headers and more.</summary>
    const int RequestBuffer = 64 << 10;

    public static void Add(IServiceCollection services, ConnectionLimits limits, IReadOnlySet<IPAddress> proxies)
    {
        services.Configure<KestrelServerOptions>(kestrel =>
        {
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(10);
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
            kestrel.Limits.MinRequestBodyDataRate = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));
            kestrel.Limits.MinResponseDataRate = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));
            kestrel.Limits.MaxResponseBufferSize = ResponseBuffer;
            kestrel.Limits.MaxRequestBufferSize = RequestBuffer;
        });
        // Each accepted socket takes the listening socket's buffers.
        services.Configure<SocketTransportOptions>(sockets => sockets.CreateBoundListenSocket = endpoint =>
        {
            var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
            if (socket.AddressFamily is AddressFamily.InterNetwork or AddressFamily.InterNetworkV6)
            {
                (socket.SendBufferSize, socket.ReceiveBufferSize) = (SocketBuffer, SocketBuffer);
                DropWhenStalled(socket);
            }
            return socket;
        });

        services.AddSingleton(provider =>
        {
            var log = provider.GetRequiredService<ILogger<ConnectionCap>>();
            var total = ConnectionCap.Total(limits, DescriptorLimit.Read(), DescriptorLimit.InUse());
            log.LogInformation("Holding up to {PerAddress} connections from one address and {Total} in all", limits.PerAddress, total);
            return new ConnectionCap(limits.PerAddress, total, proxies, log);
        });
        services.RemoveAll<IConnectionListenerFactory>();
        services.AddSingleton<IConnectionListenerFactory>(provider => new CappedTransport(
            new SocketTransportFactory(
                provider.GetRequiredService<IOptions<SocketTransportOptions>>(), provider.GetRequiredService<ILoggerFactory>()),
            provider.GetRequiredService<ConnectionCap>()));
    }

    /// <summary>
    /// Has the system drop a connection whose sent bytes are not taken, its window shut, for <see cref="LongestStall"/>.
    /// Only Linux has the option; elsewhere such a connection keeps its small buffers until its client goes.
    /// </summary>
    static void DropWhenStalled(Socket socket)
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int Tcp = 6, UserTimeout = 18;
        socket.SetRawSocketOption(Tcp, UserTimeout, BitConverter.GetBytes((int)LongestStall.TotalMilliseconds));
    }
}
