namespace Ostrevia.Game.Progression;

/// <summary>Trending videos: each gets a banner, one after another, and a boost at once. None of it is saved.</summary>
public sealed class naCzasie : Component
{
    public const float BannerSeconds = 5;
    const float SoundAt = 0.1f;

    TrendingBoost[] boosts = [];
    code channel = null!;

    /// <summary>Banners still to be shown, the one on screen included.</summary>
    public int inARow { get; private set; }

    /// <summary>The age of the banner on screen, in seconds.</summary>
    public float naCzasieTimer { get; private set; }

    /// <summary>Banners begun since the game was opened.</summary>
    public int BannersBegun { get; private set; }

    public override void Awake()
    {
        channel = Find<code>(SceneNames.Channel);
        boosts = [.. channel.records.Select((record, index) => new TrendingBoost(channel, record, subscribersFirst: index == 2))];
    }

    /// <summary>The video of that record, 0 to 2, starts trending.</summary>
    public void Trend(int record)
    {
        inARow++;
        boosts[record].naCzasieAdd = true;
    }

    /// <summary>Ends that record's boost early, when its video is gone.</summary>
    public void StopBoost(int record) => boosts[record].Stop();

    public override void Update()
    {
        if (inARow > 0)
            AgeBanner();
        channel.screens.CanvasNaCzasie.Visible = inARow > 0;
        foreach (var boost in boosts)
            boost.Update();
    }

    void AgeBanner()
    {
        var before = naCzasieTimer;
        naCzasieTimer += Frame.Time;

        if (before == 0)
            BannersBegun++;
        if (before <= SoundAt && naCzasieTimer > SoundAt)
            channel.screens.sounds.naCzasieSound.Play();
        if (naCzasieTimer >= BannerSeconds)
        {
            inARow--;
            naCzasieTimer = 0;
        }
    }
}
