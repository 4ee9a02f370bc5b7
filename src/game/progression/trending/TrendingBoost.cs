namespace Ostrevia.Game.Progression;

/// <summary>The ten seconds of extra growth that one video record gets when it trends.</summary>
/// <param name="subscribersFirst">Subscribers follow the views as they stood before the frame's growth.</param>
sealed class TrendingBoost(code channel, VideoRecord record, bool subscribersFirst)
{
    const float Seconds = 10, LikesPerView = 0.11f, DislikesPerLike = 0.05f, CommentsPerView = 0.04f;

    /// <summary>The boost is running.</summary>
    public bool naCzasieAdd;

    /// <summary>Its age in seconds.</summary>
    float naCzasieTimerAdd;

    /// <summary>Gained in every frame for each view the video has in all.</summary>
    float SubscribersPerView => channel.tree.suby switch
    {
        [true, true, _] => 0.0001f,
        [true, ..] => 0.00006f,
        _ => 0.00004f,
    };

    public void Update()
    {
        if (!naCzasieAdd)
            return;

        if (subscribersFirst)
            GainSubscribers();
        GainViews();
        if (!subscribersFirst)
            GainSubscribers();

        naCzasieTimerAdd += Frame.Time;
        if (naCzasieTimerAdd >= Seconds)
            Stop();
    }

    public void Stop() => (naCzasieAdd, naCzasieTimerAdd) = (false, 0);

    void GainViews()
    {
        var newestPopularity = channel.history.rows[0].place;
        record.views += Frame.Time / 120 * ((float)channel.subs / 7) * newestPopularity;
        record.likeup = record.views * LikesPerView;
        record.likedown = record.likeup * DislikesPerLike;
        record.commentsInt = record.views * CommentsPerView;
    }

    void GainSubscribers() => channel.subs += record.views * SubscribersPerView;
}
