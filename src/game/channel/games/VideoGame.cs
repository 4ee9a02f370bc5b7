namespace Ostrevia.Game.Channel;

/// <summary>What a video can be about. The values are the codes under which videos are saved.</summary>
public enum VideoGame { Minecraft = 1, Gta, Warzone, Among, Cyberpunk, Vlog, Fortnite, Fifa }
