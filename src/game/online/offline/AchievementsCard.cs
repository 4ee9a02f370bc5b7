/*
 * Shows four subscriber marks in a row, lit once reached and greyed until then. Whether a mark is
 * reached comes from two places, the first from offlineRanking and the rest from Milestones, while
 * the weeks all come from offlineRanking.
 */
namespace Ostrevia.Game.Online;

/// <summary>The first four subscriber marks, each with the week in which the channel passed it.</summary>
sealed class AchievementsCard : Card
{
    static readonly Color Unearned = Palette.Muted.WithAlpha(0.25f);

    /// <summary>
    /// Milestones starts at 100K, so its indices trail the labels by two: weekText3, the million,
    /// reads check[1].
    /// </summary>
    public AchievementsCard(offlineRanking ranking, Milestones milestones)
    {
        (Padding, Gap) = (new(14, 10, 14, 14), 8);
        Add(
            new Heading("osiagnieciaTextOffline") { Text = OfflineTexts.Achievements, Size = 18 },
            new Grid(columns: 4, gap: 8,
            [
                Mark("weekText1", "1K", "ranking/first-thousand", () => ranking.check1, () => ranking.week1k),
                Mark("weekText2", "100K", "awards/silver", () => milestones.check[0], () => ranking.week100k),
                Mark("weekText3", "1MLN", "awards/gold", () => milestones.check[1], () => ranking.week1mln),
                Mark("weekText4", "10MLN", "awards/diamond", () => milestones.check[2], () => ranking.week10mln),
            ]));
    }

    /// <summary>
    /// The week and the lock have opposite conditions, so one takes the other's place. State is
    /// passed as functions so that a tile changes while it is on display.
    /// </summary>
    static Column Mark(string labelName, string subscribers, string award, Func<bool> isReached, Func<string> week) => new()
    {
        Height = 124,
        Radius = 14,
        Fill = Palette.Raised,
        Padding = new(4, 8, 4, 0),
        Children =
        [
            new Icon(new(award), 66).Bind(picture => picture.Tint = isReached() ? Color.White : Unearned),
            new Heading { Text = subscribers, Size = 17, Height = 24, Align = Align.Center },
            new Caption(labelName) { Size = 14, Color = Palette.Green, Align = Align.Center, VisibleWhen = isReached }
                .Shows(week, number => ShellTexts.Week + number),
            new Icon(Icons.Lock, 16, Palette.Muted) { VisibleWhen = () => !isReached() },
        ],
    };
}
