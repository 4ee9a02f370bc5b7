/*
 * Lays out the speed-up question with a button to watch the advert and one to decline. The lane
 * number serves only to name the elements; both buttons act on whichever lane the offer stands for
 * at the click.
 */
namespace Ostrevia.Game.Channel;

/// <summary>Asks whether to speed up one lane, with a button for each answer.</summary>
public sealed class SpeedUpStrip : Row
{
    static readonly Sprite Stopwatch = new("video/speed-up");

    /// <summary>
    /// Lanes count from 0 but the names from 1, so lane 0 gives fastInfo1 and lane 1 gives
    /// fastInfo2.
    /// </summary>
    public SpeedUpStrip(SpeedUpOffer offer, int lane) : base($"fastInfo{lane + 1}")
    {
        var question = lane == 0 ? "przyspiesz" : "przyspiesz2";
        Gap = 8;
        Add(
            new Paragraph(question) { Text = OfferTexts.SpeedUp, Size = 15, Bold = true, Width = Length.Fill },
            new Button(offer.fastClicked)
            {
                Width = 92,
                Height = 58,
                Radius = 14,
                Lip = 5,
                Fill = Palette.Violet,
                Flow = Flow.Row,
                Gap = 4,
                Justify = Align.Center,
                Padding = new(Bottom: 5),
                Children = [new Picture(Stopwatch) { Width = 44 }, new Icon(Icons.Advert, 26)],
            },
            new IconButton(Icons.Close, offer.fastDecilned));
        this.Enters(Motions.PopIn);
    }
}
