/*
 * Shows the chosen game's popularity beside three lines, one for each production stage. The
 * popularity follows RecordingDesk.ChosenGame, while the stage times and gear names come from
 * Equipment and do not depend on the game. Everything is read through lambdas, so the card holds
 * no copies that could fall behind the desk or the equipment.
 */
namespace Ostrevia.Game.Channel;

/// <summary>What to expect of the next video: its game's popularity, and each stage's time on the equipment owned.</summary>
public sealed class RecordingDetails : Card
{
    /// <summary>
    /// Read by the lambdas in Computer, Router and Line, so the constructor assigns it before it
    /// builds the lines.
    /// </summary>
    readonly Equipment equipment;

    public RecordingDetails(code channel) : base("detailsRecord")
    {
        (equipment, Flow, Height, Padding, Gap) = (channel.equipment, Flow.Row, 90, 12, Metrics.Gap);
        Add(
            Popularity(channel.recording)
                .FollowsPanel(channel.recording, ("backBack", Motions.PopIn.Delayed(0.15f)), ("nothing", Motions.PopOut)),
            new Column
            {
                Width = Length.Fill,
                Gap = 3,
                Justify = Align.Center,
                Margin = new(Right: 4),
                Children =
                [
                    Line(ProductionStage.Recording, Icons.Camera, "nagrywanieText", RecordingTexts.Recording, Computer()),
                    Line(ProductionStage.Editing, Icons.Pencil, "montowanieText", RecordingTexts.Editing, Computer()),
                    Line(ProductionStage.Uploading, Icons.Wifi, "przesylanieText", RecordingTexts.Uploading, Router()),
                ],
            });
    }

    /// <summary>
    /// With no game chosen the figure is a white dash. Starting a recording closes the desk but
    /// leaves gameSelect as it is, so the figure is hidden by IsOpen and not by the missing choice.
    /// </summary>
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
            new Heading("popularityText") { Size = 32, Align = Align.Center, VisibleWhen = () => desk.IsOpen }
                .Shows(() => desk.ChosenGame?.popularity, static figure => figure is { } known ? NumberBands.Whole(known) : "-")
                .Bind(label => label.Color = desk.ChosenGame is { } game ? PopularityColors.Of(game) : Color.White)
                .ReactsTo(() => desk.gameSelect),
        ],
    };

    /// <summary>
    /// Builds a new caption on each call, because the recording and editing lines both show the
    /// computer and need an element each.
    /// </summary>
    Caption Computer() => new Caption("recordPC").Shows(() => equipment.OwnedPC.Name, static name => name);

    Caption Router() => new Caption("recordInternet").Shows(() => equipment.recordInternet, static speed => speed);

    /// <summary>
    /// The gear caption comes from the caller, since recording and editing run on the computer but
    /// uploading on the connection. The icon takes its colour from LaneProgress, so a stage is
    /// coloured alike here and there.
    /// </summary>
    Row Line(ProductionStage stage, Sprite icon, string name, Text text, Caption gear)
    {
        // Takes up the spare width, which pushes the gear and the time to the right edge.
        var title = new Heading(name, $"{name}2") { Text = text, Size = 15, Width = Length.Fill };
        var time = new Heading { Size = 15, Width = 50, Align = Align.End }
            .Shows(() => equipment.Stages.LengthOf(stage), static seconds => RecordingTexts.Seconds.With(seconds));
        return new Row { Gap = 8, Children = [new Icon(icon, 20, LaneProgress.ColorOf(stage)), title, gear, time] };
    }
}
