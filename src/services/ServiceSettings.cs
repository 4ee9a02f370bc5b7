using System.Net;
using System.Text;
using System.Text.Json;

namespace Ostrevia.Services;

/// <summary>
/// The codes under which the boards and promo lists answer. The defaults are those of a default game;
/// <c>settings.json</c> in the data folder overrides them, with the same keys that the game reads.
/// </summary>
public sealed record ServiceSettings
{
    /// <summary>Has no write code unless the operator sets one: it could put every player behind the update screen.</summary>
    public BoardCodes VersionBoard { get; init; } = new("000000000000000000000001");

    public BoardCodes InviteBoard { get; init; } =
        new("000000000000000000000002", "default-write-code-of-invite-board-000000000");

    /// <summary>Score boards A to F.</summary>
    public IReadOnlyList<BoardCodes> ScoreBoards { get; init; } =
    [
        new("00000000000000000000000a", "default-write-code-of-score-board-a-00000000"),
        new("00000000000000000000000b", "default-write-code-of-score-board-b-00000000"),
        new("00000000000000000000000c", "default-write-code-of-score-board-c-00000000"),
        new("00000000000000000000000d", "default-write-code-of-score-board-d-00000000"),
        new("00000000000000000000000e", "default-write-code-of-score-board-e-00000000"),
        new("00000000000000000000000f", "default-write-code-of-score-board-f-00000000"),
    ];

    /// <summary>The codes of promo lists 1 to 4.</summary>
    public IReadOnlyList<string> PromoLists { get; init; } = ["promo-1", "promo-2", "promo-3", "promo-4"];

    /// <summary>
    /// How many names a board holds before a new one must take the place of the lowest: room for a million players.
    /// A file that still names <c>keepWrittenDays</c>, of a rule since retired, loads as any other unknown key does.
    /// </summary>
    public int BoardSize { get; init; } = 1_000_000;

    /// <summary>How many requests of each kind one client address may make in a minute.</summary>
    public RateLimits RateLimits { get; init; } = new();

    /// <summary>How many connections one client address, and all clients together, may hold open.</summary>
    public ConnectionLimits ConnectionLimits { get; init; } = new();

    /// <summary>
    /// The addresses of the proxies in front of the server. Only a request from one of them is taken to come from the
    /// address that its X-Forwarded-For header names; any other client could write there whatever it liked.
    /// </summary>
    public IReadOnlyList<string> TrustedProxies { get; init; } = [];

    /// <exception cref="JsonException">The settings file is malformed.</exception>
    public static ServiceSettings Load(string dataDir)
    {
        var path = Path.Combine(dataDir, "settings.json");
        if (!File.Exists(path))
            return new();

        try
        {
            var settings = Json.Parse<ServiceSettings>(Encoding.UTF8.GetBytes(File.ReadAllText(path)));
            return settings.ScoreBoards.Any(board => board is null) ? throw new JsonException("A board is null.")
                : settings.BoardSize < 0 || !settings.RateLimits.AreValid || !settings.ConnectionLimits.AreValid
                    ? throw new JsonException("A limit is below 1.")
                : settings.TrustedProxies.Any(proxy => !IPAddress.TryParse(proxy, out _))
                    ? throw new JsonException("A trusted proxy is not an IP address.")
                : settings;
        }
        catch (JsonException e)
        {
            throw new JsonException($"{path} is malformed: {e.Message}", e);
        }
    }
}
