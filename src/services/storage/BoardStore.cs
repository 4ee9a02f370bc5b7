using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Ostrevia.Services.Storage;

/// <summary>Boards of named scores. They are stored under fixed keys, so their access codes can be changed at any time.</summary>
public sealed class BoardStore(Database database)
{
    internal const string VersionBoard = "version";

    const string Order = "ORDER BY score DESC, name";

    /// <summary>How many entries a read takes from the index at a time.</summary>
    const int Batch = 256;

    /// <summary>The runs of each database's boards, shared by all the stores on it.</summary>
    static readonly ConditionalWeakTable<Database, RunsOfBoards> AllRuns = [];

    readonly RunsOfBoards runs = AllRuns.GetValue(database, _ => new(database));

    internal LiveOrder<BoardRuns, (BoardKey? From, BoardKey? To)>? RunsOf(string board) => runs.Of(board);

    /// <summary>
    /// A board's entries from a place on, the highest score first, for as long as the reader takes them. Until the
    /// board's runs are loaded, the index is skipped to the place, as costly as it is deep.
    /// </summary>
    internal IEnumerable<(string Name, int Score)> Read(string board, int start) =>
        runs.Of(board)?.Read(order => order.Find(start)) is var (from, skip) ? From(board, from, skip) : From(board, null, start);

    /// <summary>The entries of those names that the board holds, the highest score first.</summary>
    internal List<(string Name, int Score)> Find(string board, IEnumerable<string> names) =>
    [
        .. names.Distinct()
            .SelectMany(name => database.Query(
                "SELECT name, score FROM entries WHERE board = ?1 AND name = ?2", Row, board, name))
            .OrderBy(entry => new BoardKey(entry.Score, entry.Name)),
    ];

    /// <summary>
    /// Enters a score; a name already on the board keeps its highest. Once the board holds <paramref name="size"/>
    /// names, a new one takes the place of the lowest entry, and among equal lowest of the one unwritten (added or
    /// raised) longest, unless the new score is lower: the best scores stay, whoever sends the rest. False when the
    /// board takes no more names.
    /// </summary>
    internal Task<bool> AddAsync(string board, string name, int score, int size = int.MaxValue) =>
        database.AtomicallyAsync(() => Add(board, name, score, size));

    internal Task DeleteAsync(string board, string name) => database.AtomicallyAsync(() =>
    {
        foreach (var score in database.Write(
            "DELETE FROM entries WHERE board = ?1 AND name = ?2 RETURNING score", row => row.GetInt32(0), board, name))
            Changed(board, new BoardKey(score, name), null);
    });

    /// <summary>How many names the board holds.</summary>
    internal long Size(string board) => SizeOf(database, board);

    static long SizeOf(Database database, string board) =>
        database.Query("SELECT size FROM board_sizes WHERE board = ?1", row => row.GetInt64(0), board).SingleOrDefault();

    /// <summary>Makes the number the newest version, even when it is lower, so that a mistake can be taken back.</summary>
    public void PublishVersion(int number) => database.Atomically(() =>
    {
        database.Execute("DELETE FROM entries WHERE board = ?1", VersionBoard);
        Add(VersionBoard, "version", number, int.MaxValue);
    });

    bool Add(string board, string name, int score, int size)
    {
        var old = database.Query(
            "SELECT score FROM entries WHERE board = ?1 AND name = ?2", row => (int?)row.GetInt32(0), board, name).SingleOrDefault();
        var now = database.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        if (old is null)
        {
            if (size <= 0 || Size(board) >= size && !MakeRoom(board, score))
                return false;
            database.Execute("INSERT INTO entries (board, name, score, written, settled) VALUES (?1, ?2, ?3, ?4, 0)", board, name, score, now);
            Changed(board, null, new BoardKey(score, name));
        }
        else if (old < score)
        {
            database.Execute("UPDATE entries SET score = ?3, written = ?4 WHERE board = ?1 AND name = ?2", board, name, score, now);
            Changed(board, new BoardKey(old.Value, name), new BoardKey(score, name));
        }
        return true;
    }

    /// <summary>
    /// Drops the lowest entry, among equals the one unwritten longest, unless it holds more than the new score. A time
    /// of writing ahead of the clock, as one set back makes, sorts last, as if written now.
    /// </summary>
    bool MakeRoom(string board, int score)
    {
        // The entries added since the board last made room, or since it was last full, join the index of the lowest.
        database.Execute("UPDATE entries INDEXED BY entry_unsettled SET settled = 1 WHERE board = ?1 AND settled = 0", board);
        var lowest = database.Query(
            "SELECT name, score FROM entries WHERE board = ?1 AND settled = 1 ORDER BY score, written, rowid LIMIT 1", Row, board);
        if (lowest is not [var (name, itsScore)] || itsScore > score)
            return false;

        database.Execute("DELETE FROM entries WHERE board = ?1 AND name = ?2", board, name);
        Changed(board, new BoardKey(itsScore, name), null);
        return true;
    }

    void Changed(string board, BoardKey? from, BoardKey? to)
    {
        if (runs.Of(board) is { } order)
            database.OnCommit(() => order.Change((from, to)));
    }

    /// <summary>
    /// The entries from the key on, or from the top, less the first <paramref name="skip"/>, in pages of the index that
    /// each start where the last ended.
    /// </summary>
    IEnumerable<(string Name, int Score)> From(string board, BoardKey? key, int skip) => key is null
        ? Pages(board, database.Query($"SELECT name, score FROM entries WHERE board = ?1 {Order} LIMIT ?2 OFFSET ?3", Row, board, Batch, skip))
        : Pages(board, After(board, key.Score, key.Name, inclusive: true, Batch)).Skip(skip);

    IEnumerable<(string Name, int Score)> Pages(string board, List<(string Name, int Score)> page)
    {
        while (page.Count > 0)
        {
            foreach (var entry in page)
                yield return entry;
            if (page.Count < Batch)
                yield break;

            var (name, score) = page[^1];
            page = After(board, score, name, inclusive: false, Batch);
        }
    }

    /// <summary>The rest of a score's entries from a name on, then those of lower scores: two ranges of the index.</summary>
    List<(string Name, int Score)> After(string board, int score, string name, bool inclusive, int count)
    {
        var page = database.Query(
            $"SELECT name, score FROM entries WHERE board = ?1 AND score = ?2 AND name {(inclusive ? ">=" : ">")} ?3 ORDER BY name LIMIT ?4",
            Row, board, score, name, count);
        if (page.Count < count)
        {
            page.AddRange(database.Query(
                $"SELECT name, score FROM entries WHERE board = ?1 AND score < ?2 {Order} LIMIT ?3",
                Row, board, score, count - page.Count));
        }
        return page;
    }

    static (string Name, int Score) Row(SqliteDataReader row) => (row.GetString(0), row.GetInt32(1));

    /// <summary>
    /// The runs of every board but the version board, which holds one entry and is written by the operator's
    /// commands from another process. Oversized runs are split on the writer's thread after each commit, when the file
    /// holds exactly what the runs have counted.
    /// </summary>
    sealed class RunsOfBoards
    {
        readonly Database database;
        readonly Dictionary<string, LiveOrder<BoardRuns, (BoardKey? From, BoardKey? To)>> boards = [];

        public RunsOfBoards(Database database)
        {
            this.database = database;
            database.Committed += Tidy;
        }

        public LiveOrder<BoardRuns, (BoardKey? From, BoardKey? To)>? Of(string board)
        {
            if (board == VersionBoard)
                return null;
            lock (boards)
            {
                if (!boards.TryGetValue(board, out var order))
                    boards[board] = order = new(database, () => Load(board), Apply);
                return order;
            }
        }

        /// <summary>
        /// Every run's first key, read in one pass over the index, and how many entries the board holds, from the count
        /// kept beside it in the same snapshot: counted in the pass, each row would wait there until the last was read.
        /// </summary>
        BoardRuns Load(string board)
        {
            var starts = database.Query(
                """
                SELECT name, score FROM (
                    SELECT name, score, row_number() OVER (ORDER BY score DESC, name) - 1 AS place FROM entries WHERE board = ?1)
                WHERE place % ?2 = 0
                """,
                row => new BoardKey(row.GetInt32(1), row.GetString(0)), board, BoardRuns.RunSize);
            return new(starts.Skip(1), (int)SizeOf(database, board));
        }

        static void Apply(BoardRuns runs, (BoardKey? From, BoardKey? To) change)
        {
            if (change.From is { } from)
                runs.Remove(from);
            if (change.To is { } to)
                runs.Add(to);
        }

        void Tidy()
        {
            List<(string Board, LiveOrder<BoardRuns, (BoardKey? From, BoardKey? To)> Order)> loaded;
            lock (boards)
                loaded = [.. boards.Where(pair => pair.Value.Loaded is not null).Select(pair => (pair.Key, pair.Value))];

            var store = new BoardStore(database);
            try
            {
                Split(store, loaded);
            }
            catch (SqliteException)
            {
                // A run that is still too large is split after a later commit.
            }
        }

        static void Split(BoardStore store, List<(string Board, LiveOrder<BoardRuns, (BoardKey? From, BoardKey? To)> Order)> loaded)
        {
            foreach (var (board, order) in loaded)
            {
                // Only this thread changes a loaded order, so what it finds stays true until it splits the run.
                while (order.Loaded!.Oversized() is var (run, from, count)
                    && store.From(board, from, count / 2).Select(entry => new BoardKey(entry.Score, entry.Name))
                        .FirstOrDefault() is { } middle)
                {
                    order.Edit(runs => runs.Split(run, middle, count / 2));
                }
            }
        }
    }
}
