namespace Ostrevia.Services.Storage;

/// <summary>What players are ranked by. The names are used on the wire and the numbers in the database.</summary>
public enum Statistic
{
    PlatformScore = 1,
    Money = 2,
    Time = 3,
    AD = 4,
    PlatformScoreDiamond = 5,
    MoneyDiamond = 6,
    GlobalTest = 7,
}
