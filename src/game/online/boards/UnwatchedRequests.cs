namespace Ostrevia.Game.Online;

/// <summary>
/// The requests that nobody waits for, sent a few at a time so that a burst of them cannot hold many connections for as
/// long as a server takes to answer. A request that one still waiting makes already is joined to it, and one whose
/// reason has lapsed by its turn is dropped.
/// </summary>
sealed class UnwatchedRequests(WebClient web)
{
    /// <summary>How many are on the wire at once, at most.</summary>
    public const int MostAtOnce = 2;

    readonly Queue<string> waiting = [];

    /// <summary>
    /// What tells of each waiting address that it is no longer wanted, or null where it is wanted whatever happens.
    /// Requests of one address lapse alike.
    /// </summary>
    readonly Dictionary<string, Func<bool>?> hasLapsed = [];
    int onTheWire;

    /// <param name="lapsed">Tells, as the request's turn comes, that it is no longer wanted; null if it always is.</param>
    public void Send(string address, Func<bool>? lapsed = null)
    {
        if (hasLapsed.TryGetValue(address, out var before))
        {
            // Wanted in any case by either asker is wanted in any case.
            hasLapsed[address] = before is null || lapsed is null ? null : before;
            return;
        }

        hasLapsed.Add(address, lapsed);
        waiting.Enqueue(address);
        SendWaiting();
    }

    void SendWaiting()
    {
        while (onTheWire < MostAtOnce && waiting.TryDequeue(out var address))
        {
            hasLapsed.Remove(address, out var lapsed);
            if (lapsed?.Invoke() == true)
                continue;

            onTheWire++;
            web.Get(address, null, WebClient.Nothing, _ =>
            {
                onTheWire--;
                SendWaiting();
            });
        }
    }
}
