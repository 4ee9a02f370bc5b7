using System.Text.Json;

namespace Ostrevia.Game.Online;

/// <summary>
/// Speaks the backend's JSON API. One call is on the wire at a time, so a board that is asked for right after an
/// upload already shows it, and of each kind of call at most one more waits: asking again joins it, a statistic with
/// the higher of the two values and anything else with the newest. A call that gets no answer fails alone, and the value
/// of a statistic that the server did not take goes along with the next upload of that statistic.
/// </summary>
public sealed class BackendClient(WebClient web, GameSettings settings, Scene scene) : IBackendClient
{
    /// <summary>One reply handler and one error handler of whoever asked.</summary>
    sealed record Asker(Action<object> OnReply, Action<string> OnError);

    /// <summary>
    /// What a call of a kind sends once it is asked again with other values: the call's own values if they answer the
    /// new ones as well, the values to send instead if it still waits, or null if only a call of its own will do.
    /// </summary>
    delegate object? Joining(object values, object asked, bool isSent);

    /// <summary>
    /// Calls that differ at most in their values, and how they join. Where values are owed, those of a call that got no
    /// answer or a server's failure are still to be sent, and the next call of the kind takes them on.
    /// </summary>
    sealed record Kind(string Name, Joining Join, bool OwesUnanswered = false);

    /// <summary>A call and everyone who waits for its answer.</summary>
    sealed class Call(Kind kind, object values, ReplyReader<object> read)
    {
        public readonly List<Asker> Askers = [];

        public Kind Kind => kind;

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

    /// <summary>By kind, the values that a call got no answer for and that no call of its kind has taken on yet.</summary>
    readonly Dictionary<string, object> owed = [];
    string? token;
    bool hasLoggedLeftOut;

    /// <summary>The session's secret, for requests made on the player's behalf elsewhere; null until logged in.</summary>
    public string? SessionToken => token;

    public void Login(string? deviceId, Action<string> onLoggedIn, Action<string> onError) =>
        Enqueue<Session>(new("login", Same), new LoginValues(deviceId), onError, session =>
        {
            token = session.Token;
            onLoggedIn(session.PlayerId);
        });

    public void UpdateStatistic(string statistic, int value, Action onUpdated, Action<string> onError) =>
        Enqueue<Acknowledgement>(
            new($"statistic {statistic}", Higher, OwesUnanswered: true), new StatisticValues(statistic, value), onError,
            _ => onUpdated());

    public void SetDisplayName(string name, Action onSet, Action<string> onError) =>
        Enqueue<Acknowledgement>(new("display-name", Newest), new DisplayNameValues(name), onError, _ => onSet());

    public void GetLeaderboard(
        string statistic, int start, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError) =>
        Enqueue<Page, Rows>(
            new($"ranking {statistic}", Newest), new RankingValues(statistic, start, count), page => RowsOf(page, count), onError,
            rows => onEntries(Checked(rows)));

    public void GetLeaderboardAroundPlayer(
        string statistic, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError) =>
        Enqueue<Page, Rows>(
            new($"ranking-around {statistic}", Newest), new AroundValues(statistic, count), page => RowsOf(page, count), onError,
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
            scene.Host.Log.Write($"{rows.LeftOut} ranking rows had a place or value out of range and were left out");
        }

        return rows.Entries;
    }

    void Enqueue<T>(Kind kind, object values, Action<string> onError, Action<T> onResult)
        where T : class =>
        Enqueue<T, T>(kind, values, reply => reply, onError, onResult);

    /// <summary>
    /// Asks for a call, unless the last one of its kind can answer it: one that waits takes the values that its kind keeps,
    /// and one on the wire answers values that it covers. Either way the asker gets that call's answer. A new call takes on
    /// what its kind still owes.
    /// </summary>
    void Enqueue<TWire, TReply>(
        Kind kind, object values, Func<TWire, TReply> shape, Action<string> onError, Action<TReply> onResult)
        where TWire : class where TReply : class
    {
        var asker = new Asker(reply => onResult((TReply)reply), onError);
        if (LastOf(kind) is { } sameKind && kind.Join(sameKind.Values, values, sameKind.IsSent) is { } joined)
        {
            sameKind.Values = joined;
            sameKind.Askers.Add(asker);
            return;
        }

        if (owed.Remove(kind.Name, out var unanswered))
            values = kind.Join(unanswered, values, isSent: false) ?? values;

        var call = new Call(kind, values, async (stream, cancel) => shape(await Read<TWire>(stream, cancel)));
        call.Askers.Add(asker);
        calls.Add(call);
        if (calls.Count == 1)
            Send(call);
    }

    Call? LastOf(Kind kind) => calls.FindLast(call => call.Kind.Name == kind.Name);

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
        var operation = call.Kind.Name.Split(' ')[0];
        web.PostJson(settings.Address($"api/{operation}"), JsonSerializer.Serialize(call.Values, Format), token, call.Read, Finish);
    }

    /// <summary>
    /// Takes the call on the wire out before anyone hears back, so that a handler that asks again gets a call of its own or
    /// joins one still to be answered, and then sends the next, with whatever session the handlers have set up. The calls
    /// that wait are not the one that went unanswered, and go out in turn. Each handler is a step of its own, so that one
    /// that fails is logged and the others still hear.
    /// </summary>
    void Finish(WebRequest<object> request)
    {
        var call = calls[0];
        calls.RemoveAt(0);
        if (request.Error is not null && !IsRefusal(request) && call.Kind.OwesUnanswered)
            Owe(call);

        foreach (var asker in call.Askers)
        {
            scene.Guard(asker, each =>
            {
                if (request.Error is { } error)
                    each.OnError(error);
                else
                    each.OnReply(request.Reply!);
            });
        }

        if (calls is [{ IsSent: false } next, ..])
            Send(next);
    }

    /// <summary>
    /// The server read the call and turned it down, so the same values would be turned down again. No answer, a failure of
    /// the server's own or a reply cut short leaves open whether they were taken, and a call turned away as too slow or as
    /// one too many was not read at all: a busy address holds many honest players.
    /// </summary>
    static bool IsRefusal(WebRequest request) => request.Status is >= 400 and < 500 and not (408 or 429);

    /// <summary>Hands the values of a call that got no answer to the call of its kind that waits, or keeps them for the next.</summary>
    void Owe(Call unanswered)
    {
        if (LastOf(unanswered.Kind) is { } waiting)
            waiting.Values = unanswered.Kind.Join(waiting.Values, unanswered.Values, isSent: false) ?? waiting.Values;
        else
            owed[unanswered.Kind.Name] = unanswered.Values;
    }
}
