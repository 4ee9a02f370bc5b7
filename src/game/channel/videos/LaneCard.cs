/*
 * Shows one of two faces for a lane, chosen by its sliderProgressBool: a button that starts a
 * recording, or a LaneProgress. On the second lane the button has two faces of its own, free or
 * locked, chosen by RecordingDesk.SecondLaneUnlocked. Both states are read through delegates, so
 * the card changes face without being rebuilt.
 */
namespace Ostrevia.Game.Channel;

/// <summary>One production lane: a button while it is free or locked, its progress while it produces.</summary>
public sealed class LaneCard : Element
{
    public const float CoverWidth = 112;

    static readonly Sprite Camera = new("video/lane-free");
    static readonly Sprite Padlock = new("video/lane-lock");
    /// <summary>
    /// The components run from 0 to 1; these are 243, 156 and 18 out of 255.
    /// </summary>
    static readonly Color MarkReached = new(0.9529412f, 0.6117647f, 0.07058824f);

    /// <summary>
    /// The index counts from 0, while element names and slot captions count from 1. Any index but 0
    /// is wired to recordVideo2, yet the lock applies to index 1 alone.
    /// </summary>
    public LaneCard(code channel, int index) : base($"lane{index + 1}")
    {
        var (lane, desk) = (channel.lanes[index], channel.recording);
        bool IsLocked() => index == 1 && !desk.SecondLaneUnlocked;
        // Resting implies locked, so an unlocked lane is neither dimmed nor shaken, whatever
        // AdvertRests says.
        bool IsResting() => IsLocked() && desk.AdvertRests;

        Height = 96;
        // The first lane gets no locked face, since IsLocked is false for index 0. ShakesUnless
        // takes the condition for not shaking, hence the negation: the card shakes while the
        // adverts rest, and is dimmed to 0.55 for as long.
        Add(
            new CardButton(index == 0 ? desk.recordVideo : desk.recordVideo2)
            {
                Padding = 12,
                Flow = Flow.Stack,
                VisibleWhen = () => !lane.sliderProgressBool,
                Children = index == 0 ? [Free(index, IsLocked)] : [Free(index, IsLocked), Locked(channel, IsLocked)],
            }.ShakesUnless(() => !IsResting()).Bind(card => card.Alpha = IsResting() ? 0.55f : 1),
            new LaneProgress(channel, index) { VisibleWhen = () => lane.sliderProgressBool });
    }

    /// <summary>
    /// Shown on the opposite of the condition that Locked uses, so the two faces in the button
    /// never overlap.
    /// </summary>
    static Row Free(int index, Func<bool> isLocked) => new Row
    {
        Gap = Metrics.Gap,
        VisibleWhen = () => !isLocked(),
        Children =
        [
            new Picture(Camera) { Width = CoverWidth },
            new Column
            {
                Width = Length.Fill,
                Gap = 2,
                Justify = Align.Center,
                Children = [new Heading { Text = LaneTexts.Record }, new Caption { Text = LaneTexts.SlotFree.With(index + 1) }],
            },
            new Icon(Icons.ChevronRight, 22, Palette.Muted) { Margin = new(Right: 6) },
        ],
    }.Enters(Motions.FadeIn);

    /// <summary>
    /// The count and the marks both read channel.watchedAds against AdvertsForSecondLane. After one
    /// advert the count starts with 1 and just the first mark is lit, because mark k needs at least
    /// k adverts.
    /// </summary>
    static Row Locked(code channel, Func<bool> isLocked) => new()
    {
        Gap = Metrics.Gap,
        VisibleWhen = isLocked,
        Children =
        [
            new Picture(Padlock) { Width = CoverWidth },
            new Column
            {
                Width = Length.Fill,
                Children =
                [
                    new Row
                    {
                        Children =
                        [
                            new Heading("odblokujTxt") { Text = LaneTexts.Unlock, Size = 17, Width = Length.Fill },
                            AdvertCount(channel),
                        ],
                    },
                    new Caption("adInfo", "textReklama") { Text = LaneTexts.WatchToUnlock, Rich = true, Height = Length.Fill },
                    new Row { Height = 10, Gap = 5, Margin = new(Top: 5, Bottom: 3), Children = [.. Marks(channel)] },
                ],
            },
        ],
    };

    /// <summary>
    /// The needed number comes from the same constant that sets how many marks there are, so
    /// changing it there keeps both in step.
    /// </summary>
    static Pill AdvertCount(code channel) => new()
    {
        Height = 28,
        Fill = Palette.Violet,
        Padding = Insets.Of(12, 0),
        Children =
        [
            new Icon(Icons.Advert, 18),
            new Heading { Size = 15 }
                .Shows(() => channel.watchedAds, static count => $"{count}/{RecordingDesk.AdvertsForSecondLane}"),
        ],
    };

    /// <summary>One for each advert needed, lit once it has been watched.</summary>
    static IEnumerable<Box> Marks(code channel) =>
        from count in Enumerable.Range(1, RecordingDesk.AdvertsForSecondLane)
        select new Box($"ad{count}") { Width = Length.Fill, Radius = Box.Round }
            .Bind(mark => mark.Fill = channel.watchedAds >= count ? MarkReached : Palette.Raised)
            .ReactsTo(() => channel.watchedAds >= count);
}
