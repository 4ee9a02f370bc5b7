/*
 * Checks how the game treats a promo code that it sends to four lists, each of which may accept,
 * refuse or fail by itself. The tests get their game from RedeemedIn, directly or through
 * Redeemed, with the code already sent and the replies handled, and then check what was granted,
 * shown or logged.
 */
namespace Ostrevia.Game.Tests;

public class PromoTests
{
    /// <summary>Redeems a code that the four lists answer as given.</summary>
    static TestGame Redeemed(object? keys, params string?[] replies) => RedeemedIn(Language.English, keys, replies);

    static TestGame RedeemedIn(Language language, object? keys, params string?[] replies)
    {
        // The digit after "/pc/promo-" picks the reply: '3' - '1' gives replies[2]. The path
        // matches only if the code's slash, space and question mark arrive escaped; other paths,
        // like a null reply, get HTTP 500.
        var server = new ScriptedServer(path =>
            path.EndsWith("/redeem/a%2Fb%20c%3F") ? replies[path["/pc/promo-".Length] - '1'] : null);
        var game = TestGame.With(keys, language, server.Connect);
        game.Press("settingsClicked", "promoCodeClicked");
        game.Type("inputCode", "a/b c?");
        game.Press("RedeemCode");
        game.Wait(0.1);
        return game;
    }

    [Fact]
    public void EachAcceptingListGrantsAndTheOthersErrorsStayUnseenUntilTheScreenIsCleared()
    {
        using var game = Redeemed(null, "ERROR|No", "OK|dodatek", "OK|dodatek|extra", "ERROR|No");
        // Two grants of 1500 subs and 500 money each, on top of the starting 100 money.
        Assert.Equal((3000, 1100, ""), (game.Number("subs"), game.Number("money"), game.Show("checkCode")));

        game.Press("promoCodeBack", "promoCodeClicked");
        Assert.Equal(("", null), (game.Show("inputCode"), game.Show("showRewardText")));
    }

    [Fact]
    public void ARefusalIsShownAsPlainTextAndBrokenRepliesAreIgnored()
    {
        // The first null is the saved keys, the second a failure of the first list. Only the
        // refusal's middle field is shown, and neither a bare "OK" nor a lower-case "ok" grants
        // anything.
        using var game = Redeemed(null, null, "ERROR|<b>Expired</b>|x", "OK", "ok|dodatek");

        Assert.Equal(("<b>Expired</b>", 0), (game.Show("checkCode"), game.Number("subs")));
    }

    [Theory]
    [InlineData("ERROR|This code is unknown or used up", "Dieser Code ist unbekannt oder aufgebraucht")]
    [InlineData("ERROR|Connect to the rankings first", "Verbinde dich zuerst mit den Ranglisten")]
    public void OurServersRefusalsReadInThePlayersLanguageAndAFailedRequestIsLogged(string refusal, string shown)
    {
        using var game = RedeemedIn(Language.German, null, refusal, null, refusal, refusal);

        Assert.Equal(shown, game.Show("checkCode"));
        Assert.Contains("Error redeeming: HTTP 500", game.Log);
    }

    [Fact]
    public void ARewardThatIsOwnedOrUnknownGrantsAndShowsNothing()
    {
        using var game = Redeemed(new { animatedCheck = 1, veryfication = 1 }, "OK|bonus", "OK|veryfication", "OK|", "OK|other");

        Assert.Equal((100, null), (game.Number("money"), game.Show("showRewardText")));
    }
}
