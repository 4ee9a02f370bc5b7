namespace Ostrevia.Game.Online;

/// <summary>An online ranking that the backend keeps. One without a league is common to all leagues.</summary>
public sealed class Board(string statistic, RankingType type, int? league = null)
{
    /// <summary>Rows asked for at a time.</summary>
    public const int PageSize = 6;

    public static readonly Board GoldSubs = new("PlatformScore", RankingType.Subscribers, League.Gold);
    public static readonly Board GoldMoney = new("Money", RankingType.Money, League.Gold);
    public static readonly Board DiamondSubs = new("PlatformScoreDiamond", RankingType.Subscribers, League.Diamond);
    public static readonly Board DiamondMoney = new("MoneyDiamond", RankingType.Money, League.Diamond);
    public static readonly Board Time = new("Time", RankingType.Time);
    public static readonly Board Adverts = new("AD", RankingType.Adverts);

    static readonly Board[] All = [GoldSubs, GoldMoney, DiamondSubs, DiamondMoney, Time, Adverts];

    public string Statistic => statistic;

    public RankingType Type => type;

    /// <summary>Null for invited players and for the ruby league's subscribers and money, which have no board.</summary>
    public static Board? Of(RankingType type, int league)
    {
        foreach (var board in All)
        {
            if (board.Type == type && board.BelongsTo(league))
                return board;
        }

        return null;
    }

    public bool BelongsTo(int someLeague) => league is null || league == someLeague;

    /// <summary>Every player may upload, except that the diamond boards are for the diamond league alone.</summary>
    public bool TakesUploadsFrom(int playersLeague) => league != League.Diamond || playersLeague == League.Diamond;
}
