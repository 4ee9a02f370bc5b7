namespace Ostrevia.Platform;

/// <summary>A reply that went on past what the game reads of one.</summary>
sealed class ReplyTooLongException(int limit) : IOException($"the reply is longer than {limit / 1024} KB");

/// <summary>Reads a stream up to a number of bytes, and fails if it goes on past them.</summary>
sealed class CappedStream(Stream inner, int limit) : Stream
{
    int read;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer) => Count(inner.Read(buffer[..Allowed(buffer.Length)]));

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
        Count(await inner.ReadAsync(buffer[..Allowed(buffer.Length)], cancel));

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>One byte more than is left, so that a reply that goes on is seen to.</summary>
    int Allowed(int wanted) => Math.Min(wanted, limit - read + 1);

    int Count(int bytes)
    {
        read += bytes;
        return read > limit ? throw new ReplyTooLongException(limit) : bytes;
    }
}
