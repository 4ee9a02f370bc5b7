/*
 * Checks that a database file with an older schema still works once Database opens it. Each test
 * writes such a file by hand with plain SQL, closes it, then opens the same folder through
 * Database and drives a RequestHandler over it. The boards are limited to 3 names, so that a few
 * writes are enough to show which entry gives way. Both the rows already in the file and the order
 * of the new writes decide the results.
 */
using Microsoft.Data.Sqlite;

namespace Ostrevia.Services.Tests;

/// <summary>
/// A services file written before codes were counted per player, before boards were bounded and before entries kept the
/// order in which they were written.
/// </summary>
public sealed class StoredFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ostrevia-services-");

    /// <summary>The first files, and those that counted their boards' sizes but kept no order of writing.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void AnOlderFileKeepsItsCodesAndEntriesAndCountsThemFromNowOn(bool sized)
    {
        // Without pooling, disposing the connection really closes the file, so Database below
        // opens one that nothing else holds.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "services.db")};Pooling=false"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // The rows are inserted last, so that in the sized form the triggers already exist and
            // count the two entries into board_sizes. In the other form no sizes are stored at
            // all.
            command.CommandText = """
                CREATE TABLE entries (board TEXT NOT NULL, name TEXT NOT NULL, score INTEGER NOT NULL,
                    PRIMARY KEY (board, name)) WITHOUT ROWID;
                CREATE TABLE promo_codes (list INTEGER NOT NULL, code TEXT NOT NULL, value TEXT NOT NULL, uses_left INTEGER,
                    PRIMARY KEY (list, code)) WITHOUT ROWID;
                """ + (sized ? """
                CREATE INDEX entry_order ON entries (board, score DESC);
                CREATE TABLE board_sizes (board TEXT PRIMARY KEY, size INTEGER NOT NULL) WITHOUT ROWID;
                CREATE TRIGGER entry_added AFTER INSERT ON entries BEGIN
                    INSERT INTO board_sizes VALUES (new.board, 1) ON CONFLICT DO UPDATE SET size = size + 1;
                END;
                CREATE TRIGGER entry_deleted AFTER DELETE ON entries BEGIN
                    UPDATE board_sizes SET size = size - 1 WHERE board = old.board;
                END;
                """ : "") + """
                INSERT INTO entries VALUES ('invite', 'a1234b', 3), ('invite', 'c567d', 1);
                INSERT INTO promo_codes VALUES (1, 'OLD', 'bonus', NULL);
                """;
            command.ExecuteNonQuery();
        }

        var clock = new TestClock();
        using var database = new Storage.Database(folder.FullName, clock);
        var settings = new ServiceSettings { BoardSize = 3 };
        var handler = new RequestHandler(database, settings);
        string Get(string path, string? token) =>
            handler.Handle(new("GET", $"/{path}", token is null ? null : $"Bearer {token}")).Body;
        var token = (string)System.Text.Json.Nodes.JsonNode.Parse(handler.Handle(new(
            "POST", "/api/login", Body: """{"deviceId":"device-identifier-1"}"""u8.ToArray())).Body)!["token"]!;
        var add = $"lb/{settings.InviteBoard.PrivateCode}/add";

        // The board is counted full; its entries count as written long ago, so the lowest of them goes first.
        Assert.Equal(["OK", "OK"], new[] { $"{add}/new/1", $"{add}/more/1" }.Select(path => Get(path, null)));
        // The file brings a1234b with 3 and c567d with 1. Adding new fills the third place; adding
        // more then pushes out c567d, which ties with new at 1 but was written earlier.
        Assert.Equal("a1234b|3\nmore|1\nnew|1\n", Get($"lb/{settings.InviteBoard.PublicCode}/pipe/", null));
        // The old row has NULL for uses_left and no limit per player, yet the same player is paid
        // only once.
        Assert.Equal(
            ["OK|bonus", "ERROR|This code is unknown or used up"],
            new[] { token, token }.Select(each => Get("pc/promo-1/redeem/OLD", each)));
        Assert.Equal("a1234b|3\n", Get($"lb/{settings.InviteBoard.PublicCode}/rows/a1234b", null));
        // The name is already on the board, so this changes its score and takes no further place.
        Get($"{add}/a1234b/4", null);
        Assert.Equal("OK", Get($"{add}/last/2", null));
        // For last, one of the two entries with score 1 had to go: new, as it was written before
        // more.
        Assert.Equal("a1234b|4\nlast|2\nmore|1\n", Get($"lb/{settings.InviteBoard.PublicCode}/pipe/", null));
    }

    /// <summary>A file of the rule that kept names written lately, with its marks of the entries that may go.</summary>
    [Fact]
    public void AFileThatKeptNamesWrittenLatelyMakesRoomByScoreAndThenByTimeOfWriting()
    {
        var clock = new TestClock();
        // The old rows' times are reckoned from the test clock, the same one that Database gets,
        // so their ages do not depend on the day of the run.
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var aDay = (long)TimeSpan.FromDays(1).TotalMilliseconds;
        using (var old = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "services.db")};Pooling=false"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // This schema has no triggers, so the size of 3 is written by hand and must match the
            // three entries inserted. They differ in score, age and the settled mark, so that each
            // could suggest a different entry to remove.
            command.CommandText = $"""
                CREATE TABLE entries (board TEXT NOT NULL, name TEXT NOT NULL, score INTEGER NOT NULL,
                    written INTEGER NOT NULL DEFAULT 0, settled INTEGER NOT NULL DEFAULT 1, PRIMARY KEY (board, name));
                CREATE INDEX entry_order ON entries (board, score DESC, name);
                CREATE INDEX entry_settled ON entries (board, score, written) WHERE settled = 1;
                CREATE INDEX entry_written ON entries (board, settled, written);
                CREATE TABLE board_sizes (board TEXT PRIMARY KEY, size INTEGER NOT NULL) WITHOUT ROWID;
                INSERT INTO board_sizes VALUES ('invite', 3);
                INSERT INTO entries VALUES ('invite', 'recent', 1, {now - aDay}, 0), ('invite', 'older', 2, {now - 40 * aDay}, 0),
                    ('invite', 'oldest', 2, {now - 50 * aDay}, 1);
                """;
            command.ExecuteNonQuery();
        }

        using var database = new Storage.Database(folder.FullName, clock);
        var settings = new ServiceSettings { BoardSize = 3 };
        var handler = new RequestHandler(database, settings);
        string Get(string path) => handler.Handle(new("GET", $"/{path}", null)).Body;
        var add = $"lb/{settings.InviteBoard.PrivateCode}/add";

        // The lowest goes first, however lately written, and then the longest unwritten of the next; a lower score stays out.
        Assert.Equal(
            ["OK", "OK", "OK", "The board takes no more names"], new[] { "a/2", "b/2", "c/2", "d/1" }.Select(entry => Get($"{add}/{entry}")));
        // Step by step: a pushes out recent, the only entry with 1 though just a day old. Then all
        // have 2, so b pushes out oldest, at 50 days, and c pushes out older, at 40. The board
        // holds a, b and c with 2 each, and d with 1 is refused.
        Assert.Equal("a|2\nb|2\nc|2\n", Get($"lb/{settings.InviteBoard.PublicCode}/pipe/"));
    }

    public void Dispose()
    {
        // Pooled connections keep the database file open after they are disposed, which can stop
        // the folder from being deleted on Windows.
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }
}
