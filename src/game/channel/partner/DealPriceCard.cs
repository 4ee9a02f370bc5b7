/*
 * Lets the player set the price of a sponsored video and shows what that does to the viewers'
 * mood. The slider writes deals.sliderPartnership, and the price line reads it back. The advert's
 * length and the mood both come from ViewerMood.At(deals.happy), so they change together. The card
 * is visible only while the deal awaits its video.
 */
namespace Ostrevia.Game.Channel;

/// <summary>On the recording panel, the price of a sponsored video and what it costs in goodwill.</summary>
public sealed class DealPriceCard : Card
{
    /// <summary>
    /// Prices from here on leave the bands, because their unit is a translated text while the bands
    /// take plain strings.
    /// </summary>
    const double Billion = 1e9;

    /// <summary>
    /// A band holds from its From up to the next one: 99 999 stays in whole numbers, 150 000 is
    /// divided by 1000 and marked K, and 2 500 000 is divided by a million and marked MLN.
    /// </summary>
    static readonly NumberBands Price = new(
        new(From: 0, Divisor: 1, Decimals: 0, ""),
        new(From: 1e5, Divisor: 1e3, Decimals: 1, "K"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "MLN"));

    public DealPriceCard(Sponsorships deals) : base("detailsPartnershipRecord")
    {
        (Flow, Gap, Padding, Height, Border) = (Flow.Row, 12, 12, 172, Palette.Yellow.WithAlpha(0.55f));
        VisibleWhen = () => deals.AwaitsVideo;
        Add(
            new Picture(new("partner/drink")) { Width = 84, Fit = Fit.Cover, Radius = 12 }
                .Enters(Motions.PopIn.Delayed(0.15f), "normal22"),
            new Column
            {
                Width = Length.Fill,
                Children =
                [
                    new Heading("partnershipTitleImage") { Text = PartnerTexts.VideoDetails, Size = 17, Color = Palette.Yellow },
                    Line("partnershipDetails2", PartnerTexts.Reward, new Icon(GameAssets.Coin, 20),
                        new Heading("sliderPartnershipText").Shows(() => deals.sliderPartnership, WritePrice)),
                    Line("partnershipDetails1", PartnerTexts.AdvertTime, new Heading("timeOfPartner") { Size = 16 }
                        .Shows(() => ViewerMood.At(deals.happy).timeOfPartnership, seconds => $"{seconds} sek")),
                    Line("partnershipDetails3", PartnerTexts.Morale, Mood(deals)),
                    PriceSlider(deals),
                ],
            });
    }

    /// <summary>
    /// The slider keeps no price of its own: it reads and writes the field in deals. Its ends are
    /// bound and not set once, since they belong to the deal and can differ from one offer to the
    /// next.
    /// </summary>
    static Slider PriceSlider(Sponsorships deals) =>
        new Slider("sliderPartnership", () => deals.sliderPartnership, price => deals.sliderPartnership = price)
        {
            Color = Palette.Yellow,
            Margin = new(Bottom: -4),
        }.Bind(slider => (slider.Min, slider.Max) = (deals.LowestPrice, deals.HighestPrice));

    /// <summary>
    /// For 2 500 000 000 the division gives 2.5, which is written with two decimals and followed
    /// directly by the unit.
    /// </summary>
    static Text WritePrice(float price) =>
        price < Billion ? Price.Format(price) : NumberBands.Fixed(price / Billion, 2) + PartnerTexts.Billions;

    /// <summary>
    /// The caption takes the free width, which pushes the values to the end of the row.
    /// </summary>
    static Row Line(string name, Text caption, params Element[] value) =>
        new() { Height = Length.Fill, Gap = 6, Children = [new Caption(name) { Text = caption, Width = Length.Fill }, .. value] };

    static Pill Mood(Sponsorships deals)
    {
        var happyText = new Heading("happyText") { Size = 15 };
        return new Pill { Height = 26, Children = [happyText] }.Bind(pill =>
        {
            // Name, colour and fill come from one reading of the mood. A dark mood swaps the fill,
            // so that its name stays legible.
            var mood = ViewerMood.At(deals.happy);
            (happyText.Text, happyText.Color) = (mood.Name, mood.Color);
            pill.Fill = mood.IsDark ? Palette.Text : Palette.Background;
        });
    }
}
