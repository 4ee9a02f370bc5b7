namespace Ostrevia.Services.Storage;

/// <summary>The promo lists, numbered from 1.</summary>
public sealed class PromoStore(Database database)
{
    /// <summary>Puts a code on a list, or replaces it there. Without <paramref name="uses"/> it never runs out.</summary>
    public void Add(int list, string code, string value, int? uses = null) =>
        database.Execute("INSERT OR REPLACE INTO promo_codes VALUES (?1, ?2, ?3, ?4)", list, code, value, uses);

    /// <summary>Spends one use of a code and gives its value, or null when the code is unknown or used up.</summary>
    internal string? Redeem(int list, string code) => database.Query(
        """
        UPDATE promo_codes SET uses_left = uses_left - 1
        WHERE list = ?1 AND code = ?2 AND (uses_left IS NULL OR uses_left > 0)
        RETURNING value
        """,
        row => row.GetString(0), list, code).SingleOrDefault();
}
