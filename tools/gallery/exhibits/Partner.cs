/*
 * Lists exhibits of live streams and of partnership: joining, earnings, agency offers and deals.
 * Early gives a player's general standing, shared through Streamer, Applicant and Earner, while
 * the third argument sets the few values that one exhibit turns on. The state objects stand above
 * the list because static fields are initialised in textual order; below it they would still be
 * null when the list reads them.
 */
namespace Ostrevia.Gallery;

static partial class Exhibits
{
    const string OpenLive = "press plusClicked; press recordVideo3";
    const string OpenMonetization = "press monetizationIcon";
    /// <summary>
    /// The trailing space is needed, as the price is appended: adding 9_000_000 ends the line in
    /// "sliderPartnership 9000000".
    /// </summary>
    const string PriceADeal = "press plusClicked; press recordVideo; slide sliderPartnership ";

    static readonly object WithoutOffer = new { dolacz = 1, wspolprace = 1, howmanypartnerships = 0 };
    static readonly object WithOffer = new { dolacz = 1, wspolprace = 1, howmanypartnerships = 1 };
    static readonly object WithDeal = new { dolacz = 1, wspolprace = 1, howmanypartnerships = 1, partnershipInProgress = 1 };
    static readonly object Applicant = new { subs = 640, money = 75, weeks = 4 };
    static readonly object StreamEnding = new { checkLive = 1, timerLive = 0.5, streamGame = 1 };

    static readonly object Streamer = new
    {
        subs = 48_200,
        money = 2_340,
        weeks = 14,
        live = 1,
        donate = 1,
        games = 2,
        gta2 = 1,
        numberGta = 2,
        popularGame1 = 84,
        viewersStreamInt = 3_412,
        viewersTimer = 131,
        streams = 1,
        liveGame1 = 3,
        livePrice1 = "2875",
        livePrice11 = "96",
    };

    public static readonly Exhibit[] Partner =
    [
        new("stream-picker", OpenLive) { Early = Streamer },
        new("stream-running", OpenLive + "; press startRecord; wait 8") { Early = Streamer },
        new("stream-cooling", "wait 1", StreamEnding) { Early = Streamer },
        new("partner-join", OpenMonetization, new { dolacz = 0, wspolprace = 0 }) { Early = Applicant },
        new("partner-info", OpenMonetization + "; press infoPartner") { Early = Applicant },
        new("partner-earnings", OpenMonetization, new { dolacz = 1, wspolprace = 0 }) { Early = Earner(subs: 6_250) },
        new("partner-agency", OpenMonetization + "; press withdrawMoney; wait 1", WithoutOffer) { Early = Earner() },
        new("partner-offer", OpenMonetization, WithOffer) { Early = Earner() },
        new("partner-deal", OpenMonetization, WithDeal) { Early = Earner() },
        new("partner-price-low", PriceADeal + 0, WithDeal) { Early = Earner() },
        new("partner-price-high", PriceADeal + 9_000_000, WithDeal) { Early = Earner() },
    ];

    /// <summary>
    /// The property takes its name from the parameter, so renaming subs would rename the value set.
    /// Being a method, it may stand below the list.
    /// </summary>
    static object Earner(int subs = 24_800) =>
        new { subs, money = 860, weeks = 9, popularGame1 = 84, partnershipMoney = 315, avarageMonetization2 = 480 };
}
