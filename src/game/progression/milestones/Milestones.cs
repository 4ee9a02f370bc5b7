using System.Globalization;

namespace Ostrevia.Game.Progression;

/// <summary>Watches the subscriber count: hands out each award once, and notes the weeks of the early achievements.</summary>
public sealed class Milestones
{
    const int FirstAchievement = 1000;

    /// <summary>The pop-up cannot be closed sooner, so that a stray click does not dismiss it unread.</summary>
    static readonly long LeastFramesOnShow = Frame.CountIn(seconds: 3);

    /// <summary>Which have been reached, in the order of <see cref="Milestone.All"/>.</summary>
    public readonly bool[] check = new bool[Milestone.All.Count];

    long framesOnShow;

    /// <summary>The pop-up is open.</summary>
    public bool subyBool { get; private set; }

    /// <summary>The milestone of the pop-up: the highest one passed.</summary>
    public Milestone Celebrated { get; private set; } = Milestone.All[0];

    public bool CanClose => framesOnShow >= LeastFramesOnShow;

    public void Update(code channel, offlineRanking achievements)
    {
        if (subyBool)
            framesOnShow++;

        if (!achievements.check1 && channel.subs >= FirstAchievement)
            (achievements.check1, achievements.week1k) = (true, ThisWeek(channel));

        for (var i = 0; i < check.Length; i++)
        {
            if (check[i] || channel.subs < Milestone.All[i].Subscribers)
                continue;

            (check[i], subyBool, Celebrated) = (true, true, Milestone.All[i]);
            NoteWeek(achievements, i, ThisWeek(channel));
            channel.screens.sounds.przyciskSound.Play();
        }
    }

    /// <summary>Closes the pop-up.</summary>
    public void subyClicked()
    {
        if (CanClose)
            (subyBool, framesOnShow) = (false, 0);
    }

    static string ThisWeek(code channel) => channel.week.weeks.ToString(CultureInfo.InvariantCulture);

    static void NoteWeek(offlineRanking achievements, int milestone, string week)
    {
        switch (milestone)
        {
            case 0: achievements.week100k = week; break;
            case 1: achievements.week1mln = week; break;
            case 2: achievements.week10mln = week; break;
        }
    }
}
