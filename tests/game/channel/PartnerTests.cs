/*
 * Checks a channel's income from its partnership: joining at a subscriber count, earning from
 * videos, withdrawing, and sponsorship deals from offer to payment. Most deal tests start from
 * Partner, which saves a channel with an offer waiting, then accept it, open a recording panel,
 * set a price on the slider and call Record. The order matters, since the price is set before the
 * recording starts and the deal pays when a video ends. Other tests call handlers or set fields on
 * the channel directly, to reach states the buttons do not offer.
 */
namespace Ostrevia.Game.Tests;

public sealed class PartnerTests
{
    /// <summary>
    /// howmanypartnerships is 1 while an offer stands, and avarageMonetization2 is the top price of
    /// that offer. The three videos carry equal earnings so that an offer worked out from them can
    /// be predicted by hand.
    /// </summary>
    static TestGame Partner(
        double offer, int howmanypartnerships = 1, double subs = 10_000, double earnings = 0, int wspolprace = 1) =>
        TestGame.With(new
        {
            subs,
            dolacz = 1,
            monetization = 1,
            wspolprace,
            howmanypartnerships,
            avarageMonetization2 = offer,
            money1 = earnings,
            money2 = earnings,
            money3 = earnings,
            weeks = 9,
            games = 1,
            minecraft2 = 1,
            ad = 10,
            check100k = 1,
        });

    /// <summary>
    /// Expects a recording panel to be open already, with any slider price set, because startRecord
    /// closes the choice.
    /// </summary>
    static void Record(TestGame game)
    {
        game.Type("titleInput", "Thirsty work");
        game.Press("game1Selected", "startRecord");
    }

    /// <summary>
    /// Each gate is tried one subscriber below its count and exactly on it. Below it the press
    /// changes nothing and the button stays; on it the key becomes 1 and the button goes. The
    /// second gate needs dolacz = 1 first.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "dolaczPartnerski", "dolacz", "subsMonetizationText", "999/1000", 0)]
    [InlineData(1000, 0, "dolaczPartnerski", "dolacz", "subsMonetizationText", "Join", 1)]
    [InlineData(9999, 1, "wspolpracaClicked", "wspolprace", "wspolpraceSubs", "9999/10 000", 0)]
    [InlineData(10_000, 1, "wspolpracaClicked", "wspolprace", "wspolpraceSubs", "Start", 1)]
    public void AGateOpensAtItsCount(int subs, int dolacz, string button, string key, string label, string text, int opens)
    {
        using var game = TestGame.With(new { subs, dolacz });
        game.Press("monetizationIcon");
        Assert.Equal(text, game.Show(label));

        game.Press(button);
        Assert.Equal((opens, opens == 0), (game.Number(key), game.CanPress(button)));
    }

    [Fact]
    public void APartnerEarnsFromAVideoAndWithdrawsOncePerNote()
    {
        using var game = TestGame.With(new { subs = 1000, games = 1, minecraft2 = 1 });
        game.Press("monetizationIcon", "dolaczPartnerski", "monetizationBack", "plusClicked", "recordVideo");
        Record(game);
        // Long enough for the 300 seconds of recording, editing and uploading with basic
        // equipment, and for the views that follow.
        game.Wait(320);
        var earned = game.Number("partnershipMoney");
        Assert.True(earned > 0);

        game.Press("mainClicked", "monetizationIcon", "withdrawMoney");
        Assert.Equal(100 + earned, game.Number("money"), tolerance: 0.001);
        Assert.Equal(($"+{earned:F0}$", "0$"), (game.Show("addMoneyPartnership"), game.Show("subsMonetizationText")));

        // New money arrives while the note of the first withdrawal is still up. At 2.3 seconds a
        // press must leave the 7 $ alone and make no sound; at 2.6 the note is gone and the press
        // pays. Hence two sounds for three presses.
        game.Channel.partner.partnershipMoney = 7;
        game.Wait(2.3);
        game.Press("withdrawMoney");
        Assert.Equal(7, game.Number("partnershipMoney"));
        game.Wait(0.3);
        game.Press("withdrawMoney");
        Assert.Equal((0, 2), (game.Number("partnershipMoney"), game.Sounds.Count(sound => sound == "withdraw")));
    }

    /// <summary>
    /// Opening the second lane's panel after the recording has begun must not reset the price. The
    /// deal pays the 900 set on the slider, not the low end of 500, on top of what the video itself
    /// earned.
    /// </summary>
    [Fact]
    public void ADealPaysThePriceAgreedEvenIfAnotherLaneIsOpenedMeanwhile()
    {
        using var game = Partner(offer: 1000);
        game.Press("monetizationIcon", "acceptWspolpraca");
        Assert.False(game.CanPress("odrzucWspolpraca"));
        game.Press("monetizationBack", "plusClicked", "recordVideo");
        game.Slide("sliderPartnership", 900);
        Record(game);

        game.Press("recordVideo2");
        Assert.False(game.CanPress("sliderPartnership"));
        game.Wait(320);
        Assert.Equal(900 + game.Number("money1"), game.Number("partnershipMoney"), tolerance: 0.01);
        // All three must return to 0 when the deal is paid; left set, they would keep a finished
        // deal or a used offer alive.
        Assert.All(["partnershipInProgress", "howmanypartnerships", "checkPartner"], key => Assert.Equal(0, game.Number(key)));
    }

    /// <summary>
    /// The video was already out when the deal was accepted, so no price was ever set and half the
    /// offer of 1000 is paid. Index 1 in records is the second video, whose earnings are in money2.
    /// </summary>
    [Fact]
    public void ADealAcceptedWhileAnotherVideoIsLivePaysItsLowEndWhenThatOneEnds()
    {
        using var game = Partner(offer: 1000);
        (game.Channel.records[1].videoStart, game.Channel.records[1].videoTimer) = (true, 14);
        game.Press("monetizationIcon", "acceptWspolpraca");
        Assert.Equal("In progress", game.Show("wspolpraceProgress"));

        // The video's timer stands at 14, so this short wait is enough to bring it to its end.
        game.Wait(1.5);
        Assert.Equal(500 + game.Number("money2"), game.Number("partnershipMoney"), tolerance: 0.01);
        Assert.True(game.CanPress("callPartner"));
    }

    /// <summary>
    /// No video finishes between the two deals, so StartOver alone has to clear the running one and
    /// free the slider, while leaving an offer that can be accepted.
    /// </summary>
    [Fact]
    public void AfterARebirthInMidDealTheNextDealCanBePriced()
    {
        using var game = Partner(offer: 1000);
        game.Press("monetizationIcon", "acceptWspolpraca", "monetizationBack", "plusClicked", "recordVideo");
        Record(game);
        game.Channel.StartOver();

        game.Press("mainClicked", "monetizationIcon", "acceptWspolpraca", "monetizationBack", "plusClicked", "recordVideo");
        Assert.True(game.CanPress("sliderPartnership"));
    }

    /// <summary>
    /// The handlers are called directly, as their buttons would be hidden. The rows are a channel
    /// one subscriber short of the gate, a deal already running, and no offer at all. In each, the
    /// saved values must come out as they went in, and allAd at 0 shows that no advert was counted.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0, 0)]
    public void DealHandlersRefuseWhatTheirHiddenButtonsWould(int wspolprace, int offerStands, int dealRuns)
    {
        using var game = Partner(offer: 1000, offerStands, subs: wspolprace == 1 ? 10_000 : 9_999, wspolprace: wspolprace);
        var deals = game.Channel.deals;
        deals.partnershipInProgress = deals.checkPartnerCzyWbil = dealRuns == 1;

        deals.wspolpracaClicked();
        deals.acceptWspolpraca();
        deals.odrzucWspolpraca();
        // With no offer standing, a call to the agency is allowed and would bring one, so that row
        // leaves it out.
        if (offerStands == 1)
            deals.callPartner();
        // Longer than the 5.1 seconds a call needs to bring an offer, so a call wrongly accepted
        // would show up.
        game.Wait(6);

        Assert.Equal(
            [wspolprace, offerStands, dealRuns, dealRuns, 1000, 0],
            game.Numbers("wspolprace howmanypartnerships partnershipInProgress checkPartner avarageMonetization2 allAd"));
    }

    /// <summary>
    /// The summary depends on dolacz alone, so a partner with 999 subscribers still sees 123.5K $,
    /// while the main label goes back to the count needed. Without dolacz the sum is masked even at
    /// 5000.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, "Join | ??? | 100$")]
    [InlineData(1, 5000, "123456$ | 123.5K $ | 100$")]
    [InlineData(1, 999, "999/1000 | 123.5K $ | 100$")]
    public void EarningsShowOnlyToAPartnerEvenOneThatHasFallenBelowTheMark(int dolacz, int subs, string shown)
    {
        using var game = TestGame.With(new { dolacz, subs, partnershipMoney = 123_456 });
        game.Press("monetizationIcon");
        Assert.Equal(shown, game.Shown("subsMonetizationText podsumowaniePartnership balancePartnership"));
    }

    /// <summary>
    /// Fractions are cut off, not rounded, and 8e9 lies beyond a 32-bit integer, so a conversion
    /// through int would spoil it.
    /// </summary>
    [Theory]
    [InlineData(250.9, 250)]
    [InlineData(8e9, 8e9)]
    public void OffersAndCommentCountsAreWholeAtAnySize(double saved, double whole)
    {
        using var game = TestGame.With(new { avarageMonetization2 = saved, comments2 = saved });
        Assert.Equal([whole, whole], game.Numbers("avarageMonetization2 comments2"));
    }

    [Fact]
    public void TheBenefitsOpenAndClose()
    {
        using var game = TestGame.With();
        game.Press("monetizationIcon", "infoPartner");
        Assert.Equal("Benefits | 2$/1000 views", game.Shown("partnershipTitle partnershipStawka"));

        game.Press("infoPartnerBack");
        // Closing takes a moment, and the title can still be on screen until then.
        game.Wait(0.3);
        Assert.Null(game.Show("partnershipTitle"));
    }

    /// <summary>
    /// The slider runs from half the offer to all of it, and mood and seconds follow the position
    /// between. 525 of 500 to 1000 is 5% and gives 10 seconds; 6.6e9 of 4e9 to 8e9 is 65% and gives
    /// 70. A price of 0 is held at the low end, and an offer of 0, whose range has no width, counts
    /// as the lowest position.
    /// </summary>
    [Theory]
    [InlineData(1000, 525, "500$ - 1000$", "525", "Happy ++", 10)]
    [InlineData(1000, 600, "500$ - 1000$", "600", "Happy +", 20)]
    [InlineData(250.9, 250, "125$ - 250$", "250", "V. Negative +", 100)]
    [InlineData(150_000, 112_500, "75.0K $ - 150.0K $", "112.5K", "Mixed +", 50)]
    [InlineData(1e6, 0, "0.50MLN $ - 1.00MLN $", "500.0K", "Happy ++", 10)]
    [InlineData(8e9, 6.6e9, "4.00MLD $ - 8.00MLD $", "6.60B", "Negative ++", 70)]
    [InlineData(0, 0, "0$ - 0$", "0", "Happy ++", 10)]
    public void TheMoodFollowsThePriceWithinTheOffer(
        double offer, double price, string range, string shown, string mood, int seconds)
    {
        using var game = Partner(offer);
        game.Press("monetizationIcon");
        Assert.Equal(range, game.Show("pricePartnership1"));

        game.Press("acceptWspolpraca", "monetizationBack", "plusClicked", "recordVideo");
        game.Slide("sliderPartnership", (float)price);
        Assert.Equal(shown, game.Show("sliderPartnershipText"));
        Assert.Equal((mood, $"{seconds} sek"), (game.Show("happyText"), game.Show("timeOfPartner")));
    }

    /// <summary>
    /// Four times 100 is 400. From 100 000 subscribers the offer may also fall up to 20 below that,
    /// not just rise above it. With no earnings the lower half is cut at 0, which leaves 0 to 20.
    /// </summary>
    [Theory]
    [InlineData(99_999, 100, 400, 420)]
    [InlineData(100_000, 100, 380, 420)]
    [InlineData(100_000, 0, 0, 20)]
    public void TheAgencyOffersAboutFourVideosEarningsAndNeverALoss(double subs, double earnings, int least, int most)
    {
        using var game = Partner(offer: 0, howmanypartnerships: 0, subs, earnings);
        // Skipping the advert must bring no offer; in the loop it runs its full time.
        game.Press("monetizationIcon", "callPartner", "advertSkip");
        Assert.Equal(0, game.Number("howmanypartnerships"));

        var offers = new List<double>();
        for (var call = 0; call < 12; call++)
        {
            game.Wait(2.1);
            game.Press("callPartner");
            game.Wait(5.1);
            offers.Add(game.Channel.deals.avaragMonetization2);
            // The offer has to be answered before the agency can be called again.
            game.Press("odrzucWspolpraca");
        }

        // Twelve draws must come near both ends, so a constant offer inside the range would fail.
        Assert.InRange(offers.Min(), least, least + 15);
        Assert.InRange(offers.Max(), most - 15, most);
    }

    [Fact]
    public void WeeklyOffersCarryTheValueDrawnOnOpeningAndComeThreeWeeksAfterAnAnswer()
    {
        using var game = Partner(offer: 0, howmanypartnerships: 0, earnings: 1000, wspolprace: 0);
        game.Press("monetizationIcon", "wspolpracaClicked");
        var drawn = game.Number("avarageMonetization2");
        Assert.InRange(drawn, 3980, 4020);

        // An offer comes at the first week's end. Once it is declined, two weeks pass without one
        // and the third brings the next.
        foreach (var offerWaits in new[] { true, false, false, true })
        {
            // Puts the clock just short of the week's end, so that one second crosses it.
            game.Channel.week.globalTimer = 299.5f;
            game.Wait(1);
            Assert.Equal(offerWaits, game.CanPress("odrzucWspolpraca"));
            if (offerWaits)
                game.Press("odrzucWspolpraca");
        }

        Assert.Equal(drawn, game.Number("avarageMonetization2"));
    }
}
