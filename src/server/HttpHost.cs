using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http.Features;
using Ostrevia.Services;
using Ostrevia.Services.Storage;

namespace Ostrevia.Server;

/// <summary>Puts the <see cref="RequestHandler"/> on the network.</summary>
static class HttpHost
{
    public static async Task Run(string urls, string dataDir, CancellationToken stop)
    {
        using var database = new Database(dataDir);
        var handler = new RequestHandler(database, ServiceSettings.Load(dataDir));

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls(urls).UseKestrelHttpsConfiguration();
        // Request paths hold write codes and promo codes, so requests are not logged.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // A failure to start is reported in one line, by whoever catches it.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

        await using var app = builder.Build();
        app.Run(context => Serve(handler, context));
        try
        {
            await app.StartAsync(stop);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidOperationException or SocketException)
        {
            throw new IOException($"Cannot listen on {urls}: {e.Message}", e);
        }

        await app.WaitForShutdownAsync(stop);
    }

    static async Task Serve(RequestHandler handler, HttpContext context)
    {
        Reply reply;
        try
        {
            reply = handler.Handle(await Read(context));
        }
        catch (BadHttpRequestException e)
        {
            // The client's fault, so no stack trace for the log.
            reply = new((HttpStatusCode)e.StatusCode, "The body is malformed or too large");
        }

        var response = context.Response;
        response.StatusCode = (int)reply.Status;
        response.ContentType = $"{reply.MediaType}; charset=utf-8";
        // These GET requests change things, so no cache may answer in the server's place.
        response.Headers.CacheControl = "no-store";
        await response.WriteAsync(reply.Body, context.RequestAborted);
    }

    static async Task<Request> Read(HttpContext context)
    {
        var request = context.Request;
        var body = new byte[Limits.BodyBytes + 1];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false, context.RequestAborted);
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        return new(request.Method, target, request.Headers.Authorization, body.AsMemory(0, length));
    }
}
