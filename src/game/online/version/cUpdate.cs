namespace Ostrevia.Game.Online;

/// <summary>Reads the version board, whose first entry holds the newest version's number.</summary>
public sealed class cUpdate(BoardClient client, GameSettings settings) : BoardReader<Highscore8>(client, settings.VersionBoard)
{
    /// <summary>The newest version is the first row; the rest of the board is not parsed.</summary>
    protected override int RowsNeeded => 1;

    protected override Highscore8? Parse(string username, string score) => new Highscore8(username, score);
}
