/*
 * Assembles the video tab from top to bottom: two lanes, a row of tiles, the news line, a heading
 * row and the video list. It keeps no state of its own; the parts receive the channel, or a piece
 * of it, and follow it themselves. The shop tile plays sklepGo while the recording panel is open
 * and sklepShow otherwise, moving 110 aside and back, so those names have to match the keys of its
 * Animator.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The screen where videos are made and watched grow, with the panels that open over it.</summary>
public sealed class VideoScreen : Element
{
    /// <summary>
    /// Used both between the blocks of the screen and inside the heading row, so one change moves
    /// both.
    /// </summary>
    const float Spacing = 12;

    /// <summary>
    /// The recording and live panels are siblings of the tab screen and not its children, so they
    /// stay out of its column and can open over it. Keep them after it in this list.
    /// </summary>
    public VideoScreen(code channel) => Add(
        new TabScreen
        {
            Gap = Spacing,
            Children =
            [
                new LaneCard(channel, index: 0),
                new LaneCard(channel, index: 1),
                new Row
                {
                    Height = 124,
                    Gap = 10,
                    Children = [LiveTile(channel), new UpcomingGames(channel), ShopButton(channel)],
                },
                new NewsLine(channel.week),
                new Row
                {
                    Height = 44,
                    Gap = Spacing,
                    Children =
                    [
                        new Heading("newestVideo", "newVideoText")
                        {
                            // Filling the width pushes the bonus indicator and the background
                            // button to the far end of the row.
                            Text = VideoTexts.NewestVideos,
                            Width = Length.Fill,
                            Margin = new(Left: 4),
                        },
                        new BonusIndicator(channel),
                        new IconButton(Icons.Palette, channel.screens.backgroundClicked),
                    ],
                },
                new VideoList(channel) { Height = Length.Fill },
            ],
        },
        new RecordingPanel(channel),
        new LivePanel(channel));

    /// <summary>Slips aside for the recording panel.</summary>
    static ShopCarousel ShopButton(code channel) => new ShopCarousel(channel.screens)
    {
        Animator = new() { ["sklepGo"] = new Motion().MoveX(0, 110, 0.2f), ["sklepShow"] = new Motion().MoveX(110, 0, 0.3f) },
    }.Plays(() => channel.recording.IsOpen ? "sklepGo" : "sklepShow");

    /// <summary>
    /// The tile keeps its press action whether or not live streaming is unlocked. The lock is only
    /// a mark, so what a press does in the locked state is up to recordVideo3.
    /// </summary>
    static CardButton LiveTile(code channel) => new(channel.stream.picker.recordVideo3)
    {
        Width = 78,
        Padding = 8,
        Flow = Flow.Column,
        Gap = 10,
        Justify = Align.Center,
        Children =
        [
            new Box
            {
                // The lock badge is a child of the red disc, so it is placed from the disc's
                // corner and moves with it; it disappears once channel.tree.live is true.
                Width = 58,
                Height = 58,
                Radius = Box.Round,
                Fill = Palette.Red,
                Children =
                [
                    new Icon(Icons.Live, 36),
                    new Box
                    {
                        Width = 26,
                        Height = 26,
                        X = 5,
                        Y = 5,
                        Anchor = Anchor.BottomRight,
                        Radius = Box.Round,
                        Fill = Palette.Card,
                        VisibleWhen = () => !channel.tree.live,
                        Children = [new Icon(Icons.Lock, 16, Palette.Yellow)],
                    },
                ],
            },
            new Heading { Text = "LIVE", Size = 17, Align = Align.Center },
        ],
    };
}
