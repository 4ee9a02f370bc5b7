/*
 * Draws the room as fixed layers: the background, a row of award plaques, the neon name and the
 * PC, which is also a button. The constructor builds it once, and bindings keep it current as
 * milestones are reached, the name changes or another PC is owned.
 */
namespace Ostrevia.Game.Progression;

/// <summary>Where the videos are made: the awards on the wall, the channel's name in neon and the PC on the desk.</summary>
sealed class Room : Element
{
    static readonly Sprite EmptyHook = new("awards/empty");
    static readonly Color NeonPink = Color.Hex(0xFF7AD9), NeonBlue = Color.Hex(0x3DF0FF);

    public Room(code channel) => Add(
        new Picture(new("office/room")),
        new Row
        {
            Anchor = Anchor.Top,
            Margin = new(Top: 104),
            Gap = 18,
            Children = [.. Milestone.All.Select((_, i) => Plaque(channel.screens.milestones, i))],
        },
        NeonSign(channel.screens).At(20, 244),
        new Button(channel.screens.pokojPCClicked)
        {
            Children = [new Picture { Width = 102 }.Bind(pc => pc.Sprite = channel.equipment.OwnedPC.Picture)],
        }.At(388, 388));

    /// <summary>
    /// The index serves both milestones.check and Milestone.All, so the two must keep the same
    /// order, and check needs at least as many entries. An unreached milestone shows the empty
    /// hook, which keeps its place in the row.
    /// </summary>
    static Picture Plaque(Milestones milestones, int index) =>
        new Picture().Bind(plaque => plaque.Sprite = milestones.check[index] ? Milestone.All[index].Award : EmptyHook);

    static Element NeonSign(CanvasManager screens) => new()
    {
        Width = 332,
        Children =
        [
            new Column
            {
                // An empty name hides the whole column, so that the blue line is not left glowing
                // alone.
                Anchor = Anchor.Top,
                VisibleWhen = () => screens.username.Length > 0,
                Children =
                [
                    new Heading("pokojNazwa")
                    {
                        Height = 56,
                        Size = 42,
                        Color = NeonPink,
                        ShadowColor = NeonPink.Darker(0.55f),
                        Align = Align.Center,
                        Font = language.normalFont,
                        MayBeCut = true,
                    }.Shows(() => screens.username),
                    new Box { Height = 4, Radius = Box.Round, Fill = NeonBlue },
                ],
            },
        ],
    };
}
