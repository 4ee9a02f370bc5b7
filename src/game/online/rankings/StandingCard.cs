/*
 * Shows two leagues that can differ: the emblem and the tint follow the league being viewed, while
 * the bottom caption follows the player's own. The score between them is written in the form of
 * the selected ranking type.
 */
namespace Ostrevia.Game.Online;

/// <summary>The emblem of the league being viewed, beside what the player has to show for the selected ranking.</summary>
sealed class StandingCard : Card
{
    public StandingCard(BackendManager backend, League league)
    {
        var choice = backend.choice;
        (Flow, Height, Gap, Padding, FillBottom) = (Flow.Row, 112, Metrics.Gap, Insets.Of(16, 0), Palette.Card);
        // Only the upper fill takes a fifth of the league's colour; FillBottom stays plain.
        this.Bind(card => card.Fill = Palette.Card.Mix(LeagueLook.Of(choice.whatLeague).Color, 0.2f));
        // The score is truncated before it is watched, so going from 1234.2 to 1234.9 changes
        // nothing. The type is watched with it, because an equal score may need another unit.
        Add(
            new Element
            {
                Children =
                [
                    new Picture(new("ranking/laurel")) { Width = 156, Y = 2 },
                    new Picture { Width = 84, Y = -6 }
                        .Named("firstPlace")
                        .Bind(emblem => emblem.Sprite = LeagueLook.Of(choice.whatLeague).Emblem)
                        .ReactsTo(() => choice.whatLeague, Motions.PopIn),
                ],
            },
            new Column
            {
                Width = Length.Fill,
                Justify = Align.Center,
                Children =
                [
                    new Caption { Text = RankingTexts.YourScore },
                    new Heading { Size = 34, Font = language.normalFont }.Shows(
                        () => (Type: choice.whatRanking, Score: Math.Truncate(backend.OwnScore)),
                        own => RankingLook.Of(own.Type).Values.Format(own.Score)),
                    new Caption().Watch(() => LeagueLook.Of(league.yourLeague), (label, own) =>
                        (label.Text, label.Color) = (RankingTexts.YourLeague + ": " + own.Name, own.Color)),
                ],
            });
    }
}
