/*
 * Holds SQLite's write lock from a second connection while requests run, and checks that writes
 * stay unanswered, reads are answered, and the writes succeed once the lock is gone. The scenario
 * runs against RequestHandler called directly, against InProcessHandler behind an HttpClient, and
 * against a separate server process over sockets. Rows are written before the lock is taken, so
 * that the file exists and the reads have something to find. The lock lasts as long as the
 * connection from HoldWriteLock, so leaving its using block is what lets the pending writes
 * finish.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Ostrevia.Services.Tests;

/// <summary>
/// Another process holds the file's write lock, as a management command or a slow disk can: the writes wait for it
/// without holding a thread, the reads go on, and no write is acknowledged before it is on disk.
/// </summary>
public sealed class HeldLockTests
{
    /// <summary>
    /// The scores run from 0 to 149, below the 1000 of the row w1000a that is written before the
    /// lock, so that row stays first on the board however many of these are stored.
    /// </summary>
    const int Writers = 150;

    /// <summary>Long enough for a server of blocked threads to starve, well short of the writer's wait for the lock.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>
    /// The default codes, which match the servers here because no test writes a settings.json.
    /// </summary>
    static readonly ServiceSettings Settings = new();

    /// <summary>Takes the write lock of the data folder's file from a connection of its own, until disposed.</summary>
    static SqliteConnection HoldWriteLock(string dataDir)
    {
        // With pooling off, disposing the connection closes the SQLite handle itself. That rolls
        // back the transaction left open below and so frees the lock; nothing else ends it.
        var holder = new SqliteConnection($"Data Source={Path.Combine(dataDir, "services.db")};Pooling=false");
        holder.Open();
        using var begin = holder.CreateCommand();
        // IMMEDIATE takes the write lock at once, where a plain BEGIN would take it only at the
        // first write.
        begin.CommandText = "BEGIN IMMEDIATE";
        begin.ExecuteNonQuery();
        return holder;
    }

    /// <summary>
    /// D3 pads to three digits: 7 gives w007a with score 7, and 1000 gives w1000a. There is no
    /// leading slash, so direct calls to the handler add one.
    /// </summary>
    static string Add(int i) => $"lb/{Settings.InviteBoard.PrivateCode}/add/w{i:D3}a/{i}";

    static readonly string Board = $"lb/{Settings.InviteBoard.PublicCode}/pipe/";

    /// <summary>Board paths, and "ranking TOKEN" or "ranking-around TOKEN" for the backend's reads.</summary>
    static string[] Reads(string token) =>
        [Board, $"lb/{Settings.InviteBoard.PublicCode}/rows/w1000a", $"ranking {token}", $"ranking-around {token}"];

    [Fact]
    public async Task ThroughTheHandlerWritesStayPendingWhileReadsAreAnswered()
    {
        var folder = Directory.CreateTempSubdirectory("ostrevia-services-");
        try
        {
            using (var database = new Storage.Database(folder.FullName))
            {
                var handler = new RequestHandler(database, Settings);
                await handler.HandleAsync(new("GET", $"/{Add(1000)}"));
                // Fetched before the lock is taken, so that the reads below depend on no login
                // that might have to wait.
                var token = await Token(handler);

                List<Task<Reply>> writes;
                using (var holder = HoldWriteLock(folder.FullName))
                {
                    // The list is built at once, so every write has begun before the first read. A
                    // handler that blocked its caller on the lock would already stall here.
                    writes = [.. Enumerable.Range(0, Writers).Select(i => handler.HandleAsync(new("GET", $"/{Add(i)}")))];
                    writes.Add(handler.HandleAsync(Statistic(token, 5)));

                    foreach (var read in Enumerable.Repeat(Reads(token), 10).SelectMany(reads => reads))
                    {
                        // A read stuck behind the lock fails with a TimeoutException after
                        // Patience instead of hanging the test.
                        var reply = await Send(handler, read).WaitAsync(Patience);
                        Assert.Equal(HttpStatusCode.OK, reply.Status);
                    }
                    // Must stay inside the using block: a write completed while the lock is held
                    // would have been acknowledged before it could be stored.
                    Assert.DoesNotContain(writes, write => write.IsCompleted);
                }

                Assert.All(await Task.WhenAll(writes).WaitAsync(Patience), reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
                var board = (await Send(handler, Board)).Body;
                // The 150 writes and w1000a make 151 lines; the empty piece after the last line
                // break is dropped.
                Assert.Equal(Writers + 1, board.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
                Assert.Contains("\"value\":5", (await Send(handler, $"ranking {token}")).Body);
            }
        }
        finally
        {
            // Pooled connections can keep the file open after their owner is disposed, and Windows
            // deletes no open file.
            SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task TheGamesOwnServicesAnswerReadsWhileWritesWait()
    {
        var folder = Directory.CreateTempSubdirectory("ostrevia-services-");
        try
        {
            // Declared inside the try, so that it is disposed before the finally block deletes the
            // folder.
            using var http = new HttpClient(new InProcessHandler(folder.FullName)) { BaseAddress = new("http://anywhere/") };
            Assert.Equal("OK", await http.GetStringAsync(Add(1000)));

            List<Task<string>> writes;
            using (HoldWriteLock(folder.FullName))
            {
                writes = [.. Enumerable.Range(0, Writers).Select(i => http.GetStringAsync(Add(i)))];
                for (var i = 0; i < 20; i++)
                    Assert.StartsWith("w1000a|1000\n", await http.GetStringAsync(Board).WaitAsync(Patience));
                Assert.DoesNotContain(writes, write => write.IsCompleted);
            }

            Assert.All(await Task.WhenAll(writes).WaitAsync(Patience), reply => Assert.Equal("OK", reply));
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task TheServerAnswersReadsWhileAHundredAndFiftyWriterConnectionsWait()
    {
        using var server = new ServerProcess().Start();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        Assert.Equal("OK", await http.GetStringAsync(Add(1000)));

        // Each write on a connection of its own, as from as many players.
        var clients = Enumerable.Range(0, Writers)
            .Select(_ => new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address }).ToList();
        List<Task<HttpResponseMessage>> writes;
        using (HoldWriteLock(server.DataDir))
        {
            // Each client has a handler of its own, hence a connection of its own; its index gives
            // the name and the score.
            writes = [.. clients.Select((client, i) => client.GetAsync(Add(i)))];
            for (var i = 0; i < 20; i++)
                Assert.StartsWith("w1000a|1000\n", await http.GetStringAsync(Board).WaitAsync(Patience));
            Assert.DoesNotContain(writes, write => write.IsCompleted);
        }

        Assert.All(await Task.WhenAll(writes).WaitAsync(Patience), reply => Assert.Equal(HttpStatusCode.OK, reply.StatusCode));
        var board = await http.GetStringAsync(Board);
        Assert.Equal(Writers + 1, board.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        clients.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// On two processors the read pool holds four connections: the orders of five boards, loading while another
    /// process holds the write lock, must not take them all.
    /// </summary>
    [Fact]
    public async Task OnTwoProcessorsAReadWaitsForNoWriteWhileBoardsLoadTheirOrders()
    {
        using var server = new ServerProcess { Processors = 2 }.Start();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        // The test needs at least six boards: five to load and one to read meanwhile. Board i
        // holds the single row n{i} with score i.
        BoardCodes[] boards = [Settings.InviteBoard, .. Settings.ScoreBoards];
        foreach (var (board, i) in boards.Select((board, i) => (board, i)))
            Assert.Equal("OK", await http.GetStringAsync($"lb/{board.PrivateCode}/add/n{i}/{i}"));

        Task<string> Page(BoardCodes board) => http.GetStringAsync($"lb/{board.PublicCode}/pipe/?start=0");
        List<Task<string>> loading;
        TimeSpan sixth;
        using (HoldWriteLock(server.DataDir))
        {
            loading = [.. boards[..5].Select(Page)];
            // Gives the five loads time to reach the server and occupy what they can before the
            // sixth is timed.
            await Task.Delay(500);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Assert.Equal("n5|5\n", await Page(boards[5]).WaitAsync(Patience));
            sixth = clock.Elapsed;
            // The lock is held a while longer, as a slow command would.
            await Task.Delay(TimeSpan.FromSeconds(Math.Max(0, 3 - sixth.TotalSeconds)));
        }

        // The lock is held for at least 3 seconds from the clock's start (a sixth read of 0.1 s is
        // followed by a delay of 2.9 s), so an answer within 2 cannot have waited for its release.
        Assert.InRange(sixth, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        Assert.Equal(Enumerable.Range(0, 5).Select(i => $"n{i}|{i}\n"), await Task.WhenAll(loading).WaitAsync(Patience));
    }

    static async Task<string> Token(RequestHandler handler)
    {
        var login = await handler.HandleAsync(new("POST", "/api/login", Body: """{"deviceId":"device-identifier-held"}"""u8.ToArray()));
        return (string)System.Text.Json.Nodes.JsonNode.Parse(login.Body)!["token"]!;
    }

    /// <summary>
    /// With two dollar signs only the doubled braces are filled in, and single ones stay JSON: 5
    /// gives "value":5.
    /// </summary>
    static Request Statistic(string token, int value) =>
        new("POST", "/api/statistic", $"Bearer {token}", Encoding.UTF8.GetBytes($$"""{"statistic":"Money","value":{{value}}}"""));

    /// <summary>
    /// Exactly two parts around a space make a POST to the API with the token as bearer; a board
    /// path has no space and becomes a GET.
    /// </summary>
    static Task<Reply> Send(RequestHandler handler, string read) => read.Split(' ') is [var operation, var token]
        ? handler.HandleAsync(new(
            "POST", $"/api/{operation}", $"Bearer {token}", Encoding.UTF8.GetBytes("""{"statistic":"Money","count":6}""")))
        : handler.HandleAsync(new("GET", $"/{read}"));
}
