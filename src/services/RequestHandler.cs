using System.Net;
using Ostrevia.Services.Api;
using Ostrevia.Services.Storage;

namespace Ostrevia.Services;

/// <summary>Answers every request, for the server and for a game that hosts them itself. Thread-safe.</summary>
public sealed class RequestHandler(Database database, ServiceSettings settings)
{
    readonly BoardApi boards = new(new BoardStore(database), settings);
    readonly PromoApi promos = new(new PromoStore(database), settings);
    readonly BackendApi backend = new(new PlayerStore(database), new RankingStore(database));

    public Reply Handle(Request request)
    {
        if (request.Body.Length > Limits.BodyBytes)
            return new(HttpStatusCode.RequestEntityTooLarge, "The body is too large");

        return (request.Method, Segments(request.Target)) switch
        {
            ("GET", ["", "lb", var code, "pipe", .. [] or [""]]) => boards.Read(code),
            ("GET", ["", "lb", var code, "add", var name, var score]) => boards.Add(code, name, score),
            ("GET", ["", "lb", var code, "delete", var name]) => boards.Delete(code, name),
            ("GET", ["", "pc", var list, "redeem", var code]) => promos.Redeem(list, code),
            ("POST", ["", "api", var operation]) => backend.Call(operation, request),
            _ => Reply.NotFound,
        };
    }

    static string[] Segments(string target) =>
        [.. target.Split('?')[0].Split('/').Select(segment => WebUtility.UrlDecode(segment))];
}
