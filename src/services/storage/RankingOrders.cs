namespace Ostrevia.Services.Storage;

/// <summary>
/// Each statistic's sort keys in order, kept in memory once the statistic is first ranked around a player, so that a
/// position among a million players is found without counting the rows ahead. Keys are unique, since each holds its
/// player. Only the process that serves the rankings writes statistics.
/// </summary>
sealed class RankingOrders(Database database)
{
    readonly Dictionary<Statistic, LiveOrder<SortedKeys, (long? From, long To)>> orders = Enum.GetValues<Statistic>()
        .ToDictionary(statistic => statistic, statistic => new LiveOrder<SortedKeys, (long? From, long To)>(
            database,
            () => new SortedKeys(database.Query(
                "SELECT sort_key FROM statistics WHERE statistic = ?1 ORDER BY sort_key", row => row.GetInt64(0), statistic)),
            (order, change) => order.Move(change.From, change.To)));

    /// <summary>How many keys of the statistic come before this one, or null while its order is still being loaded.</summary>
    public int? Before(Statistic statistic, long key) => orders[statistic].Read(order => order.Before(key));

    /// <summary>The key at the position, if the statistic has one there, or null while its order is still being loaded.</summary>
    public (bool Found, long Key)? KeyAt(Statistic statistic, int position) => orders[statistic].Read(order => order.At(position));

    /// <summary>Moves a player's key once its change is committed.</summary>
    public void Move(Statistic statistic, long? from, long to) => orders[statistic].Change((from, to));

    internal LiveOrder<SortedKeys, (long? From, long To)> Of(Statistic statistic) => orders[statistic];
}
