using System.Data.Common;
using System.Text;
using System.Text.Json;
using Ostrevia.Services.Storage;

namespace Ostrevia.Services;

/// <summary>
/// Serves the online services to an <see cref="HttpClient"/> with no socket in between, whatever host the address names.
/// The database is opened by the first request, and all work is done on the thread pool.
/// </summary>
public sealed class InProcessHandler(string dataDir) : HttpMessageHandler
{
    readonly Lock gate = new();
    Database? database;
    RequestHandler? handler;
    bool disposed;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => Serve(request, cancellationToken), cancellationToken).WaitAsync(cancellationToken);

    async Task<HttpResponseMessage> Serve(HttpRequestMessage message, CancellationToken cancellation)
    {
        var body = message.Content is null ? [] : await message.Content.ReadAsByteArrayAsync(cancellation);
        var authorization = message.Headers.Authorization?.ToString();
        var request = new Request(message.Method.Method, message.RequestUri!.PathAndQuery, authorization, body);
        Reply reply;
        try
        {
            reply = await Open().HandleAsync(request);
        }
        catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException)
        {
            // To the game a broken data folder is a server that is down.
            throw new HttpRequestException($"The local services failed: {e.Message}", e);
        }
        catch (ObjectDisposedException e)
        {
            throw new HttpRequestException("The local services have stopped.", e);
        }
        return new(reply.Status) { Content = new StringContent(reply.Body, Encoding.UTF8, reply.MediaType) };
    }

    /// <summary>The handler, made by the first request; requests then run side by side, as on a server.</summary>
    RequestHandler Open()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            database ??= new Database(dataDir);
            return handler ??= new RequestHandler(database, Settings());
        }
    }

    /// <summary>The game plays on with its defaults when the file cannot be read, so its own services must too.</summary>
    ServiceSettings Settings()
    {
        try
        {
            return ServiceSettings.Load(dataDir);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return new();
        }
    }

    protected override void Dispose(bool disposing)
    {
        lock (gate)
        {
            disposed = true;
            database?.Dispose();
        }
        base.Dispose(disposing);
    }
}
