namespace Ostrevia.Game.Channel;

/// <summary>One place in the row of last streams: empty, or the game with its viewers and donations.</summary>
sealed class PastStreamTile : Box
{
    /// <summary>A finished stream springs into the first place and pushes the older ones along.</summary>
    static readonly Motion MovesAlong = new Motion().MoveX(-174, 0, 0.35f);

    public PastStreamTile(LiveStream stream, int index)
    {
        var place = index + 1;
        (Width, Radius, Border) = (Length.Fill, Metrics.CardRadius, Palette.Card);
        var entry = new Card($"detailsOflive{place}")
        {
            Padding = 8,
            Gap = 5,
            Children =
            [
                new Picture { Height = Length.Fill, Fit = Fit.Cover, Radius = 12, Margin = new(Bottom: 2) }.Watch(
                    () => stream.history[index].liveGame,
                    (picture, streamCode) => picture.Sprite = CoverOf(streamCode)),
                Figure(new Icon(Icons.Eye, 18, Palette.Blue), $"liveStats{place}", () => stream.history[index].viewersText),
                Figure(new Icon(GameAssets.Coin, 18), $"liveStats{place}{place}", () => stream.history[index].moneyText),
            ],
            Animator = new() { [$"details{place}"] = index == 0 ? Motions.PopIn : MovesAlong },
        };
        Add(new Icon(Icons.Live, 40, Palette.Raised), entry);

        // Watched from the tile, because the entry itself is not on show until its first stream has ended.
        entry.VisibleWhen = () => stream.streams > index;
        this.OnChange(() => stream.streams, (_, _) => entry.Animator.PlayFromStart($"details{place}"));
    }

    static Sprite? CoverOf(int streamCode) => Array.Find(GameInfo.All, game => game.StreamCode == streamCode)?.Cover;

    static Row Figure(Icon icon, string name, Func<Text> text) => new()
    {
        Gap = 8,
        Padding = Insets.Of(6, 0),
        Children = [icon, new Heading(name) { Size = 16, Width = Length.Fill }.Shows(text)],
    };
}
