namespace Ostrevia.Game.Online;

/// <summary>What the rankings write to the debug log about their backend calls.</summary>
static class BackendLog
{
    public const string LoggedIn = "Successfull login";
    public const string Uploaded = "Successfull leaderboard send";
    public const string Failed = "Error backend";
}
