namespace Ostrevia.Game.Channel;

/// <summary>One of the last three streams.</summary>
public sealed class PastStream
{
    /// <summary>The <see cref="GameInfo.StreamCode"/> of its game; 0 for no stream.</summary>
    public int liveGame;

    /// <summary>Its viewers, as shown.</summary>
    public string viewersText = "";

    /// <summary>Its donations, as shown.</summary>
    public string moneyText = "";
}
