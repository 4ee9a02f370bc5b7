using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ostrevia.Platform;

/// <summary>
/// Sends HTTP requests off the frame loop, reads their replies there too, and hands what was read over between frames.
/// A redirect is a failed request, and so is a reply that does not end well within <see cref="LargestReply"/>.
/// </summary>
public sealed class WebClient(Func<HttpMessageHandler> createHandler, double timeoutSeconds = 8) : IDisposable
{
    /// <summary>
    /// The page size of the services. A reply that goes on past it fails, even when its reader has what it needs before.
    /// </summary>
    public const int LargestReply = 64 << 10;

    /// <summary>The protocol's text: UTF-8, a leading mark of UTF-8 skipped, and any byte that is not UTF-8 a failure.</summary>
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    /// <summary>The whole body as text.</summary>
    public static readonly ReplyReader<string> Text = static async (body, cancel) =>
    {
        using var reader = TextOf(body);
        return await reader.ReadToEndAsync(cancel);
    };

    /// <summary>Nothing of the body: the status alone tells.</summary>
    public static readonly ReplyReader<bool> Nothing = static (_, _) => Task.FromResult(true);

    // Made by the first request, on its own thread, so that start-up does not wait for the network stack.
    readonly Lazy<HttpClient> http = new(() => new HttpClient(WithoutRedirects(createHandler()))
    {
        // The whole exchange, the body included, is timed by Exchange.
        Timeout = Timeout.InfiniteTimeSpan,
    });

    readonly List<(WebRequest Request, Task Exchange, Action? OnDone)> pending = [];
    readonly CancellationTokenSource closing = new();

    public bool IsBusy => pending.Count > 0;

    public WebRequest<string> Get(string url, Action<WebRequest<string>>? onDone = null) => Get(url, null, Text, onDone);

    /// <summary>A GET on behalf of the session that the token stands for, if there is one.</summary>
    public WebRequest<T> Get<T>(string url, string? bearerToken, ReplyReader<T> read, Action<WebRequest<T>>? onDone = null) =>
        Send(() => new(HttpMethod.Get, url) { Headers = { Authorization = Bearer(bearerToken) } }, read, onDone);

    public WebRequest<T> PostJson<T>(
        string url, string json, string? bearerToken, ReplyReader<T> read, Action<WebRequest<T>>? onDone = null) => Send(
        () => new(HttpMethod.Post, url)
        {
            Content = new StringContent(json, Encoding.UTF8, "application/json"),
            Headers = { Authorization = Bearer(bearerToken) },
        },
        read,
        onDone);

    /// <summary>The body's lines, split at line feeds alone; an empty line is left out.</summary>
    public static async IAsyncEnumerable<string> Lines(Stream body, [EnumeratorCancellation] CancellationToken cancel)
    {
        using var reader = TextOf(body);
        var buffer = new char[4096];
        var line = new StringBuilder();
        int read;
        while ((read = await reader.ReadAsync(buffer, cancel)) > 0)
        {
            var start = 0;
            for (var end = Array.IndexOf(buffer, '\n', 0, read); end >= 0; end = Array.IndexOf(buffer, '\n', start, read - start))
            {
                line.Append(buffer, start, end - start);
                start = end + 1;
                if (line.Length > 0)
                    yield return line.ToString();
                line.Clear();
            }

            line.Append(buffer, start, read - start);
        }

        if (line.Length > 0)
            yield return line.ToString();
    }

    /// <summary>
    /// Reads a body as UTF-8 whatever mark it begins with: one of UTF-8 is skipped, and one of another encoding is no UTF-8
    /// and fails. The body stays open, since what is left of it is still read to its end.
    /// </summary>
    static StreamReader TextOf(Stream body) => new(body, Utf8, detectEncodingFromByteOrderMarks: false, leaveOpen: true);

    static AuthenticationHeaderValue? Bearer(string? token) => token is null ? null : new("Bearer", token);

    /// <summary>Blocks until every request under way has been answered or has timed out.</summary>
    public void WaitForReplies() => Task.WaitAll(pending.Select(entry => entry.Exchange));

    /// <summary>
    /// Hands over the replies that have arrived. Each handler is a step of the scene's own, so that one that fails is logged
    /// and the others still hear in the same pass.
    /// </summary>
    internal void DeliverReplies(Scene scene)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (request, exchange, onDone) = pending[i];
            if (!exchange.IsCompleted)
                continue;

            pending.RemoveAt(i--);
            request.IsDone = true;
            if (onDone is not null)
                scene.Guard(request, _ => onDone());
        }
    }

    /// <summary>Gives up on the requests under way; none of them is still at work when it returns.</summary>
    public void Dispose()
    {
        closing.Cancel();
        WaitForReplies();
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    /// <summary>The protocol has no redirects: one that is followed could lead anywhere, and round in circles.</summary>
    static HttpMessageHandler WithoutRedirects(HttpMessageHandler handler)
    {
        for (var inner = handler; inner is not null; inner = (inner as DelegatingHandler)?.InnerHandler)
        {
            if (inner is SocketsHttpHandler sockets)
                sockets.AllowAutoRedirect = false;
            else if (inner is HttpClientHandler client)
                client.AllowAutoRedirect = false;
        }

        return handler;
    }

    WebRequest<T> Send<T>(Func<HttpRequestMessage> compose, ReplyReader<T> read, Action<WebRequest<T>>? onDone)
    {
        var request = new WebRequest<T>();
        pending.Add((request, Task.Run(() => Exchange(compose, read, request)), onDone is null ? null : () => onDone(request)));
        return request;
    }

    async Task Exchange<T>(Func<HttpRequestMessage> compose, ReplyReader<T> reader, WebRequest<T> request)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        timer.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            using var message = compose();
            using var reply = await http.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timer.Token);
            request.Status = (int)reply.StatusCode;
            if (!reply.IsSuccessStatusCode)
            {
                request.Error = $"HTTP {request.Status}";
                return;
            }

            await using var body = new CappedStream(await reply.Content.ReadAsStreamAsync(timer.Token), LargestReply);
            var read = await reader(body, timer.Token);
            await ReadToEnd(body, timer.Token);
            request.Reply = read;
        }
        catch (Exception error)
        {
            request.Error = error switch
            {
                OperationCanceledException => "timed out",
                DecoderFallbackException => "the reply is not UTF-8 text",
                _ => OutsideText.Escape(error.Message),
            };
        }
    }

    /// <summary>
    /// Reads what the reader left, so that a reply counts only once it has ended as its headers said: one cut short by a
    /// length that lies, a reset or a last chunk that never comes fails, however much of it a reader took.
    /// </summary>
    static async Task ReadToEnd(Stream body, CancellationToken cancel)
    {
        var rest = new byte[4096];
        while (await body.ReadAsync(rest, cancel) > 0)
        {
        }
    }
}
