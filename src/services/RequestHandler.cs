using System.Buffers;
using System.Globalization;
using System.Net;
using System.Text;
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

        if (Split(request.Target) is not var (path, query))
            return Task.FromResult(Reply.BadRequest("The path is not percent-encoded UTF-8"));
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

    /// <summary>
    /// What a request does, told from its method and path alone, before any work is done for it; a path that is not
    /// UTF-8 is told from its segments as they were sent, so that it counts as what it would have done.
    /// </summary>
    public static RequestKind Kind(string method, string target) =>
        (method, Split(target)?.Path ?? target.Split('?', 2)[0].Split('/')) switch
        {
            ("POST", ["", "api", "login"]) => RequestKind.Login,
            ("POST", ["", "api", "statistic" or "display-name"]) => RequestKind.Write,
            ("GET", ["", "lb", _, "add" or "delete", ..]) => RequestKind.Write,
            ("GET", ["", "pc", ..]) => RequestKind.Redeem,
            _ => RequestKind.Read,
        };

    /// <summary>
    /// The decoded segments of the path, and the query's decoded values by name, the first of each name; null when
    /// one of them is not UTF-8, since two names that differ only in bytes that are not would otherwise be one.
    /// </summary>
    static (string[] Path, Dictionary<string, string> Query)? Split(string target)
    {
        var parts = target.Split('?', 2);
        Dictionary<string, string> query = [];
        foreach (var pair in parts.Length < 2 ? [] : parts[1].Split('&'))
        {
            if (pair.Split('=', 2) is [var name, var value])
            {
                if (Decode(name) is not { } decodedName || Decode(value) is not { } decodedValue)
                    return null;
                query.TryAdd(decodedName, decodedValue);
            }
        }
        List<string> path = [];
        foreach (var segment in parts[0].Split('/'))
        {
            if (Decode(segment) is not { } decoded)
                return null;
            path.Add(decoded);
        }
        return ([.. path], query);
    }

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// A segment with its escapes decoded and each plus read as a space, or null when its bytes are not UTF-8. An escape
    /// that is not one (a percent sign without two hexadecimal digits) stands for itself.
    /// </summary>
    static string? Decode(string segment)
    {
        if (segment.AsSpan().IndexOfAny('%', '+') < 0)
            return segment;

        var bytes = new byte[Encoding.UTF8.GetMaxByteCount(segment.Length)];
        var length = 0;
        for (var i = 0; i < segment.Length;)
        {
            if (segment[i] == '%' && i + 2 < segment.Length
                && byte.TryParse(segment.AsSpan(i + 1, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var escaped))
            {
                bytes[length++] = escaped;
                i += 3;
            }
            else if (Rune.DecodeFromUtf16(segment.AsSpan(i), out var rune, out var used) == OperationStatus.Done)
            {
                length += (rune.Value == '+' ? new Rune(' ') : rune).EncodeToUtf8(bytes.AsSpan(length));
                i += used;
            }
            else
            {
                return null;
            }
        }
        try
        {
            return StrictUtf8.GetString(bytes, 0, length);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
