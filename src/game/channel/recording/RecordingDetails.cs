namespace Ostrevia.Game.Channel;

/// <summary>What to expect of the next video: its game's popularity, and each stage's time on the equipment owned.</summary>
public sealed class RecordingDetails : Card
{
    readonly Equipment equipment;

    public RecordingDetails(code channel) : base("detailsRecord")
    {
        (equipment, Flow, Padding, Gap) = (channel.equipment, Flow.Row, 12, Metrics.Gap);
        Add(
            Popularity(channel.recording),
            new Column
            {
                Width = Length.Fill,
                Gap = 3,
                Margin = new(Right: 4),
                Children =
                [
                    Line(ProductionStage.Recording, Icons.Camera, new("nagrywanieText") { Text = RecordingTexts.Recording }, Computer()),
                    Line(ProductionStage.Editing, Icons.Pencil, new("montowanieText") { Text = RecordingTexts.Editing }, Computer()),
                    Line(ProductionStage.Uploading, Icons.Wifi, new("przesylanieText") { Text = RecordingTexts.Uploading }, Router()),
                ],
            });
    }

    static Column Popularity(RecordingDesk desk) => new()
    {
        Width = 116,
        Radius = 12,
        Padding = Insets.Of(6, 0),
        Fill = Palette.Background,
        Justify = Align.Center,
        Children =
        [
            new Caption { Text = RecordingTexts.Popularity, Size = 14, Align = Align.Center },
            new Heading("popularityText") { Size = 32, Align = Align.Center }
                .Watch(() => (Game: desk.ChosenGame, desk.ChosenGame?.popularity), static (label, chosen) => (label.Text, label.Color) =
                    chosen.Game is { } game ? (NumberBands.Whole(game.popularity), PopularityColors.Of(game)) : ("-", Color.White))
                .ReactsTo(() => desk.gameSelect),
        ],
    };

    Caption Computer() => new Caption("recordPC").Shows(() => equipment.OwnedPC.Name, static name => name);

    Caption Router() => new Caption("recordInternet").Shows(() => equipment.recordInternet, static speed => speed);

    Row Line(ProductionStage stage, Sprite icon, Heading name, Caption gear)
    {
        (name.Size, name.Width) = (15, Length.Fill);
        var time = new Heading { Size = 15, Width = 50, Align = Align.End }
            .Shows(() => equipment.Stages.LengthOf(stage), static seconds => RecordingTexts.Seconds.With(seconds));
        return new Row { Gap = 8, Children = [new Icon(icon, 20, LaneProgress.ColorOf(stage)), name, gear, time] };
    }
}
