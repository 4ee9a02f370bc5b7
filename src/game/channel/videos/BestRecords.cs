namespace Ostrevia.Game.Channel;

/// <summary>The highest numbers that any video has had.</summary>
public sealed class BestRecords(code channel)
{
    readonly code channel = channel;

    /// <summary>Most views.</summary>
    public double najwiecejViews;

    /// <summary>Most likes.</summary>
    public double najwiecejLikeUp;

    /// <summary>Most dislikes.</summary>
    public double najwiecejLikeDown;
}
