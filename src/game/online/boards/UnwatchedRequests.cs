namespace Ostrevia.Game.Online;

/// <summary>
/// The requests that nobody waits for, sent a few at a time so that a burst of them cannot hold many connections for as
/// long as a server takes to answer. A request that one still waiting makes already is joined to it.
/// </summary>
sealed class UnwatchedRequests(WebClient web)
{
    /// <summary>How many are on the wire at once, at most.</summary>
    public const int MostAtOnce = 2;

    readonly Queue<string> waiting = [];
    readonly HashSet<string> waitingAddresses = [];
    int onTheWire;

    public void Send(string address)
    {
        if (!waitingAddresses.Add(address))
            return;

        waiting.Enqueue(address);
        SendWaiting();
    }

    void SendWaiting()
    {
        while (onTheWire < MostAtOnce && waiting.TryDequeue(out var address))
        {
            waitingAddresses.Remove(address);
            onTheWire++;
            web.Get(address, null, WebClient.Nothing, _ =>
            {
                onTheWire--;
                SendWaiting();
            });
        }
    }
}
