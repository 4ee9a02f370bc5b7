using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Ostrevia.Services.Storage;

/// <summary>Each player's best value of each statistic, read back as rankings.</summary>
public sealed class RankingStore(Database database)
{
    const string Rows = "SELECT name, public_id, value FROM statistics JOIN players ON id = player WHERE statistic = ?1";

    /// <summary>The orders of each database, shared by all the stores on it.</summary>
    static readonly ConditionalWeakTable<Database, RankingOrders> AllOrders = [];

    readonly RankingOrders orders = AllOrders.GetValue(database, _ => new(database));

    internal RankingOrders Orders => orders;

    /// <summary>Keeps the value if it is the player's best; the task completes once it is on disk.</summary>
    public Task UpdateAsync(long player, Statistic statistic, int value) =>
        database.AtomicallyAsync(() => Update(player, statistic, value));

    /// <summary>Keeps the value if it is the player's best.</summary>
    public void Update(long player, Statistic statistic, int value) => database.Atomically(() =>
    {
        var from = database.Query(
            "SELECT sort_key FROM statistics WHERE statistic = ?1 AND player = ?2",
            row => (long?)row.GetInt64(0), statistic, player).SingleOrDefault();
        var to = database.Write(
            """
            INSERT INTO statistics VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET value = ?3, sort_key = ?4 WHERE value < ?3
            RETURNING sort_key
            """,
            row => (long?)row.GetInt64(0), statistic, player, value, SortKey(player, value)).SingleOrDefault();
        if (to is { } key)
            database.OnCommit(() => orders.Move(statistic, from, key));
    });

    /// <summary>
    /// A page from a position on. The key at the position is found in the ranking's order in memory, as cheaply at any
    /// depth; until the order is loaded, by skipping to it in the index alone, far cheaper than joining every row on the way.
    /// </summary>
    internal List<RankingEntry> From(Statistic statistic, int start, int count)
    {
        var rows = orders.KeyAt(statistic, start) is var (found, key)
            ? found ? database.Query($"{Rows} AND sort_key >= ?2 ORDER BY sort_key LIMIT ?3", Entry, statistic, key, count) : []
            : database.Query(
                $"""
                {Rows} AND sort_key >= (SELECT sort_key FROM statistics WHERE statistic = ?1 ORDER BY sort_key LIMIT 1 OFFSET ?2)
                ORDER BY sort_key LIMIT ?3
                """,
                Entry, statistic, start, count);
        return Numbered(start, rows);
    }

    /// <summary>
    /// A page with the player in its middle, shifted at either end of the ranking so that it stays full.
    /// A player without a value gets the last page.
    /// </summary>
    internal List<RankingEntry> Around(Statistic statistic, long player, int count) => database.Consistently(() =>
    {
        var key = database.Query(
            "SELECT sort_key FROM statistics WHERE statistic = ?1 AND player = ?2",
            row => row.GetInt64(0), statistic, player).SingleOrDefault(long.MaxValue);
        // Until the order is loaded, the players ahead are counted.
        var position = orders.Before(statistic, key) ?? database.Query(
            "SELECT count(*) FROM statistics WHERE statistic = ?1 AND sort_key < ?2",
            row => row.GetInt32(0), statistic, key).Single();
        var rest = database.Query($"{Rows} AND sort_key >= ?2 ORDER BY sort_key LIMIT ?3", Entry, statistic, key, count);
        var better = database.Query(
            $"{Rows} AND sort_key < ?2 ORDER BY sort_key DESC LIMIT ?3",
            Entry, statistic, key, Math.Max(count / 2, count - rest.Count));
        better.Reverse();
        return Numbered(position - better.Count, better.Concat(rest).Take(count));
    });

    /// <summary>Board order as one indexed number: the highest value first, and among equals the older account.</summary>
    static long SortKey(long player, int value) => ((long)~value << 32) | player;

    static RankingEntry Entry(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), Position: 0, row.GetInt32(2));

    static List<RankingEntry> Numbered(int start, IEnumerable<RankingEntry> entries) =>
        [.. entries.Select((entry, i) => entry with { Position = start + i })];
}
