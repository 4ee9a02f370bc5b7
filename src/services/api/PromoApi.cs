using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Api;

/// <summary>The plain-text request below <c>pc/</c>.</summary>
sealed class PromoApi(PromoStore store, ServiceSettings settings)
{
    /// <summary>
    /// One text for a code that is unknown and one that is used up: the game asks every list and shows whichever refusal
    /// comes last.
    /// </summary>
    static readonly Reply Refused = Reply.Text("ERROR|This code is unknown or used up");

    /// <summary>Codes are counted per player, so a redeem needs a session; a game that failed to log in is told why.</summary>
    static readonly Reply NoSession = Reply.Text("ERROR|Connect to the rankings first");

    readonly List<string> lists = [.. settings.PromoLists];

    public async Task<Reply> Redeem(string listCode, string code, Session? session)
    {
        var index = lists.IndexOf(listCode);
        if (index < 0)
            return Reply.NotFound;
        if (code.Length > Limits.NameLength)
            return Reply.BadRequest("The code is too long");
        if (session is null)
            return NoSession;

        return await store.RedeemAsync(index + 1, code, session.Player) is { } value ? Reply.Text($"OK|{value}") : Refused;
    }
}
