namespace Ostrevia.Game.Channel;

/// <summary>The three videos started last.</summary>
public sealed class VideoHistory(code channel)
{
    readonly code channel = channel;

    /// <summary>Newest first.</summary>
    public readonly HistoryRow[] rows = [new(), new(), new()];

    /// <summary>The <see cref="GameInfo.Tag"/> of the previous video's game.</summary>
    public string previousGame = "";

    /// <summary>Videos in a row about the same game.</summary>
    public int thisSameGameInARow;
}
