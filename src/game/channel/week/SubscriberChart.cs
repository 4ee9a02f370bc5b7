namespace Ostrevia.Game.Channel;

/// <summary>The subscribers gained in each of the last five weeks.</summary>
public sealed class SubscriberChart(code channel)
{
    public const int Bars = 5;

    /// <summary>The bars, oldest first.</summary>
    public readonly float[] sliderSubs = new float[Bars];

    /// <summary>Subscribers at the end of last week.</summary>
    public double subsStatsBefore;

    /// <summary>Subscribers before this frame's growth.</summary>
    float subsStatsNow;

    public void Sample() => subsStatsNow = (float)channel.subs;

    /// <summary>Enters the week just ended, given the weeks now completed. A full chart drops its oldest bar.</summary>
    public void AddWeek(int weeks)
    {
        if (weeks > Bars)
        {
            Array.Copy(sliderSubs, 1, sliderSubs, 0, Bars - 1);
            sliderSubs[^1] = subsStatsNow - (float)subsStatsBefore;
        }
        else
        {
            var gained = subsStatsNow;
            for (var earlier = weeks - 2; earlier >= 0; earlier--)
                gained -= sliderSubs[earlier];
            sliderSubs[weeks - 1] = gained;
        }
        subsStatsBefore = subsStatsNow;
    }

    /// <summary>The week number written under a bar.</summary>
    public int WeekOf(int bar) => Math.Max(1, channel.week.weeks - Bars) + bar;

    /// <summary>How much of its height a bar fills, from 0 to 1; the best week fills it all.</summary>
    public float ShareOf(int bar) => sliderSubs[bar] > 0 ? sliderSubs[bar] / sliderSubs.Max() : 0;
}
