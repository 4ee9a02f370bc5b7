namespace Ostrevia.Play;

/// <summary>A command could not be carried out, or the game failed while it was.</summary>
public sealed class PlayException(string why, Exception? cause = null) : Exception(why, cause);
