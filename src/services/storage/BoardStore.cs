namespace Ostrevia.Services.Storage;

/// <summary>Boards of named scores. They are stored under fixed keys, so their access codes can be changed at any time.</summary>
public sealed class BoardStore(Database database)
{
    internal const string VersionBoard = "version";

    const string Order = "ORDER BY score DESC, name";

    /// <summary>A board's entries from a place on, the highest score first, for as long as the reader takes them.</summary>
    internal IEnumerable<(string Name, int Score)> Read(string board, int start)
    {
        // Pages of the index, each from where the last ended, so that no read of a long board starts over from its top.
        const int Batch = 256;
        var page = database.Query(
            $"SELECT name, score FROM entries WHERE board = ?1 {Order} LIMIT ?2 OFFSET ?3", Row, board, Batch, start);
        while (page.Count > 0)
        {
            foreach (var entry in page)
                yield return entry;
            if (page.Count < Batch)
                yield break;

            // The next rows are the rest of the last score's, then those of lower scores: two ranges of the index.
            var (name, score) = page[^1];
            page = database.Query(
                "SELECT name, score FROM entries WHERE board = ?1 AND score = ?2 AND name > ?3 ORDER BY name LIMIT ?4",
                Row, board, score, name, Batch);
            if (page.Count < Batch)
            {
                page.AddRange(database.Query(
                    $"SELECT name, score FROM entries WHERE board = ?1 AND score < ?2 {Order} LIMIT ?3",
                    Row, board, score, Batch - page.Count));
            }
        }
    }

    /// <summary>The entries of those names that the board holds, the highest score first.</summary>
    internal List<(string Name, int Score)> Find(string board, IEnumerable<string> names) =>
    [
        .. names.Distinct()
            .SelectMany(name => database.Query(
                "SELECT name, score FROM entries WHERE board = ?1 AND name = ?2", Row, board, name))
            .OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Enters a score; a name already on the board keeps its highest. A new name is refused, and false given, once the
    /// board holds <paramref name="size"/> names.
    /// </summary>
    internal bool Add(string board, string name, int score, int size = int.MaxValue) => database.Atomically(() =>
    {
        var isNew = database.Query("SELECT 1 FROM entries WHERE board = ?1 AND name = ?2", _ => 0, board, name).Count == 0;
        if (isNew && Size(board) >= size)
            return false;

        database.Execute(
            "INSERT INTO entries VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET score = ?3 WHERE score < ?3", board, name, score);
        return true;
    });

    internal void Delete(string board, string name) =>
        database.Execute("DELETE FROM entries WHERE board = ?1 AND name = ?2", board, name);

    /// <summary>How many names the board holds.</summary>
    internal long Size(string board) =>
        database.Query("SELECT size FROM board_sizes WHERE board = ?1", row => row.GetInt64(0), board).SingleOrDefault();

    /// <summary>Makes the number the newest version, even when it is lower, so that a mistake can be taken back.</summary>
    public void PublishVersion(int number) => database.Atomically(() =>
    {
        database.Execute("DELETE FROM entries WHERE board = ?1", VersionBoard);
        Add(VersionBoard, "version", number);
    });

    static (string Name, int Score) Row(Microsoft.Data.Sqlite.SqliteDataReader row) => (row.GetString(0), row.GetInt32(1));
}
