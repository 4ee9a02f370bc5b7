namespace Ostrevia.Gallery;

static partial class Exhibits
{
    const string OpenLive = "press plusClicked; press recordVideo3";
    const string OpenMonetization = "press monetizationIcon";
    const string PriceADeal = "press plusClicked; press recordVideo; slide sliderPartnership ";

    static readonly object WithoutOffer = new { dolacz = 1, wspolprace = 1, howmanypartnerships = 0 };
    static readonly object WithOffer = new { dolacz = 1, wspolprace = 1, howmanypartnerships = 1 };
    static readonly object WithDeal = new { dolacz = 1, wspolprace = 1, howmanypartnerships = 1, partnershipInProgress = 1 };

    public static readonly Exhibit[] Partner =
    [
        new("stream-picker", OpenLive, new { live = 1 }),
        new("stream-running", OpenLive + "; press startRecord; wait 3", new { live = 1, donate = 1 }),
        new("stream-cooling", "wait 1", new { live = 1, checkLive = 1, timerLive = 0.5, streamGame = 1 }),
        new("partner-join", OpenMonetization, new { dolacz = 0, wspolprace = 0 }),
        new("partner-info", OpenMonetization + "; press infoPartner"),
        new("partner-earnings", OpenMonetization, new { dolacz = 1, wspolprace = 0 }),
        new("partner-agency", OpenMonetization + "; press withdrawMoney; wait 1", WithoutOffer),
        new("partner-offer", OpenMonetization, WithOffer),
        new("partner-deal", OpenMonetization, WithDeal),
        new("partner-price-low", PriceADeal + 0, WithDeal),
        new("partner-price-high", PriceADeal + 9_000_000, WithDeal),
    ];
}
