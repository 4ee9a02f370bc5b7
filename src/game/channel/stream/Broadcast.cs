/*
 * Stacks the stream's picture, a row of badges, the donation line and the webcam, with the picture
 * added first as the ground for the rest. All figures are read from LiveStream through lambdas,
 * and this view changes nothing in it. A new donation reaches the screen twice: in the running sum
 * on the counter and in the line that names the donor.
 */
namespace Ostrevia.Game.Channel;

/// <summary>What the viewers see: the game, the streamer's webcam, the counters and the latest donation.</summary>
sealed class Broadcast : Element
{
    /// <summary>The ground of whatever is laid over a picture.</summary>
    public static readonly Color Shade = Palette.Background.WithAlpha(0.86f);

    /// <summary>
    /// Starts at an opacity of 0.3 and not 0, so the line stays in sight when one donor replaces
    /// another.
    /// </summary>
    static readonly Motion Donate = new Motion().MoveY(14, 0, 0.25f, Ease.Spring).Fade(0.3f, 1, 0.15f);

    public Broadcast(LiveStream stream) => Add(
        new Picture { Fit = Fit.Cover }.Named("whatStreamImage").Bind(picture => picture.Sprite = stream.picker.Game.StreamScene),
        new Row
        {
            Anchor = Anchor.Top,
            Width = Length.Fill,
            Height = 32,
            Margin = 12,
            Gap = 8,
            Children =
            [
                Badge(
                    Palette.Red,
                    new Box { Width = 9, Height = 9, Radius = Box.Round, Fill = Color.White },
                    new Heading { Text = StreamTexts.OnAir }),
                new Spacer(),
                Badge(Shade, new Icon(Icons.Eye, 18), new Heading("viewersStream")
                    .Shows(() => stream.viewersStreamInt, viewers => StreamFigures.ViewersCounter.Write(viewers))),
                Badge(
                    Shade,
                    new Icon(GameAssets.Coin, 20).ReactsTo(() => stream.moneyStreamInt),
                    new Heading("moneyStream")
                        .Shows(() => stream.Donations, sum => StreamFigures.DonationsOnCounter(sum))),
            ],
        },
        DonationLine(stream),
        Webcam());

    /// <summary>
    /// Sets the size on the heading it is given, so callers leave it out and the badges stay
    /// uniform.
    /// </summary>
    static Pill Badge(Color fill, Element icon, Heading text)
    {
        text.Size = 16;
        return new Pill { Height = 32, Gap = 7, Padding = Insets.Of(12, 0), Fill = fill, Children = [icon, text] };
    }

    /// <summary>
    /// The donor may be null, and Value would then throw, so the text relies on ShowsDonor being
    /// true only when there is one. The name is escaped because the label is rich text and would
    /// otherwise read tags in it. The top margin of 52 clears the badge row: 12 of margin, 32 of
    /// height and a gap of 8. The motion plays on a change of donor and again from its start when
    /// the line reappears.
    /// </summary>
    static Pill DonationLine(LiveStream stream) => new Pill
    {
        Anchor = Anchor.TopLeft,
        Margin = new(12, 52),
        Fill = Shade,
        VisibleWhen = () => stream.ShowsDonor,
        Children =
        [
            new Icon(Icons.Heart, 18, Palette.Red),
            new Label("whoDonateText") { Rich = true }.Shows(
                () => stream.whoDonate!.Value,
                donor => StreamTexts.Donation.With(RichText.Escape(donor.Name), NumberBands.Fixed(donor.Amount, 2))),
        ],
    }.ReactsTo(() => stream.whoDonate, Donate, "donate").OnShown(line => line.Animator!.PlayFromStart("donate"));

    /// <summary>
    /// The padding lets the fill show as a frame 3 wide. The picture's radius is the box's 14 less
    /// that 3, which keeps the frame even around the corners.
    /// </summary>
    static Box Webcam() => new Box
    {
        Anchor = Anchor.BottomRight,
        Margin = 12,
        Radius = 14,
        Padding = 3,
        Fill = Palette.Text,
        Children = [new Picture(new("streams/webcam")) { Width = 116, Radius = 11 }],
    }.Enters(Motions.PopIn.Delayed(0.15f));
}
