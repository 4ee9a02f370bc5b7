/*
 * Lays out two sliding panes under a two-part switch. The choice between them is kept in
 * house.IsBrowsing, which the switch sets through pokojClicked and houseClicked, so the panes and
 * the marked segment cannot disagree.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The office tab: the room, with the homes browser beside it.</summary>
public sealed class Office : TabScreen
{
    public Office(code channel)
    {
        var homes = channel.house;
        (Flow, Padding, Clips) = (Flow.Stack, 0, true);
        Add(
            new SlidingPanes(
                new(new Room(channel), Arrives: "houseRight", Leaves: "houseLeft"),
                new(new HomesBrowser(homes), Arrives: "houseLeft", Leaves: "houseRight"),
                showsRight: () => homes.IsBrowsing),
            new SegmentBar(
                new Segment(OfficeTexts.Room, homes.pokojClicked, () => !homes.IsBrowsing),
                new Segment(OfficeTexts.Homes, homes.houseClicked, () => homes.IsBrowsing))
            {
                Width = 280,
                Anchor = Anchor.Top,
                Margin = new(Top: 12),
            });
    }
}
