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

    /// <exception cref="JsonException">The settings file is malformed.</exception>
    public static ServiceSettings Load(string dataDir)
    {
        var path = Path.Combine(dataDir, "settings.json");
        if (!File.Exists(path))
            return new();

        try
        {
            var settings = Json.Parse<ServiceSettings>(Encoding.UTF8.GetBytes(File.ReadAllText(path)));
            return settings.ScoreBoards.Any(board => board is null) ? throw new JsonException("A board is null.") : settings;
        }
        catch (JsonException e)
        {
            throw new JsonException($"{path} is malformed: {e.Message}", e);
        }
    }
}
