namespace Ostrevia.Game.Theme;

/// <summary>A column of cards between the header and the tab bar.</summary>
public class TabScreen : Column
{
    public TabScreen()
    {
        (Fill, Blocks, Gap) = (Palette.Background, true, Metrics.Gap);
        Margin = new(Top: Metrics.HeaderHeight, Bottom: Metrics.TabBarHeight);

        // The record button rises into the bottom edge.
        Padding = new(Metrics.Gap, Metrics.Gap, Metrics.Gap, 28);
    }
}
