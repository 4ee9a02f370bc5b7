using System.Net;

namespace Ostrevia.Services;

/// <summary>The answer to a <see cref="Request"/>; its body is sent as UTF-8.</summary>
public sealed record Reply(HttpStatusCode Status, string Body, string MediaType = "text/plain")
{
    internal static readonly Reply NotFound = new(HttpStatusCode.NotFound, "Not found");

    internal static Reply Text(string body) => new(HttpStatusCode.OK, body);

    internal static Reply Of<T>(T value) => new(HttpStatusCode.OK, Json.Write(value), "application/json");

    internal static Reply BadRequest(string why) => new(HttpStatusCode.BadRequest, why);
}
