namespace Ostrevia.Services.Storage;

/// <summary>One row of a ranking; position 0 is the best.</summary>
sealed record RankingEntry(string DisplayName, string PlayerId, int Position, int Value);
