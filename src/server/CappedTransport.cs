using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Ostrevia.Server;

/// <summary>
/// The socket transport, with the connection caps checked as each connection is accepted: one over a cap is reset and
/// its descriptor freed before the server takes it on, so a flood costs a descriptor for a moment and nothing more.
/// </summary>
sealed class CappedTransport(SocketTransportFactory sockets, ConnectionCap cap)
    : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    public bool CanBind(EndPoint endpoint) => sockets.CanBind(endpoint);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await sockets.BindAsync(endpoint, cancellationToken), cap);

    sealed class Listener(IConnectionListener sockets, ConnectionCap cap) : IConnectionListener
    {
        public EndPoint EndPoint => sockets.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (await sockets.AcceptAsync(cancellationToken) is { } connection)
            {
                if (cap.TryOpen(connection.RemoteEndPoint, out var client))
                    return new HeldConnection(connection, () => cap.Close(client));

                HeldConnection.DropUnsentOnClose(connection);
                connection.Abort();
                await connection.DisposeAsync();
            }
            return null;
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => sockets.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => sockets.DisposeAsync();
    }
}
