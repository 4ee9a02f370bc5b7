namespace Ostrevia.Game.Channel;

/// <summary>The highest numbers that any video has had.</summary>
public sealed class BestRecords(code channel)
{
    /// <summary>Most views.</summary>
    public double najwiecejViews;

    /// <summary>Most likes.</summary>
    public double najwiecejLikeUp;

    /// <summary>Most dislikes.</summary>
    public double najwiecejLikeDown;

    public void Update()
    {
        foreach (var record in channel.records)
        {
            najwiecejViews = Math.Max(najwiecejViews, record.views);
            najwiecejLikeUp = Math.Max(najwiecejLikeUp, record.likeup);
            najwiecejLikeDown = Math.Max(najwiecejLikeDown, record.likedown);
        }
    }
}
