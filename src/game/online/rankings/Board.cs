namespace Ostrevia.Game.Online;

/// <summary>An online ranking that the backend keeps. One without a league is common to all leagues.</summary>
public sealed record Board(string Statistic, RankingType Type, int? League = null)
{
    /// <summary>Rows asked for at a time.</summary>
    public const int PageSize = 6;

    public static readonly Board
        GoldSubs = new("PlatformScore", RankingType.Subscribers, Online.League.Gold),
        GoldMoney = new("Money", RankingType.Money, Online.League.Gold),
        DiamondSubs = new("PlatformScoreDiamond", RankingType.Subscribers, Online.League.Diamond),
        DiamondMoney = new("MoneyDiamond", RankingType.Money, Online.League.Diamond),
        Time = new("Time", RankingType.Time),
        Adverts = new("AD", RankingType.Adverts);

    static readonly Board[] All = [GoldSubs, GoldMoney, DiamondSubs, DiamondMoney, Time, Adverts];

    /// <summary>Null for invited players and for the ruby league's subscribers and money, which have no board.</summary>
    public static Board? Of(RankingType type, int league)
    {
        foreach (var board in All)
        {
            if (board.Type == type && board.Covers(league))
                return board;
        }
        return null;
    }

    public bool Covers(int league) => League is null || League == league;
}
