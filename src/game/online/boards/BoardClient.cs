namespace Ostrevia.Game.Online;

/// <summary>The plain-text GET requests of the hosted boards and promo lists.</summary>
public sealed class BoardClient(WebClient web, GameSettings settings)
{
    /// <summary>Where the player's session comes from, for the requests that count per player.</summary>
    public Func<string?> Session { get; init; } = () => null;

    /// <summary>Reads the first page of a board, as many rows as one reply holds.</summary>
    public WebRequest Read(BoardCodes board) => Get("lb", board.PublicCode, "pipe", "");

    /// <summary>Reads only the rows of these names, so that the reply stays small however long the board grows.</summary>
    public WebRequest Read(BoardCodes board, IEnumerable<string> names) => Get(["lb", board.PublicCode, "rows", .. names]);

    public WebRequest Add(BoardCodes board, string name, int score) => Get("lb", board.PrivateCode, "add", name, $"{score}");

    /// <summary>Redeems a code for the player whose session this is: a code pays each player only so often.</summary>
    public WebRequest Redeem(string listCode, string code) =>
        web.Get(settings.Address(Path("pc", listCode, "redeem", code)), Session());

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

    WebRequest Get(params string?[] segments) => web.Get(settings.Address(Path(segments)));

    static string Path(params string?[] segments) =>
        string.Join('/', segments.Select(segment => Uri.EscapeDataString(segment ?? "")));
}
