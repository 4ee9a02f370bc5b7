namespace Ostrevia.Game.Online;

/// <summary>The rows of one reply: the top of a board, or the player's neighbourhood on it.</summary>
public sealed record BoardPage(IReadOnlyList<BoardEntry> Entries, bool IsAroundPlayer)
{
    public static readonly BoardPage Empty = new([], IsAroundPlayer: false);
}
