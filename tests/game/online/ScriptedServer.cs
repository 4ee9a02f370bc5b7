using System.Collections.Concurrent;

namespace Ostrevia.Game.Tests;

/// <summary>A server that answers each path as the test says: with a body, or with a failure for null.</summary>
sealed class ScriptedServer(Func<string, string?> answer) : HttpMessageHandler
{
    /// <summary>The paths asked for so far, still escaped.</summary>
    public ConcurrentQueue<string> Paths { get; } = [];

    /// <summary>Points a game at this server.</summary>
    public PlayOptions Connect(PlayOptions options) =>
        options with { Customize = host => options.Customize(host) with { Web = new WebClient(() => this) } };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.PathAndQuery;
        Paths.Enqueue(path);
        return Task.FromResult(answer(path) is { } body
            ? new HttpResponseMessage { Content = new StringContent(body) }
            : new HttpResponseMessage(System.Net.HttpStatusCode.InternalServerError));
    }
}
