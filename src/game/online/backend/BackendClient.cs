using System.Text.Json;

namespace Ostrevia.Game.Online;

/// <summary>
/// Speaks the backend's JSON API. One call is on the wire at a time, so a board that is asked for right after an
/// upload already shows it.
/// </summary>
public sealed class BackendClient(WebClient web, GameSettings settings) : IBackendClient
{
    sealed record Call(string Operation, object Body, Action<string> OnReply, Action<string> OnError);
    sealed record Session(string PlayerId, string Token);
    sealed record Page(BoardEntry?[] Entries);
    sealed record Acknowledgement;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The call on the wire, then those that wait for it.</summary>
    readonly List<Call> calls = [];
    string? token;

    /// <summary>The session's secret, for requests made on the player's behalf elsewhere; null until logged in.</summary>
    public string? SessionToken => token;

    public void Login(string? deviceId, Action<string> onLoggedIn, Action<string> onError) =>
        Enqueue<Session>("login", new { deviceId }, onError, session =>
        {
            token = session.Token;
            onLoggedIn(session.PlayerId);
        });

    public void UpdateStatistic(string statistic, int value, Action onUpdated, Action<string> onError) =>
        Enqueue<Acknowledgement>("statistic", new { statistic, value }, onError, _ => onUpdated());

    public void SetDisplayName(string name, Action onSet, Action<string> onError) =>
        Enqueue<Acknowledgement>("display-name", new { displayName = name }, onError, _ => onSet());

    public void GetLeaderboard(
        string statistic, int start, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError) =>
        Enqueue<Page>("ranking", new { statistic, start, count }, onError, page => onEntries(Rows(page, count)));

    public void GetLeaderboardAroundPlayer(
        string statistic, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError) =>
        Enqueue<Page>("ranking-around", new { statistic, count }, onError, page => onEntries(Rows(page, count)));

    static BoardEntry[] Rows(Page page, int count) => [.. page.Entries.OfType<BoardEntry>().Take(count)];

    void Enqueue<T>(string operation, object body, Action<string> onError, Action<T> onResult) where T : class
    {
        calls.Add(new(operation, body, OnReply, onError));
        if (calls.Count == 1)
            Send(calls[0]);

        void OnReply(string json)
        {
            if (Parse<T>(json) is { } result)
                onResult(result);
            else
                onError("the reply is malformed");
        }
    }

    void Send(Call call) =>
        web.PostJson(settings.Address($"api/{call.Operation}"), JsonSerializer.Serialize(call.Body, Format), token, Finish);

    void Finish(WebRequest request)
    {
        // When nobody answers, the waiting calls fail too, rather than time out one after the other.
        var finished = calls.Take(request.Status == 0 ? calls.Count : 1).ToList();
        try
        {
            foreach (var call in finished)
            {
                if (request.Error is { } error)
                    call.OnError(error);
                else
                    call.OnReply(request.Body);
            }
        }
        finally
        {
            calls.RemoveRange(0, finished.Count);
            if (calls.Count > 0)
                Send(calls[0]);
        }
    }

    static T? Parse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
