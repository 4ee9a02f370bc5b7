namespace Ostrevia.Game.Channel;

/// <summary>The ticker that announces a game at the start of its premiere week.</summary>
public sealed class NewsLine : Row
{
    /// <summary>Wider than the longest announcement, which is to leave the strip just as the news ends.</summary>
    const float TextWidth = 520;

    const float StartX = 440;

    public NewsLine(Week week)
    {
        (Height, Radius, Fill, Padding, Gap) = (32, Round, Palette.Yellow, Insets.Of(12, 0), 8);
        VisibleWhen = () => week.newsBool && week.Premiere is not null;
        var news = new Heading("newsText") { Width = TextWidth, Size = 16, Anchor = Anchor.Left, Color = Palette.Background }
            .Shows(() => week.Premiere!.Game, static game => UpcomingTexts.News.With(ShopItem.Of(game).Name))
            .Bind(label => label.X = MathF.Round(StartX - (StartX + TextWidth) * week.globalTimer / Week.NewsLength));
        Add(new Icon(Icons.Flame, 20, Palette.Background), new Element { Width = Length.Fill, Clips = true, Children = [news] });
        this.Enters(Motions.FadeIn);
    }
}
