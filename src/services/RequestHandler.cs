using System.Net;
using Ostrevia.Services.Api;
using Ostrevia.Services.Storage;

namespace Ostrevia.Services;

/// <summary>Answers every request, for the server and for a game that hosts them itself. Thread-safe.</summary>
public sealed class RequestHandler
{
    readonly BoardApi boards;
    readonly PromoApi promos;
    readonly BackendApi backend;
    readonly PlayerStore players;

    public RequestHandler(Database database, ServiceSettings settings)
    {
        players = new(database);
        boards = new(new BoardStore(database), settings);
        promos = new(new PromoStore(database), settings);
        backend = new(players, new RankingStore(database));
    }

    /// <summary>
    /// Answers the request. Reads are made on the calling thread; a write waits for its commit without holding a
    /// thread, and its reply comes once it is on disk.
    /// </summary>
    public Task<Reply> HandleAsync(Request request)
    {
        if (request.Body.Length > Limits.BodyBytes)
            return Task.FromResult(new Reply(HttpStatusCode.RequestEntityTooLarge, "The body is too large"));

        var (path, query) = Split(request.Target);
        return (request.Method, path) switch
        {
            ("GET", ["", "lb", var code, "pipe", .. [] or [""]]) =>
                Task.FromResult(boards.Read(code, query.GetValueOrDefault("start"))),
            ("GET", ["", "lb", var code, "rows", .. var names]) => Task.FromResult(boards.Find(code, names)),
            ("GET", ["", "lb", var code, "add", var name, var score]) => boards.Add(code, name, score),
            ("GET", ["", "lb", var code, "delete", var name]) => boards.Delete(code, name),
            ("GET", ["", "pc", var list, "redeem", var code]) => promos.Redeem(list, code, players.Find(request.Authorization)),
            ("POST", ["", "api", var operation]) => backend.Call(operation, request),
            _ => Task.FromResult(Reply.NotFound),
        };
    }

    /// <summary>Answers the request on the calling thread, which waits for a write's commit: for tools and tests.</summary>
    public Reply Handle(Request request) => HandleAsync(request).GetAwaiter().GetResult();

    /// <summary>What a request does, told from its method and path alone, before any work is done for it.</summary>
    public static RequestKind Kind(string method, string target) => (method, Split(target).Path) switch
    {
        ("POST", ["", "api", "login"]) => RequestKind.Login,
        ("POST", ["", "api", "statistic" or "display-name"]) => RequestKind.Write,
        ("GET", ["", "lb", _, "add" or "delete", ..]) => RequestKind.Write,
        ("GET", ["", "pc", ..]) => RequestKind.Redeem,
        _ => RequestKind.Read,
    };

    /// <summary>The decoded segments of the path, and the query's decoded values by name, the first of each name.</summary>
    static (string[] Path, Dictionary<string, string> Query) Split(string target)
    {
        var parts = target.Split('?', 2);
        Dictionary<string, string> query = [];
        foreach (var pair in parts.Length < 2 ? [] : parts[1].Split('&'))
        {
            if (pair.Split('=', 2) is [var name, var value])
                query.TryAdd(WebUtility.UrlDecode(name), WebUtility.UrlDecode(value));
        }
        return ([.. parts[0].Split('/').Select(segment => WebUtility.UrlDecode(segment))], query);
    }
}
