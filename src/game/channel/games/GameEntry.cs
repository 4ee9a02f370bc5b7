namespace Ostrevia.Game.Channel;

/// <summary>Where one game stands in the player's library.</summary>
public sealed class GameEntry(VideoGame game)
{
    public VideoGame Game { get; } = game;

    /// <summary>Taken from the game shop. The vlog and FIFA come from elsewhere and only have a slot.</summary>
    public bool owned;

    /// <summary>The slot in the game grid, 0 for none. Minecraft always has slot 1.</summary>
    public int number = game == VideoGame.Minecraft ? 1 : 0;

    /// <summary>This week's popularity.</summary>
    public int popularity;

    /// <summary>Last week's popularity.</summary>
    public int popularity2;

    /// <summary>Weeks until the premiere, negative after it; only four games have one.</summary>
    public int positionPremiere;

    /// <summary>The channel has the game, however it came by it.</summary>
    public bool InLibrary => owned || (Game != VideoGame.Minecraft && number > 0);

    /// <summary>1 if the popularity rose since last week, -1 if it fell, otherwise 0.</summary>
    public int Trend => Math.Sign(popularity - popularity2);
}
