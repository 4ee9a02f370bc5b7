namespace Ostrevia.Game.Theme;

/// <summary>A column of cards that covers everything below the header, led by a title bar with the back button.</summary>
public class Page : Column
{
    public Page(Heading title, Action back)
    {
        (Fill, Blocks, Gap, Padding) = (Palette.Background, true, Metrics.Gap, Metrics.Gap);
        Margin = new(Top: Metrics.HeaderHeight);
        (title.Size, title.Width) = (24, Length.Fill);
        Add(TitleBar = new Row
        {
            Height = 46,
            Gap = Metrics.Gap,
            Children = [BackButton = new IconButton(Icons.ChevronLeft, back) { IsBack = true }, title],
        });
    }

    public IconButton BackButton { get; }

    /// <summary>What is added here stands to the right of the title.</summary>
    public Row TitleBar { get; }
}
