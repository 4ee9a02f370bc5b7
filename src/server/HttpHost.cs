using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Ostrevia.Services;
using Ostrevia.Services.Storage;

namespace Ostrevia.Server;

/// <summary>Puts the <see cref="RequestHandler"/> on the network.</summary>
static class HttpHost
{
    public static async Task Run(string urls, string dataDir, CancellationToken stop)
    {
        var settings = ServiceSettings.Load(dataDir);
        using var database = new Database(dataDir);
        var handler = new RequestHandler(database, settings);

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls(urls).UseKestrelHttpsConfiguration();
        // Request paths hold write codes and promo codes, so requests are not logged.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // A failure to start is reported in one line, by whoever catches it.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

        builder.Services.AddRateLimiter(options => Limit(options, settings.RateLimits));
        var proxies = ClientAddress.Proxies(settings.TrustedProxies);
        ConnectionGuard.Add(builder.Services, settings.ConnectionLimits, proxies);

        await using var app = builder.Build();
        ConnectionGuard.Watch(app);
        if (settings.TrustedProxies.Count > 0)
            app.UseForwardedHeaders(Forwarding(proxies));
        app.UseRateLimiter();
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

    /// <summary>Each kind of request has a bucket per client address, so that a flood of one kind holds up no other.</summary>
    static void Limit(RateLimiterOptions options, RateLimits limits)
    {
        options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, (RequestKind, string)>(context =>
        {
            var kind = RequestHandler.Kind(context.Request.Method, RawTarget(context));
            return RateLimitPartition.Get(
                (kind, ClientAddress.Of(context.Connection.RemoteIpAddress)),
                _ => new BucketLimiter(new PermitBucket(limits.Of(kind), TimeProvider.System)));
        });
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = async (rejection, stop) =>
        {
            var response = rejection.HttpContext.Response;
            if (rejection.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
                response.Headers.RetryAfter = $"{Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds))}";
            response.ContentType = "text/plain; charset=utf-8";
            response.Headers.CacheControl = "no-store";
            await response.WriteAsync("Too many requests from this address; try again later", stop);
        };
    }

    /// <summary>The X-Forwarded-For header is believed only from the proxies named, and only its last address.</summary>
    static ForwardedHeadersOptions Forwarding(IReadOnlySet<IPAddress> proxies)
    {
        var options = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };
        options.KnownIPNetworks.Clear();
        options.KnownProxies.Clear();
        foreach (var proxy in proxies)
            options.KnownProxies.Add(proxy);
        return options;
    }

    static string RawTarget(HttpContext context) => context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;

    static async Task Serve(RequestHandler handler, HttpContext context)
    {
        Reply reply;
        try
        {
            reply = await handler.HandleAsync(await Read(context));
        }
        catch (BadHttpRequestException e)
        {
            // The client's fault, so no stack trace for the log.
            reply = new((HttpStatusCode)e.StatusCode, "The body is malformed or too large");
        }
        catch (Exception e) when (IsGone(context, e))
        {
            return;
        }

        var response = context.Response;
        response.StatusCode = (int)reply.Status;
        response.ContentType = $"{reply.MediaType}; charset=utf-8";
        // These GET requests change things, so no cache may answer in the server's place.
        response.Headers.CacheControl = "no-store";
        try
        {
            await response.WriteAsync(reply.Body, context.RequestAborted);
        }
        catch (Exception e) when (IsGone(context, e))
        {
        }
    }

    /// <summary>Whether the request failed since its client went away, which is no fault of the server's.</summary>
    static bool IsGone(HttpContext context, Exception e) =>
        context.RequestAborted.IsCancellationRequested && e is OperationCanceledException or IOException;

    static async Task<Request> Read(HttpContext context)
    {
        var request = context.Request;
        var body = new byte[Limits.BodyBytes + 1];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false, context.RequestAborted);
        return new(request.Method, RawTarget(context), request.Headers.Authorization, body.AsMemory(0, length));
    }
}
