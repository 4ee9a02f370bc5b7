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
    /// The kernel's send buffer of each connection, which the kernel doubles for its own bookkeeping: room for the
    /// largest reply, a 64 KB page with its headers, to be in flight whole. With less, the end of a page waits for the
    /// client to acknowledge its start, which a client that has just asked may hold back for 40 ms.
    /// </summary>
    const int SendBuffer = 80 << 10;

    /// <summary>
    /// What the kernel takes of a connection's replies beyond what it has sent: once a client reads nothing, nothing
    /// more is sent, and its replies wait in the server instead, so that it holds little of the kernel's memory.
    /// </summary>
    const int Unsent = 16 << 10;

    /// <summary>The kernel's receive buffer of each connection, doubled likewise: room for many requests.</summary>
    const int ReceiveBuffer = 16 << 10;

    /// <summary>
    /// How long a client may take none of what is sent to it before the system drops the connection, and with it the
    /// replies that waited: the response rate is timed only while the server waits to write, and the replies of a client
    /// that never reads wait in the kernel instead.
    /// </summary>
    static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(20);

    /// <summary>The fewest bytes a second in which a connection's request or reply counts as moving.</summary>
    public const int SlowestRate = 240;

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
            kestrel.Limits.MinRequestBodyDataRate = new(bytesPerSecond: SlowestRate, gracePeriod: TimeSpan.FromSeconds(5));
            kestrel.Limits.MinResponseDataRate = new(bytesPerSecond: SlowestRate, gracePeriod: TimeSpan.FromSeconds(5));
            kestrel.Limits.MaxResponseBufferSize = ResponseBuffer;
            kestrel.Limits.MaxRequestBufferSize = RequestBuffer;
        });
        // Each accepted socket takes the listening socket's buffers.
        services.Configure<SocketTransportOptions>(sockets => sockets.CreateBoundListenSocket = endpoint =>
        {
            var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
            if (socket.AddressFamily is AddressFamily.InterNetwork or AddressFamily.InterNetworkV6)
            {
                (socket.SendBufferSize, socket.ReceiveBufferSize) = (SendBuffer, ReceiveBuffer);
                SetLinuxOptions(socket);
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
        services.AddSingleton<IConnectionListenerFactory>(provider =>
        {
            var log = provider.GetRequiredService<ILogger<ConnectionCap>>();
            var lost = new MinuteCount(count => log.LogInformation(
                "Connections lost before their clients took their replies, since the last such report: {Lost}", count));
            return new CappedTransport(
                new SocketTransportFactory(
                    provider.GetRequiredService<IOptions<SocketTransportOptions>>(), provider.GetRequiredService<ILoggerFactory>()),
                provider.GetRequiredService<ConnectionCap>(),
                lost);
        });
    }

    /// <summary>Marks each request on its connection's place while it is under way, so that the connection never gives way then.</summary>
    public static void Watch(IApplicationBuilder app) => app.Use(async (context, next) =>
    {
        var place = context.Features.Get<ConnectionCap.Place>();
        place?.RequestStarted();
        try
        {
            await next(context);
        }
        finally
        {
            place?.RequestEnded(refused: context.Response.StatusCode == StatusCodes.Status429TooManyRequests);
        }
    });

    /// <summary>
    /// Has the kernel take no more of a connection's replies than <see cref="Unsent"/> beyond what it has sent, and drop a
    /// connection whose sent bytes are not taken, its window shut, for <see cref="LongestStall"/>. Only Linux has both
    /// options; elsewhere such a connection keeps its buffers until its client goes.
    /// </summary>
    static void SetLinuxOptions(Socket socket)
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int Tcp = 6, UserTimeout = 18, NotSentLowWater = 25;
        socket.SetRawSocketOption(Tcp, UserTimeout, BitConverter.GetBytes((int)LongestStall.TotalMilliseconds));
        socket.SetRawSocketOption(Tcp, NotSentLowWater, BitConverter.GetBytes(Unsent));
    }
}
