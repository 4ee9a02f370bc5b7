using System.Text.Json;

namespace Ostrevia.Game;

/// <summary>
/// Where the game finds its online services. The defaults match a default server; <c>settings.json</c> in the data
/// folder overrides any of them.
/// </summary>
public sealed record GameSettings
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    /// <summary>The base address of the services, or null to use those inside the game's own process.</summary>
    public Uri? Server { get; init; }

    /// <summary>The page that the update button and the review prompt open; null while there is none.</summary>
    public Uri? StorePage { get; init; }

    /// <summary>Read only: its write code could put every player behind the update screen, so no game ships with it.</summary>
    public BoardCodes VersionBoard { get; init; } = new("000000000000000000000001");

    public BoardCodes InviteBoard { get; init; } =
        new("000000000000000000000002", "default-write-code-of-invite-board-000000000");

    /// <summary>Score boards A to F, from which the game only ever deletes.</summary>
    public IReadOnlyList<BoardCodes> ScoreBoards { get; init; } =
    [
        new(PrivateCode: "default-write-code-of-score-board-a-00000000"),
        new(PrivateCode: "default-write-code-of-score-board-b-00000000"),
        new(PrivateCode: "default-write-code-of-score-board-c-00000000"),
        new(PrivateCode: "default-write-code-of-score-board-d-00000000"),
        new(PrivateCode: "default-write-code-of-score-board-e-00000000"),
        new(PrivateCode: "default-write-code-of-score-board-f-00000000"),
    ];

    /// <summary>The codes of promo lists 1 to 4.</summary>
    public IReadOnlyList<string> PromoLists { get; init; } = ["promo-1", "promo-2", "promo-3", "promo-4"];

    /// <summary>The backend player that stands for "UK" in the world ranking.</summary>
    public string WorldIdUk { get; init; } = "B16BE40C0FFEE044";

    /// <summary>The backend player that stands for "POL" in the world ranking, and every player's code name there.</summary>
    public string WorldIdPoland { get; init; } = "ACE0F5AFE2DECA48";

    /// <summary>The full address of a path below the server's. The services inside the process answer to any host.</summary>
    public string Address(string path) => $"{Server?.AbsoluteUri.TrimEnd('/') ?? "http://localhost"}/{path}";

    /// <summary>Reads a server's address as given on a command line, if one was.</summary>
    /// <exception cref="FormatException">It is not a web address.</exception>
    public static Uri? ParseServer(string? address) =>
        address is null ? null
        : Uri.TryCreate(address, UriKind.Absolute, out var server) && server.Scheme is "http" or "https" ? server
        : throw new FormatException($"--server needs an http or https address, not '{address}'.");

    /// <summary>The data folder's settings; a server given here takes the place of theirs.</summary>
    public static GameSettings Load(string dataDir, IDebugLog log, Uri? server)
    {
        var settings = Read(dataDir, log);
        return settings with { Server = server ?? settings.Server };
    }

    /// <summary>A file that cannot be read is logged and gives the defaults.</summary>
    static GameSettings Read(string dataDir, IDebugLog log)
    {
        var path = Path.Combine(dataDir, "settings.json");
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format) ?? new() : new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write($"settings.json is ignored: {error.Message}");
            return new();
        }
    }
}
