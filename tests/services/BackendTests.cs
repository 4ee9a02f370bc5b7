/*
 * Tests the game's backend through its calls: logins and sessions, refused input, and rankings
 * with their pages. Small tests create players with Player and compare the text that Rows makes of
 * a reply. Large ones fill the database with Seed and compare replies with FileRows, which reads
 * the same page from the database file and so serves as the reference. A ranking's order is also
 * held in memory and loaded in the background, so tests that depend on it start the load with a
 * ranking-around call and wait for Loading.
 */
using System.Text.Json.Nodes;
using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Tests;

public sealed class BackendTests : LocalServices
{
    const string TopSix = """{"statistic":"Money","count":6}""";

    /// <summary>
    /// The common prefix lets a test search replies for a leaked device identifier.
    /// </summary>
    JsonNode Login(string device) => Call("login", $$"""{"deviceId":"device-identifier-{{device}}"}""");

    /// <summary>Logs a player of that name in, uploads the values one by one and gives the session token.</summary>
    string Player(string name, params int[] values)
    {
        // The first login creates the account, so the order in which tests call Player sets the
        // account ages that settle ties.
        var token = (string)Login(name)["token"]!;
        Call("display-name", $$"""{"displayName":"{{name}}"}""", token);
        foreach (var value in values)
            Call("statistic", $$"""{"statistic":"Money","value":{{value}}}""", token);
        return token;
    }

    /// <summary>
    /// Gives one line such as "0:max=5 1:old=3", so that a whole page can be compared in one
    /// assertion.
    /// </summary>
    string Rows(string operation, string json, string token) =>
        string.Join(' ', Call(operation, json, token)["entries"]!.AsArray()
            .Select(entry => $"{entry!["position"]}:{entry["displayName"]}={entry["value"]}"));

    /// <summary>A page of the Money ranking as the file holds it, read on a connection of its own.</summary>
    string FileRows(int start, int count = 6)
    {
        // A separate read-only connection sees committed data only, and without pooling the file
        // is not kept open after the method returns.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(DataDir, "services.db")};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = $"""
            SELECT name, value FROM statistics JOIN players ON id = player WHERE statistic = {(int)Statistic.Money}
            ORDER BY sort_key LIMIT {count} OFFSET {start}
            """;
        using var reader = query.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add($"{start + rows.Count}:{reader.GetString(0)}={reader.GetInt32(1)}");
        return string.Join(' ', rows);
    }

    [Fact]
    public void ADeviceKeepsItsAccountAndALoginWithoutOneOnlyConfirmsASession()
    {
        var id = (string)Login("a")["playerId"]!;
        var again = Login("a");

        Assert.Matches("^[0-9A-F]{16}$", id);
        Assert.Equal(id, (string?)again["playerId"]);
        Assert.NotEqual(id, (string?)Login("b")["playerId"]);
        // An empty body with a valid token confirms the session and names its account; the same
        // body without a token is refused.
        Assert.Equal(id, (string?)Call("login", "{}", (string?)again["token"])["playerId"]);
        Assert.Equal(HttpStatusCode.Unauthorized, Post("login", "{}").Status);
    }

    [Fact]
    public void NoCallWorksWithoutATokenAndNothingThatOtherPlayersSeeIsOne()
    {
        var id = (string)Login("a")["playerId"]!;

        // The public player id is tried as a token too. An empty body is also invalid for some of
        // these operations, so a reply of Unauthorized shows that the token is judged before the
        // body.
        foreach (var operation in new[] { "login", "statistic", "display-name", "ranking", "ranking-around" })
            Assert.All([null, "", id], token => Assert.Equal(HttpStatusCode.Unauthorized, Post(operation, "{}", token).Status));
        Assert.DoesNotContain("device-identifier", Post("ranking", TopSix, Player("b", 1)).Body);
    }

    [Fact]
    public void ARankingOrdersBestValuesOverTheWholeIntegerRangeAndTiesByAccountAge()
    {
        var token = Player("debt", -5);
        // The best of the three values counts, so 70 stays although 20 came later. The player
        // "new" has 70 as well but a younger account, and so ranks behind.
        Player("old", 3, 70, 20);
        Player("min", int.MinValue);
        Player("new", 70);
        Player("max", int.MaxValue);

        Assert.Equal("0:max=2147483647 1:old=70 2:new=70 3:debt=-5 4:min=-2147483648", Rows("ranking", TopSix, token));
        Assert.Equal("2:new=70 3:debt=-5", Rows("ranking", """{"statistic":"Money","start":2,"count":2}""", token));
        // Five players take positions 0 to 4, so a page from 5 is empty and not an error.
        Assert.Equal("", Rows("ranking", """{"statistic":"Money","start":5,"count":2}""", token));
        // Nobody has a value for this statistic, so there is no page around the player either.
        Assert.Equal("", Rows("ranking-around", """{"statistic":"Time","count":6}""", token));
    }

    [Fact]
    public void ThePageAroundAPlayerIsCentredWhereItCanBeAndAlwaysFull()
    {
        // Halving the place gives pairs of equal values, 100, 100, 99, 99 and so on, so the pages
        // also cut through ties.
        var tokens = Enumerable.Range(0, 10).Select(place => Player($"p{place}", 100 - place / 2)).ToList();
        tokens.Add(Player("unranked"));
        // The first row is the place minus 3, kept between 0 and 4, since ten ranked players leave
        // 4 as the last start of a full page of six. Place 5 gives 2 and place 9 gives 4; the
        // unranked player gets the last page.
        int[] firstRows = [0, 0, 0, 0, 1, 2, 3, 4, 4, 4, 4];

        Assert.All(tokens.Zip(firstRows), each => Assert.Equal(
            Rows("ranking", $$"""{"statistic":"Money","start":{{each.Second}},"count":6}""", each.First),
            Rows("ranking-around", TopSix, each.First)));
    }

    [Fact]
    public void ABadCallIsRefusedAndChangesNothing()
    {
        var token = Player("me", 1);
        (string Operation, string Body)[] calls =
        [
            ("login", """{"deviceId":"short"}"""),
            ("statistic", ""),
            ("statistic", "null"),
            ("statistic", """{"statistic":"Money"}"""),
            ("statistic", """{"statistic":null,"value":9}"""),
            ("statistic", """{"statistic":"2","value":9}"""),
            ("statistic", """{"statistic":"Money","value":2147483648}"""),
            ("display-name", """{"displayName":"two\nlines"}"""),
            ("display-name", """{"displayName":"half \ud83d"}"""),
            ("display-name", $$"""{"displayName":"{{new string('n', 101)}}"}"""),
            ("ranking", """{"statistic":"Money","count":-1}"""),
            ("ranking", """{"statistic":"Money","start":-1,"count":6}"""),
            ("ranking-around", """{"statistic":"Money","count":101}"""),
        ];

        // The token is valid throughout, so each refusal is due to the body. The row checked
        // afterwards shows that neither the name nor the value changed.
        Assert.All(calls, call => Assert.Equal(HttpStatusCode.BadRequest, Post(call.Operation, call.Body, token).Status));
        Assert.Equal("0:me=1", Rows("ranking", TopSix, token));
    }

    [Fact]
    public async Task PositionsAroundAPlayerFollowEveryChangeAmongThousandsOfPlayers()
    {
        const int Players = 5_000;
        // A fixed seed makes the run repeatable.
        var random = new Random(5);
        var rankings = new RankingStore(Database);
        Seed(Players, i => $"p{i}", _ => random.Next(100));
        // The reply is dropped: the call is made to start loading the order, so that the updates
        // below have an order to change.
        Rows("ranking-around", TopSix, "token-1");

        // Many players crowd into the top, where the order has to make room; the others move a little, or not at all.
        Database.Atomically(() =>
        {
            for (var i = 0; i < 3_000; i++)
            {
                // Seeded values lie between 0 and 99. Even steps give 200 to 209, which crowds the
                // top with ties, and odd steps give at most 49, which often betters nothing.
                var value = i % 2 == 0 ? random.Next(200, 210) : random.Next(50);
                rankings.Update(random.Next(1, Players + 1), Statistic.Money, value);
            }
        });

        Assert.All(Enumerable.Range(0, 40).Select(_ => random.Next(1, Players + 1)), player =>
        {
            var page = Rows("ranking-around", TopSix, $"token-{player}");
            // The page begins with the position of its first row, so "4990:p17=3" asks the file
            // for the page from 4990.
            Assert.Equal(FileRows(int.Parse(page.Split(':')[0])), page);
            Assert.Contains($":p{player}=", page);
        });
        // Pages from any depth come from the order in memory, at its ends too.
        var order = rankings.Orders.Of(Statistic.Money);
        await order.Loading.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.NotNull(order.Loaded);
        // The starts cover both ends, the neighbourhood of 1024 and 2048, the last full page at
        // 4994, a single row at 4999, and empty pages from 5000 on.
        Assert.All([0, 1, 1023, 1024, 2047, 2048, 2049, Players - 6, Players - 1, Players, Players + 5], start =>
            Assert.Equal(FileRows(start), Rows("ranking", $$"""{"statistic":"Money","start":{{start}},"count":6}""", "token-1")));
    }

    [Fact]
    public async Task AWriteThatIsTakenBackLeavesTheRankingsOrderAsTheFileIs()
    {
        // Player i holds the value i, so player 3000 is at position 0 and player 1 at position
        // 2999.
        Seed(3_000, i => $"p{i}", i => i);
        var rankings = new RankingStore(Database);
        var order = rankings.Orders.Of(Statistic.Money);
        Rows("ranking-around", TopSix, "token-1");
        // The order must be loaded before the failing write, or there would be nothing in memory
        // to take back.
        await order.Loading;
        Assert.NotNull(order.Loaded);

        await Assert.ThrowsAsync<InvalidOperationException>(() => Database.AtomicallyAsync(() =>
        {
            // If this change stayed in memory, player 1 would move from last to first and push
            // everybody else down by one, which both pages below would show.
            rankings.Update(1, Statistic.Money, 1_000_000);
            throw new InvalidOperationException("A write that fails after its change.");
        }));

        // Player 7 stands at position 2993, and the page starts three rows earlier, at 2990.
        Assert.Equal(FileRows(2_990), Rows("ranking-around", TopSix, "token-7"));
        Assert.Equal(FileRows(1_500), Rows("ranking", """{"statistic":"Money","start":1500,"count":6}""", "token-1"));
    }

    /// <summary>Puts players 1 to <paramref name="count"/> in the file at once, each with the session "token-N".</summary>
    void Seed(int count, Func<int, string> name, Func<int, int> money)
    {
        var rankings = new RankingStore(Database);
        Database.Bulk(prepare =>
        {
            // One prepared statement serves all the rows, with only its parameter values changing.
            var add = prepare("INSERT INTO players VALUES (?1, ?2, ?3, ?4, ?5)", 5);
            for (var i = 1; i <= count; i++)
            {
                (add.Parameters[0].Value, add.Parameters[1].Value, add.Parameters[2].Value) = (i, $"{i:X16}", name(i));
                (add.Parameters[3].Value, add.Parameters[4].Value) = (Hash($"device-{i}"), Hash($"token-{i}"));
                add.ExecuteNonQuery();
                // Goes through the ranking store rather than plain SQL, so that the sort key is
                // made the same way as for an uploaded value.
                rankings.Update(i, Statistic.Money, money(i));
            }
        });
    }

    /// <summary>Names that JSON must escape take six bytes a character; text of other scripts is sent as it is.</summary>
    [Theory, InlineData("\"<>&'+", false), InlineData("あ漢字żΩ", true)]
    public void ARankingReplyFitsIn64KilobytesHoweverItsNamesAreWritten(string characters, bool allFit)
    {
        // Each name starts one character further on in the set, so neighbours differ. There are
        // 101 names because players count from 1 and index 0 goes unused.
        var names = Enumerable.Range(0, 101).Select(i => string.Concat(Enumerable.Range(i, Limits.NameLength)
            .Select(j => characters[j % characters.Length]))).ToList();
        // Values fall as the player number rises, so the ranking lists the names in the order of
        // the list.
        Seed(100, i => names[i], i => 1000 - i);

        var reply = Post("ranking", """{"statistic":"Money","count":100}""", "token-1");
        var entries = JsonNode.Parse(reply.Body)!["entries"]!.AsArray();

        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(reply.Body), 1, Limits.ReplyBytes);
        // Escaped names must make the reply stop short of 100 entries, while names sent as they
        // are must all fit.
        Assert.Equal(allFit, entries.Count == 100);
        Assert.InRange(entries.Count, 80, 100);
        // The entries must match the list from its start without a gap, so a long reply may lose
        // rows at its end only.
        Assert.Equal(names.Skip(1).Take(entries.Count), entries.Select(entry => (string)entry!["displayName"]!));
        Assert.Equal(Enumerable.Range(0, entries.Count), entries.Select(entry => (int)entry!["position"]!));
    }

    [Fact]
    public async Task WritesGoOnWhileTheFirstRankingAroundAPlayerLoadsItsOrder()
    {
        const int Players = 3_000;
        var random = new Random(7);
        Seed(Players, i => $"p{i}", _ => random.Next(100));
        var order = new RankingStore(Database).Orders.Of(Statistic.Money);
        using var held = new ManualResetEventSlim();
        // Has to be set before the first ranking-around call, which starts the load; the load then
        // stays blocked until the event is set.
        order.WhileLoading = () => held.Wait();
        string Around(int player) => Rows("ranking-around", TopSix, $"token-{player}");
        string From(string page) => FileRows(int.Parse(page.Split(':')[0]));

        // Until the order is loaded, the players ahead are counted; the writes made meanwhile are replayed on it.
        var first = Around(1);
        Assert.Equal(From(first), first);
        List<int> moved = [];
        for (var i = 0; i < 500; i++)
        {
            // Remembered so that the players whose writes came during the load can be checked
            // after it.
            moved.Add(random.Next(1, Players + 1));
            var value = i % 2 == 0 ? random.Next(200, 210) : random.Next(50);
            var write = Post("statistic", $$"""{"statistic":"Money","value":{{value}}}""", $"token-{moved[^1]}");
            Assert.Equal(HttpStatusCode.OK, write.Status);
        }
        Assert.Equal(From(Around(moved[0])), Around(moved[0]));
        // Proves that the pages above were answered while the load was still held back.
        Assert.False(order.Loading.IsCompleted);

        held.Set();
        await order.Loading.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.NotNull(order.Loaded);
        // The players that moved show whether the writes made meanwhile reached the loaded order;
        // the random ones show that the rest shifted correctly around them.
        Assert.All(moved.Concat(Enumerable.Range(0, 40).Select(_ => random.Next(1, Players + 1))), player =>
        {
            var page = Around(player);
            Assert.Equal(From(page), page);
            Assert.Contains($":p{player}=", page);
        });
    }

    /// <summary>
    /// Must give the same bytes as the service stores for a secret, or the seeded "token-N"
    /// sessions would not be recognised.
    /// </summary>
    static byte[] Hash(string secret) => System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(secret));
}
