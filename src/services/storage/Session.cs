namespace Ostrevia.Services.Storage;

/// <summary>A logged-in player.</summary>
/// <param name="Player">The player's row in the database.</param>
/// <param name="PlayerId">The identifier that other players see: 16 upper-case hexadecimal digits.</param>
/// <param name="Token">The secret that stands for the player in later calls.</param>
public sealed record Session(long Player, string PlayerId, string Token);
