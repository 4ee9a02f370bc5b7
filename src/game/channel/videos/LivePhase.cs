namespace Ostrevia.Game.Channel;

/// <summary>The seconds after publishing in which a video gathers views, reactions, subscribers and earnings.</summary>
public sealed class LivePhase(code channel)
{
    public const float Length = 15;

    /// <summary>From this many subscribers on, views grow with the audience and can earn money.</summary>
    public const double EstablishedSubs = 1_000;

    const double TrendingSubs = 50_000;
    const float TrendingPopularity = 80;
    const float EarningsPerView = 0.002f;

    /// <summary>Subscribers per view and step: a row per size of channel, a column per number of subscriber skills.</summary>
    static readonly float[,] SubscriberRates =
    {
        { 0.0001f, 0.00015f, 0.0002f, 0.0004f },
        { 0.00004f, 0.00006f, 0.0001f, 0.0002f },
        { 0.00002f, 0.00003f, 0.00005f, 0.0001f },
    };

    /// <summary>For each record, the other two in the order in which it measures itself against them.</summary>
    static readonly int[][] Rivals = [[2, 1], [0, 2], [0, 1]];

    /// <summary>A live record takes one growth step a frame, or one for each other live record.</summary>
    public void Advance(int index)
    {
        var record = channel.records[index];
        if (!record.videoStart)
            return;

        record.videoTimer += Frame.Time;
        var rows = channel.history.rows;
        var alone = true;
        foreach (var rivalIndex in Rivals[index])
        {
            var rival = channel.records[rivalIndex];
            if (!rival.videoStart || !record.videoStart)
                continue;

            alone = false;
            Grow(index, rows[record.videoTimer >= rival.videoTimer ? 1 : 0].place);
        }

        if (alone)
            Grow(index, rows[0].place);
    }

    public void RoundCommentsDown()
    {
        foreach (var record in channel.records)
            record.commentsInt = MathF.Floor((float)record.commentsInt);
    }

    /// <summary>Ends the record's live phase and credits what it has earned.</summary>
    public void Settle(VideoRecord record)
    {
        channel.partner.partnershipMoney += record.monetizationInt;
        channel.deals.partnershipInProgressBool |= channel.deals.partnershipInProgress;
        record.videoStart = false;
        record.videoTimer = 0;
    }

    void Grow(int index, float popularity)
    {
        var record = channel.records[index];
        React(record, isSecond: index == 1);
        channel.subs += record.views * SubscriberRate();
        if (channel.subs >= EstablishedSubs && channel.partner.monetizationCheck)
            record.monetizationInt = record.views * EarningsPerView;

        if (record.videoTimer < Length)
        {
            var views = channel.house.whatViews * NewViews(record.videoTimer, popularity);
            record.views += views * channel.screens.league.mnoznikRB * channel.bonus.czyBonus;
            return;
        }

        Settle(record);
        var roll = channel.Host.Random.Range(1, 101);
        if (channel.subs >= TrendingSubs && popularity >= TrendingPopularity && roll >= 100 - channel.week.chanceNaCzasie)
            channel.naCzasie.Trend(index);
    }

    /// <summary>Sponsored times cost likes. The second record's audience comments the other way round from the rest.</summary>
    void React(VideoRecord record, bool isSecond)
    {
        var deal = channel.deals.partnershipInProgress;
        record.likeup = record.views * (deal ? 0.1f : 0.11f);
        record.likedown = record.likeup * (deal ? 0.06f : 0.05f);
        record.commentsInt = isSecond ? record.views * (deal ? 0.04f : 0.05f) : (float)record.views * (deal ? 0.05f : 0.04f);
    }

    float SubscriberRate()
    {
        var size = channel.subs >= 1_000_000 ? 2 : channel.subs >= EstablishedSubs ? 1 : 0;
        var suby = channel.tree.suby;
        return SubscriberRates[size, !suby[0] ? 0 : !suby[1] ? 1 : !suby[2] ? 2 : 3];
    }

    /// <summary>One step's views before multipliers; interest fades every five seconds.</summary>
    float NewViews(float liveTime, float popularity)
    {
        var (interest, slowness, subsPerViewer) = liveTime switch
        {
            <= 5 => (popularity * 0.5f, 120f, 7f),
            < 10 => (popularity * 0.25f, 250f, 14f),
            _ => (popularity / 10, 360f, 27f),
        };
        return channel.subs < EstablishedSubs
            ? Frame.Time / 5 * interest
            : popularity * (Frame.Time / slowness * ((float)channel.subs / subsPerViewer));
    }
}
