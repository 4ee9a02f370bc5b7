using System.Text.Json;

namespace Ostrevia.Game.Online;

/// <summary>
/// Speaks the backend's JSON API. One call is on the wire at a time, so a board that is asked for right after an
/// upload already shows it, and of each kind of call at most one more waits: asking again joins it.
/// </summary>
public sealed class BackendClient(WebClient web, GameSettings settings, IDebugLog log) : IBackendClient
{
    /// <summary>One reply handler and one error handler of whoever asked.</summary>
    sealed record Asker(Action<object> OnReply, Action<string> OnError);

    /// <summary>A call and everyone who waits for its answer. Calls of one kind differ at most in their values.</summary>
    sealed class Call(string kind, string json, ReplyReader<object> read)
    {
        public readonly List<Asker> Askers = [];

        public string Kind => kind;

        public ReplyReader<object> Read => read;

        public string Json { get; set; } = json;

        public bool IsSent { get; set; }
    }

    sealed record Session(string PlayerId, string Token);

    /// <summary>An entry as it came, with numbers wide enough to tell one that is out of range from a malformed reply.</summary>
    sealed record WireEntry(string DisplayName, string PlayerId, double Position, double Value);

    sealed record Page(WireEntry?[] Entries);

    sealed record Acknowledgement;

    /// <summary>The entries of a page that make sense, and how many did not.</summary>
    sealed record Rows(BoardEntry[] Entries, int LeftOut);

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The call on the wire, then those that wait for it.</summary>
    readonly List<Call> calls = [];
    string? token;
    bool hasLoggedLeftOut;

    /// <summary>The session's secret, for requests made on the player's behalf elsewhere; null until logged in.</summary>
    public string? SessionToken => token;

    public void Login(string? deviceId, Action<string> onLoggedIn, Action<string> onError) =>
        Enqueue<Session>("login", new { deviceId }, onError, session =>
        {
            token = session.Token;
            onLoggedIn(session.PlayerId);
        }, supersedes: false);

    public void UpdateStatistic(string statistic, int value, Action onUpdated, Action<string> onError) =>
        Enqueue<Acknowledgement>($"statistic {statistic}", new { statistic, value }, onError, _ => onUpdated());

    public void SetDisplayName(string name, Action onSet, Action<string> onError) =>
        Enqueue<Acknowledgement>("display-name", new { displayName = name }, onError, _ => onSet());

    public void GetLeaderboard(
        string statistic, int start, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError) =>
        Enqueue<Page, Rows>($"ranking {statistic}", new { statistic, start, count }, page => RowsOf(page, count), onError, rows =>
            onEntries(Checked(rows)));

    public void GetLeaderboardAroundPlayer(
        string statistic, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError) =>
        Enqueue<Page, Rows>($"ranking-around {statistic}", new { statistic, count }, page => RowsOf(page, count), onError, rows =>
            onEntries(Checked(rows)));

    /// <summary>
    /// The entries whose place and value can be so, their names without direction controls. Runs on the web client's
    /// thread.
    /// </summary>
    static Rows RowsOf(Page page, int count)
    {
        var entries = page.Entries.OfType<WireEntry>().Take(count).ToList();
        BoardEntry[] sound =
        [
            .. from entry in entries
               where IsWhole(entry.Position, int.MaxValue - 1) && IsWhole(entry.Value, int.MaxValue)
               select new BoardEntry(
                   OutsideText.WithoutDirectionControls(entry.DisplayName), entry.PlayerId, (int)entry.Position, (int)entry.Value),
        ];
        return new(sound, entries.Count - sound.Length);
    }

    /// <summary>A whole number from 0 to the largest.</summary>
    static bool IsWhole(double number, int largest) => number >= 0 && number <= largest && number == Math.Floor(number);

    BoardEntry[] Checked(Rows rows)
    {
        if (rows.LeftOut > 0 && !hasLoggedLeftOut)
        {
            hasLoggedLeftOut = true;
            log.Write($"{rows.LeftOut} ranking rows had a place or value out of range and were left out");
        }

        return rows.Entries;
    }

    void Enqueue<T>(string kind, object body, Action<string> onError, Action<T> onResult, bool supersedes = true)
        where T : class =>
        Enqueue<T, T>(kind, body, reply => reply, onError, onResult, supersedes);

    /// <summary>
    /// Asks for a call, unless one of its kind is waiting already, which then takes these values, or is on the wire with
    /// the same ones. Either way the asker gets that call's answer.
    /// </summary>
    void Enqueue<TWire, TReply>(
        string kind, object body, Func<TWire, TReply> shape, Action<string> onError, Action<TReply> onResult,
        bool supersedes = true)
        where TWire : class where TReply : class
    {
        var json = JsonSerializer.Serialize(body, Format);
        var asker = new Asker(reply => onResult((TReply)reply), onError);
        var sameKind = calls.FindLast(call => call.Kind == kind);
        if (sameKind is not null && (sameKind.Json == json || (supersedes && !sameKind.IsSent)))
        {
            sameKind.Json = json;
            sameKind.Askers.Add(asker);
            return;
        }

        var call = new Call(kind, json, async (stream, cancel) => shape(await Read<TWire>(stream, cancel)));
        call.Askers.Add(asker);
        calls.Add(call);
        if (calls.Count == 1)
            Send(call);
    }

    static async Task<T> Read<T>(Stream body, CancellationToken cancel) where T : class
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(body, Format, cancel) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new FormatException("the reply is malformed");
        }
    }

    void Send(Call call)
    {
        call.IsSent = true;
        var operation = call.Kind.Split(' ')[0];
        web.PostJson(settings.Address($"api/{operation}"), call.Json, token, call.Read, Finish);
    }

    void Finish(WebRequest<object> request)
    {
        // When nobody answers, the waiting calls fail too, rather than time out one after the other.
        var finished = calls.Take(request.Status == 0 ? calls.Count : 1).ToList();
        try
        {
            foreach (var asker in finished.SelectMany(call => call.Askers))
            {
                if (request.Error is { } error)
                    asker.OnError(error);
                else
                    asker.OnReply(request.Reply!);
            }
        }
        finally
        {
            calls.RemoveRange(0, finished.Count);
            if (calls.Count > 0)
                Send(calls[0]);
        }
    }
}
