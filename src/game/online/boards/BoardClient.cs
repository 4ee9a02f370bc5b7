namespace Ostrevia.Game.Online;

/// <summary>The plain-text GET requests of the hosted boards and promo lists.</summary>
public sealed class BoardClient(WebClient web, GameSettings settings)
{
    readonly UnwatchedRequests unwatched = new(web);

    /// <summary>Where the player's session comes from, for the requests that count per player.</summary>
    public Func<string?> Session { get; init; } = () => null;

    /// <summary>Reads the first page of a board, as much of it as the reader takes.</summary>
    public WebRequest<T> Read<T>(BoardCodes board, ReplyReader<T> read) => Get(read, "lb", board.PublicCode, "pipe", "");

    /// <summary>Reads only the rows of these names, so that the reply stays small however long the board grows.</summary>
    public WebRequest<T> Read<T>(BoardCodes board, IEnumerable<string> names, ReplyReader<T> read) =>
        Get(read, ["lb", board.PublicCode, "rows", .. names]);

    public WebRequest Add(BoardCodes board, string name, int score) =>
        Get(WebClient.Nothing, "lb", board.PrivateCode, "add", name, $"{score}");

    /// <summary>
    /// Redeems a code for the player whose session this is: a code pays each player only so often. The reply is its first
    /// two fields, or an empty list if it has no vertical bar.
    /// </summary>
    public WebRequest<string[]> Redeem(string listCode, string code) =>
        web.Get(settings.Address(Path("pc", listCode, "redeem", code)), Session(), RedeemReply);

    /// <summary>
    /// Asks each board to drop the entry "channel name#own code". Nobody looks at the replies, and a few deletes at a time
    /// are on the wire.
    /// </summary>
    public void DeleteEntries(string channelName, string usernameCode, params ReadOnlySpan<ScoreBoard> boards) =>
        Delete(channelName, usernameCode, lapsed: null, boards);

    /// <summary>
    /// Deletes the entries of a name that the channel has left. A delete whose turn comes while the channel holds that name
    /// again is never sent, since the entries are the channel's own once more.
    /// </summary>
    public void DeleteFormerEntries(
        string formerName, string usernameCode, Func<string> heldName, params ReadOnlySpan<ScoreBoard> boards) =>
        Delete(formerName, usernameCode, () => heldName() == formerName, boards);

    void Delete(string channelName, string usernameCode, Func<bool>? lapsed, ReadOnlySpan<ScoreBoard> boards)
    {
        foreach (var board in boards)
        {
            if (settings.ScoreBoards.ElementAtOrDefault((int)board) is { } codes)
                unwatched.Send(settings.Address(Path("lb", codes.PrivateCode, "delete", $"{channelName}#{usernameCode}")), lapsed);
        }
    }

    /// <summary>The name and score of a row of a read reply, or null for a row without a score.</summary>
    public static (string Name, string Score)? Row(string row) =>
        row.Split('|', 3) is [var name, var score, ..] ? (name, score) : null;

    static async Task<string[]> RedeemReply(Stream body, CancellationToken cancel)
    {
        var text = await WebClient.Text(body, cancel);
        return text.Contains('|') ? text.Split('|', 3)[..2] : [];
    }

    WebRequest<T> Get<T>(ReplyReader<T> read, params string?[] segments) => web.Get(settings.Address(Path(segments)), null, read);

    static string Path(params string?[] segments) =>
        string.Join('/', segments.Select(segment => Uri.EscapeDataString(segment ?? "")));
}
