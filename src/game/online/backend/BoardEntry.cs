namespace Ostrevia.Game.Online;

/// <summary>One row of a backend leaderboard; position 0 is the best. The name is another player's text, never markup.</summary>
public sealed record BoardEntry(string DisplayName, string PlayerId, int Position, int Value);
