/*
 * Lays out the form for a new video: title, price or preview, game grid, details and start button.
 * The panel holds no form state: the choices live in RecordingDesk and the title in the lane, and
 * the controls read and write them there. RecordingDesk.IsOpen drives the panel's own motion and
 * those of its parts, so opening or closing the desk is enough to move them all. Pressing start
 * and submitting a title both end in startRecord, which decides whether to record or to refuse.
 */
namespace Ostrevia.Game.Channel;

/// <summary>Covers the video screen while the player prepares a lane's next video.</summary>
public sealed class RecordingPanel : TabScreen
{
    /// <summary>
    /// Played when channel.videos changes, so the start button answers a recording that has begun
    /// and not a refused press.
    /// </summary>
    static readonly Motion Press = new Motion().Scale(0.94f, 1, 0.15f);

    public RecordingPanel(code channel)
    {
        var desk = channel.recording;
        Gap = 12;
        Animator = new() { ["video1"] = Motions.RiseIn, ["videoShow"] = Motions.FadeOut };
        // The state names must match the keys of the Animator set just before.
        this.Plays(() => desk.IsOpen ? "video1" : "videoShow");
        Add(
            new Row
            {
                Height = 46,
                Gap = Metrics.Gap,
                Children =
                [
                    new IconButton(Icons.ChevronLeft, desk.backVideo) { IsBack = true }
                        .FollowsPanel(desk, ("back", Motions.PopIn), ("backEnd", PanelMotions.Shrink)),
                    new Heading { Text = RecordingTexts.NewVideo, Size = 24, Width = Length.Fill },
                ],
            },
            TitleCard(channel).FollowsPanel(desk, ("title", Motions.RiseIn), ("0back", PanelMotions.Sink)),

            // The price of a sponsored video takes the room of the preview, and so pushes the grid down.
            new DealPriceCard(channel.deals) { Height = Length.Fill },
            new GameGrid(channel),
            new VideoPreview(desk) { Height = Length.Fill, VisibleWhen = () => !channel.deals.AwaitsVideo },
            new RecordingDetails(channel)
                .FollowsPanel(desk, ("back2", Motions.RiseIn.Delayed(0.08f)), ("back2Show", PanelMotions.Sink)),
            StartButton(desk).ReactsTo(() => channel.videos, Press, "startStart"));
    }

    /// <summary>Dim until a recording can start, but always pressable, so that it can point at a short title.</summary>
    static ActionButton StartButton(RecordingDesk desk) => new ActionButton(desk.startRecord)
    {
        Text = RecordingTexts.Start,
        TextName = "doDziela",
        Icon = Icons.Camera,
        Height = 58,
        Fill = Palette.Red,
    }.Bind(start => start.Alpha = desk.CanStart ? 1 : 0.5f);

    /// <summary>
    /// Both lanes' fields share one place, and only the one for desk.Lane shows. The shake hangs on
    /// the element around them, so it works for either lane. It follows a counter and not a flag,
    /// so that a second refusal in a row is a change too.
    /// </summary>
    static Card TitleCard(code channel) => new("backTitle")
    {
        Padding = 12,
        Gap = 6,
        Children =
        [
            new Heading("tytulText", "titleText") { Text = RecordingTexts.Title, Size = 17, Margin = new(Left: 4) },
            new Element
            {
                Children =
                [
                    TitleField("titleInput", channel.lanes[0], channel.recording),
                    TitleField("titleInput2", channel.lanes[1], channel.recording),
                ],
            }.ReactsTo(() => channel.recording.TitlesRefused, Motions.Shake, "input"),
        ],
    };

    /// <summary>
    /// Edits go straight into the lane, where RecordingDesk.Title reads them, so the preview and
    /// the start button follow each keystroke. The field takes the keyboard as it appears, which
    /// lets the player type at once.
    /// </summary>
    static TextField TitleField(string name, ProductionLane lane, RecordingDesk desk) =>
        new TextField(name, () => lane.titleInput, title => lane.titleInput = title)
        {
            Placeholder = RecordingTexts.TitlePlaceholder,
            Submitted = desk.startRecord,
            VisibleWhen = () => desk.Lane == lane,
        }.OnShown(static field => field.Stage!.Keyboard.Focus = field);
}
