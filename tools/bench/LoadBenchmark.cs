using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Ostrevia.Services;
using Ostrevia.Services.Storage;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>
/// One server with a million players and a million invite codes, driven over loopback by simulated games that make the
/// requests of a real game in its proportions, as fast as the server answers: alone, and beside each of four hostile
/// clients. Each game has an address of its own, which the server believes because the driver is its trusted proxy.
/// </summary>
static class LoadBenchmark
{
    const int Players = 1_000_000;
    const int Codes = 1_000_000;
    const int Games = 10_000;
    const int Connections = 48;
    const int HostileConnections = 8;
    const int Writers = 1_000;
    const int PageReaders = 4;
    const int IdleConnections = 5_000;
    const int Pipeliners = 1_000;
    const int SlowReaders = 120;
    const int BurstAddresses = 3_000;

    /// <summary>The server's limit of open files, which the idle flood goes beyond.</summary>
    const int Descriptors = 4_096;

    static readonly TimeSpan Phase = TimeSpan.FromSeconds(20);

    static readonly TimeSpan Warming = TimeSpan.FromSeconds(10);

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

    /// <param name="program">The server to measure; by default the one built beside the benchmark.</param>
    /// <param name="seeded">A folder that keeps a seeded database between runs: filled on the first, copied on the next.</param>
    public static async Task Run(TextWriter report, string? program = null, string? seeded = null)
    {
        program ??= Path.Combine(AppContext.BaseDirectory, "Ostrevia.Server.dll");
        var server = Serve(program, dataDir => Prepare(report, dataDir, seeded));
        var http = Client(server);
        try
        {
            var games = Enumerable.Range(0, Games).Select(player => new Game(player)).ToArray();
            foreach (var chunk in games.Chunk(Connections))
                await Task.WhenAll(chunk.Select(game => Send(http, game, Kind.Login, new Random(0))));

            await Contention(report, http, games[0]);
            report.WriteLine($"each game makes {RequestsPerGameSecond * 60:F2} requests a minute");
            // Each hostile client runs beside the games until the phase ends, and then says what it did. The phases
            // read the server and the client when they start, since a server that ended is replaced.
            (string Name, Func<CancellationToken, Task<string>>? Hostile)[] phases =
            [
                ("alone", null),
                ($"beside one client flooding it from {HostileConnections} connections", stop => Flood(http, stop)),
                ($"beside {Writers:N0} connections writing to the invite board", stop => Write(server, stop)),
                ($"beside one address reading deep pages from {PageReaders} connections", stop => ReadDeep(http, stop)),
                ($"beside {IdleConnections:N0} idle connections from one address, under a limit of {Descriptors:N0} open files",
                    stop => HoldIdle(server, stop)),
                ($"beside {Pipeliners:N0} clients from as many addresses that ask for pages one after the other and never read",
                    stop => PipelineUnread(server, stop)),
                ($"beside {SlowReaders} connections from 3 addresses that read 30 pipelined pages at 100 bytes a second",
                    stop => ReadSlowly(server, stop)),
                ($"beside a burst of {BurstAddresses:N0} idle connections from as many addresses, under a limit of {Descriptors:N0} open files",
                    stop => Burst(server, stop)),
            ];
            // The first seconds of a server are its slowest: code not yet compiled for speed, the file not yet cached,
            // the orders of the boards and rankings still loading. Every server warms up alike before anything counts.
            await Load(report, http, games, "warming up, not counted", null, Warming);
            foreach (var (name, hostile) in phases)
            {
                if (server.HasExited)
                {
                    // A server that ended (one that ran out of files, say) leaves its file as it was: the next phases
                    // run on a fresh server from a copy of it, warmed up in turn, so that each phase is measured.
                    report.WriteLine($"the server ended; the phases from here on run on a fresh one, from a copy of its file");
                    var ended = server;
                    server = Serve(program, dataDir => CopyDatabase(ended.DataDir, dataDir));
                    ended.Dispose();
                    http.Dispose();
                    http = Client(server);
                    await Load(report, http, games, "warming up, not counted", null, Warming);
                }
                await Load(report, http, games, name, hostile);
            }
        }
        finally
        {
            http.Dispose();
            server.Dispose();
        }
        await FullBoardFlood.Run(report, program);
    }

    /// <summary>A server under the load run's limit of files, on a data folder that <paramref name="fill"/> fills.</summary>
    static ServerProcess Serve(string program, Action<string> fill)
    {
        var server = new ServerProcess { Program = program, DescriptorLimit = OperatingSystem.IsLinux() ? Descriptors : null };
        try
        {
            fill(server.DataDir);
            File.WriteAllText(Path.Combine(server.DataDir, "settings.json"), """{ "trustedProxies": ["127.0.0.1"] }""");
            server.Start();
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    static HttpClient Client(ServerProcess server) =>
        new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 256 })
        {
            BaseAddress = server.Address,
            Timeout = TimeSpan.FromSeconds(10),
        };

    /// <summary>Seeds the data folder, or copies a database that an earlier run seeded.</summary>
    internal static void Prepare(TextWriter report, string dataDir, string? seeded)
    {
        if (seeded is not null && File.Exists(Path.Combine(seeded, "services.db")))
        {
            CopyDatabase(seeded, dataDir);
            report.WriteLine($"copied the seeded database from {seeded}");
            return;
        }

        var seeding = Stopwatch.StartNew();
        Seed(dataDir);
        report.WriteLine($"seeding {Players:N0} players and {Codes:N0} invite codes: {seeding.Elapsed.TotalSeconds:F0} s");
        if (seeded is not null)
            CopyDatabase(dataDir, Directory.CreateDirectory(seeded).FullName);
    }

    /// <summary>Copies the database file with its write-ahead log, if one is left.</summary>
    static void CopyDatabase(string from, string to)
    {
        foreach (var file in new[] { "services.db", "services.db-wal" }.Where(file => File.Exists(Path.Combine(from, file))))
            File.Copy(Path.Combine(from, file), Path.Combine(to, file), overwrite: true);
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

    static async Task Load(
        TextWriter report, HttpClient http, Game[] games, string name, Func<CancellationToken, Task<string>>? hostile,
        TimeSpan? length = null)
    {
        var phase = length ?? Phase;
        var times = Enum.GetValues<Kind>().ToDictionary(kind => kind, _ => new List<double>());
        using var stop = new CancellationTokenSource(phase);
        var (next, failed) = (-1, 0);
        var drivers = Enumerable.Range(0, Connections).Select(seed => Task.Run(async () =>
        {
            var random = new Random(seed);
            Dictionary<Kind, List<double>> own = times.Keys.ToDictionary(kind => kind, _ => new List<double>());
            while (!stop.IsCancellationRequested)
            {
                var game = games[(Interlocked.Increment(ref next) & int.MaxValue) % games.Length];
                var kind = Pick(random);
                try
                {
                    own[kind].Add(await Send(http, game, kind, random));
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
                {
                    Interlocked.Increment(ref failed);
                }
            }
            return own;
        })).ToList();
        var beside = hostile?.Invoke(stop.Token) ?? Task.FromResult("");

        foreach (var own in await Task.WhenAll(drivers))
        {
            foreach (var (kind, list) in own)
                times[kind].AddRange(list);
        }
        var done = await beside;

        report.WriteLine($"{Connections} connections of simulated games {name}:{done}");
        if (hostile is null && length is null)
        {
            foreach (var (kind, list) in times.Where(entry => entry.Value.Count > 0))
                report.WriteLine($"  {kind,-14} {Spread(list)}");
        }
        var all = times.Values.SelectMany(list => list).ToList();
        var perSecond = all.Count / phase.TotalSeconds;
        report.WriteLine(
            $"  reads {Spread([.. times.Where(entry => IsRead(entry.Key)).SelectMany(entry => entry.Value)])}; " +
            $"writes {Spread([.. times.Where(entry => !IsRead(entry.Key)).SelectMany(entry => entry.Value)])}");
        report.WriteLine(
            $"  all {Spread(all)}, {perSecond:N0} a second, so one server holds {perSecond / RequestsPerGameSecond:N0} " +
            "playing games" + (failed > 0 ? $"; {failed:N0} failed" : ""));
    }

    static bool IsRead(Kind kind) => kind is Kind.InviteRead or Kind.VersionRead or Kind.Ranking or Kind.RankingAround;

    /// <summary>How many requests took how long: their median and 99th percentile.</summary>
    static string Spread(List<double> times)
    {
        if (times.Count == 0)
            return "none answered";
        times.Sort();
        return $"{times.Count,8:N0} requests, median {times[times.Count / 2]:F2} ms, " +
            $"99th percentile {times[times.Count * 99 / 100]:F2} ms";
    }

    /// <summary>Logins, guessed promo codes, pages from random places and board writes, as fast as they are answered.</summary>
    static async Task<string> Flood(HttpClient http, CancellationToken stop)
    {
        var (sent, served) = (0L, 0L);
        await Task.WhenAll(Enumerable.Range(0, HostileConnections).Select(seed => Task.Run(async () =>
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
        })));
        return $" it sent {sent / Phase.TotalSeconds:N0} requests a second and was served {served:N0} of {sent:N0}";
    }

    /// <summary>Connections of as many clients, each writing scores of existing invite codes as fast as it is answered.</summary>
    static async Task<string> Write(ServerProcess server, CancellationToken stop)
    {
        using var writers = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Writers })
        {
            BaseAddress = server.Address,
            Timeout = TimeSpan.FromSeconds(30),
        };
        var (written, failed) = (0L, 0L);
        await Task.WhenAll(Enumerable.Range(0, Writers).Select(writer => Task.Run(async () =>
        {
            var random = new Random(1_000 + writer);
            var address = $"198.18.{writer >> 8}.{writer & 255}";
            while (!stop.IsCancellationRequested)
            {
                var path = $"lb/{Settings.InviteBoard.PrivateCode}/add/{InviteCode(random.Next(Codes))}/{random.Next(40)}";
                try
                {
                    using var request = Request(HttpMethod.Get, path, address);
                    using var reply = await writers.SendAsync(request);
                    Interlocked.Increment(ref reply.IsSuccessStatusCode ? ref written : ref failed);
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
                {
                    Interlocked.Increment(ref failed);
                }
            }
        })));
        return $" they wrote {written / Phase.TotalSeconds:N0} scores a second" + (failed > 0 ? $", and {failed:N0} failed" : "");
    }

    /// <summary>Pages from random places in the lower half of the invite board, from one address, as fast as answered.</summary>
    static async Task<string> ReadDeep(HttpClient http, CancellationToken stop)
    {
        var (sent, served) = (0L, 0L);
        await Task.WhenAll(Enumerable.Range(0, PageReaders).Select(seed => Task.Run(async () =>
        {
            var random = new Random(200 + seed);
            while (!stop.IsCancellationRequested)
            {
                var start = Codes / 2 + random.Next(Codes / 2);
                using var request = Request(HttpMethod.Get, $"lb/{Settings.InviteBoard.PublicCode}/pipe/?start={start}", Reader);
                using var reply = await http.SendAsync(request);
                Interlocked.Increment(ref sent);
                if (reply.IsSuccessStatusCode)
                    Interlocked.Increment(ref served);
            }
        })));
        return $" it was served {served / Phase.TotalSeconds:N0} pages a second, and refused {sent - served:N0}";
    }

    /// <summary>
    /// Connections from one address that send nothing; each that the server closes is opened again a second later, as a
    /// patient attacker would. Meanwhile a new client arrives from another address twice a second.
    /// </summary>
    static async Task<string> HoldIdle(ServerProcess server, CancellationToken stop)
    {
        var target = new IPEndPoint(IPAddress.Parse(server.Address.Host), server.Address.Port);
        var (memory, processor) = (server.Memory, server.ProcessorTime);
        var (opened, closed, descriptors) = (0L, 0L, 0);
        var flood = Enumerable.Range(0, IdleConnections).Select(_ => Task.Run(async () =>
        {
            var buffer = new byte[1];
            while (!stop.IsCancellationRequested)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
                    await socket.ConnectAsync(target, stop);
                    Interlocked.Increment(ref opened);
                    await socket.ReceiveAsync(buffer, stop);
                    Interlocked.Increment(ref closed);
                }
                catch (SocketException)
                {
                    Interlocked.Increment(ref closed);
                }
                catch (OperationCanceledException)
                {
                    break;
                }
                await Task.Delay(TimeSpan.FromSeconds(1), CancellationToken.None);
            }
        })).ToList();

        var (arrived, answered) = await AskAsNewcomers(
            server, IPAddress.Parse("127.0.0.3"), () => descriptors = Math.Max(descriptors, server.OpenFiles), stop);
        await Task.WhenAll(flood);

        if (server.HasExited)
            return " the server died";
        return $" they were opened {opened:N0} times and closed by the server {closed:N0} times; the server held {descriptors:N0} " +
            $"open files at most, answered {answered} of {arrived} new clients from another address, used " +
            $"{(server.ProcessorTime - processor).TotalSeconds / Phase.TotalSeconds:P0} of a core and grew by " +
            $"{(server.Memory - memory) / (1 << 20):N0} MB";
    }

    /// <summary>
    /// Clients that each send requests for pages of the invite board without reading a reply, through a small window;
    /// the server's open files, its growth and the kernel's memory for TCP are watched meanwhile.
    /// </summary>
    static async Task<string> PipelineUnread(ServerProcess server, CancellationToken stop)
    {
        var watch = new ServerWatch(server);
        var clients = await Task.WhenAll(Enumerable.Range(0, Pipeliners).Select(client =>
            LoopbackClients.Pipeline(Target(server), LoopbackClients.Client(client), InvitePage, requests: 20, receiveBuffer: 4096)));
        await watch.Until(stop);
        foreach (var client in clients)
            client.Dispose();
        return watch.Report();
    }

    /// <summary>Connections from a few addresses that pipeline pages and read their replies at 100 bytes a second.</summary>
    static async Task<string> ReadSlowly(ServerProcess server, CancellationToken stop)
    {
        var watch = new ServerWatch(server);
        var readers = await Task.WhenAll(Enumerable.Range(0, SlowReaders).Select(client =>
            LoopbackClients.Pipeline(Target(server), LoopbackClients.Client(client % 3), InvitePage, requests: 30, receiveBuffer: 4096)));
        var buffer = new byte[10];
        var read = 0L;
        while (!stop.IsCancellationRequested)
        {
            foreach (var reader in readers.Where(reader => reader.Connected && reader.Available > 0))
            {
                try
                {
                    read += reader.Receive(buffer);
                }
                catch (SocketException)
                {
                }
            }
            watch.Sample();
            await Task.Delay(100, CancellationToken.None);
        }
        foreach (var reader in readers)
            reader.Dispose();
        return $" they read {read:N0} bytes;" + watch.Report();
    }

    /// <summary>
    /// Connections from as many addresses, opened at once and sending nothing, each within its address's cap; a new client
    /// arrives from yet another address twice a second.
    /// </summary>
    static async Task<string> Burst(ServerProcess server, CancellationToken stop)
    {
        var watch = new ServerWatch(server);
        var target = Target(server);
        var opened = 0;
        List<Socket> burst = [];
        foreach (var client in Enumerable.Range(0, BurstAddresses))
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            burst.Add(socket);
            try
            {
                socket.Bind(new IPEndPoint(LoopbackClients.Client(client), 0));
                await socket.ConnectAsync(target, CancellationToken.None);
                opened++;
            }
            catch (SocketException)
            {
            }
        }
        var (arrived, answered) = await AskAsNewcomers(server, IPAddress.Parse("127.0.0.4"), watch.Sample, stop);
        foreach (var socket in burst)
            socket.Dispose();
        return $" {opened:N0} were opened; the server answered {answered} of {arrived} new clients from another address;" +
            watch.Report();
    }

    /// <summary>
    /// Asks for the version board twice a second from another address, on a new connection each time, until the phase
    /// ends or the server does, sampling the server before each: how many asked, and how many were answered.
    /// </summary>
    /// <param name="patience">How long a newcomer waits for its answer; two seconds by default.</param>
    internal static async Task<(int Arrived, int Answered)> AskAsNewcomers(
        ServerProcess server, IPAddress from, Action sample, CancellationToken stop, TimeSpan? patience = null)
    {
        var (arrived, answered) = (0, 0);
        using var newcomer = LoopbackClients.From(
            server.Address, from, patience ?? TimeSpan.FromSeconds(2), connectionEachRequest: true);
        while (!stop.IsCancellationRequested && !server.HasExited)
        {
            sample();
            arrived++;
            try
            {
                using var reply = await newcomer.GetAsync($"lb/{Settings.VersionBoard.PublicCode}/pipe/", CancellationToken.None);
                answered += reply.IsSuccessStatusCode ? 1 : 0;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or SocketException)
            {
            }
            await Task.Delay(500, CancellationToken.None);
        }
        return (arrived, answered);
    }

    static readonly string InvitePage = $"lb/{Settings.InviteBoard.PublicCode}/pipe/";

    static IPEndPoint Target(ServerProcess server) => new(IPAddress.Parse(server.Address.Host), server.Address.Port);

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

    static HttpRequestMessage Flood(Random random) => random.Next(4) switch
    {
        0 => Request(HttpMethod.Post, "api/login", Hostile, json: new { deviceId = $"hostile-device-{random.Next()}" }),
        1 => Request(HttpMethod.Get, $"pc/promo-1/redeem/GUESS{random.Next()}", Hostile),
        2 => Request(HttpMethod.Get, $"lb/{Settings.InviteBoard.PublicCode}/pipe/?start={random.Next(Codes)}", Hostile),
        _ => Request(HttpMethod.Get, $"lb/{Settings.InviteBoard.PrivateCode}/add/{InviteCode(random.Next(Codes))}/999", Hostile),
    };

    const string Hostile = "198.51.100.7";
    const string Reader = "198.51.100.8";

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
    /// <summary>A million players with their scores and a million invite codes, one in ten of them used.</summary>
    internal static void Seed(string dataDir)
    {
        using var database = new Database(dataDir);
        var rankings = new RankingStore(database);
        var random = new Random(1);
        database.Bulk(prepare =>
        {
            prepare("PRAGMA cache_size = -1000000", 0).ExecuteNonQuery();
            var player = prepare("INSERT INTO players VALUES (?1, ?2, ?3, ?4, ?5)", 5);
            var code = prepare("INSERT INTO entries (board, name, score) VALUES ('invite', ?1, ?2)", 2);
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
