/*
 * Takes the player through a sponsorship deal on one card. Under the picture and title lie three
 * panels, and the flags in Sponsorships decide which one appears: the cover with its subscriber
 * gate, the agency to call, or the offer. The card only reads those flags; its buttons hand the
 * work to methods of Sponsorships. Once an offer is accepted, its answer buttons give way to a
 * line on the progress.
 */
namespace Ostrevia.Game.Channel;

/// <summary>Sponsorship deals: their cover until they are opened, then the offer, or the agency while there is none.</summary>
sealed class DealsCard : Card
{
    /// <summary>
    /// Works like the price bands of DealPriceCard, but with the dollar sign in the unit and a band
    /// of its own for billions. An offer of 250 000 is divided by 1000 and marked K $.
    /// </summary>
    static readonly NumberBands OfferRange = new(
        new(From: 0, Divisor: 1, Decimals: 0, "$"),
        new(From: 1e5, Divisor: 1e3, Decimals: 1, "K $"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "MLN $"),
        new(From: 1e9, Divisor: 1e9, Decimals: 2, "MLD $"));

    public DealsCard(code channel)
    {
        var deals = channel.deals;
        (Padding, Gap) = (0, 0);
        // The padding of the card is 0 so that the picture reaches its edges; the title and the
        // panels therefore bring their own.
        Add(
            new Picture(new("partner/deals")) { Height = 160, Fit = Fit.Cover, Radius = Metrics.CardRadius },
            new Heading("wspolpraceTitle") { Text = PartnerTexts.Deals, Size = 23, Margin = new(16, 14, 16, 0) },
            new Element
            {
                Height = Length.Fill,
                Padding = new(16, 10, 16, 16),
                Children =
                [
                    Cover(channel).AppearsWhen(() => !deals.wspolprace, ("00", Motions.FadeIn), ("disappear2", Motions.PopOut)),
                    Agency(deals).AppearsWhen(() => deals.wspolprace && !deals.howManyPartnerships, leave: Motions.Gone),
                    Offer(deals).AppearsWhen(() => deals.HasOffer, ("on", Motions.PopIn), ("off", Motions.Gone)),
                ],
            });
    }

    /// <summary>
    /// The gate checks Sponsorships.RequiredSubs, while the goal beside the count is a fixed
    /// string. If the rule changes, change the string too, along with DealsRequire and DealsStep in
    /// PartnerTexts.
    /// </summary>
    static Column Cover(code channel) => new("backWspolprace")
    {
        Gap = 12,
        Children =
        [
            new SalesPitch(
                "contract",
                new Heading("wspolpraceDetails1") { Text = PartnerTexts.DealsPay, Size = 18, Wraps = true },
                new Caption("wspolpraceDetails2") { Text = PartnerTexts.DealsRequire }),
            new SubscriberGate(channel, Sponsorships.RequiredSubs, channel.deals.wspolpracaClicked)
            {
                BarName = "sliderWspolprace",
                TextName = "wspolpraceSubs",
                Goal = "/10 000",
                Ready = PartnerTexts.Start,
            },
        ],
    };

    /// <summary>
    /// Shown once deals are open but none is at hand, so that the player can call for one and need
    /// not wait.
    /// </summary>
    static Column Agency(Sponsorships deals) => new("brakWspolprac")
    {
        Gap = 12,
        Children =
        [
            new SalesPitch("agency", new Paragraph("zadzwonDetails") { Text = PartnerTexts.CallDetails, Size = 18 }),
            new ActionButton(deals.callPartner)
            {
                Text = PartnerTexts.Call,
                TextName = "zadzwonTitle",
                Icon = Icons.Advert,
                Fill = Palette.Blue,
            },
        ],
    };

    /// <summary>
    /// The price range stays in view in both stages and turns from green to yellow when the deal is
    /// in progress. The row of answers and the progress line test the same flag in opposite ways,
    /// so just one of them is visible.
    /// </summary>
    static Column Offer(Sponsorships deals) => new("partnershipShow")
    {
        Gap = 12,
        Children =
        [
            new SalesPitch(
                "drink",
                new Paragraph("wspolpracaText") { Text = PartnerTexts.Offer, Size = 18 },
                new Heading("pricePartnership1") { Size = 26 }
                    .Shows(() => deals.HighestPrice, WriteRange)
                    .Bind(range => range.Color = deals.partnershipInProgress ? Palette.Yellow : Palette.Green)),
            new Row
            {
                Gap = 12,
                VisibleWhen = () => !deals.partnershipInProgress,
                Children =
                [
                    Answer(deals.odrzucWspolpraca, PartnerTexts.Reject, Icons.Close, Palette.Red),
                    Answer(deals.acceptWspolpraca, PartnerTexts.Accept, Icons.Check, Palette.Green),
                ],
            },
            Progress(deals),
        ],
    };

    /// <summary>
    /// The lower end is half of the offer: 120 000 gives a range from 60 000 to 120 000. The half
    /// is worked out here and not read from deals.LowestPrice, which bounds the slider in
    /// DealPriceCard.
    /// </summary>
    static Text WriteRange(float offer) => $"{OfferRange.WritePart(offer, offer / 2)} - {OfferRange.Write(offer)}";

    /// <summary>
    /// The text at the end follows AwaitsVideo: first it asks for the recording, and after that it
    /// tells the player when the sponsor pays.
    /// </summary>
    static Row Progress(Sponsorships deals) => new Row
    {
        Height = 52,
        Gap = 12,
        Padding = Insets.Of(14, 0),
        Radius = 14,
        Fill = Palette.Yellow.WithAlpha(0.12f),
        VisibleWhen = () => deals.partnershipInProgress,
        Children =
        [
            new Icon(Icons.Clock, 24, Palette.Yellow),
            new Heading("wspolpraceProgress") { Text = PartnerTexts.InProgress, Size = 17, Color = Palette.Yellow },
            new Paragraph { Width = Length.Fill, Size = 15, Align = Align.End }
                .Shows(() => deals.AwaitsVideo ? PartnerTexts.RecordNext : PartnerTexts.PaidSoon),
        ],
    }.Enters(Motions.PopIn);

    /// <summary>
    /// Both answers take the full width, so they share the row evenly.
    /// </summary>
    static ActionButton Answer(Action handler, Text text, Sprite icon, Color color) =>
        new(handler) { Text = text, Icon = icon, Fill = color, Width = Length.Fill };
}
