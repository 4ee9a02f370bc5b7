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

        await using var app = builder.Build();
        app.Run(context => Serve(handler, context));
        await app.RunAsync(stop);
    }

    static async Task Serve(RequestHandler handler, HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var body = new byte[Limits.BodyBytes + 1];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false, context.RequestAborted);
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;

        var reply = handler.Handle(new(request.Method, target, request.Headers.Authorization, body.AsMemory(0, length)));

        response.StatusCode = (int)reply.Status;
        response.ContentType = $"{reply.MediaType}; charset=utf-8";
        // These GET requests change things, so no cache may answer in the server's place.
        response.Headers.CacheControl = "no-store";
        await response.WriteAsync(reply.Body, context.RequestAborted);
    }
}
