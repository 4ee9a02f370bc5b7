using Microsoft.Data.Sqlite;

namespace Ostrevia.Services.Storage;

/// <summary>
/// The services' SQLite file. A write is on disk when its call returns. Threads take turns on one connection; other
/// processes (the management commands) may use the file at the same time. Statements name their arguments ?1, ?2, ...
/// </summary>
public sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS entries (
            board TEXT NOT NULL, name TEXT NOT NULL, score INTEGER NOT NULL,
            PRIMARY KEY (board, name)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS promo_codes (
            list INTEGER NOT NULL, code TEXT NOT NULL, value TEXT NOT NULL, uses_left INTEGER,
            PRIMARY KEY (list, code)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY, public_id TEXT NOT NULL UNIQUE, name TEXT NOT NULL DEFAULT '',
            device_hash BLOB NOT NULL UNIQUE, session_hash BLOB NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS statistics (
            statistic INTEGER NOT NULL, player INTEGER NOT NULL REFERENCES players,
            value INTEGER NOT NULL, sort_key INTEGER NOT NULL,
            PRIMARY KEY (statistic, player)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS board_order ON statistics (statistic, sort_key);
        """;

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    public Database(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var options = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataDir, "services.db"), Pooling = false };
        connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            Execute(Schema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs the work as one transaction: all of its writes are kept or none, and no other write comes between.</summary>
    public void Atomically(Action work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    internal void Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            command.ExecuteNonQuery();
        }
    }

    internal List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object?> arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }
}
