using System.IO.Pipelines;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Ostrevia.Server;

/// <summary>
/// The way in of a connection's requests. The socket's own failure, as when the system drops a connection whose client
/// took nothing of its replies, reaches the server as the reset of a client that went away, which it closes quietly,
/// and is counted with the connections lost before their clients took their replies.
/// </summary>
sealed class WatchedRequests(PipeReader socket, MinuteCount lost) : PipeReader
{
    public override void AdvanceTo(SequencePosition consumed) => socket.AdvanceTo(consumed);

    public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => socket.AdvanceTo(consumed, examined);

    public override void CancelPendingRead() => socket.CancelPendingRead();

    public override void Complete(Exception? exception = null) => socket.Complete(exception);

    public override ValueTask CompleteAsync(Exception? exception = null) => socket.CompleteAsync(exception);

    public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
    {
        try
        {
            var read = socket.ReadAsync(cancellationToken);
            return read.IsCompletedSuccessfully ? read : Awaited(read);
        }
        catch (SocketException e)
        {
            throw Lost(e);
        }
    }

    public override bool TryRead(out ReadResult result)
    {
        try
        {
            return socket.TryRead(out result);
        }
        catch (SocketException e)
        {
            throw Lost(e);
        }
    }

    async ValueTask<ReadResult> Awaited(ValueTask<ReadResult> read)
    {
        try
        {
            return await read;
        }
        catch (SocketException e)
        {
            throw Lost(e);
        }
    }

    ConnectionResetException Lost(SocketException e)
    {
        lost.Add();
        return new(e.Message, e);
    }
}
