namespace Ostrevia.Platform;

public interface IWallClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
