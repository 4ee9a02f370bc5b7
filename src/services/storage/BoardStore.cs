namespace Ostrevia.Services.Storage;

/// <summary>Boards of named scores. They are stored under fixed keys, so their access codes can be changed at any time.</summary>
public sealed class BoardStore(Database database)
{
    internal const string VersionBoard = "version";

    /// <summary>A board's entries, the highest score first.</summary>
    internal List<(string Name, int Score)> Read(string board) => database.Query(
        "SELECT name, score FROM entries WHERE board = ?1 ORDER BY score DESC, name",
        row => (row.GetString(0), row.GetInt32(1)), board);

    /// <summary>Enters a score; a name already on the board keeps its highest.</summary>
    internal void Add(string board, string name, int score) => database.Execute(
        "INSERT INTO entries VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET score = ?3 WHERE score < ?3", board, name, score);

    internal void Delete(string board, string name) =>
        database.Execute("DELETE FROM entries WHERE board = ?1 AND name = ?2", board, name);

    /// <summary>Makes the number the newest version, even when it is lower, so that a mistake can be taken back.</summary>
    public void PublishVersion(int number) => database.Atomically(() =>
    {
        database.Execute("DELETE FROM entries WHERE board = ?1", VersionBoard);
        Add(VersionBoard, "version", number);
    });
}
