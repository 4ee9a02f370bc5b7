namespace Ostrevia.Platform;

/// <summary>A request under way. A routine can yield it to wait for the reply.</summary>
public sealed class WebRequest
{
    /// <summary>Turns true between two frames, never during one.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Why the request failed, or null. Never holds the address, which may carry a private code.</summary>
    public string? Error { get; internal set; }

    /// <summary>The HTTP status, or 0 if no reply came.</summary>
    public int Status { get; internal set; }

    public string Body { get; internal set; } = "";
}
