/*
 * Builds the live page once, in the constructor, and leaves its upkeep to delegates that read
 * LiveStream and the flags in channel.screens. Pressing the start button calls into
 * channel.recording; the page itself changes no stream state. A bar 60 high holds the start
 * button, the lock cover and the countdown, whose conditions on livecheck and blockLive exclude
 * one another and together cover all cases, so exactly one of them shows. Below it come the
 * summary and one tile for each place in the stream history.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The panel over the video screen in which a stream is set up, runs and is summed up.</summary>
public sealed class LivePanel : Page
{
    public LivePanel(code channel) : base(new Heading { Text = StreamTexts.Title }, channel.recording.backVideo)
    {
        var stream = channel.stream;
        Margin = new(Top: Metrics.HeaderHeight, Bottom: Metrics.TabBarHeight);
        Padding = Padding with { Bottom = Metrics.Gap + TabBar.Rise };
        Animator = new() { ["showStream"] = Motions.RiseIn, ["hide"] = Motions.FadeOut };
        // The page follows buttonLive, which StreamPicker.recordVideo3 and LiveStream.Resume set
        // and StreamPicker.Close clears.
        this.Plays(() => channel.screens.buttonLive ? "showStream" : "hide");

        // Back is disabled on air, in step with StreamPicker.Close, which does nothing while
        // livecheck is set.
        BackButton.Named("backLive").Enters(Motions.PopIn, "back").Bind(back => back.Enabled = !stream.livecheck);
        TitleBar.Add(StatusPill(stream));
        Add(
            new StreamCard(channel).Enters(Motions.RiseIn, "video1"),
            new Element { Height = 60, Children = [StartButton(channel), LockCover(stream), Countdown(stream)] },
            Summary(channel),
            new Heading("lastStreams") { Text = StreamTexts.LastStreams, Size = 19, Margin = new(Left: 4, Bottom: -4) },
            new Row
            {
                Height = Length.Fill,
                Gap = 10,
                Children = [.. Enumerable.Range(0, stream.history.Length).Select(index => new PastStreamTile(stream, index))],
            });
    }

    static Pill StatusPill(LiveStream stream) => new Pill
    {
        Children =
        [
            new Icon(Icons.Live, 20),
            new Heading("streamOnOff") { Size = 16 }.Shows(() => stream.livecheck ? "On" : "Off"),
        ],
    }.Bind(pill => pill.Fill = stream.livecheck ? StreamCard.Green : Palette.Red).ReactsTo(() => stream.livecheck);

    /// <summary>
    /// The visibility test is the reverse of the early return in LiveStream.streamStart, so the
    /// button shows just when a start would be accepted. Change the two together.
    /// </summary>
    static ActionButton StartButton(code channel) => new(channel.recording.startRecord)
    {
        Text = StreamTexts.Start,
        Icon = Icons.Live,
        Fill = Palette.Red,
        Height = 60,
        VisibleWhen = () => !channel.stream.livecheck && !channel.stream.blockLive,
    };

    /// <summary>
    /// The block belongs to the game streamed last, not to the panel: stepping the picker to
    /// another game turns blockLive off and brings back the start button, while watiStreamTimer
    /// keeps counting down from 60.
    /// </summary>
    static Card LockCover(LiveStream stream) => Strip(
        "blockLive",
        () => stream.blockLive && !stream.livecheck,
        new Icon(Icons.Lock, 24, Palette.Orange),
        new Paragraph { Text = StreamTexts.CoolingDown, Width = Length.Fill },
        Seconds("blockText", () => stream.watiStreamTimer, Palette.Orange));

    /// <summary>
    /// The bar empties as time runs out: with 12 of the 30 seconds left the fraction is 0.4.
    /// </summary>
    static Card Countdown(LiveStream stream) => Strip(
        "liveDetails3",
        () => stream.livecheck,
        new Icon(Icons.Clock, 24, Palette.Muted),
        new ProgressBar("sliderStream") { Width = Length.Fill, Height = 14, Color = Palette.Red }
            .Bind(bar => bar.Fraction = stream.timerStream / LiveStream.Length),
        Seconds("timeStream", () => stream.timerStream, Palette.Text));

    /// <summary>Something that takes the start button's place.</summary>
    static Card Strip(string name, Func<bool> isShown, params Element[] content) => new Card(name)
    {
        Flow = Flow.Row,
        Gap = 12,
        Padding = Insets.Of(16, 0),
        Radius = 14,
        Fill = Palette.Raised,
        Blocks = true,
        VisibleWhen = isShown,
        Children = content,
    }.Enters(Motions.FadeIn);

    /// <summary>
    /// Rounding happens in the value delegate, so the formatter gets whole seconds. Halves go to
    /// the even number: 28.5 gives 28, and 0.5 already gives 0.
    /// </summary>
    static Heading Seconds(string name, Func<float> left, Color color) =>
        new Heading(name) { Size = 24, Width = 36, Align = Align.End, Color = color }
            .Shows(() => MathF.Round(left()), seconds => NumberBands.Whole(seconds));

    /// <summary>
    /// Ending a stream leaves its viewers and donations in place, so these figures stay until
    /// streamStart or StartOver sets them to zero. The title moves when streams changes, which
    /// EnterHistory does just before End.
    /// </summary>
    static Card Summary(code channel)
    {
        var stream = channel.stream;
        return new Card
        {
            Flow = Flow.Row,
            Height = 60,
            Gap = 8,
            Padding = Insets.Of(16, 0),
            Children =
            [
                new Heading("streamStats") { Text = StreamTexts.Stats, Size = 17, Wraps = true, Width = Length.Fill }
                    .ReactsTo(() => stream.streams, Motions.RiseIn, "textStream"),
                Figure(channel.tree, new Icon(Icons.Eye, 20, Palette.Blue), new Heading("podsumowanieStreamWidzowie")
                    .Shows(() => stream.viewersStreamInt, viewers => StreamFigures.ViewersSummary.Write(viewers))),
                Figure(channel.tree, new Icon(GameAssets.Coin, 22), new Heading("podsumowanieStreamKasa")
                    .Shows(() => stream.Donations, sum => StreamFigures.DonationsSummary.WritePart(sum.Gross, sum.Net))),
            ],
        };
    }

    /// <summary>
    /// Sets the size and width of the heading it is given, replacing values set by the caller.
    /// </summary>
    static Pill Figure(Tree tree, Icon icon, Heading figure)
    {
        (figure.Size, figure.Width) = (17, Length.Fill);
        return new Pill { Width = 138, Height = 38, VisibleWhen = () => tree.live, Children = [icon, figure] };
    }
}
