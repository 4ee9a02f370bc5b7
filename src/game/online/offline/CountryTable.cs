/*
 * Builds one row for each place once, in the constructor, and never rebuilds them. Each row keeps
 * its place number and asks the country on show, through delegates, which rival stands there for
 * the channel's current subscribers. No rival at a place means that the row is the player's, and
 * the avatar, name, count, fill and border all turn on that one answer.
 */
namespace Ostrevia.Game.Online;

/// <summary>The ten rows of the selected country, with the player's among them once the channel is big enough.</summary>
sealed class CountryTable : Card
{
    /// <summary>
    /// The f suffix keeps the division in floating point; as integers, 235 / 255 would be 0.
    /// </summary>
    static readonly Color OwnColor = new(1, 235 / 255f, 4 / 255f);
    /// <summary>
    /// The only band starts at 0, so small counts are in millions too: 12,340,000 comes to 12.34.
    /// </summary>
    static readonly NumberBands Millions = new(new Band(From: 0, Divisor: 1e6, Decimals: 2, "MLN"));
    /// <summary>
    /// Picked by a channel's index in its country's list, modulo the five colours: index 7 gives 2,
    /// which is green.
    /// </summary>
    static readonly Color[] AvatarColors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Orange, Palette.Violet];

    readonly code channel;
    readonly offlineRanking ranking;

    public CountryTable(code channel, offlineRanking ranking)
    {
        (this.channel, this.ranking, Padding, Gap) = (channel, ranking, 8, 0);
        Add(Enumerable.Range(1, Country.Places).Select(Line));
    }

    /// <summary>
    /// Places count from 1 but medals from 0, hence place - 1 below. The place also staggers the
    /// entrance: row 5 is delayed by 0.1.
    /// </summary>
    Row Line(int place)
    {
        // A function and not a stored value, so that each binding sees the present country and
        // subscriber count.
        RivalChannel? Rival() => ranking.nowCountry.RivalAt(place, channel.subs);
        var stripe = place % 2 == 0 ? Palette.Background.WithAlpha(0.45f) : default;

        return new Row
        {
            Height = Length.Fill,
            Radius = 12,
            Gap = 12,
            Padding = new(Left: 8, Right: 12),
            Children =
            [
                Medal.At(place - 1) is { } medal
                    ? new Icon(medal.Picture, 34)
                    : new Heading { Text = $"{place}", Width = 34, Size = 17, Color = Palette.Muted, Align = Align.Center },
                new Icon(GameAssets.Avatar, 30) { VisibleWhen = () => Rival() is null },
                RivalAvatar(Rival),
                new Heading($"offlineChannel{place}") { Width = Length.Fill, Size = 18, MayBeCut = true }
                    .Shows(() => Rival()?.Name ?? channel.screens.username)
                    .Bind(name => name.Color = Rival() is null ? OwnColor : Palette.Text),
                new Heading($"offlineSubs{place}") { Size = 17, Color = Palette.Muted }
                    .Shows(() => Rival()?.Subs ?? channel.subs, Millions.Format),
            ],
        }
        .Bind(row => (row.Fill, row.Border) = Rival() is null ? (OwnColor.WithAlpha(0.1f), OwnColor) : (stripe, default))
        .ReactsTo(() => ranking.nowCountry, Motions.RiseIn.Delayed(0.02f * place));
    }

    /// <summary>A channel keeps its colour when the player pushes it down a row.</summary>
    Box RivalAvatar(Func<RivalChannel?> rival) => new Box
    {
        Width = 30,
        Height = 30,
        Radius = Round,
        VisibleWhen = () => rival() is not null,
        Children = [new Icon(Icons.Person, 18)],
    }.Bind(disc => disc.Fill = AvatarColors[Array.IndexOf(ranking.nowCountry.Channels, rival()) % AvatarColors.Length]);
}
