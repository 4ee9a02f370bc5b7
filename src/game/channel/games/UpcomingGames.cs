/*
 * Builds a card with a title and three slots, for the premieres one, two and three weeks away.
 * Each slot watches DueIn, which looks for the game whose positionPremiere equals the slot's
 * number, and shows its cover or a curtain with a banner. The end of the week, read from
 * channel.week, decides which animation a slot plays.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The games that come out in the next three weeks.</summary>
public sealed class UpcomingGames : Card
{
    static readonly Sprite Curtain = new("video/premiere");

    public UpcomingGames(code channel)
    {
        (Width, Padding, Gap) = (Length.Fill, new(10, 10, 10, 8), 6);
        Add(
            new Caption("nadchodzaceText") { Text = UpcomingTexts.Title, Margin = new(Left: 2) },
            new Row { Height = Length.Fill, Gap = 8, Children = [Slot(channel, 1), Slot(channel, 2), Slot(channel, 3)] });
    }

    static Column Slot(code channel, int weeks)
    {
        var banner = new Heading
        {
            Text = UpcomingTexts.NoPremiere,
            Size = 13,
            Wraps = true,
            Margin = new(3, 8, 3, 0),
            Align = Align.Center,
            ShadowColor = Palette.Background,
        };
        var picture = new Picture { Fit = Fit.Cover, Radius = 10, Height = Length.Fill, Children = [banner] };

        // As the week ends the pictures fold away, and come back a place further on.
        var (leave, delay) = ($"brak{weeks}", 0.04f * weeks);
        // The delay grows with the slot, 0.04, 0.08 and 0.12, so the pictures move one after
        // another and not all at once.
        picture.Animator = new() { [leave] = Motions.PopOut.Delayed(delay), ["show"] = Motions.PopIn.Delayed(delay) };
        picture.Plays(() => channel.week.IsEnding ? leave : "show").Watch(() => DueIn(channel.library, weeks), (_, game) =>
        {
            picture.Sprite = game?.Cover ?? Curtain;
            banner.Visible = game is null;
        });

        // Waits counts from 0 and weeks from 1, so slot 1 reads Waits[0]. A fourth slot would need
        // a fourth text, or this index would throw.
        var wait = new Caption($"premiera{weeks}") { Text = UpcomingTexts.Waits[weeks - 1], Size = 13, Align = Align.Center };
        return new Column { Width = Length.Fill, Gap = 4, Children = [picture, wait] };
    }

    /// <summary>
    /// Returns the first match in the order of Week.Premieres, so a second game at the same
    /// distance would not show. Null means that no game is due then.
    /// </summary>
    static GameInfo? DueIn(GameLibrary library, int weeks)
    {
        foreach (var game in Week.Premieres)
        {
            if (library[game].positionPremiere == weeks)
                return GameInfo.Of(game);
        }

        return null;
    }
}
