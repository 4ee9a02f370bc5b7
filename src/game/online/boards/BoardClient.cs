namespace Ostrevia.Game.Online;

/// <summary>The plain-text GET requests of the hosted boards and promo lists.</summary>
public sealed class BoardClient(WebClient web, GameSettings settings)
{
    public WebRequest Read(BoardCodes board) => Get("lb", board.PublicCode, "pipe", "");

    public WebRequest Add(BoardCodes board, string name, int score) => Get("lb", board.PrivateCode, "add", name, $"{score}");

    public WebRequest Redeem(string listCode, string code) => Get("pc", listCode, "redeem", code);

    /// <summary>Asks each board to drop the entry "channel name#own code". Nobody looks at the replies.</summary>
    public void DeleteEntries(string channelName, string usernameCode, params ReadOnlySpan<ScoreBoard> boards)
    {
        foreach (var board in boards)
        {
            if (settings.ScoreBoards.ElementAtOrDefault((int)board) is { } codes)
                Get("lb", codes.PrivateCode, "delete", $"{channelName}#{usernameCode}");
        }
    }

    /// <summary>The name and score of each row of a read reply, in order. A row without a score is skipped.</summary>
    public static IEnumerable<(string Name, string Score)> Rows(string body) =>
        from row in body.Split('\n')
        let fields = row.Split('|')
        where fields.Length >= 2
        select (fields[0], fields[1]);

    WebRequest Get(params string[] segments) =>
        web.Get(settings.Address(string.Join('/', segments.Select(Uri.EscapeDataString))));
}
