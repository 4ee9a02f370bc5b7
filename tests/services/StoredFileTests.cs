using Microsoft.Data.Sqlite;

namespace Ostrevia.Services.Tests;

/// <summary>A services file written before codes were counted per player and before boards were bounded.</summary>
public sealed class StoredFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ostrevia-services-");

    [Fact]
    public void AnOlderFileKeepsItsCodesAndEntriesAndCountsThemFromNowOn()
    {
        using (var old = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "services.db")};Pooling=false"))
        {
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText = """
                CREATE TABLE entries (board TEXT NOT NULL, name TEXT NOT NULL, score INTEGER NOT NULL,
                    PRIMARY KEY (board, name)) WITHOUT ROWID;
                CREATE TABLE promo_codes (list INTEGER NOT NULL, code TEXT NOT NULL, value TEXT NOT NULL, uses_left INTEGER,
                    PRIMARY KEY (list, code)) WITHOUT ROWID;
                INSERT INTO entries VALUES ('invite', 'a1234b', 3), ('invite', 'c567d', 1);
                INSERT INTO promo_codes VALUES (1, 'OLD', 'bonus', NULL);
                """;
            command.ExecuteNonQuery();
        }

        using var database = new Storage.Database(folder.FullName);
        var settings = new ServiceSettings { BoardSize = 3 };
        var handler = new RequestHandler(database, settings);
        string Get(string path, string? token) =>
            handler.Handle(new("GET", $"/{path}", token is null ? null : $"Bearer {token}")).Body;
        var token = (string)System.Text.Json.Nodes.JsonNode.Parse(handler.Handle(new(
            "POST", "/api/login", Body: """{"deviceId":"device-identifier-1"}"""u8.ToArray())).Body)!["token"]!;
        var add = $"lb/{settings.InviteBoard.PrivateCode}/add";

        Assert.Equal(
            ["OK", "The board takes no more names"],
            new[] { $"{add}/new/0", $"{add}/more/0" }.Select(path => Get(path, null)));
        Assert.Equal(
            ["OK|bonus", "ERROR|This code is unknown or used up"],
            new[] { token, token }.Select(each => Get("pc/promo-1/redeem/OLD", each)));
        Assert.Equal("a1234b|3\n", Get($"lb/{settings.InviteBoard.PublicCode}/rows/a1234b", null));
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }
}
