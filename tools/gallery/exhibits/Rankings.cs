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
        new("ranking-online", OnlineRanking),
        new("ranking-own-place", $"{OnlineRanking}; press optionsClicked; press GetTime; press GetLeaderboardAroundPlayerTime"),
        new("ranking-types", $"{OnlineRanking}; press optionsClicked"),
        new("ranking-leagues", $"{OnlineRanking}; press leagueClicked; press leagueDiamond; press leagueClicked"),
        new("ranking-no-board", $"{OnlineRanking}; press leagueClicked; press leagueRuby"),
        new("ranking-world", $"{OnlineRanking}; press earthClicked"),
        new("ranking-world-top", $"{OnlineRanking}; press earthClicked; press ukClicked; press GetWorld"),
        new("ranking-offline", OfflineRanking),
        new("ranking-offline-countries", $"{OfflineRanking}; press whatCountry; press ukClicked; press whatCountry"),
    ];
}
