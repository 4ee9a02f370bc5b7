namespace Ostrevia.Game.Channel;

/// <summary>The subscribers gained in each of the last five weeks.</summary>
public sealed class SubscriberChart(code channel)
{
    readonly code channel = channel;

    /// <summary>The bars, oldest first.</summary>
    public readonly float[] sliderSubs = new float[5];

    /// <summary>Subscribers at the end of last week.</summary>
    public double subsStatsBefore;
}
