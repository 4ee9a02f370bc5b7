/*
 * Lists exhibits of the ranking menu, the online and offline boards and the rebirth figures. Those
 * that need other players go through AmongRivals, whose Serve fills the service's database by
 * AddRivals; ranking-alone, ranking-no-board and ranking-world use the same opening commands
 * without rivals. AddRivals logs in one player for each name and gives them scores that fall with
 * rank, so the order of the names decides who leads.
 */
using Ostrevia.Services.Storage;

namespace Ostrevia.Gallery;

static partial class Exhibits
{
    const string RankingMenu = "press rankingMenuClicked";
    const string OnlineRanking = $"{RankingMenu}; press rankingClicked; wait 0.1";
    const string OfflineRanking = $"{RankingMenu}; press offlineRankingClicked";

    public static readonly Exhibit[] Rankings =
    [
        new("ranking-menu", RankingMenu),
        new("ranking-menu-best-league", RankingMenu, new { yourLeague = 3 }),
        new("rebirth-chart", "press statsClicked", new { weeks = 60, subs = 5400, subStats4 = -104_250_000, subStats5 = 5400 }),
        new("rebirth-balance", "press monetizationIcon", new { subs = 0, dolacz = 0, partnershipMoney = 500 }),
        AmongRivals("ranking-online", ""),
        AmongRivals("ranking-own-place", "press optionsClicked; press GetTime; press GetLeaderboardAroundPlayerTime"),
        AmongRivals("ranking-types", "press optionsClicked"),
        AmongRivals("ranking-leagues", "press leagueClicked; press leagueDiamond; press leagueClicked"),
        new("ranking-alone", OnlineRanking),
        new("ranking-no-board", $"{OnlineRanking}; press leagueClicked; press leagueRuby"),
        new("ranking-world", $"{OnlineRanking}; press earthClicked"),
        AmongRivals("ranking-world-top", "press earthClicked; press ukClicked; press GetWorld"),
        new("ranking-offline", OfflineRanking),
        new("ranking-offline-midfield", $"{OfflineRanking}; press whatCountry; press ukClicked",
            new { subs = 24_680_000, check100k = 1, check1mln = 1, check10mln = 1 }),
        new("ranking-offline-countries", $"{OfflineRanking}; press whatCountry; press ukClicked; press whatCountry"),
    ];

    /// <summary>
    /// Declared below the list that leads to it, so still null while the list is initialised; this
    /// works because AmongRivals reads it inside the Serve lambda, which runs later.
    /// </summary>
    static readonly string[] RivalNames =
    [
        "NovaNoodle", "Kapitan Kluska", "ねこまるゲームズ", "Zockerzwerg", "Ёжик в сети", "Capivara Play", "LootLlama", "Bit Biscuit",
    ];

    /// <summary>
    /// Empty commands leave the line ending in "; ", so an empty last command has to be accepted.
    /// </summary>
    static Exhibit AmongRivals(string name, string commands, string[]? names = null) => new(name, $"{OnlineRanking}; {commands}")
    {
        Serve = database => AddRivals(database, names ?? RivalNames),
        Early = new { subs = 48_300, minutes = 95 },
    };

    /// <summary>Each rival has a fixed share of the one before; the first two have also checked in on the world panel.</summary>
    static void AddRivals(Database database, string[] names) => database.Atomically(() =>
    {
        var (players, rankings) = (new PlayerStore(database), new RankingStore(database));
        foreach (var (rank, name) in names.Index())
        {
            var player = players.Login($"gallery-device-{rank}").Player;
            // Rank 0 gets the whole, rank 1 gets 0.76 and rank 2 gets 0.5776; the casts cut
            // fractions off, so Time comes to 12480, 9484 and 7208.
            var share = Math.Pow(0.76, rank);
            players.Rename(player, name);
            rankings.Update(player, Statistic.PlatformScore, (int)(964_270_000 * share));
            // The largest score here, it must stay below int's limit of 2,147,483,647 for the cast
            // to hold.
            rankings.Update(player, Statistic.PlatformScoreDiamond, (int)(1_320_000_000 * share));
            rankings.Update(player, Statistic.Time, (int)(12_480 * share));
            if (rank < 2)
                rankings.Update(player, Statistic.GlobalTest, 1);
        }
    });
}
