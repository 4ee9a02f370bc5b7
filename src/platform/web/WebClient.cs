using System.Net.Http.Headers;
using System.Text;

namespace Ostrevia.Platform;

/// <summary>Sends HTTP requests off the frame loop and hands their replies over between frames.</summary>
public sealed class WebClient(Func<HttpMessageHandler> createHandler, double timeoutSeconds = 8) : IDisposable
{
    const int LargestReply = 8 << 20;

    // Made by the first request, on its own thread, so that start-up does not wait for the network stack.
    readonly Lazy<HttpClient> http = new(() => new HttpClient(createHandler())
    {
        Timeout = TimeSpan.FromSeconds(timeoutSeconds),
        MaxResponseContentBufferSize = LargestReply,
    });

    readonly List<(WebRequest Request, Task Exchange, Action<WebRequest>? OnDone)> pending = [];
    readonly CancellationTokenSource closing = new();

    public bool IsBusy => pending.Count > 0;

    public WebRequest Get(string url, Action<WebRequest>? onDone = null) => Get(url, bearerToken: null, onDone);

    /// <summary>A GET on behalf of the session that the token stands for, if there is one.</summary>
    public WebRequest Get(string url, string? bearerToken, Action<WebRequest>? onDone = null) => Send(
        () => new(HttpMethod.Get, url) { Headers = { Authorization = Bearer(bearerToken) } },
        onDone);

    public WebRequest PostJson(string url, string json, string? bearerToken, Action<WebRequest>? onDone = null) => Send(
        () => new(HttpMethod.Post, url)
        {
            Content = new StringContent(json, Encoding.UTF8, "application/json"),
            Headers = { Authorization = Bearer(bearerToken) },
        },
        onDone);

    static AuthenticationHeaderValue? Bearer(string? token) => token is null ? null : new("Bearer", token);

    /// <summary>Blocks until every request under way has been answered or has timed out.</summary>
    public void WaitForReplies() => Task.WaitAll(pending.Select(entry => entry.Exchange));

    internal void DeliverReplies()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (request, exchange, onDone) = pending[i];
            if (!exchange.IsCompleted)
                continue;

            pending.RemoveAt(i--);
            request.IsDone = true;
            onDone?.Invoke(request);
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

    WebRequest Send(Func<HttpRequestMessage> compose, Action<WebRequest>? onDone)
    {
        var request = new WebRequest();
        pending.Add((request, Task.Run(() => Exchange(compose, request)), onDone));
        return request;
    }

    async Task Exchange(Func<HttpRequestMessage> compose, WebRequest request)
    {
        try
        {
            using var message = compose();
            using var reply = await http.Value.SendAsync(message, closing.Token);
            request.Status = (int)reply.StatusCode;
            request.Body = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync());
            request.Error = reply.IsSuccessStatusCode ? null : $"HTTP {request.Status}";
        }
        catch (Exception error)
        {
            request.Error = error is OperationCanceledException ? "timed out" : error.Message;
        }
    }
}
