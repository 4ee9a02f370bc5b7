using System.Text.Json;

namespace Ostrevia.Game.Online;

/// <summary>
/// Speaks the backend's JSON API. One call is on the wire at a time, so a board that is asked for right after an
/// upload already shows it, and of each kind of call at most one more waits: asking again joins it, a statistic with
/// the higher of the two values and anything else with the newest.
/// </summary>
public sealed class BackendClient(WebClient web, GameSettings settings, IDebugLog log) : IBackendClient
{
    /// <summary>One reply handler and one error handler of whoever asked.</summary>
    sealed record Asker(Action<object> OnReply, Action<string> OnError);

    /// <summary>
    /// What a call of a kind sends once it is asked again with other values: the call's own values if they answer the
    /// new ones as well, the values to send instead if it still waits, or null if only a call of its own will do.
    /// </summary>
    delegate object? Joining(object values, object asked, bool isSent);

    /// <summary>A call and everyone who waits for its answer. Calls of one kind differ at most in their values.</summary>
    sealed class Call(string kind, object values, ReplyReader<object> read)
    {
        public readonly List<Asker> Askers = [];

        public string Kind => kind;

        public ReplyReader<object> Read => read;

        public object Values { get; set; } = values;

        public bool IsSent { get; set; }
    }

    sealed record LoginValues(string? DeviceId);

    sealed record StatisticValues(string Statistic, int Value);

    sealed record DisplayNameValues(string DisplayName);

    sealed record RankingValues(string Statistic, int Start, int Count);

    sealed record AroundValues(string Statistic, int Count);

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
        Enqueue<Session>("login", new LoginValues(deviceId), Same, onError, session =>
        {
            token = session.Token;
            onLoggedIn(session.PlayerId);
        });

    public void UpdateStatistic(string statistic, int value, Action onUpdated, Action<string> onError) =>
        Enqueue<Acknowledgement>(
            $"statistic {statistic}", new StatisticValues(statistic, value), Higher, onError, _ => onUpdated());

    public void SetDisplayName(string name, Action onSet, Action<string> onError) =>
        Enqueue<Acknowledgement>("display-name", new DisplayNameValues(name), Newest, onError, _ => onSet());

    public void GetLeaderboard(
        string statistic, int start, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError) =>
        Enqueue<Page, Rows>(
            $"ranking {statistic}", new RankingValues(statistic, start, count), Newest, page => RowsOf(page, count), onError,
            rows => onEntries(Checked(rows)));

    public void GetLeaderboardAroundPlayer(
        string statistic, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError) =>
        Enqueue<Page, Rows>(
            $"ranking-around {statistic}", new AroundValues(statistic, count), Newest, page => RowsOf(page, count), onError,
            rows => onEntries(Checked(rows)));

    /// <summary>A login answers only a login with the same device.</summary>
    static object? Same(object values, object asked, bool isSent) => values.Equals(asked) ? values : null;

    /// <summary>The newest values, which a call on the wire answers only if they are its own.</summary>
    static object? Newest(object values, object asked, bool isSent) => values.Equals(asked) ? values : isSent ? null : asked;

    /// <summary>
    /// The backend keeps each player's best, so the higher value answers both, and a lower one than is on the wire adds
    /// nothing to it.
    /// </summary>
    static object? Higher(object values, object asked, bool isSent) =>
        ((StatisticValues)values).Value >= ((StatisticValues)asked).Value ? values : isSent ? null : asked;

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

    void Enqueue<T>(string kind, object values, Joining join, Action<string> onError, Action<T> onResult)
        where T : class =>
        Enqueue<T, T>(kind, values, join, reply => reply, onError, onResult);

    /// <summary>
    /// Asks for a call, unless the last one of its kind can answer it: one that waits takes the values that its kind keeps,
    /// and one on the wire answers values that it covers. Either way the asker gets that call's answer.
    /// </summary>
    void Enqueue<TWire, TReply>(
        string kind, object values, Joining join, Func<TWire, TReply> shape, Action<string> onError, Action<TReply> onResult)
        where TWire : class where TReply : class
    {
        var asker = new Asker(reply => onResult((TReply)reply), onError);
        if (calls.FindLast(call => call.Kind == kind) is { } sameKind && join(sameKind.Values, values, sameKind.IsSent) is { } joined)
        {
            sameKind.Values = joined;
            sameKind.Askers.Add(asker);
            return;
        }

        var call = new Call(kind, values, async (stream, cancel) => shape(await Read<TWire>(stream, cancel)));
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
        web.PostJson(settings.Address($"api/{operation}"), JsonSerializer.Serialize(call.Values, Format), token, call.Read, Finish);
    }

    /// <summary>
    /// Takes the finished calls out before anyone hears back, so that a handler that asks again gets a call of its own or
    /// joins one still to be answered, and then sends the next, with whatever session the handlers have set up.
    /// </summary>
    void Finish(WebRequest<object> request)
    {
        // When nobody answers, the waiting calls fail too, rather than time out one after the other.
        var finished = calls[..(request.Status == 0 ? calls.Count : 1)];
        calls.RemoveRange(0, finished.Count);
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
            if (calls is [{ IsSent: false } next, ..])
                Send(next);
        }
    }
}
