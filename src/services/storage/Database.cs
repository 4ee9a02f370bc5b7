using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Ostrevia.Services.Storage;

/// <summary>
/// The services' SQLite file, in write-ahead-log mode. Writes are made by one thread, which commits those that wait
/// together; a write's task completes once it is on disk, and no thread waits for it meanwhile. Reads run side by side
/// on a pool of read-only connections and see the last commit, so they never wait behind a write or behind each other.
/// Other processes (the management commands) may use the file at the same time. Statements name their arguments ?1, ?2,
/// ... and each connection keeps its statements prepared.
/// </summary>
public sealed class Database : IDisposable
{
    /// <summary>
    /// A board's entries. <c>written</c> is when an entry was last added or raised, in milliseconds of Unix time, and
    /// among entries written at the same moment the row numbers tell the order, so that a full board drops the lowest
    /// entry unwritten longest.
    /// </summary>
    const string Entries = $"board TEXT NOT NULL, name TEXT NOT NULL, score INTEGER NOT NULL, {WrittenColumns}, PRIMARY KEY (board, name)";

    /// <summary>
    /// An entry that names no time was written long ago. <c>settled</c> marks the entries that stand in the index of the
    /// lowest: a full board marks its new ones before it looks there, so that a board that is not full, like one in a
    /// flood of new names, adds to that index nothing, and to the index of those not marked only at its end.
    /// </summary>
    const string WrittenColumns = "written INTEGER NOT NULL DEFAULT 0, settled INTEGER NOT NULL DEFAULT 1";

    const string Schema = $"""
        CREATE TABLE IF NOT EXISTS entries ({Entries});
        CREATE INDEX IF NOT EXISTS entry_order ON entries (board, score DESC, name);
        CREATE INDEX IF NOT EXISTS entry_settled ON entries (board, score, written) WHERE settled = 1;
        CREATE INDEX IF NOT EXISTS entry_unsettled ON entries (board) WHERE settled = 0;
        CREATE TABLE IF NOT EXISTS board_sizes (board TEXT PRIMARY KEY, size INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TRIGGER IF NOT EXISTS entry_added AFTER INSERT ON entries BEGIN
            INSERT INTO board_sizes VALUES (new.board, 1) ON CONFLICT DO UPDATE SET size = size + 1;
        END;
        CREATE TRIGGER IF NOT EXISTS entry_deleted AFTER DELETE ON entries BEGIN
            UPDATE board_sizes SET size = size - 1 WHERE board = old.board;
        END;
        CREATE TABLE IF NOT EXISTS promo_codes (
            list INTEGER NOT NULL, code TEXT NOT NULL, value TEXT NOT NULL, uses_left INTEGER,
            per_player INTEGER NOT NULL DEFAULT 1, PRIMARY KEY (list, code)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS promo_redemptions (
            list INTEGER NOT NULL, code TEXT NOT NULL, player INTEGER NOT NULL REFERENCES players, times INTEGER NOT NULL,
            PRIMARY KEY (list, code, player)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY, public_id TEXT NOT NULL UNIQUE, name TEXT NOT NULL DEFAULT '',
            device_hash BLOB NOT NULL UNIQUE, session_hash BLOB NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS statistics (
            statistic INTEGER NOT NULL, player INTEGER NOT NULL REFERENCES players,
            value INTEGER NOT NULL, sort_key INTEGER NOT NULL,
            PRIMARY KEY (statistic, player)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS board_order ON statistics (statistic, sort_key);
        """;

    /// <summary>The most writes that share one commit.</summary>
    const int BatchSize = 256;

    /// <summary>
    /// Commits of fewer writes than this come while the writes are calm: then the writer cuts the log's file back as
    /// it starts the log again. In a flood the log grows back at once, and each commit would wait for the file to grow.
    /// </summary>
    const int CalmBatch = 16;

    /// <summary>
    /// The most read connections open at once. A read beyond them waits for one to be free, so that a flood of reads
    /// cannot open files without end; more than the processors could run would only take turns.
    /// </summary>
    public static int MostReaders { get; } = Math.Clamp(Environment.ProcessorCount * 2, 4, 32);

    /// <summary>The files that one connection holds open: the database, its write-ahead log and its shared index.</summary>
    public const int FilesPerConnection = 3;

    /// <summary>The most files that the database holds open: the readers', the writer's and the log copier's.</summary>
    public static int MostFiles => (MostReaders + 2) * FilesPerConnection + 1;

    /// <summary>What the writer's connection may keep of the file in memory.</summary>
    const int WriterCacheKilobytes = 32 << 10;

    static Database()
    {
        // SQLite counts the memory that it takes under one lock of the whole process, which the readers and the
        // writer then take in turn at every allocation; nothing here reads the count. Set before the first connection.
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_config(SQLitePCL.raw.SQLITE_CONFIG_MEMSTATUS, 0);
    }

    readonly string path;
    readonly Connection writer;
    readonly ConcurrentBag<Connection> readers = [];
    readonly SemaphoreSlim readerSlots = new(MostReaders);
    readonly SemaphoreSlim loadSlots = new(MostReaders / 2);
    readonly Lock opening = new();

    /// <summary>Held by the writer from the end of its writes until their commit actions have run.</summary>
    readonly Lock commitGate = new();
    readonly ThreadLocal<Connection?> snapshot = new();
    readonly BlockingCollection<Job> jobs = [];
    readonly Thread committer;
    readonly LogCopier? logCopier;
    Job? current;
    bool disposed;

    /// <param name="dataDir">The folder of the file.</param>
    /// <param name="clock">The time that the boards' rules go by; the system's by default.</param>
    /// <param name="log">Where faults that the services survive are told; standard error by default.</param>
    public Database(string dataDir, TimeProvider? clock = null, Action<string>? log = null)
    {
        Clock = clock ?? TimeProvider.System;
        Log = log ?? Console.Error.WriteLine;
        Directory.CreateDirectory(dataDir);
        path = Path.Combine(dataDir, "services.db");
        writer = new Connection(Open(SqliteOpenMode.ReadWriteCreate));
        committer = new Thread(Commit) { IsBackground = true, Name = "Database writer" };
        try
        {
            // The journal's mode cannot change inside a transaction.
            writer.Prepare("PRAGMA journal_mode = WAL", []).ExecuteNonQuery();
            // The log is copied into the file by a thread of its own, not after the writer's commits; and the writer
            // touches pages all over the boards' indexes, which its cache keeps rather than reading them again.
            writer.Prepare("PRAGMA wal_autocheckpoint = 0", []).ExecuteNonQuery();
            writer.Prepare($"PRAGMA cache_size = -{WriterCacheKilobytes}", []).ExecuteNonQuery();
            logCopier = new LogCopier(Open(SqliteOpenMode.ReadWrite), path, Log);
            committer.Start();
            Upgrade();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    internal TimeProvider Clock { get; }

    /// <summary>Tells of a fault that the services survive, such as a commit action that failed.</summary>
    internal Action<string> Log { get; }

    /// <summary>What copies the log into the file.</summary>
    internal LogCopier LogCopier => logCopier!;

    bool IsCommitter => Thread.CurrentThread == committer;

    /// <summary>
    /// Runs the work on the writer's thread as one transaction: all of its writes are kept or none, and no other write
    /// comes between. The task completes once they are on disk. Works that wait at the same time share one commit, and
    /// so one flush of the disk. Inside another work it runs at once, as part of that work.
    /// </summary>
    public Task AtomicallyAsync(Action work)
    {
        if (IsCommitter)
        {
            work();
            return Task.CompletedTask;
        }

        var job = new Job(work);
        try
        {
            jobs.Add(job);
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(Database));
        }
        return job.Done.Task;
    }

    /// <summary>Gives what the work returns, from one transaction.</summary>
    internal async Task<T> AtomicallyAsync<T>(Func<T> work)
    {
        T result = default!;
        await AtomicallyAsync(() => { result = work(); });
        return result;
    }

    /// <summary>Like <see cref="AtomicallyAsync(Action)"/>, holding the calling thread: for tools and commands.</summary>
    public void Atomically(Action work) => AtomicallyAsync(work).GetAwaiter().GetResult();

    internal T Atomically<T>(Func<T> work) => AtomicallyAsync(work).GetAwaiter().GetResult();

    /// <summary>Makes the reads of the work see one moment of the file, without holding up any write.</summary>
    internal T Consistently<T>(Func<T> work)
    {
        if (IsCommitter || snapshot.Value is not null)
            return work();

        var reader = Borrow();
        snapshot.Value = reader;
        try
        {
            T result = default!;
            reader.Transact(() => result = work(), deferred: true);
            return result;
        }
        finally
        {
            snapshot.Value = null;
            Return(reader);
        }
    }

    /// <summary>
    /// Like <see cref="Consistently"/>, for a long read such as the load of an order: on at most half the read
    /// connections at once, so that however many loads start together, the other reads always find the rest.
    /// </summary>
    internal async Task<T> ConsistentlyAtLengthAsync<T>(Func<T> work)
    {
        await loadSlots.WaitAsync();
        try
        {
            return Consistently(work);
        }
        finally
        {
            loadSlots.Release();
        }
    }

    internal void Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        if (!IsCommitter)
        {
            var values = arguments.ToArray();
            Atomically(() => Execute(sql, values));
            return;
        }

        writer.Prepare(sql, arguments).ExecuteNonQuery();
    }

    /// <summary>A statement that writes and gives rows back, such as one with RETURNING.</summary>
    internal List<T> Write<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        if (!IsCommitter)
        {
            var values = arguments.ToArray();
            return Atomically(() => Write(sql, read, values));
        }

        return Rows(writer.Prepare(sql, arguments), read);
    }

    /// <summary>Reads on a pooled connection; inside <see cref="Atomically"/> on the writer's, so as to see its writes.</summary>
    internal List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        if (IsCommitter)
            return Rows(writer.Prepare(sql, arguments), read);
        return snapshot.Value is { } current ? Rows(current.Prepare(sql, arguments), read) : QueryLatest(sql, read, arguments);
    }

    /// <summary>Reads on a pooled connection what is committed now.</summary>
    List<T> QueryLatest<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        var reader = Borrow();
        try
        {
            return Rows(reader.Prepare(sql, arguments), read);
        }
        finally
        {
            Return(reader);
        }
    }

    /// <summary>
    /// Inside <see cref="Consistently"/>, takes its snapshot where it holds exactly the writes whose commit actions
    /// have run when <paramref name="begun"/> is called. That waits at most for a commit under way to reach the disk
    /// and run its actions, never for a turn of the writer's, which a write of another process can hold up at will.
    /// </summary>
    internal void SnapshotBetweenCommits(Action begun)
    {
        lock (commitGate)
        {
            begun();
            // A read transaction takes its snapshot at its first read.
            Query("SELECT 1 FROM sqlite_schema LIMIT 1", _ => 0);
        }
    }

    /// <summary>
    /// Loads many rows fast: in one transaction, each statement is prepared once, with its number of arguments, and then
    /// run again and again with new values.
    /// </summary>
    public void Bulk(Action<Func<string, int, SqliteCommand>> load) =>
        Atomically(() => load((sql, arguments) => writer.Prepare(sql, new object?[arguments])));

    /// <summary>Waits for the writes under way, then closes the file.</summary>
    public void Dispose()
    {
        lock (opening)
        {
            if (disposed)
                return;
            disposed = true;
        }

        jobs.CompleteAdding();
        if (committer.IsAlive)
            committer.Join();
        writer.Dispose();
        CloseReaders();
        logCopier?.Dispose();
        // The snapshot is left to the collector: a read under way still clears it before it gives its connection back.
        jobs.Dispose();
    }

    /// <summary>Runs after each commit on the writer's thread, before its commit actions; lets a test hold the writer there.</summary>
    internal Action? WhileCommitted { get; set; }

    /// <summary>Runs after each commit on the writer's thread, once the commit actions of its writes have run.</summary>
    internal event Action? Committed;

    /// <summary>
    /// The writer's loop: it takes the works that wait, runs each inside a savepoint of one transaction, so that a work
    /// that fails takes back only its own writes, and lets them all go once the transaction is committed.
    /// </summary>
    void Commit()
    {
        bool? cutting = null;
        foreach (var first in jobs.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < BatchSize && jobs.TryTake(out var next))
                batch.Add(next);
            try
            {
                if (batch.Count < CalmBatch != cutting)
                {
                    cutting = batch.Count < CalmBatch;
                    writer.Prepare($"PRAGMA journal_size_limit = {(cutting.Value ? LogCopier.LogBytes : -1)}", []).ExecuteNonQuery();
                }
                // The gate is taken once the writes are made, and let go once their commit actions have run.
                writer.Transact(() => { batch.ForEach(Run); commitGate.Enter(); }, deferred: false);
                logCopier?.Written();
                WhileCommitted?.Invoke();
            }
            catch (Exception e)
            {
                // Nothing of the batch is on disk, so nothing of it is acknowledged.
                foreach (var job in batch)
                    job.Error ??= e;
            }
            try
            {
                foreach (var job in batch)
                {
                    if (job.Error is null)
                        job.Committed.ForEach(action => Survive(action, "A commit action"));
                }
            }
            finally
            {
                if (commitGate.IsHeldByCurrentThread)
                    commitGate.Exit();
            }
            if (batch.Exists(job => job.Error is null) && Committed is { } committed)
                Survive(committed, "The work after a commit");
            foreach (var job in batch)
            {
                if (job.Error is null)
                    job.Done.TrySetResult();
                else
                    job.Done.TrySetException(job.Error);
            }
            logCopier?.Finish(sql => writer.Prepare(sql, []));
        }
    }

    /// <summary>
    /// Runs work of the writer's that follows a commit, which is on disk by then: a fault there is told and the writer
    /// goes on, since its end would stop every later write.
    /// </summary>
    void Survive(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log($"{what} failed, and the writer goes on: {e}");
        }
    }

    /// <summary>Runs the action once the writes made so far are on disk, or at once outside a write.</summary>
    internal void OnCommit(Action action)
    {
        if (IsCommitter && current is { } job)
            job.Committed.Add(action);
        else
            action();
    }

    void Run(Job job)
    {
        current = job;
        writer.Prepare("SAVEPOINT job", []).ExecuteNonQuery();
        try
        {
            job.Work();
        }
        catch (Exception e)
        {
            job.Error = e;
            writer.Prepare("ROLLBACK TO job", []).ExecuteNonQuery();
        }
        finally
        {
            current = null;
        }
        writer.Prepare("RELEASE job", []).ExecuteNonQuery();
    }

    SqliteConnection Open(SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = mode, DefaultTimeout = 30 };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            using var settings = connection.CreateCommand();
            // Every write is synced before it is acknowledged; a writer of another process is waited for, not failed.
            settings.CommandText = "PRAGMA synchronous = FULL; PRAGMA busy_timeout = 30000;";
            settings.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    bool Has(string sql) => Write(sql, _ => true).Count > 0;

    void Upgrade()
    {
        Atomically(() =>
        {
            var hadSizes = Has("SELECT 1 FROM sqlite_schema WHERE name = 'board_sizes'");
            if (Has("SELECT 1 FROM pragma_table_list WHERE name = 'entries' AND wr"))
            {
                // Entries kept no order of writing; they keep what they hold, all older than any written from now on.
                Execute("CREATE TABLE entries_by_age (board TEXT NOT NULL, name TEXT NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (board, name))");
                Execute("INSERT INTO entries_by_age (board, name, score) SELECT board, name, score FROM entries ORDER BY board, score, name");
                Execute("DROP TABLE entries");
                Execute("ALTER TABLE entries_by_age RENAME TO entries");
            }
            if (Has("SELECT 1 FROM sqlite_schema WHERE name = 'entries'")
                && !Has("SELECT 1 FROM pragma_table_info('entries') WHERE name = 'written'"))
            {
                // Entries kept no time of writing: they count as written long ago, in the order of their rows.
                foreach (var column in WrittenColumns.Split(", "))
                    Execute($"ALTER TABLE entries ADD COLUMN {column}");
            }
            // A full board once kept names written lately whatever their score, by indexes of its own; what it marked
            // as settled then is marked again as it next makes room.
            foreach (var index in new[] { "entry_age", "entry_room", "entry_written", "entry_lowest" })
                Execute($"DROP INDEX IF EXISTS {index}");
            using (var schema = writer.Sqlite.CreateCommand())
            {
                schema.CommandText = Schema;
                schema.ExecuteNonQuery();
            }
            if (!Has("SELECT 1 FROM pragma_table_info('promo_codes') WHERE name = 'per_player'"))
                Execute("ALTER TABLE promo_codes ADD COLUMN per_player INTEGER NOT NULL DEFAULT 1");
            if (!hadSizes)
                Execute("INSERT OR REPLACE INTO board_sizes SELECT board, count(*) FROM entries GROUP BY board");
        });
    }

    /// <summary>A free read connection, or a new one while fewer than the most are open; else waits for one to be free.</summary>
    Connection Borrow()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        readerSlots.Wait();
        try
        {
            if (readers.TryTake(out var reader))
                return reader;
            // A connection opened once the others have closed would make the log's files anew, in a folder that may be
            // on its way out; so a read that waited while the file closed opens none.
            lock (opening)
            {
                ObjectDisposedException.ThrowIf(disposed, this);
                return new Connection(Open(SqliteOpenMode.ReadOnly));
            }
        }
        catch
        {
            readerSlots.Release();
            throw;
        }
    }

    /// <summary>Gives a connection back to the pool, or closes it when the file was closed while it was out.</summary>
    void Return(Connection reader)
    {
        readers.Add(reader);
        readerSlots.Release();
        if (Volatile.Read(ref disposed))
            CloseReaders();
    }

    void CloseReaders()
    {
        while (readers.TryTake(out var reader))
            reader.Dispose();
    }

    static List<T> Rows<T>(SqliteCommand command, Func<SqliteDataReader, T> read)
    {
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>A write waiting for its commit.</summary>
    sealed class Job(Action work)
    {
        public readonly Action Work = work;

        /// <summary>Completed by the writer, never on its own thread, so that no caller's continuation holds it up.</summary>
        public readonly TaskCompletionSource Done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public readonly List<Action> Committed = [];
        public Exception? Error;
    }

    /// <summary>A connection and the statements prepared on it, used by one thread at a time.</summary>
    sealed class Connection(SqliteConnection sqlite) : IDisposable
    {
        readonly Dictionary<string, SqliteCommand> statements = [];
        SqliteTransaction? transaction;

        public SqliteConnection Sqlite => sqlite;

        /// <summary>Runs the work in a transaction that takes the write lock now or, if deferred, at its first write.</summary>
        public void Transact(Action work, bool deferred)
        {
            using (transaction = sqlite.BeginTransaction(deferred))
            {
                try
                {
                    work();
                    transaction.Commit();
                }
                finally
                {
                    transaction = null;
                }
            }
        }

        public SqliteCommand Prepare(string sql, ReadOnlySpan<object?> arguments)
        {
            if (!statements.TryGetValue(sql, out var command))
            {
                command = sqlite.CreateCommand();
                command.CommandText = sql;
                statements[sql] = command;
            }

            command.Transaction = transaction;
            command.Parameters.Clear();
            for (var i = 0; i < arguments.Length; i++)
                command.Parameters.AddWithValue($"?{i + 1}", arguments[i] ?? DBNull.Value);
            return command;
        }

        public void Dispose()
        {
            foreach (var command in statements.Values)
                command.Dispose();
            sqlite.Dispose();
        }
    }
}
