namespace Ostrevia.Game.Tests;

public class PromoTests
{
    /// <summary>Redeems a code that the four lists answer as given.</summary>
    static TestGame Redeemed(object? keys, params string?[] replies)
    {
        var server = new ScriptedServer(path =>
            path.EndsWith("/redeem/a%2Fb%20c%3F") ? replies[path["/pc/promo-".Length] - '1'] : null);
        var game = TestGame.With(keys, configure: server.Connect);
        game.Press("settingsClicked", "promoCodeClicked");
        game.Type("inputCode", "a/b c?");
        game.Press("RedeemCode");
        game.Wait(0.1);
        return game;
    }

    [Fact]
    public void Each_accepting_list_grants_and_the_others_errors_stay_unseen_until_the_screen_is_cleared()
    {
        using var game = Redeemed(null, "ERROR|No", "OK|dodatek", "OK|dodatek|extra", "ERROR|No");
        Assert.Equal((3000, 1100, ""), (game.Number("subs"), game.Number("money"), game.Show("checkCode")));

        game.Press("promoCodeBack", "promoCodeClicked");
        Assert.Equal(("", null), (game.Show("inputCode"), game.Show("showRewardText")));
    }

    [Fact]
    public void A_refusal_is_shown_as_plain_text_and_broken_replies_are_ignored()
    {
        using var game = Redeemed(null, null, "ERROR|<b>Expired</b>|x", "OK", "ok|dodatek");

        Assert.Equal(("<b>Expired</b>", 0), (game.Show("checkCode"), game.Number("subs")));
    }

    [Fact]
    public void A_reward_that_is_owned_or_unknown_grants_and_shows_nothing()
    {
        using var game = Redeemed(new { animatedCheck = 1, veryfication = 1 }, "OK|bonus", "OK|veryfication", "OK|", "OK|other");

        Assert.Equal((100, null), (game.Number("money"), game.Show("showRewardText")));
    }
}
