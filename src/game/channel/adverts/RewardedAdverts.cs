namespace Ostrevia.Game.Channel;

/// <summary>Shows an advert for a reward, which only an advert watched to the end earns.</summary>
public sealed class RewardedAdverts(code channel)
{
    /// <summary>The placement of every advert.</summary>
    const string rewarded_video_ad = "rewardedVideo";

    const string gameID = "ostrevia";

    IAdvertClient? client;

    /// <summary>Until this is called no advert is ready.</summary>
    public void Initialize(IAdvertClient advertClient)
    {
        client = advertClient;
        client.Initialize(gameID);
    }

    /// <summary>Does nothing if no advert is ready.</summary>
    public void Show(Action reward)
    {
        if (client is null || !client.IsReady(rewarded_video_ad))
            return;

        client.Show(rewarded_video_ad, result =>
        {
            if (result != AdvertResult.Finished)
                return;

            channel.screens.allAd++;
            reward();
        });
    }
}
