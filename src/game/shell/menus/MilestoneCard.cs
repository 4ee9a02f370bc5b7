/*
 * Shows the subscribers, a progress bar and the award of one milestone, all re-read through
 * bindings. NextGoal finds the first false entry in channel.screens.milestones.check, and
 * ShownGoal turns its -1 into the last goal. Both also serve as an index into Goals, so Goals and
 * check must list the milestones in the same order.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The subscriber count on its way to the next award.</summary>
sealed class MilestoneCard : Card
{
    static readonly IReadOnlyList<Milestone> Goals = Milestone.All;

    readonly code channel;

    public MilestoneCard(code channel)
    {
        this.channel = channel;
        (Flow, Height, Gap, Padding) = (Flow.Row, 128, 20, Insets.Of(20, 14));
        Add(
            new Column
            {
                Width = Length.Fill,
                Justify = Align.Center,
                Children =
                [
                    new Caption("subscribersText") { Text = ShellTexts.Subscribers },
                    new Row { Gap = 10, Height = 54, Children = [Count(), .. Goals.Select((_, goal) => Counter(goal))] },
                    new ProgressBar { Height = 12, Color = Palette.Yellow }
                        .Bind(bar => bar.Fraction = (float)(channel.subs / Goals[ShownGoal].Subscribers)),
                ],
            },
            new Picture { Width = 70 }.Bind(award => award.Sprite = Goals[ShownGoal].Award));
    }

    /// <summary>The first milestone not yet reached, or -1 when all are.</summary>
    int NextGoal => Array.IndexOf(channel.screens.milestones.check, false);

    /// <summary>
    /// Keeps the index valid for the bar and the award when NextGoal is -1: if there were five
    /// goals, all reached, this would give 4.
    /// </summary>
    int ShownGoal => NextGoal < 0 ? Goals.Count - 1 : NextGoal;

    Heading Count() => new Heading { Size = 42, Width = Length.Fill, Font = language.normalFont }
        .Shows(() => channel.subs, Header.Subscribers);

    /// <summary>
    /// One caption is built per goal, and the one whose index equals NextGoal shows. With check at
    /// true, true, false, that is goal 2, named subsCount3; at -1 none matches and the count stands
    /// alone.
    /// </summary>
    Caption Counter(int goal) => new Caption($"subsCount{goal + 1}")
    {
        Size = 14,
        Anchor = Anchor.Bottom,
        Margin = new(Bottom: 8),
        Font = language.normalFont,
        VisibleWhen = () => goal == NextGoal,
    }.Shows(() => channel.subs, subs => $"{NumberBands.Whole(subs)} / {Goals[goal].Written}");
}
