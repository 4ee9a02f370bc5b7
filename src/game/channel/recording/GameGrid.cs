namespace Ostrevia.Game.Channel;

/// <summary>The eight slots from which the next video's game is picked, each with this week's trend.</summary>
public sealed class GameGrid : Card
{
    const int Columns = 4;

    public GameGrid(code channel)
    {
        (Padding, Gap) = (12, 8);
        var slots = Enumerable.Range(1, GameInfo.All.Length).Select(slot => Slot(channel, slot));
        Add(new Row
        {
            Padding = Insets.Of(4, 0),
            Children =
            [
                new Heading("wybierzGre") { Text = RecordingTexts.ChooseGame, Size = 17, Width = Length.Fill },
                new Heading("noGameText")
                {
                    Text = RecordingTexts.NoGames,
                    Size = 17,
                    Color = Palette.Red,
                    VisibleWhen = () => channel.library.games == 0,
                },
            ],
        });
        Add(slots.Chunk(Columns).Select(row => new Row { Height = Length.Fill, Gap = 8, Children = row }));
    }

    static Box Slot(code channel, int slot) => new()
    {
        Width = Length.Fill,
        Radius = 12,
        Fill = Palette.Background,
        Children = [new Icon(Icons.Lock, 26, Palette.Raised), new GameSlot(channel, slot)],
    };
}
