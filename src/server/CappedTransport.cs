using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Ostrevia.Server;

/// <summary>
/// The socket transport, with the connection caps checked as each connection is accepted: one over a cap that no still
/// connection makes room for is reset and its descriptor freed before the server takes it on, so a flood costs a
/// descriptor for a moment and nothing more.
/// </summary>
sealed class CappedTransport(SocketTransportFactory sockets, ConnectionCap cap, MinuteCount lost)
    : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    public bool CanBind(EndPoint endpoint) => sockets.CanBind(endpoint);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await sockets.BindAsync(endpoint, cancellationToken), cap, lost);

    sealed class Listener(IConnectionListener sockets, ConnectionCap cap, MinuteCount lost) : IConnectionListener
    {
        public EndPoint EndPoint => sockets.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (await sockets.AcceptAsync(cancellationToken) is { } connection)
            {
                if (cap.TryOpen(connection) is { } place)
                    return new HeldConnection(connection, place, () => cap.Close(place), lost);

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
