using System.IO.Pipelines;

namespace Ostrevia.Server;

/// <summary>
/// The way out of a connection's replies, which tells its place when a reply waits for the client to take what was
/// written before it. A connection lost meanwhile, whether the client reset it or the system dropped it for taking
/// nothing, ends the reply as a client that went away does, and is counted rather than logged one by one: it is no
/// fault of the server's.
/// </summary>
sealed class WatchedReplies(PipeWriter socket, ConnectionCap.Place place, MinuteCount lost) : PipeWriter
{
    static readonly FlushResult Gone = new(isCanceled: false, isCompleted: true);

    public override bool CanGetUnflushedBytes => socket.CanGetUnflushedBytes;

    public override long UnflushedBytes => socket.UnflushedBytes;

    public override void Advance(int bytes) => socket.Advance(bytes);

    public override Memory<byte> GetMemory(int sizeHint = 0) => socket.GetMemory(sizeHint);

    public override Span<byte> GetSpan(int sizeHint = 0) => socket.GetSpan(sizeHint);

    public override void CancelPendingFlush() => socket.CancelPendingFlush();

    public override void Complete(Exception? exception = null) => socket.Complete(exception);

    public override ValueTask CompleteAsync(Exception? exception = null) => socket.CompleteAsync(exception);

    public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default)
    {
        ValueTask<FlushResult> flush;
        try
        {
            flush = socket.FlushAsync(cancellationToken);
            if (!flush.IsCompleted)
                return Waited(flush);
            return new(flush.Result);
        }
        catch (Exception e) when (IsLoss(e))
        {
            return new(Lost());
        }
    }

    async ValueTask<FlushResult> Waited(ValueTask<FlushResult> flush)
    {
        place.Waiting();
        try
        {
            return await flush;
        }
        catch (Exception e) when (IsLoss(e))
        {
            return Lost();
        }
        catch (OperationCanceledException) when (place.IsHeld)
        {
            // Cut while its client took nothing, by the server or the system; the server goes on as it does for any cut.
            lost.Add();
            throw;
        }
        finally
        {
            place.Moved();
        }
    }

    FlushResult Lost()
    {
        lost.Add();
        return Gone;
    }

    /// <summary>The socket's own failure, as the transport hands it on; a cancelled flush is the server's and goes on.</summary>
    static bool IsLoss(Exception e) => e is IOException or System.Net.Sockets.SocketException;
}
