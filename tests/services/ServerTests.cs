/*
 * Tests the server as a separate process, over real HTTP and through its command line. The field
 * initializer starts a server for each test, and Get and Call reach it at its current address,
 * which may change on a restart. Tests that need their own settings create a second ServerProcess
 * and write settings.json into its data folder before starting it. The tests cover what survives a
 * kill, how large the database's log grows, and how bad input is refused.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Ostrevia.Services.Tests;

public sealed class ServerTests : IDisposable
{
    static readonly ServiceSettings Settings = new();

    readonly ServerProcess server = new ServerProcess().Start();
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    Task<string> Get(string path) => http.GetStringAsync(new Uri(server.Address, path));

    async Task<JsonNode> Call(string operation, object body)
    {
        using var reply = await http.PostAsJsonAsync(new Uri(server.Address, $"api/{operation}"), body);
        return (await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonNode>())!;
    }

    [Fact]
    public async Task EscapedNamesArriveWholeBytesThatAreNoUtf8AndLargeBodiesAreRefusedAndNoCodeIsLogged()
    {
        // The name holds characters that mean something in a URL, a literal %2F that must not be
        // decoded twice, and letters of two and three bytes in UTF-8.
        const string Name = "a/b?c#d e+f%2Fżあ";
        await Get($"lb/{Settings.InviteBoard.PrivateCode}/add/{Uri.EscapeDataString(Name)}/1");
        // The bytes FF and FE occur nowhere in valid UTF-8, so these names cannot be decoded.
        var notUtf8 = await Task.WhenAll(new[] { "%FF", "%FE" }.Select(async name =>
        {
            using var reply = await http.GetAsync(new Uri(server.Address, $"lb/{Settings.InviteBoard.PrivateCode}/add/{name}/2"));
            return reply.StatusCode;
        }));
        using var large = await http.PostAsync(new Uri(server.Address, "api/login"), new StringContent(new string(' ', 5000)));

        // A single row also shows that neither of the undecodable names was stored.
        Assert.Equal($"{Name}|1\n", await Get($"lb/{Settings.InviteBoard.PublicCode}/pipe/"));
        Assert.Equal([HttpStatusCode.BadRequest, HttpStatusCode.BadRequest], notUtf8);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, large.StatusCode);
        // Kill gives the log only by ending the server, so this check has to come last.
        Assert.DoesNotContain(Settings.InviteBoard.PrivateCode!, server.Kill());
    }

    /// <summary>
    /// The log is copied into the file and started again while writes keep coming: 6,000 commits of a new name each
    /// would fill a log of over 100 MB if it were not.
    /// </summary>
    [Fact]
    public async Task TheLogStaysSmallUnderManyWrites()
    {
        using var writing = new ServerProcess();
        // The write limit is raised so that the flood is not refused; the server must find the
        // file when it starts.
        File.WriteAllText(Path.Combine(writing.DataDir, "settings.json"), """{ "rateLimits": { "writes": 100000 } }""");
        writing.Start();

        // Four clients write at once, each awaiting its reply before the next write. The client's
        // number is part of the name, so no two writes share an entry.
        var added = await Task.WhenAll(Enumerable.Range(0, 4).Select(async client =>
        {
            var ok = 0;
            for (var i = 0; i < 1_500; i++)
            {
                var path = $"lb/{Settings.InviteBoard.PrivateCode}/add/c{client}n{i}/{i}";
                ok += await http.GetStringAsync(new Uri(writing.Address, path)) == "OK" ? 1 : 0;
            }
            return ok;
        }));

        Assert.Equal([1_500, 1_500, 1_500, 1_500], added);
        // The upper bound is 32 << 20 = 33,554,432 bytes. The lower bound of 1 shows that the log
        // exists and is in use, so that the test cannot pass on an empty file.
        Assert.InRange(new FileInfo(Path.Combine(writing.DataDir, "services.db-wal")).Length, 1, 32 << 20);
    }

    /// <summary>
    /// A reader of an old snapshot keeps the log from starting again, so a flood makes its file large; once the reader
    /// is gone and the writes have calmed down, the file is cut back.
    /// </summary>
    [Fact]
    public async Task TheLogsFileShrinksBackOnceTheWritesCalmDown()
    {
        using var writing = new ServerProcess();
        File.WriteAllText(Path.Combine(writing.DataDir, "settings.json"), """{ "rateLimits": { "writes": 100000 } }""");
        writing.Start();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 32 })
        {
            BaseAddress = writing.Address,
        };
        // One write before the reader opens the database, so that there is an entry and a log to
        // read.
        Assert.Equal("OK", await client.GetStringAsync($"lb/{Settings.InviteBoard.PrivateCode}/add/first/1"));
        var log = new FileInfo(Path.Combine(writing.DataDir, "services.db-wal"));

        using (var reader = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(writing.DataDir, "services.db")};Pooling=false"))
        {
            reader.Open();
            using var snapshot = reader.CreateCommand();
            // A plain BEGIN takes no snapshot in SQLite; the SELECT after it does, and the
            // transaction left open holds it until the connection closes.
            snapshot.CommandText = "BEGIN; SELECT count(*) FROM entries;";
            snapshot.ExecuteScalar();
            // Interlocked.Increment returns the new value, so starting from -1 makes the first
            // index 0.
            var next = -1;
            await Task.WhenAll(Enumerable.Range(0, 32).Select(_ => Task.Run(async () =>
            {
                for (int i; (i = Interlocked.Increment(ref next)) < 20_000;)
                {
                    // 7919 shares no factor with 20,000, so each i gives a different number, in
                    // scattered order: 0, 7919, 15838, then 23757 - 20,000 = 3757. The largest
                    // product, 19,999 * 7919 = 158,372,081, fits an int. Scattered names of 95
                    // characters touch many pages of the database, which makes the log grow
                    // faster.
                    var name = $"{(i * 7919) % 20_000:D5}{new string('x', 90)}";
                    Assert.Equal("OK", await client.GetStringAsync($"lb/{Settings.InviteBoard.PrivateCode}/add/{name}/{i}"));
                }
            })));
            // FileInfo keeps the length it read before, so it must be refreshed before each look.
            log.Refresh();
            Assert.InRange(log.Length, 32 << 20, long.MaxValue);
        }

        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Polls every 100 ms and gives up after 10 seconds, so that a log that never shrinks fails
        // the assertion below instead of hanging the test.
        while (log.Length > Storage.LogCopier.LogBytes && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            await Task.Delay(100);
            log.Refresh();
        }
        Assert.InRange(log.Length, 0, Storage.LogCopier.LogBytes);
    }

    [Fact]
    public async Task ManagementCommandsReachALiveServerAndARaceNeverOverspendsACode()
    {
        Assert.Equal(0, server.Manage("publish-version", "46"));
        Assert.Equal(0, server.Manage("promo", "add", "FEW", "100k", "--uses", "5", "--list", "3"));
        Assert.Equal(1, server.Manage("publish-version", "-1"));
        // Three of these name the existing code FEW; had one been accepted, the count of redeems
        // below could come out wrong.
        Assert.All<string[]>(
            [["FEW", "a|b"], ["FEW", "100K"], ["FEW", "100k", "--per-player", "-1"], ["F|W", "100k"]],
            arguments => Assert.Equal(1, server.Manage(["promo", "add", .. arguments, "--list", "3"])));

        // Thirty different devices give thirty players, so the limit per player cannot be what
        // stops the redeems.
        var tokens = await Task.WhenAll(Enumerable.Range(0, 30).Select(async i =>
            (string)(await Call("login", new { deviceId = $"device-identifier-{i}" }))["token"]!));
        var replies = await Task.WhenAll(tokens.Select(async token =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(server.Address, "pc/promo-3/redeem/FEW"))
            {
                Headers = { Authorization = new("Bearer", token) },
            };
            using var reply = await http.SendAsync(request);
            return await reply.Content.ReadAsStringAsync();
        }));

        // Thirty redeems race for 5 uses: more than 5 paid would be an overspend, fewer a lost
        // use.
        Assert.Equal(5, replies.Count(reply => reply == "OK|100k"));
        Assert.Equal("version|46\n", await Get($"lb/{Settings.VersionBoard.PublicCode}/pipe/"));
    }

    [Fact]
    public void ABadAddressOrSettingsFileEndsTheServerWithAnErrorRatherThanACrash()
    {
        Assert.Equal(1, server.Manage("--urls", "nonsense"));
        // The running server already listens on this address, so a second one cannot bind it.
        // Manage waits for the process to exit, so a server that did start would hang the test.
        Assert.Equal(1, server.Manage("--urls", server.Address.ToString()));

        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), "{broken");
        Assert.Equal(1, server.Manage("--urls", "http://127.0.0.1:0"));
    }

    [Fact]
    public async Task NothingAcknowledgedIsLostWhenTheServerIsKilledInTheMiddleOfWriting()
    {
        var session = await Call("login", new { deviceId = "device-identifier" });
        http.DefaultRequestHeaders.Authorization = new("Bearer", (string?)session["token"]);
        var acknowledged = 0;
        var killed = Task.CompletedTask;

        // The loop has no end of its own; it stops when a request fails because the server is
        // gone.
        await Assert.ThrowsAsync<HttpRequestException>(async () =>
        {
            // The iterator runs only after both calls have succeeded, and value++ yields the old
            // value, so acknowledged is the last value with both replies received.
            for (var value = 1; ; acknowledged = value++)
            {
                await Get($"lb/{Settings.InviteBoard.PrivateCode}/add/n{value}/{value}");
                await Call("statistic", new { statistic = "Time", value });
                // The kill runs in the background while the loop goes on writing, so that it
                // strikes during a write. Value 50 is complete by then, hence the lower bound of
                // 50 below.
                if (value == 50)
                    killed = Task.Run(server.Kill);
            }
        });
        // Start must wait until Kill has let go of the old process and the data folder is free.
        await killed;
        server.Start();

        var rows = (await Get($"lb/{Settings.InviteBoard.PublicCode}/pipe/")).Split('\n');
        var ranking = await Call("ranking", new { statistic = "Time", count = 1 });
        // The stored value may be above acknowledged, as a write can be committed and its reply
        // lost in the kill, but it must not be below.
        Assert.InRange(acknowledged, 50, (int)ranking["entries"]![0]!["value"]!);
        Assert.All(Enumerable.Range(1, acknowledged), value => Assert.Contains($"n{value}|{value}", rows));
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }
}
