/*
 * Answers one named operation per request: it looks up the caller's session, parses the JSON body
 * into the record that the operation takes, checks its values and hands them to the player or
 * ranking store. Login alone can run without a session, and it returns the token that later
 * requests are recognised by. Refusals are ordinary replies, and both ranking reads share one path
 * that cuts the list to the size of a reply.
 */
using System.Net;
using System.Text.Json;
using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Api;

/// <summary>The JSON calls below <c>api/</c>: login, statistics, display names and rankings.</summary>
sealed class BackendApi(PlayerStore players, RankingStore rankings)
{
    sealed record LoginCall(string? DeviceId = null);
    sealed record StatisticCall(string Statistic, int Value);
    sealed record NameCall(string DisplayName);
    sealed record RankingCall(string Statistic, int Count, int Start = 0);

    /// <summary>
    /// Keyed by the exact member names, so a lookup is case-sensitive and a number sent as text,
    /// which Enum.TryParse would accept, finds nothing.
    /// </summary>
    static readonly Dictionary<string, Statistic> Statistics =
        Enum.GetValues<Statistic>().ToDictionary(value => value.ToString());
    static readonly Reply Done = Reply.Of(new { });
    static readonly Reply NoSession = new(HttpStatusCode.Unauthorized, "Log in first");
    static readonly Reply UnknownStatistic = Reply.BadRequest("There is no such statistic");

    public async Task<Reply> Call(string operation, Request request)
    {
        var session = players.Find(request.Authorization);
        try
        {
            // The order of the arms matters: without a session everything but login stops at the
            // second arm, before its body is parsed, so even an unknown operation gets NoSession
            // rather than NotFound. Each call is awaited here, inside the try, so that the catch
            // sees its JsonException too.
            return operation switch
            {
                "login" => await Login(session, Json.Parse<LoginCall>(request.Body.Span)),
                _ when session is null => NoSession,
                "statistic" => await Update(session, Json.Parse<StatisticCall>(request.Body.Span)),
                "display-name" => await Rename(session, Json.Parse<NameCall>(request.Body.Span)),
                "ranking" => Read(Json.Parse<RankingCall>(request.Body.Span), around: null),
                "ranking-around" => Read(Json.Parse<RankingCall>(request.Body.Span), around: session),
                _ => Reply.NotFound,
            };
        }
        catch (JsonException)
        {
            return Reply.BadRequest("The body is not the JSON object that this call takes");
        }
    }

    /// <summary>Without a device identifier a login only confirms the session that the client already has.</summary>
    async Task<Reply> Login(Session? session, LoginCall call)
    {
        // A device identifier takes precedence over the session found from the request, which is
        // then replaced.
        if (call.DeviceId is { } deviceId)
        {
            if (!Limits.IsDeviceId(deviceId))
                return Reply.BadRequest("The device identifier is too short or too long");
            session = await players.LoginAsync(deviceId);
        }
        return session is null ? NoSession : Reply.Of(new { session.PlayerId, session.Token });
    }

    async Task<Reply> Update(Session session, StatisticCall call)
    {
        if (!Statistics.TryGetValue(call.Statistic, out var statistic))
            return UnknownStatistic;

        await rankings.UpdateAsync(session.Player, statistic, call.Value);
        return Done;
    }

    async Task<Reply> Rename(Session session, NameCall call)
    {
        if (!Limits.IsDisplayName(call.DisplayName))
            return Reply.BadRequest("The name is too long or holds control characters");

        await players.RenameAsync(session.Player, call.DisplayName);
        return Done;
    }

    Reply Read(RankingCall call, Session? around)
    {
        if (!Statistics.TryGetValue(call.Statistic, out var statistic))
            return UnknownStatistic;
        // Start is checked for both rankings, though only the one without a player to centre on
        // uses it.
        if (call.Start < 0 || call.Count is < 1 or > Limits.PageSize)
            return Reply.BadRequest("The start or the count is out of range");

        var entries = around is null
            ? rankings.From(statistic, call.Start, call.Count)
            : rankings.Around(statistic, around.Player, call.Count);
        return Reply.Of(new { entries = Fitting(entries) });
    }

    /// <summary>
    /// As many entries as fit in one reply: a name of characters that JSON escapes takes up to six bytes for each, so
    /// a hundred of the longest names would not.
    /// </summary>
    static List<RankingEntry> Fitting(List<RankingEntry> entries)
    {
        var bytes = Json.Bytes(new { entries = Array.Empty<RankingEntry>() });
        // Each entry is counted with a comma, one more than the list really has, hence the + 1 on
        // the limit. With a wrapper of 14 bytes and two entries of 50, the sum is 116 for a reply
        // of 115. The lambda adds to the total as it runs, so the sequence must be enumerated only
        // once.
        var count = entries.TakeWhile(entry => (bytes += Json.Bytes(entry) + 1) <= Limits.ReplyBytes + 1).Count();
        return entries[..count];
    }
}
