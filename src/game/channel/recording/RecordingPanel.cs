namespace Ostrevia.Game.Channel;

/// <summary>Covers the video screen while the player prepares a lane's next video.</summary>
public sealed class RecordingPanel : TabScreen
{
    public RecordingPanel(code channel)
    {
        var desk = channel.recording;
        Gap = 12;
        Animator = new() { ["video1"] = Motions.RiseIn, ["videoShow"] = Motions.FadeOut };
        this.Plays(() => desk.OpenLane is null ? "videoShow" : "video1");
        Add(
            new Row
            {
                Height = 46,
                Gap = Metrics.Gap,
                Children =
                [
                    new IconButton(Icons.ChevronLeft, desk.backVideo) { IsBack = true }.Enters(Motions.PopIn, "back"),
                    new Heading { Text = RecordingTexts.NewVideo, Size = 24, Width = Length.Fill },
                ],
            },
            TitleCard(channel).Enters(Motions.RiseIn, "title"),
            new DealPriceCard(channel.deals),
            new GameGrid(channel) { Height = Length.Fill },
            new RecordingDetails(channel).Enters(Motions.RiseIn.Delayed(0.08f), "back2"),
            StartButton(desk).ReactsTo(() => channel.videos, new Motion().Scale(0.94f, 1, 0.15f), "startStart"));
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

    static Card TitleCard(code channel)
    {
        var desk = channel.recording;
        TextField[] fields =
            [TitleField("titleInput", channel.lanes[0], desk), TitleField("titleInput2", channel.lanes[1], desk)];
        var card = new Card("backTitle")
        {
            Padding = 12,
            Gap = 6,
            Children =
            [
                new Heading("tytulText", "titleText") { Text = RecordingTexts.Title, Size = 17, Margin = new(Left: 4) },
                new Element { Children = fields }.ReactsTo(() => desk.TitlesRefused, Motions.Shake, "input"),
            ],
        };

        // The field of the lane last opened stays while the panel fades.
        return card.Bind(_ =>
        {
            for (var i = 0; i < fields.Length && desk.OpenLane is not null; i++)
                fields[i].Visible = desk.OpenLane == channel.lanes[i];
        });
    }

    static TextField TitleField(string name, ProductionLane lane, RecordingDesk desk) =>
        new TextField(name, () => lane.titleInput, title => lane.titleInput = title)
        {
            Placeholder = RecordingTexts.TitlePlaceholder,
            Submitted = desk.startRecord,
        }.OnShown(static field => field.Stage!.Keyboard.Focus = field);
}
