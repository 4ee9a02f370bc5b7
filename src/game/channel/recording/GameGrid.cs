/*
 * Builds the card with one grid cell for each entry of GameInfo.All, under a heading row that
 * changes with the number of games owned. Each cell stacks a locked cover and a GameSlot button,
 * and library.games decides which of the two shows. Both conditions read the library through
 * lambdas, so a purchase changes the cell without the grid being rebuilt. Slots count from 1,
 * because RecordingDesk keeps 0 for no choice.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The eight slots from which the next video's game is picked. The free ones hint at the games still to get.</summary>
public sealed class GameGrid : Card
{
    const int Columns = 4;
    const float SlotHeight = 92;

    static readonly Color Unlit = new(0.2f, 0.23f, 0.33f);

    public GameGrid(code channel) : base("gamesObject")
    {
        var library = channel.library;
        (Padding, Gap) = (12, 8);
        Add(
            new Row
            {
                Gap = 8,
                Padding = Insets.Of(4, 0),
                Children =
                [
                    new Heading("wybierzGre") { Text = RecordingTexts.ChooseGame, Size = 17, Width = Length.Fill },
                    new Heading("noGameText")
                    {
                        Text = RecordingTexts.NoGames,
                        Size = 17,
                        Color = Palette.Red,
                        VisibleWhen = () => library.games == 0,
                    },
                    new Caption
                    {
                        Text = RecordingTexts.MoreGames,
                        Size = 14,
                        VisibleWhen = () => library.games > 0 && library.games < GameInfo.All.Length,
                    },
                ],
            },
            new Grid(Columns, gap: 8, Enumerable.Range(1, GameInfo.All.Length).Select(slot => new Element
            {
                Height = SlotHeight,
                Children = [FreeSlot(library, slot), new GameSlot(channel, slot)],
            })));
    }

    /// <summary>
    /// Complements GameSlot's own condition, slot &lt;= library.games, so exactly one of the two
    /// shows in a cell. Change both together.
    /// </summary>
    static GameCover FreeSlot(GameLibrary library, int slot) => new(() => StillToGet(library, slot))
    {
        Tint = Unlit,
        VisibleWhen = () => slot > library.games,
        Children = [new Icon(Icons.Lock, 24, Palette.Muted.WithAlpha(0.7f))],
    };

    /// <summary>The games that the channel lacks fill the free slots in the order of the shop's shelves.</summary>
    static VideoGame StillToGet(GameLibrary library, int slot)
    {
        // Counting starts at the games owned. With 3 owned, slot 5 gets the second missing game on
        // the shelves: the first raises next to 4, the second to 5.
        var next = library.games;
        foreach (var item in ShopItem.All)
        {
            if (!library[item.Game].InLibrary && ++next == slot)
                return item.Game;
        }

        // Reached when no missing game matches, as for a slot in use, whose number next has
        // already passed. It still gives the hidden cover a valid game.
        return ShopItem.All[slot - 1].Game;
    }
}
