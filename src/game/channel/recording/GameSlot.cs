namespace Ostrevia.Game.Channel;

/// <summary>The button of one grid slot, shown once the channel has a game for it.</summary>
public sealed class GameSlot : Button
{
    public GameSlot(code channel, int slot) : base($"game{slot}Selected", () => channel.recording.gameSelected(slot))
    {
        var library = channel.library;
        GameEntry Game() => library.InSlot(slot)!;

        VisibleWhen = () => slot <= library.games && library.InSlot(slot) is not null;
        Add(
            new GameCover(() => Game().Game),
            NamePlate(Game),
            TrendArrow(Game).Enters(Motions.PopIn.Delayed(0.15f + 0.025f * slot), "icon"),
            ChosenMark().AppearsWhen(() => channel.recording.gameSelect == slot, Motions.FadeIn, Motions.Gone));
        this.Enters(Motions.PopIn.Delayed(0.025f * slot), $"game{slot}");
    }

    static Box NamePlate(Func<GameEntry> game) => new()
    {
        Width = Length.Fill,
        Height = 48,
        Y = 1,
        Anchor = Anchor.Bottom,
        Padding = new(4, 0, 4, 5),
        Radius = 12,
        Fill = Palette.Background.WithAlpha(0),
        FillBottom = Palette.Background.WithAlpha(0.95f),
        Children =
        [
            new Heading { Size = 14, Align = Align.Center, VerticalAlign = Align.End, ShadowColor = Palette.Background }
                .Shows(() => game().Game, static shown => ShopItem.Of(shown).Name),
        ],
    };

    static Box TrendArrow(Func<GameEntry> game) => Badge(Anchor.TopRight, Palette.Background, new Icon(Icons.Equal, 18).Watch(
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
        BorderWidth = 4,
        Children = [Badge(Anchor.TopLeft, Palette.Green, new Icon(Icons.Check, 18)).Enters(Motions.PopIn)],
    };

    static Box Badge(Anchor corner, Color fill, Icon icon) =>
        new() { Width = 28, Height = 28, Margin = 7, Anchor = corner, Radius = Round, Fill = fill, Children = [icon] };
}
