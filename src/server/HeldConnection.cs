using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Ostrevia.Server;

/// <summary>
/// An accepted connection as the server holds it: it gives its place under the caps back once the server is done with
/// it, and one that the server cuts (for slowness, say) is reset, so that the replies it had not read are dropped at
/// once rather than left in the kernel to be sent. Its replies tell its place whether its client takes them, and the
/// loss of the connection under them is counted rather than logged.
/// </summary>
sealed class HeldConnection : ConnectionContext
{
    readonly ConnectionContext socket;
    readonly Action close;
    int closed;

    public HeldConnection(ConnectionContext socket, ConnectionCap.Place place, Action close, MinuteCount lost)
    {
        (this.socket, this.close) = (socket, close);
        socket.Transport = new DuplexPipe(
            new WatchedRequests(socket.Transport.Input, lost), new WatchedReplies(socket.Transport.Output, place, lost));
        socket.Features.Set(place);
    }

    public override string ConnectionId { get => socket.ConnectionId; set => socket.ConnectionId = value; }

    public override IFeatureCollection Features => socket.Features;

    public override IDictionary<object, object?> Items { get => socket.Items; set => socket.Items = value; }

    public override IDuplexPipe Transport { get => socket.Transport; set => socket.Transport = value; }

    public override EndPoint? LocalEndPoint { get => socket.LocalEndPoint; set => socket.LocalEndPoint = value; }

    public override EndPoint? RemoteEndPoint { get => socket.RemoteEndPoint; set => socket.RemoteEndPoint = value; }

    public override CancellationToken ConnectionClosed { get => socket.ConnectionClosed; set => socket.ConnectionClosed = value; }

    public override void Abort(ConnectionAbortedException abortReason)
    {
        DropUnsentOnClose(socket);
        socket.Abort(abortReason);
    }

    public override async ValueTask DisposeAsync()
    {
        try
        {
            await socket.DisposeAsync();
        }
        finally
        {
            if (Interlocked.Exchange(ref closed, 1) == 0)
                close();
        }
    }

    /// <summary>Makes the connection's close a reset, which drops whatever it still had to send.</summary>
    public static void DropUnsentOnClose(ConnectionContext connection)
    {
        try
        {
            if (connection.Features.Get<IConnectionSocketFeature>()?.Socket is { } socket)
                socket.LingerState = new LingerOption(enable: true, seconds: 0);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Already gone.
        }
    }

    sealed class DuplexPipe(PipeReader input, PipeWriter output) : IDuplexPipe
    {
        public PipeReader Input => input;

        public PipeWriter Output => output;
    }
}
