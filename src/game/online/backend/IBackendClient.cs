namespace Ostrevia.Game.Online;

/// <summary>
/// The hosted game backend. No call waits: each ends later, on the main thread, in exactly one of its two callbacks.
/// Calls take effect in the order in which they are made, and all but the login fail while nobody is logged in.
/// </summary>
public interface IBackendClient
{
    /// <summary>
    /// Logs in, creating the account if need be, and reports the player's backend identifier.
    /// Without a device identifier it succeeds only if this client is logged in already.
    /// </summary>
    void Login(string? deviceId, Action<string> onLoggedIn, Action<string> onError);

    /// <summary>Uploads a value; the backend keeps the player's best.</summary>
    void UpdateStatistic(string statistic, int value, Action onUpdated, Action<string> onError);

    void SetDisplayName(string name, Action onSet, Action<string> onError);

    void GetLeaderboard(
        string statistic, int start, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError);

    /// <summary>Reads a page with the player in its middle, or the last page if the player is not on the board.</summary>
    void GetLeaderboardAroundPlayer(
        string statistic, int count, Action<IReadOnlyList<BoardEntry>> onEntries, Action<string> onError);
}
