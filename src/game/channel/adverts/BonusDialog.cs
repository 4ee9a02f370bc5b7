/*
 * Builds the panel that explains the bonus and lets the player accept or dismiss it. It holds no
 * state: the base class gets a condition that reads offer.bonusObject, and the buttons only call
 * the offer. Watching to the end grants the bonus and clears that flag, while an advert that is
 * not ready or is cut short leaves it set.
 */
namespace Ostrevia.Game.Channel;

/// <summary>Tells what the bonus advert brings.</summary>
public sealed class BonusDialog : Dialog
{
    static readonly Sprite Art = new("video/bonus");

    public BonusDialog(BonusOffer offer) : base(() => offer.bonusObject) => Card.Add(
        new Element
        {
            Children =
            [
                new Picture(Art) { Height = 190 },
                new IconButton(Icons.Close, offer.bonusBack) { Anchor = Anchor.TopRight, X = 10, Y = -10, IsBack = true },
            ],
        },
        new Heading("bonusDetails1") { Text = OfferTexts.NextVideos, Size = 28, Color = Palette.Yellow, Align = Align.Center },
        Benefit(Icons.People, Palette.Red, "bonusDetails2", OfferTexts.MoreSubscribers),
        Benefit(Icons.Eye, Palette.Blue, "bonusDetails3", OfferTexts.MoreViews),
        new ActionButton(offer.bonusAd)
        {
            Text = OfferTexts.Watch,
            TextName = "obejrzyjBonus",
            Icon = Icons.Advert,
            Height = 58,
            Fill = Palette.Orange,
        });

    /// <summary>
    /// The icon tile has a fixed size and the heading fills the remaining width, so translations of
    /// different lengths start at the same place.
    /// </summary>
    static Row Benefit(Sprite icon, Color color, string name, Text text) => new()
    {
        Fill = Palette.Raised,
        Radius = 16,
        Padding = 10,
        Gap = Metrics.Gap,
        Children = [new IconTile(icon, color, 44), new Heading(name) { Text = text, Size = 18, Width = Length.Fill }],
    };
}
