/*
 * Draws the picker's current game with arrows to step through the library, and lays a Broadcast in
 * the same box that appears while livecheck is set. The arrows call StreamPicker, which changes
 * whatStream; the cover and the terms below read the entry for that slot again through their
 * delegates. Slot 0 stands for the closed panel, and the slide animation depends on telling it
 * apart from real slots.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The game picker, which turns into the broadcast while a stream runs, with the stream's terms below it.</summary>
sealed class StreamCard : Card
{
    /// <summary>A deeper green than the theme's, to carry white text.</summary>
    public static readonly Color Green = Color.Hex(0x27AE60);

    /// <summary>By the number of cuts to the commission.</summary>
    static readonly (Text Text, Color Color)[] Commissions =
    [
        (StreamTexts.Commission.With(10), Palette.Red),
        (StreamTexts.Commission.With(5), Palette.Orange),
        (StreamTexts.Commission.With(0), Green),
    ];

    /// <summary>
    /// The offset runs from 90 to 0, so the next cover comes in from the right; the negative start
    /// below mirrors it for the previous one.
    /// </summary>
    static readonly Motion FromRight = new Motion().MoveX(90, 0, 0.22f).Fade(0.2f, 1, 0.18f);
    static readonly Motion FromLeft = new Motion().MoveX(-90, 0, 0.22f).Fade(0.2f, 1, 0.18f);

    /// <summary>
    /// The arrows need no check for a running stream here, because HasPrevious and HasNext are both
    /// false while livecheck is set.
    /// </summary>
    public StreamCard(code channel)
    {
        var picker = channel.stream.picker;
        (Padding, Gap) = (0, 0);
        Add(
            new Box
            {
                Height = 288,
                Radius = Metrics.CardRadius,
                Fill = Palette.Raised,
                Clips = true,
                Children =
                [
                    Preview(picker),
                    Arrow(Icons.ChevronLeft, Anchor.Left, picker.leftClickedStream, () => picker.HasPrevious),
                    Arrow(Icons.ChevronRight, Anchor.Right, picker.rightClickedStream, () => picker.HasNext),
                    new Broadcast(channel.stream).AppearsWhen(() => channel.stream.livecheck, Motions.FadeIn, Motions.FadeOut),
                ],
            },
            new Row
            {
                Height = 78,
                Gap = 12,
                Padding = Insets.Of(16, 0),
                Children = [GameTerms(picker), DonationTerms(channel.tree)],
            });
    }

    static GameCover Preview(StreamPicker picker)
    {
        // Captured by the watcher below, so it outlives this method and holds the slot seen last
        // by this cover.
        var slotBefore = 0;
        return new GameCover(() => picker.Entry.Game) { Animator = new() { ["next"] = FromRight, ["previous"] = FromLeft } }
            .Named("previewStream")
            .Watch(() => picker.whatStream, (picture, slot) =>
            {
                // Both slots must be real ones for a slide: going from 2 to 3 plays "next" and
                // from 3 to 2 "previous", while opening (0 to 1) and closing (to 0) play nothing.
                if (slot > 0 && slotBefore > 0)
                    picture.Animator!.PlayFromStart(slot > slotBefore ? "next" : "previous");
                // Stored after the comparison, and for slot 0 too. Otherwise closing at slot 3 and
                // reopening at 1 would look like a step back.
                slotBefore = slot;
            });
    }

    /// <summary>
    /// The step methods test the same condition as leadsSomewhere, so a press that arrives too late
    /// leaves the slot unchanged.
    /// </summary>
    static IconButton Arrow(Sprite icon, Anchor side, Action step, Func<bool> leadsSomewhere) => new(icon, step)
    {
        Width = 52,
        Height = 52,
        Anchor = side,
        Margin = 12,
        Fill = Broadcast.Shade,
        VisibleWhen = leadsSomewhere,
    };

    /// <summary>
    /// streamStart copies this popularity into the stream, so the viewers of a running stream are
    /// reckoned from the copy and not from the value read here.
    /// </summary>
    static Column GameTerms(StreamPicker picker) => new()
    {
        Width = Length.Fill,
        Gap = 2,
        Justify = Align.Center,
        Children =
        [
            new Heading { Size = 22 }.Shows(() => picker.Entry.Game, game => ShopItem.Of(game).Name),
            new Row
            {
                Gap = 8,
                Children =
                [
                    new Caption { Text = RecordingTexts.Popularity },
                    new Heading("popularityStream") { Size = 18 }
                        .Shows(() => picker.Entry.popularity, popularity => NumberBands.Whole(popularity))
                        .Bind(label => label.Color = PopularityColors.Of(picker.Entry)),
                ],
            },
        ],
    };

    /// <summary>
    /// prowizjaDonate indexes Commissions and must stay within 0 to 2 while donations are on. Its
    /// order has to match the switch in LiveStream.Donations: 0 is 10% and keeps 0.9, 1 is 5% and
    /// keeps 0.95, 2 takes nothing. With donations off the index is not read.
    /// </summary>
    static Column DonationTerms(Tree tree) => new()
    {
        Gap = 3,
        Justify = Align.Center,
        Children =
        [
            new Caption { Text = StreamTexts.Donations, Size = 14, Align = Align.End, Margin = new(Right: 4) },
            new Pill
            {
                Height = 30,
                Anchor = Anchor.Right,
                Children =
                [
                    new Heading("donateOnOff") { Size = 15 }
                        .Shows(() => tree.donate ? Commissions[tree.prowizjaDonate].Text : "Off"),
                ],
            }.Bind(pill => pill.Fill = tree.donate ? Commissions[tree.prowizjaDonate].Color : Palette.Red),
        ],
    };
}
