namespace Ostrevia.Game.Channel;

/// <summary>The weekly clock, and what happens when a week ends.</summary>
public sealed class Week(code channel)
{
    /// <summary>Seconds of play in a week.</summary>
    public const float Length = 300;

    /// <summary>Seconds for which the news runs at the start of a week.</summary>
    public const float NewsLength = 25;

    const float NewsSoundAt = 1;

    /// <summary>The games that have a premiere. Of two in the same week, the first is announced.</summary>
    public static readonly VideoGame[] Premieres = [VideoGame.Gta, VideoGame.Warzone, VideoGame.Cyberpunk, VideoGame.Among];

    /// <summary>Weeks completed.</summary>
    public int weeks;

    /// <summary>Seconds into the current week.</summary>
    public float globalTimer;

    /// <summary>Weeks ended since a recording was last started; merchandise sells best at 0 or 1.</summary>
    public int recordFrequency;

    /// <summary>The news line runs.</summary>
    public bool newsBool;

    /// <summary>The week is in its last moments, in which the upcoming games make way for the next ones.</summary>
    public bool IsEnding => globalTimer >= Length - 0.3f;

    /// <summary>The game that comes out this week, if any.</summary>
    public GameEntry? Premiere
    {
        get
        {
            foreach (var game in Premieres)
            {
                if (channel.library[game].positionPremiere == 0)
                    return channel.library[game];
            }
            return null;
        }
    }

    /// <summary>The chance in percent that a video starts to trend; each skill counts only after the one before it.</summary>
    public int chanceNaCzasie => channel.tree.czasie switch
    {
        [false, ..] => 1,
        [_, false, ..] => 6,
        [_, _, false] => 8,
        _ => 10,
    };

    /// <summary>The first week has had no draw, so the first game gets its popularity here.</summary>
    public void Start()
    {
        if (weeks == 0)
            channel.library.RollFirstPopularity(VideoGame.Minecraft);
    }

    public void Advance()
    {
        var before = globalTimer;
        globalTimer += Frame.Time;
        if (globalTimer >= Length)
            End();
        else if (newsBool)
            RunNews(before);
    }

    void End()
    {
        channel.money -= channel.house.Rent;
        channel.screens.sounds.newWeekSound.Play();
        WeeklySales.Sell(channel.sklep, channel);
        recordFrequency++;
        globalTimer = 0;
        channel.library.EndWeek(weeks);
        weeks++;
        channel.deals.CountDownWeek();
        channel.chart.AddWeek(weeks);
        newsBool = true;
    }

    void RunNews(float timerBefore)
    {
        if (timerBefore < NewsSoundAt && globalTimer >= NewsSoundAt && Premiere is not null)
            channel.screens.sounds.notification.Play();
        newsBool = globalTimer < NewsLength;
    }
}
