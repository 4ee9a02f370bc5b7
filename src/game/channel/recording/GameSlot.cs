/*
 * Builds the button that picks a game for the next video. A press passes the slot number to
 * RecordingDesk.gameSelected, which ignores it while the panel is closed or if the slot lies
 * beyond the games owned. The desk's gameSelect then drives the chosen mark, so the button keeps
 * no state of its own. The cover, name and trend are looked up in the library by slot number
 * whenever they are needed.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The button of one grid slot in use: its game, this week's trend, and a tick while it is the one chosen.</summary>
public sealed class GameSlot : Button
{
    public GameSlot(code channel, int slot) : base($"game{slot}Selected", () => channel.recording.gameSelected(slot))
    {
        // The delay grows with the slot number, so the buttons pop in one after another: slot 4
        // waits 0.1 s, and its trend arrow 0.25 s.
        var (library, desk, delay) = (channel.library, channel.recording, 0.025f * slot);
        // InSlot can return null, which the exclamation mark only hides from the compiler. The
        // column's VisibleWhen keeps an empty entry from being shown, so keep uses of Game()
        // inside that column.
        GameEntry Game() => library.InSlot(slot)!;

        (Fill, Radius) = (Palette.Raised, 12);
        VisibleWhen = () => slot <= library.games;
        Add(
            new Column
            {
                VisibleWhen = () => library.InSlot(slot) is not null,
                Children =
                [
                    new GameCover(() => Game().Game)
                    {
                        Height = Length.Fill,
                        Children =
                        [
                            TrendArrow(Game)
                                .FollowsPanel(desk, ("icon", Motions.PopIn.Delayed(0.15f + delay)), ("0", Motions.PopOut)),
                        ],
                    },
                    new Heading { Size = 13, Height = 22, Margin = new(4, 0, 4, 2), Align = Align.Center }
                        .Shows(() => Game().Game, static shown => ShopItem.Of(shown).Name),
                ],
            },
            ChosenMark().AppearsWhen(() => desk.gameSelect == slot, Motions.FadeIn, Motions.Gone));
        // The state names carry the slot number, as in game3 and game3Show, so each button has its
        // own pair.
        this.FollowsPanel(desk, ($"game{slot}", Motions.PopIn.Delayed(delay)), ($"game{slot}Show", PanelMotions.Shrink));
    }

    /// <summary>
    /// Only the sign of the trend counts: 5 and 1 both give the green arrow, and 0 gives the yellow
    /// equals sign.
    /// </summary>
    static Box TrendArrow(Func<GameEntry> game) => Badge(Anchor.TopRight, Palette.Background, new Icon(Icons.Equal, 16).Watch(
        () => game().Trend,
        static (arrow, trend) => (arrow.Sprite, arrow.Tint) = trend switch
        {
            > 0 => (Icons.ArrowUp, Palette.Green),
            < 0 => (Icons.ArrowDown, Palette.Red),
            _ => (Icons.Equal, Palette.Yellow),
        }));

    static Box ChosenMark() => new("agreeImage")
    {
        Radius = 12,
        Border = Palette.Green,
        BorderWidth = 3,
        Children = [Badge(Anchor.TopLeft, Palette.Green, new Icon(Icons.Check, 16)).Enters(Motions.PopIn)],
    };

    static Box Badge(Anchor corner, Color fill, Icon icon) =>
        new() { Width = 24, Height = 24, Margin = 6, Anchor = corner, Radius = Round, Fill = fill, Children = [icon] };
}
