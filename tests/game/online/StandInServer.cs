using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ostrevia.Game.Tests;

/// <summary>
/// A server on loopback that the game reaches through its real HTTP stack. Each request is answered as the test says,
/// and the connection is closed after it.
/// </summary>
sealed class StandInServer : IDisposable
{
    /// <summary>How a reply's body ends.</summary>
    public enum Ending
    {
        /// <summary>At the length that its header gives, and the connection is closed.</summary>
        Whole,

        /// <summary>The header gives a longer length than is sent before the connection is closed.</summary>
        BeforeItsLength,

        /// <summary>The header gives a longer length, and the connection is reset after what is sent.</summary>
        Reset,

        /// <summary>In chunks, the last of which never comes: the connection is held open until the server stops.</summary>
        Never,

        /// <summary>Before it starts: the connection is reset as soon as the request has been read, with nothing sent.</summary>
        Unanswered,
    }

    /// <summary>One answer: a status, headers and a body that may be as large as the test likes.</summary>
    public sealed record Reply(int Status, byte[] Body, params (string Name, string Value)[] Headers)
    {
        /// <summary>The pause before each byte of the body; none by default.</summary>
        public TimeSpan Trickle { get; init; }

        public Ending Ending { get; init; }

        public static Reply Ok(string body) => new(200, Encoding.UTF8.GetBytes(body));
    }

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<string, string, Reply> answer;
    readonly CancellationTokenSource stopping = new();
    readonly Task accepting;

    /// <param name="answer">The reply to a method and a path (with its query, still escaped).</param>
    public StandInServer(Func<string, string, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        accepting = Task.Run(Accept);
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");

    /// <summary>Each request so far, as its method and path.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The path and body of each request that had a body, in order.</summary>
    public ConcurrentQueue<(string Path, string Body)> Posted { get; } = [];

    /// <summary>Points a game at this server, as <c>--server</c> does.</summary>
    public PlayOptions Connect(PlayOptions options) => options with { Server = Address };

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        accepting.Wait();
    }

    async Task Accept()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                _ = Task.Run(() => Serve(client));
            }
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var (method, path, body) = await ReadRequest(stream);
            Requests.Enqueue($"{method} {path}");
            if (body.Length > 0)
                Posted.Enqueue((path, body));
            var reply = answer(method, path);
            if (reply.Ending == Ending.Unanswered)
            {
                client.Client.LingerState = new(enable: true, seconds: 0);
                return;
            }

            await stream.WriteAsync(Encoding.UTF8.GetBytes(Head(reply)), stopping.Token);
            await WriteBody(stream, reply);
            switch (reply.Ending)
            {
                case Ending.Reset:
                    client.Client.LingerState = new(enable: true, seconds: 0);
                    break;
                case Ending.Never:
                    await Task.Delay(Timeout.Infinite, stopping.Token);
                    break;
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
        {
            // The game hung up, as it may once it has read what it needs.
        }
    }

    static string Head(Reply reply)
    {
        var framing = reply.Ending switch
        {
            Ending.Whole => $"Content-Length: {reply.Body.Length}",
            Ending.Never => "Transfer-Encoding: chunked",
            _ => $"Content-Length: {reply.Body.Length + 1000}",
        };
        var head = new StringBuilder($"HTTP/1.1 {reply.Status} Stand-in\r\n{framing}\r\n");
        foreach (var (name, value) in reply.Headers)
            head.Append($"{name}: {value}\r\n");
        return head.Append("Connection: close\r\n\r\n").ToString();
    }

    async Task WriteBody(NetworkStream stream, Reply reply)
    {
        if (reply.Ending == Ending.Never)
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"{reply.Body.Length:X}\r\n"), stopping.Token);
            await stream.WriteAsync(reply.Body, stopping.Token);
            await stream.WriteAsync("\r\n"u8.ToArray(), stopping.Token);
            return;
        }

        if (reply.Trickle == TimeSpan.Zero)
            await stream.WriteAsync(reply.Body, stopping.Token);
        for (var at = 0; reply.Trickle > TimeSpan.Zero && at < reply.Body.Length; at++)
        {
            await Task.Delay(reply.Trickle, stopping.Token);
            await stream.WriteAsync(reply.Body.AsMemory(at, 1), stopping.Token);
        }
    }

    /// <summary>The request line's method and path, and the body as text; the headers are read and left.</summary>
    static async Task<(string Method, string Path, string Body)> ReadRequest(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (!(head.Count >= 4 && head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n'))
        {
            if (await stream.ReadAsync(one) == 0)
                throw new IOException("The request ended early");
            head.Add(one[0]);
        }

        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n");
        var length = lines.Select(line => line.Split(':', 2))
            .Where(field => field.Length == 2 && field[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(field => int.Parse(field[1].Trim(), System.Globalization.CultureInfo.InvariantCulture))
            .FirstOrDefault();
        var body = new byte[length];
        await stream.ReadExactlyAsync(body);
        var requestLine = lines[0].Split(' ');
        return (requestLine[0], requestLine[1], Encoding.UTF8.GetString(body));
    }
}
