/*
 * Checks how promo codes are redeemed: which list knows a code, who may redeem it and how often.
 * Each test adds codes straight to the store, then redeems them as a player would, through the
 * handler that LocalServices sets up on the same database.
 */
using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Tests;

public sealed class PromoTests : LocalServices
{
    PromoStore Promos => new(Database);

    [Fact]
    public void ACodeIsKnownToItsOwnListOnlyAndPaysEachPlayerOnceByDefault()
    {
        Promos.Add(2, "GIFT", "bonus");
        var (first, second) = (NewPlayer(), NewPlayer());

        Assert.StartsWith("ERROR|", Get("pc/promo-1/redeem/GIFT", first).Body);
        Assert.StartsWith("ERROR|", Get("pc/promo-2/redeem/gift", first).Body);
        // The query runs only as the assertion reads it, so the redeems happen in the order
        // listed.
        Assert.Equal(
            ["OK|bonus", "ERROR|This code is unknown or used up", "OK|bonus", "ERROR|This code is unknown or used up"],
            new[] { first, first, second, second }.Select(token => Get("pc/promo-2/redeem/GIFT", token).Body));
        Assert.Equal(HttpStatusCode.NotFound, Get("pc/other/redeem/GIFT", first).Status);
    }

    [Fact]
    public void ARedeemWithoutASessionIsRefusedAndSpendsNothing()
    {
        Promos.Add(1, "FEW", "100k", uses: 1);

        Assert.All(
            [null, "", "not-a-session"],
            token => Assert.Equal("ERROR|Connect to the rankings first", Get("pc/promo-1/redeem/FEW", token).Body));
        // The code has a single use, so this succeeds only if the three refusals above spent
        // nothing.
        Assert.Equal("OK|100k", Get("pc/promo-1/redeem/FEW", NewPlayer()).Body);
    }

    [Theory]
    [InlineData(null, 2, "2 2 2")]
    [InlineData(3, 2, "2 1 0")]
    [InlineData(5, 0, "0 0 0")]
    public void UsesAreCountedForAllPlayersTogetherAndForEachOfThem(int? uses, int perPlayer, string paidPerPlayer)
    {
        Promos.Add(1, "CODE", "dodatek", uses, perPlayer);
        var players = Enumerable.Range(0, 3).Select(_ => NewPlayer()).ToList();

        // With 3 uses and 2 per player, four tries each pay the first player 2, the second the 1
        // left and the third 0.
        var paid = players.Select(token =>
            Enumerable.Range(0, 4).Count(_ => Get("pc/promo-1/redeem/CODE", token).Body == "OK|dodatek"));

        Assert.Equal(paidPerPlayer, string.Join(' ', paid));
    }

    [Fact]
    public void ReplacingACodeKeepsWhatEachPlayerHasRedeemed()
    {
        var token = NewPlayer();
        Promos.Add(1, "VIRAL", "100k", uses: 1);
        Get("pc/promo-1/redeem/VIRAL", token);

        Promos.Add(1, "VIRAL", "100k", uses: 100);

        // With 100 uses now left, only the player's own earlier redeem can cause this refusal.
        Assert.StartsWith("ERROR|", Get("pc/promo-1/redeem/VIRAL", token).Body);
        Assert.Equal("OK|100k", Get("pc/promo-1/redeem/VIRAL", NewPlayer()).Body);
    }
}
