namespace Ostrevia.Game.Channel;

/// <summary>The games that the channel can make videos about.</summary>
public sealed class GameLibrary(code channel)
{
    readonly code channel = channel;

    /// <summary>In the order of <see cref="VideoGame"/>.</summary>
    public readonly GameEntry[] entries = [.. GameInfo.All.Select(info => new GameEntry(info.Game))];

    /// <summary>Grid slots in use: the games obtained, Minecraft and the vlog included.</summary>
    public int games;

    public GameEntry this[VideoGame game] => entries[(int)game - 1];
}
