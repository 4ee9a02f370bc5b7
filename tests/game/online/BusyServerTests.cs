/*
 * Checks that the game loses nothing and pays nothing twice when its invite board or promo codes
 * answer with 429, drop the connection, or hold a very long board. Each test swaps the game's
 * WebClient for one over a handler that runs in the test: BusyServer refuses by a rule, FlakyBoard
 * fails raises of a count, and Measuring wraps the game's own services. The tests press through
 * the invite or promo screen, wait past the game's refreshes, change how the server behaves in
 * between, and compare the player's money and subs with what the server received.
 */
using System.Collections.Concurrent;
using Ostrevia.Services;
using Ostrevia.Services.Storage;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Ostrevia.Game.Tests;

/// <summary>A server that turns requests away as too many, or keeps its replies small however long its boards are.</summary>
public class BusyServerTests
{
    const HttpStatusCode TooMany = HttpStatusCode.TooManyRequests;

    /// <summary>Answers with an empty body, unless the rule says the request is one too many.</summary>
    sealed class BusyServer(Func<string, bool> isTooMany) : HttpMessageHandler
    {
        /// <summary>
        /// Holds the status next to the path, so that a test can tell a refused attempt from the
        /// one that got through.
        /// </summary>
        public ConcurrentQueue<(string Path, HttpStatusCode Status)> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = request.RequestUri!.PathAndQuery;
            // The rule is asked again for each request, so a test changes the server in the middle
            // of a game by changing the variable that its rule captures.
            var status = isTooMany(path) ? TooMany : HttpStatusCode.OK;
            Requests.Enqueue((path, status));
            // A redeem gets the granting body even with status 429, so a game that read the body
            // without looking at the status would pay out.
            var reply = new HttpResponseMessage(status) { Content = new StringContent(path.Contains("/pc/") ? "OK|100k" : "") };
            reply.Headers.RetryAfter = status == HttpStatusCode.OK ? null : new(TimeSpan.FromSeconds(20));
            return Task.FromResult(reply);
        }
    }

    static TestGame Connect(BusyServer server, object keys) => TestGame.With(keys, configure: options => options with
    {
        Customize = host => options.Customize(host) with { Web = new WebClient(() => server) },
    });

    [Fact]
    public void AnInviteTurnedAwayIsPaidOnceAndItsUseCountedByALaterRefresh()
    {
        var phase = 0;
        // Phase 0 refuses everything, phase 1 only entries on the board, and later phases nothing.
        var server = new BusyServer(path => phase == 0 || phase == 1 && path.Contains("/add/"));
        using var game = Connect(server, new { subs = 500, checkCode = 1, usernameCode = "a1234b" });

        game.Press("recruterClicked");
        game.Type("wpisanyKod", "c567d");
        game.Press("wykorzystaj");
        // The phase changes after each wait, and 31 seconds are enough for a refresh. The code is
        // entered with 0 in phase 0, its raise to 1 is refused in phase 1, and the same raise gets
        // through in phase 2.
        foreach (var next in new[] { 1, 2, 3 })
        {
            game.Wait(31);
            phase = next;
        }
        // One more refresh with a willing server, in which a raise already accepted must not be
        // sent again.
        game.Wait(31);

        Assert.Equal(350, game.Number("money"));
        Assert.Equal(
            [("c567d/0", TooMany), ("c567d/1", TooMany), ("c567d/1", HttpStatusCode.OK)],
            from request in server.Requests
            where request.Path.Contains("/add/")
            select (request.Path.Split("/add/")[1], request.Status));
        // With the use counted, the refresh no longer asks for the friend's row, only for the
        // player's own.
        Assert.EndsWith("/rows/a1234b", server.Requests.Last(request => request.Path.Contains("/rows/")).Path);
        Assert.Contains("Error uploading: HTTP 429", game.Log);
        Assert.Contains("Error Downloading: HTTP 429", game.Log);
    }

    /// <summary>
    /// An invite board that keeps each name's highest count. While raises fail, a raise finds it down, or is acted on and
    /// its reply lost.
    /// </summary>
    sealed class FlakyBoard(bool actsOnFailedRaises) : HttpMessageHandler
    {
        readonly ConcurrentDictionary<string, int> uses = [];

        public bool RaisesFail { get; set; }

        public int UsesOf(string name) => uses.GetValueOrDefault(name);

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = Uri.UnescapeDataString(request.RequestUri!.AbsolutePath);
            // Only a path that ends in a name and a whole number after /add/ is an entry; any
            // other request is answered as a read.
            if (path.Split("/add/") is [_, var entry] && entry.Split('/') is [var name, var text] && int.TryParse(text, out var count))
            {
                // An entry of 0, which only puts a name on the board, gets through even while
                // raises fail.
                var fails = RaisesFail && count > 0;
                // Because the higher count wins, sending the same raise twice does no harm. A use
                // counted twice would show only as a raise to 2.
                if (!fails || actsOnFailedRaises)
                    uses.AddOrUpdate(name, count, (_, old) => Math.Max(old, count));
                return fails
                    ? throw new HttpRequestException("The connection was reset")
                    : Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("OK") });
            }

            // A name without an entry gets no line, so the body is empty if the board knows none
            // of the names.
            var names = path.Split("/rows/") is [_, var list] ? list.Split('/') : [];
            var body = string.Concat(names.Where(uses.ContainsKey).Select(name => $"{name}|{uses[name]}\n"));
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) });
        }
    }

    // A raise that never reached the board is sent again; one whose reply alone was lost is not counted twice.
    [Theory, InlineData(false), InlineData(true)]
    public void AnInviteUseIsCountedOnceWhateverHappensToItsRaise(bool actsOnFailedRaises)
    {
        var board = new FlakyBoard(actsOnFailedRaises) { RaisesFail = true };
        using var game = TestGame.With(
            new { subs = 500, checkCode = 1, usernameCode = "a1234b" },
            configure: options => options with
            {
                Customize = host => options.Customize(host) with { Web = new WebClient(() => board) },
            });

        game.Press("recruterClicked");
        game.Type("wpisanyKod", "c567d");
        game.Press("wykorzystaj");
        // Long enough for two refreshes, so the game has had the chance to raise the count again
        // after a failure.
        game.Wait(65);
        Assert.Equal(actsOnFailedRaises ? 1 : 0, board.UsesOf("c567d"));

        // If only the reply was lost, the board already holds 1. The game has to recognise that as
        // its own raise, since adding one to the count it reads would leave 2 on the board.
        board.RaisesFail = false;
        game.Wait(65);
        Assert.Equal((1, 350), (board.UsesOf("c567d"), game.Number("money")));
    }

    [Fact]
    public void APromoCodeTurnedAwayGrantsNothingUntilItIsAnswered()
    {
        var busy = true;
        using var game = Connect(new BusyServer(_ => busy), new { check100k = 1 });
        game.Press("settingsClicked", "promoCodeClicked");
        game.Type("inputCode", "VIRAL");

        game.Press("RedeemCode");
        game.Wait(0.1);
        // The reply carried OK|100k along with the 429, and still nothing is granted.
        Assert.Equal((0, "Too many tries at once. Try again in a minute"), (game.Number("subs"), game.Show("checkCode")));

        busy = false;
        game.Press("RedeemCode");
        game.Wait(0.1);
        // With check100k set, the reply 100k brings 400,000 subs. The game in the next test starts
        // without that key and gains 100,000 from the same reply.
        Assert.Equal(400_000, game.Number("subs"));
    }

    [Fact]
    public void AGameOnItsOwnServicesReadsOnlyItsRowsOfALongBoardAndIsPaidForACodeOnce()
    {
        var largestReply = 0;
        var keys = new { subs = 500, checkCode = 1, usernameCode = "a1234b" };
        using var game = TestGame.With(keys, configure: options => options with
        {
            Customize = host =>
            {
                // Seed fills the folder's database and closes it before the handler is given the
                // same folder.
                Seed(options.DataDir);
                var services = new Measuring(
                    new InProcessHandler(options.DataDir), size => largestReply = Math.Max(largestReply, size));
                return options.Customize(host) with { Web = new WebClient(() => services) };
            },
        });

        game.Press("recruterClicked");
        game.Type("wpisanyKod", "c0042d");
        game.Press("wykorzystaj");
        game.Wait(31);
        game.Press("recruterBack", "settingsClicked", "promoCodeClicked");
        game.Type("inputCode", "VIRAL");
        // The second press comes before any frame is waited for, yet the code may pay only once:
        // 500 + 100,000 gives the 100,500 below.
        game.Press("RedeemCode", "RedeemCode");
        game.Wait(0.1);

        // The whole board would take about 259 KB, so staying within 64 KB shows that the game
        // asks for rows by name.
        Assert.InRange(largestReply, 1, 64 * 1024);
        Assert.Equal((350, 100_500), (game.Number("money"), game.Number("subs")));
        Assert.Equal(7, game.Find<invite>(SceneNames.Invite).ileInvited);
        Assert.DoesNotContain(game.Log, line => line.Contains("c0042d"));
        using var database = new Database(game.DataDir);
        var board = new ServiceSettings().InviteBoard.PublicCode;
        // Reads the row through a second handler on the same database: c0042d was seeded with 42
        // and one use makes it 43.
        Assert.Equal("c0042d|43\n", new RequestHandler(database, new()).Handle(new("GET", $"/lb/{board}/rows/c0042d")).Body);
    }

    /// <summary>20,000 codes on the invite board, the player's own among them, and a promo code.</summary>
    static void Seed(string dataDir)
    {
        using var database = new Database(dataDir);
        database.Bulk(prepare =>
        {
            // One prepared statement serves all the rows and gets new parameter values before each
            // run. D4 pads to at least four digits, so 42 becomes c0042d, and codes from 10,000 on
            // have five.
            var add = prepare("INSERT INTO entries (board, name, score) VALUES ('invite', ?1, ?2)", 2);
            for (var i = 0; i < 20_000; i++)
            {
                (add.Parameters[0].Value, add.Parameters[1].Value) = ($"c{i:D4}d", i);
                add.ExecuteNonQuery();
            }
            (add.Parameters[0].Value, add.Parameters[1].Value) = ("a1234b", 7);
            add.ExecuteNonQuery();
        });
        new PromoStore(database).Add(1, "VIRAL", "100k");
    }

    /// <summary>Passes requests on and reports the size of each reply's body.</summary>
    sealed class Measuring(HttpMessageHandler inner, Action<int> onReply) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var reply = await base.SendAsync(request, cancellation);
            // Reading the bytes buffers them inside the content, so the game can still read the
            // body afterwards.
            onReply((await reply.Content.ReadAsByteArrayAsync(cancellation)).Length);
            return reply;
        }
    }
}
