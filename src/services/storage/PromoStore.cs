namespace Ostrevia.Services.Storage;

/// <summary>The promo lists, numbered from 1. Each code counts its redeems by all players together and by each player.</summary>
public sealed class PromoStore(Database database)
{
    /// <summary>The values that a game grants something for.</summary>
    public static readonly IReadOnlyList<string> Values = ["dodatek", "bonus", "veryfication", "100k"];

    /// <summary>
    /// Puts a code on a list, or replaces its value and limits there; what each player has redeemed of it is kept.
    /// Without <paramref name="uses"/> all players together never use it up.
    /// </summary>
    public void Add(int list, string code, string value, int? uses = null, int perPlayer = 1) =>
        database.Execute("INSERT OR REPLACE INTO promo_codes VALUES (?1, ?2, ?3, ?4, ?5)", list, code, value, uses, perPlayer);

    /// <summary>Spends one use of a code for the player and gives its value, or null when it is unknown or used up.</summary>
    internal Task<string?> RedeemAsync(int list, string code, long player) => database.AtomicallyAsync(() =>
    {
        var value = database.Write(
            """
            UPDATE promo_codes SET uses_left = uses_left - 1
            WHERE list = ?1 AND code = ?2 AND (uses_left IS NULL OR uses_left > 0)
            AND per_player > coalesce((SELECT times FROM promo_redemptions WHERE list = ?1 AND code = ?2 AND player = ?3), 0)
            RETURNING value
            """,
            row => row.GetString(0), list, code, player).SingleOrDefault();
        if (value is not null)
        {
            database.Execute(
                "INSERT INTO promo_redemptions VALUES (?1, ?2, ?3, 1) ON CONFLICT DO UPDATE SET times = times + 1",
                list, code, player);
        }
        return value;
    });
}
