namespace Ostrevia.Platform;

/// <summary>A request under way. A routine can yield it to wait for the reply.</summary>
public class WebRequest
{
    /// <summary>Turns true between two frames, never during one.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>
    /// Why the request failed, or null. Never holds the address, which may carry a private code, and its control
    /// characters are escaped, since a server may have written part of it.
    /// </summary>
    public string? Error { get; internal set; }

    /// <summary>The HTTP status, or 0 if no reply came.</summary>
    public int Status { get; internal set; }
}

/// <summary>A request whose reply is read, off the frame, into what the game needs of it.</summary>
public sealed class WebRequest<T> : WebRequest
{
    /// <summary>What the reader made of the reply; the default until the request has succeeded.</summary>
    public T? Reply { get; internal set; }
}

/// <summary>
/// Reads what is needed of a reply's body, on a thread of the web client's. It may stop early, though the web client still
/// reads the rest to its end, and it throws <see cref="FormatException"/> for a reply that it cannot use.
/// </summary>
public delegate Task<T> ReplyReader<T>(Stream body, CancellationToken cancel);
