using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Ostrevia.Services;
using Ostrevia.Services.Storage;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// One server with a million players and a million invite codes, driven over loopback by simulated games that make the
/// requests of a real game in its proportions, as fast as the server answers; then the same with one hostile client
/// flooding it. Each game has an address of its own, which the server believes because the driver is its trusted proxy.
/// </summary>
static class LoadBenchmark
{
    const int Players = 1_000_000;
    const int Codes = 1_000_000;
    const int Games = 10_000;
    const int Connections = 48;
    const int HostileConnections = 8;
    static readonly TimeSpan Phase = TimeSpan.FromSeconds(20);

    static readonly ServiceSettings Settings = new();

    /// <summary>What a game asks for, and how often in a minute of play.</summary>
    enum Kind { InviteRead, VersionRead, Statistic, DisplayName, Ranking, RankingAround, Redeem, InviteAdd, Login }

    /// <summary>
    /// Both boards every 30 seconds; a ranking opened every two minutes (score, name and top rows, and the rows around
    /// the player); at each start of a game of twenty minutes a login and a promo code tried on four lists; and now and
    /// then a friend's code redeemed.
    /// </summary>
    static readonly (Kind Kind, double PerMinute)[] Mix =
    [
        (Kind.InviteRead, 2), (Kind.VersionRead, 2), (Kind.Statistic, 0.5), (Kind.DisplayName, 0.5), (Kind.Ranking, 0.5),
        (Kind.RankingAround, 0.5), (Kind.Redeem, 0.2), (Kind.InviteAdd, 0.02), (Kind.Login, 0.05),
    ];

    static readonly double RequestsPerGameSecond = Mix.Sum(entry => entry.PerMinute) / 60;

    sealed class Game(int player)
    {
        public readonly string Device = $"load-device-{player:D8}";
        public readonly string Address = $"10.{player >> 16 & 255}.{player >> 8 & 255}.{player & 255}";
        public readonly string Code = InviteCode(player);
        public string Token = "";
    }

    public static async Task Run(TextWriter report)
    {
        using var server = new ServerProcess();
        var seeding = Stopwatch.StartNew();
        Seed(server.DataDir);
        report.WriteLine($"seeding {Players:N0} players and {Codes:N0} invite codes: {seeding.Elapsed.TotalSeconds:F0} s");
        File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), """{ "trustedProxies": ["127.0.0.1"] }""");
        server.Start();

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 256 })
        {
            BaseAddress = server.Address,
        };
        var games = Enumerable.Range(0, Games).Select(player => new Game(player)).ToArray();
        foreach (var chunk in games.Chunk(Connections))
            await Task.WhenAll(chunk.Select(game => Send(http, game, Kind.Login, new Random(0))));

        await Contention(report, http, games[0]);
        report.WriteLine($"each game makes {RequestsPerGameSecond * 60:F2} requests a minute");
        await Load(report, http, games, hostile: false);
        await Load(report, http, games, hostile: true);
    }

    /// <summary>A top-six ranking read on its own, and while four clients read the whole invite board page by page.</summary>
    static async Task Contention(TextWriter report, HttpClient http, Game game)
    {
        const int Reads = 400;
        var random = new Random(1);
        async Task<double> Median()
        {
            List<double> times = [];
            for (var i = 0; i < Reads; i++)
                times.Add(await Send(http, game, Kind.Ranking, random));
            return times.Order().ElementAt(Reads / 2);
        }

        await Median();
        var quiet = await Median();
        using var stop = new CancellationTokenSource();
        var pages = 0L;
        var readers = Enumerable.Range(0, 4).Select(reader => Task.Run(async () =>
        {
            var address = $"192.0.2.{reader + 1}";
            while (!stop.IsCancellationRequested)
            {
                for (var start = 0; !stop.IsCancellationRequested;)
                {
                    using var request = Request(HttpMethod.Get, $"lb/{Settings.InviteBoard.PublicCode}/pipe/?start={start}", address);
                    using var reply = await http.SendAsync(request);
                    var body = await reply.Content.ReadAsStringAsync();
                    if (reply.StatusCode != HttpStatusCode.OK || body.Length == 0)
                        break;
                    start += body.Count(letter => letter == '\n');
                    Interlocked.Increment(ref pages);
                }
            }
        })).ToList();
        var watch = Stopwatch.StartNew();
        var busy = await Median();
        var pagesPerSecond = Interlocked.Read(ref pages) / watch.Elapsed.TotalSeconds;
        await stop.CancelAsync();
        await Task.WhenAll(readers);

        report.WriteLine(
            $"top-six ranking read: median {quiet:F2} ms alone, {busy:F2} ms beside four whole-board readers " +
            $"({busy / quiet:F1} times; goal: under 5), which read {pagesPerSecond:F0} pages a second");
    }

    static async Task Load(TextWriter report, HttpClient http, Game[] games, bool hostile)
    {
        var times = Enum.GetValues<Kind>().ToDictionary(kind => kind, _ => new List<double>());
        using var stop = new CancellationTokenSource(Phase);
        var next = -1;
        var drivers = Enumerable.Range(0, Connections).Select(seed => Task.Run(async () =>
        {
            var random = new Random(seed);
            Dictionary<Kind, List<double>> own = times.Keys.ToDictionary(kind => kind, _ => new List<double>());
            while (!stop.IsCancellationRequested)
            {
                var game = games[(Interlocked.Increment(ref next) & int.MaxValue) % games.Length];
                var kind = Pick(random);
                own[kind].Add(await Send(http, game, kind, random));
            }
            return own;
        })).ToList();
        var (sent, served) = (0L, 0L);
        var flooders = Enumerable.Range(0, hostile ? HostileConnections : 0).Select(seed => Task.Run(async () =>
        {
            var random = new Random(100 + seed);
            while (!stop.IsCancellationRequested)
            {
                using var request = Flood(random);
                using var reply = await http.SendAsync(request);
                Interlocked.Increment(ref sent);
                if (reply.StatusCode != HttpStatusCode.TooManyRequests)
                    Interlocked.Increment(ref served);
            }
        })).ToList();

        foreach (var own in await Task.WhenAll(drivers))
        {
            foreach (var (kind, list) in own)
                times[kind].AddRange(list);
        }
        await Task.WhenAll(flooders);

        var total = times.Values.Sum(list => list.Count);
        var perSecond = total / Phase.TotalSeconds;
        report.WriteLine(hostile
            ? $"with one hostile client on {HostileConnections} connections, which sent {sent / Phase.TotalSeconds:F0} requests " +
              $"a second and was served {served:N0} of {sent:N0}:"
            : $"{Connections} connections of simulated games:");
        foreach (var (kind, list) in times.Where(entry => entry.Value.Count > 0))
        {
            list.Sort();
            report.WriteLine(
                $"  {kind,-14} {list.Count,8:N0} requests, median {list[list.Count / 2]:F2} ms, " +
                $"99th percentile {list[list.Count * 99 / 100]:F2} ms");
        }
        report.WriteLine(
            $"  {perSecond:N0} game requests a second, so one server holds {perSecond / RequestsPerGameSecond:N0} playing games");
    }

    static Kind Pick(Random random)
    {
        var roll = random.NextDouble() * Mix.Sum(entry => entry.PerMinute);
        foreach (var (kind, perMinute) in Mix)
        {
            if ((roll -= perMinute) < 0)
                return kind;
        }
        return Mix[^1].Kind;
    }

    /// <summary>Makes one request of the game's and gives its time in milliseconds; a failure ends the benchmark.</summary>
    static async Task<double> Send(HttpClient http, Game game, Kind kind, Random random)
    {
        var invites = Settings.InviteBoard;
        using var request = kind switch
        {
            Kind.InviteRead => Request(HttpMethod.Get, $"lb/{invites.PublicCode}/rows/{game.Code}", game.Address),
            Kind.VersionRead => Request(HttpMethod.Get, $"lb/{Settings.VersionBoard.PublicCode}/pipe/", game.Address),
            Kind.InviteAdd => Request(HttpMethod.Get, $"lb/{invites.PrivateCode}/add/{InviteCode(random.Next(Codes))}/1", game.Address),
            Kind.Redeem => Request(HttpMethod.Get, $"pc/promo-{random.Next(1, 5)}/redeem/WELCOME", game.Address, game.Token),
            Kind.Login => Post("login", new { deviceId = game.Device }, game),
            Kind.Statistic => Post("statistic", new { statistic = "PlatformScore", value = random.Next(1_000_000) }, game),
            Kind.DisplayName => Post("display-name", new { displayName = $"Channel {game.Device}" }, game),
            Kind.Ranking => Post("ranking", new { statistic = "PlatformScore", count = 6 }, game),
            _ => Post("ranking-around", new { statistic = "PlatformScore", count = 6 }, game),
        };

        var start = Stopwatch.GetTimestamp();
        using var reply = await http.SendAsync(request);
        var body = await reply.Content.ReadAsStringAsync();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (!reply.IsSuccessStatusCode)
            throw new InvalidOperationException($"A game's {kind} was answered {(int)reply.StatusCode}: {body}");
        if (kind == Kind.Login)
            game.Token = (string)JsonNode.Parse(body)!["token"]!;
        return time;
    }

    /// <summary>Logins, guessed promo codes, whole-board pages and board writes, as fast as they are answered.</summary>
    static HttpRequestMessage Flood(Random random) => random.Next(4) switch
    {
        0 => Request(HttpMethod.Post, "api/login", Hostile, json: new { deviceId = $"hostile-device-{random.Next()}" }),
        1 => Request(HttpMethod.Get, $"pc/promo-1/redeem/GUESS{random.Next()}", Hostile),
        2 => Request(HttpMethod.Get, $"lb/{Settings.InviteBoard.PublicCode}/pipe/?start={random.Next(Codes)}", Hostile),
        _ => Request(HttpMethod.Get, $"lb/{Settings.InviteBoard.PrivateCode}/add/{InviteCode(random.Next(Codes))}/999", Hostile),
    };

    const string Hostile = "198.51.100.7";

    static HttpRequestMessage Post(string operation, object body, Game game) =>
        Request(HttpMethod.Post, $"api/{operation}", game.Address, game.Token, body);

    static HttpRequestMessage Request(HttpMethod method, string path, string address, string? token = null, object? json = null)
    {
        var request = new HttpRequestMessage(method, path) { Headers = { { "X-Forwarded-For", address } } };
        if (token is { Length: > 0 })
            request.Headers.Authorization = new("Bearer", token);
        if (json is not null)
            request.Content = JsonContent.Create(json);
        return request;
    }

    /// <summary>A code of the game's form: a letter, four digits and a letter, different for each number up to 20 million.</summary>
    static string InviteCode(int number)
    {
        const string Letters = "abcdefghijklmnoprstuwxyzABCDEFGHIJKLMNOPRSTUWXYZ";
        return $"{Letters[number % 48]}{1000 + number / 48 % 9000}{Letters[number / 48 / 9000 % 48]}";
    }

    /// <summary>
    /// Fills the database in one transaction with prepared statements: the players with names and two statistics each,
    /// most with few subscribers; the invite codes, most of them never used; and a promo code for every player.
    /// </summary>
    static void Seed(string dataDir)
    {
        using var database = new Database(dataDir);
        var rankings = new RankingStore(database);
        var random = new Random(1);
        database.Bulk(prepare =>
        {
            prepare("PRAGMA cache_size = -1000000", 0).ExecuteNonQuery();
            var player = prepare("INSERT INTO players VALUES (?1, ?2, ?3, ?4, ?5)", 5);
            var code = prepare("INSERT INTO entries VALUES ('invite', ?1, ?2)", 2);
            for (var i = 0; i < Players; i++)
            {
                // The simulated games log in with their devices; the other players' credentials are random.
                var device = i < Games ? SHA256.HashData(Encoding.UTF8.GetBytes(new Game(i).Device)) : RandomNumberGenerator.GetBytes(32);
                Fill(player, i + 1, RandomNumberGenerator.GetHexString(16), $"Channel {i}", device, RandomNumberGenerator.GetBytes(32));
                player.ExecuteNonQuery();
                rankings.Update(i + 1, Statistic.PlatformScore, (int)Math.Pow(10, random.NextDouble() * 9));
                rankings.Update(i + 1, Statistic.Money, random.Next(1_000_000));
            }
            for (var i = 0; i < Codes; i++)
            {
                Fill(code, InviteCode(i), random.NextDouble() < 0.9 ? 0 : (int)Math.Pow(30, random.NextDouble()));
                code.ExecuteNonQuery();
            }
        });
        new PromoStore(database).Add(1, "WELCOME", "dodatek");
    }

    static void Fill(Microsoft.Data.Sqlite.SqliteCommand command, params object[] values)
    {
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
    }
}
