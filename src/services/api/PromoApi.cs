using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Api;

/// <summary>The plain-text request below <c>pc/</c>.</summary>
sealed class PromoApi(PromoStore store, ServiceSettings settings)
{
    /// <summary>One text for both cases: the game asks every list and shows whichever refusal comes last.</summary>
    static readonly Reply Refused = Reply.Text("ERROR|This code is unknown or used up");

    readonly List<string> lists = [.. settings.PromoLists];

    public Reply Redeem(string listCode, string code)
    {
        var index = lists.IndexOf(listCode);
        if (index < 0)
            return Reply.NotFound;
        if (code.Length > Limits.NameLength)
            return Reply.BadRequest("The code is too long");

        return store.Redeem(index + 1, code) is { } value ? Reply.Text($"OK|{value}") : Refused;
    }
}
