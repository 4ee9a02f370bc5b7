/*
 * Plays the game against a local HTTP server whose replies are too long, too slow, out of range,
 * redirected, wrongly encoded or full of control characters. Replies pairs each such answer with
 * its own steps and checks; the main theory runs them by name, and Sound answers whatever a case
 * leaves alone. Connect reaches the server through the real HTTP stack, wrapped in Counting, which
 * notes how much of each body the game reads. Two more tests cover how a newer version is encoded
 * and ended, and a saved value that is refused at every start.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Ostrevia.Game.Theme;
using Ending = Ostrevia.Game.Tests.StandInServer.Ending;
using Reply = Ostrevia.Game.Tests.StandInServer.Reply;

namespace Ostrevia.Game.Tests;

/// <summary>A server that the player points the game at, and that answers some route with a hostile reply.</summary>
[Collection(nameof(HostileServerTests))]
[CollectionDefinition(nameof(HostileServerTests), DisableParallelization = true)]
public sealed class HostileServerTests : IDisposable
{
    const string OwnCode = "a1234b";
    const string Friend = "c567d";

    /// <summary>Shorter than the game's own, and longer than any stand-in takes unless it means to be too slow.</summary>
    const double TimeoutSeconds = 2;

    /// <summary>More than any reply the game reads, and less than the most it used to take.</summary>
    static readonly int Huge = 7 << 20;

    // Made once, so that the server's own work does not count in the game's memory.
    static readonly Lazy<Reply> HugeBoard = new(() => Reply.Ok("version|1\n" + Repeat("x|1\n")));
    static readonly Lazy<Reply> HugeRows = new(() => Reply.Ok(Repeat($"{Friend}|1\n")));
    /// <summary>
    /// Each repeated entry ends in a comma, so the empty object after them is needed to keep the
    /// array valid JSON. Without it the reply could fail for its syntax and not for its length.
    /// </summary>
    static readonly Lazy<Reply> HugeRanking = new(() =>
        Reply.Ok($$"""{"entries":[{{Repeat("""{"displayName":"x","playerId":"x","position":0,"value":1},""")}}{}]}"""));

    /// <summary>6,667 emoji joined by joiners: by the rules of clusters alone, one of them, of 46 KB.</summary>
    static readonly string JoinedChain = "👨" + string.Concat(Enumerable.Repeat("\u200D👨", 6_666));

    /// <summary>Where a redirect points: a server on the player's network that the game must never reach.</summary>
    readonly StandInServer elsewhere = new((_, _) => Reply.Ok("OK"));

    /// <summary>
    /// xUnit creates the class anew for each test case, so each case has a server of its own here,
    /// with no requests left over from another.
    /// </summary>
    public void Dispose() => elsewhere.Dispose();

    /// <summary>A hostile answer to some requests; null leaves a request to the sound server.</summary>
    sealed record Hostile(Func<string, Uri, Reply?> Answer, Action<TestGame, Served> PlayAndCheck);

    /// <summary>What each server was asked, and how many bytes of each reply's body the game read.</summary>
    sealed record Served(StandInServer Server, StandInServer Elsewhere, ConcurrentQueue<long> Read);

    /// <summary>
    /// The keys are the names of the test cases. The table is static while the redirect target
    /// belongs to one test instance, so an answer gets that server's address as an argument and the
    /// checks get both servers through Served.
    /// </summary>
    static readonly Dictionary<string, Hostile> Replies = new()
    {
        ["an invite count beyond what the save holds"] = new(
            (path, _) => path.Contains("/rows/") ? Reply.Ok($"{OwnCode}|2000000001\n") : null,
            (game, _) =>
            {
                game.Press("recruterClicked");
                game.Wait(1);
                // The reply is one above the 2,000,000,000 at which the game stops the count.
                Assert.Equal(2_000_000_000, game.Number("ileInvited"));
                // The restart loads the capped count from the save. A value that the save does not
                // accept would be set aside in a refused file, so finding none shows that the cap
                // fits.
                game.Restart();
                game.Wait(1);
                Assert.Equal(2_000_000_000, game.Number("ileInvited"));
                Assert.Empty(Directory.GetFiles(game.DataDir, "save.json*refused*"));
            }),
        ["the largest count on the redeemed code"] = new(
            (path, _) => path.Contains("/rows/") && path.Contains(Friend) ? Reply.Ok($"{Friend}|2147483647\n") : null,
            (game, served) =>
            {
                Redeem(game);
                game.Wait(31);
                // The friend's row holds the largest int, to which 1 cannot be added without
                // overflow. The game counts from its cap of 2,000,000,000 instead and enters one
                // more than that, after the 0 that first put the code on the board.
                Assert.Equal(["0", "2000000001"], Adds(served.Server, Friend));
            }),
        ["board replies of 7 MB"] = new(
            (path, _) => path switch
            {
                _ when path.Contains("/pipe/") => HugeBoard.Value,
                _ when path.Contains("/rows/") => HugeRows.Value,
                _ when path.Contains("/api/ranking") => HugeRanking.Value,
                _ => null,
            },
            (game, served) =>
            {
                game.Press("rankingMenuClicked", "rankingClicked");
                game.Wait(31);
                // The game may read a little past its limit, by 8,192 bytes at most, before it
                // gives up. Judging by the limit alone would not show whether the other 7 MB had
                // been read and thrown away.
                Assert.All(served.Read, read => Assert.InRange(read, 1, WebClient.LargestReply + 8192));
                // An overlong reply is dropped as a whole: the good version row at its start does
                // not count either.
                Assert.Empty(game.Find<cUpdate>(SceneNames.VersionCheck).highscoresList);
                Assert.False(game.CanPress("updateGame"));
                Assert.Contains("Error Downloading: the reply is longer than 64 KB", game.Log);
                Assert.Equal(0, game.Number("ileInvited"));
                Assert.Empty(game.Find<BackendManager>(SceneNames.Backend).Page.Entries);
            }),
        ["a newer version trickled a byte at a time"] = new(
            (path, _) => path.Contains("/pipe/") ? Reply.Ok("version|99\n") with { Trickle = TimeSpan.FromSeconds(0.3) } : null,
            (game, _) =>
            {
                // The 11 bytes take 0.3 seconds each, 3.3 in all, which is more than the 2 seconds
                // allowed. No single pause is that long, so only a limit on the whole reply, body
                // included, ends the call.
                game.Wait(6);
                Assert.False(game.CanPress("updateGame"));
                Assert.Contains("Error Downloading: timed out", game.Log);
            }),
        ["redirects, round in a circle and to another server"] = new(
            (path, elsewhere) => path.Contains("/lb/")
                ? new(301, [], ("Location", path))
                : new(302, [], ("Location", new Uri(elsewhere, path).ToString())),
            (game, served) =>
            {
                game.Wait(1);
                game.Press("rankingMenuClicked", "rankingClicked");
                game.Wait(31);
                // Following the 302 would have sent a request here.
                Assert.Empty(served.Elsewhere.Requests);
                // .NET's handler follows up to 50 redirects by default, so a game that went round
                // the circle would soon pass 12 requests.
                Assert.InRange(served.Server.Requests.Count, 1, 12);
                Assert.Contains("Error Downloading: HTTP 301", game.Log);
                Assert.Contains("Error backend", game.Log);
            }),
        ["terminal escapes in a header, a name and a refusal"] = new(
            (path, _) => path switch
            {
                _ when path.Contains("/pipe/") => new(200, [], ("X-\u001B[31mRed", "x")),
                _ when path.Contains("/api/ranking") => Ok(Entry("\u001B[31mRed\u0007", 0, 5)),
                _ when path.Contains("/pc/") => Reply.Ok("ERROR|\u001B]0;pwned\u0007"),
                _ => null,
            },
            (game, _) =>
            {
                // Goes through the play tool, because what counts is what reaches a terminal:
                // first the refusal of the code, then the ranking with the name in it.
                var printed = Printed(game, "press settingsClicked", "press promoCodeClicked", "type inputCode CODE",
                    "press RedeemCode", "wait 1", "show checkCode", "press promoCodeBack", "press settingsBack", "press rankingMenuClicked",
                    "press rankingClicked", "wait 1", "texts");
                // The escape and bell characters must come out as readable text, six characters
                // each, and not as themselves.
                Assert.Contains("\\u001B]0;pwned\\u0007\n", printed);
                Assert.Contains("\\u001B[31mRed\\u0007", printed);
                // Line ends are control characters too, so they are taken out before the check.
                Assert.DoesNotContain(printed.Replace("\n", ""), char.IsControl);
                // The header's name holds an escape character, which HTTP does not allow, so the
                // download fails. The line that reports it must not carry the character into the
                // log.
                Assert.Contains(game.Log, line => line.StartsWith("Error Downloading: ", StringComparison.Ordinal));
                Assert.DoesNotContain(game.Log, line => line.Any(char.IsControl));
            }),
        ["a refusal of 60 KB, in the narrowest letters and on many lines"] = new(
            (path, _) => path.Contains("/pc/") ? Reply.Ok("ERROR|" + string.Concat(Enumerable.Repeat("il.'\n", 12_000))) : null,
            (game, _) =>
            {
                // The line breaks have become spaces. The reply has 6 + 12,000 * 5 = 60,006 bytes,
                // just within the 64 KB limit, so it is the text that has to be shortened here and
                // not the download that fails.
                Assert.StartsWith("il.' il.' ", RedeemOutcome(game));
                var kept = game.Find<PromoCode>(SceneNames.Promo).error;
                // The limit holds for the text that the screen keeps, not just for the part that
                // is drawn.
                Assert.InRange(kept.Length, 1, 1024);
                Assert.DoesNotContain('\n', kept);
                // Even in the narrowest letters the kept text is longer than the label, so the
                // label still has to cut it.
                Assert.True(game.Game.Stage.Walk().OfType<Heading>().Single(label => label.Names.Contains("checkCode")).IsCut);
            }),
        ["a refusal of 46 KB that joiners make one cluster"] = new(
            (path, _) => path.Contains("/pc/") ? Reply.Ok("ERROR|" + JoinedChain) : null,
            (game, _) =>
            {
                Assert.StartsWith("👨\u200D👨", RedeemOutcome(game));
                var kept = game.Find<PromoCode>(SceneNames.Promo).error;
                // Counting clusters alone would let all 13,333 code points through as one. The
                // bound is 200 clusters of at most MostCodePoints each, and one more code point
                // for the ellipsis.
                Assert.InRange(kept.EnumerateRunes().Count(), 1, 200 * Clusters.MostCodePoints + 1);
                Assert.EndsWith("…", kept);
                Assert.True(game.Game.Stage.Walk().OfType<Heading>().Single(label => label.Names.Contains("checkCode")).IsCut);
            }),
        ["a name of 46 KB that joiners make one cluster"] = new(
            (path, _) => path.Contains("/api/ranking")
                ? Reply.Ok($$"""{"entries":[{"displayName":"{{JoinedChain}}","playerId":"x","position":0,"value":1000}]}""")
                : null,
            (game, _) =>
            {
                game.Press("rankingMenuClicked", "rankingClicked");
                game.Wait(1);
                var rows = RowTexts(game);
                Assert.StartsWith("1. 👨\u200D👨", rows[0]);
                // The name may take 24 clusters of at most MostCodePoints each; the other 20 code
                // points leave room for the place, the value and the marks around them.
                Assert.InRange(rows[0].EnumerateRunes().Count(), 1, 24 * Clusters.MostCodePoints + 20);
            }),
        ["a name that closes the isolate around it"] = new(
            (path, _) => path.Contains("/api/ranking") ? Ok(Entry("Ann", 0, 1000), Entry("\u2069אבג\u202E", 1, 999)) : null,
            (game, _) =>
            {
                // U+2069 ends a directional isolate and U+202E forces the text after it to run
                // from right to left. Left in the name, they could reorder the place and value
                // around it.
                game.Press("rankingMenuClicked", "rankingClicked");
                game.Wait(1);
                Assert.Equal(["1. Ann: 1000", "2. אבג: 999"], RowTexts(game));
                // The marks are gone from the stored entry as well, so any other reader of the
                // page gets the plain name.
                var name = game.Find<BackendManager>(SceneNames.Backend).Page.Entries[1].DisplayName;
                Assert.Equal("אבג", name);
            }),
        ["a backend that fails after a while, pressed again and again"] = new(
            (path, _) => path.Contains("/api/login") ? null : Slowly(new(500, [])),
            (game, served) =>
            {
                game.Wait(1);
                game.Press("settingsClicked", "promoCodeClicked");
                game.Type("inputCode", "CODE");
                // An answer takes half a second, so these presses come while the first redeem is
                // still waiting.
                for (var press = 0; press < 10; press++)
                    game.Press("RedeemCode");
                game.Press("promoCodeBack", "settingsBack", "rankingMenuClicked", "rankingClicked");
                for (var press = 0; press < 10; press++)
                    game.Press("optionsClicked", "GetTime");
                game.Wait(10);
                string[] calls = [.. served.Server.Requests.Where(request => request.Contains("/api/") || request.Contains("/pc/"))];
                // Both buttons were pressed ten times. One call for each press would break this
                // range and the exact count of redeems below, even before any call was repeated.
                Assert.InRange(calls.Count(call => call.Contains("/api/") && !call.Contains("login")), 3, 8);
                Assert.Equal(4, calls.Count(call => call.Contains("/pc/")));
            }),
        ["places and values out of their range"] = new(
            (path, _) => path.Contains("/api/ranking") ? Ok(
                Entry("Ann", 0, 30), Entry("Low", -2147483648, 5), Entry("High", 2147483647, 5), Entry("Owing", 2, -5),
                Entry("Half", 3, 1.5), Entry("Bob", 1, 20)) : null,
            (game, _) =>
            {
                game.Press("rankingMenuClicked", "rankingClicked");
                game.Wait(1);
                // The two ends of the int range as places, the negative value and the fraction are
                // all left out. Bob came last in the reply but has position 1, so he stands
                // second.
                Assert.Equal(["1. Ann: 30", "2. Bob: 20"], RowTexts(game));
                game.Press("optionsClicked", "GetTime");
                game.Wait(1);
                // The second ranking brings the same bad entries again, yet they are logged only
                // once.
                Assert.Single(game.Log, line => line.Contains("left out"));
            }),
        ["a full invite board"] = new(
            (path, _) => path.Contains("/add/") && !path.EndsWith("/0") ? new(507, []) :
                path.Contains("/rows/") && path.Contains(Friend) ? Reply.Ok($"{Friend}|3\n") : null,
            (game, served) =>
            {
                Redeem(game);
                game.Wait(95);
                // The board gives 3, so the raise is to 4. Status 507 is taken as a final refusal:
                // the wait covers three refreshes, and the raise is still sent and logged only
                // once.
                Assert.Equal(["0", "4"], Adds(served.Server, Friend));
                Assert.Single(game.Log, line => line.Contains("refused"));
            }),
        ["every redeem turned away as one too many"] = new(
            (path, _) => path.Contains("/pc/") ? new(429, [], ("Retry-After", "60")) : null,
            (game, _) => Assert.Equal("Too many tries at once. Try again in a minute", RedeemOutcome(game))),
        ["every redeem failing"] = new(
            (path, _) => path.Contains("/pc/") ? new(500, []) : null,
            (game, _) => Assert.Equal("The server did not answer. Try again later", RedeemOutcome(game))),
        ["the same boards at every refresh"] = new(
            (_, _) => null,
            (game, _) =>
            {
                game.Wait(95);
                // The wait covers several refreshes with unchanged boards, so a line for each
                // download would give more than two.
                Assert.Equal(2, game.Log.Count(line => line.StartsWith("Entries downloaded", StringComparison.Ordinal)));
            }),
    };

    /// <summary>
    /// Only the names go to xUnit, since a case holds delegates; the test looks the case up again
    /// by its name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Replies.Keys];

    [Theory, MemberData(nameof(Cases))]
    public void AHostileReplyLeavesTheSaveTheMemoryAndTheScreenSound(string reply)
    {
        var hostile = Replies[reply];
        // A null from the case means that it has nothing to say about this path, and the ordinary
        // answer is used.
        using var server = new StandInServer((_, path) => hostile.Answer(path, elsewhere.Address) ?? Sound(path));
        var read = new ConcurrentQueue<long>();
        // Declared after the server and so disposed before it, which means that the game closes
        // while the server can still answer.
        using var game = Connect(server, read);

        hostile.PlayAndCheck(game, new(server, elsewhere, read));
    }

    // The newest version counts only in UTF-8, whatever mark the reply begins with, and only once its reply has ended well.
    [Theory]
    [InlineData("UTF-8", nameof(Ending.Whole), true)]
    [InlineData("UTF-8 with its mark", nameof(Ending.Whole), true)]
    [InlineData("UTF-16 with its mark", nameof(Ending.Whole), false)]
    [InlineData("UTF-16BE with its mark", nameof(Ending.Whole), false)]
    [InlineData("UTF-8", nameof(Ending.BeforeItsLength), false)]
    [InlineData("UTF-8", nameof(Ending.Reset), false)]
    [InlineData("UTF-8", nameof(Ending.Never), false)]
    public void ANewerVersionCountsOnlyInAWholeUtf8Reply(string encoding, string ending, bool counts)
    {
        var board = Encoded(encoding, "version|99\nolder|1\n");
        using var server = new StandInServer((_, path) =>
            path.Contains("/pipe/") ? new Reply(200, board) { Ending = Enum.Parse<Ending>(ending) } : Sound(path));
        using var game = Connect(server, new());

        // Three times the timeout, so that even the reply that never ends has failed by now.
        game.Wait(6);

        Assert.Equal(counts, game.CanPress("updateGame"));
        var rows = game.Find<cUpdate>(SceneNames.VersionCheck).highscoresList;
        // The reply also holds a row named older, which is not expected in the list.
        Assert.Equal(counts ? ["version: 99"] : [], rows.Select(row => row.ToString()));
        // Each reply that does not count must leave an error in the log, and the good ones must
        // not.
        Assert.Equal(!counts, game.Log.Any(line => line.StartsWith("Error Downloading: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// GetBytes never writes the byte order mark, so it is put in front by hand. Any name without
    /// an arm of its own is encoded as big-endian UTF-16 with its mark.
    /// </summary>
    static byte[] Encoded(string encoding, string text) => encoding switch
    {
        "UTF-8" => Encoding.UTF8.GetBytes(text),
        "UTF-8 with its mark" => [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(text)],
        "UTF-16 with its mark" => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text)],
        _ => [.. Encoding.BigEndianUnicode.GetPreamble(), .. Encoding.BigEndianUnicode.GetBytes(text)],
    };

    /// <summary>A game of a player with an invite code and a friend's, pointed at the server through the real HTTP stack.</summary>
    static TestGame Connect(StandInServer server, ConcurrentQueue<long> read)
    {
        // The save has an invite code of its own, so the game has a row to ask for at each
        // refresh. The case of the count beyond the save answers with this code.
        var keys = new { subs = 500, checkCode = 1, usernameCode = OwnCode, user = "Maja" };
        return TestGame.FromFile(
            ScratchSave.Json(Language.English, RecordingBackend.AwardsSeen, keys),
            options => server.Connect(options) with
            {
                Customize = host => options.Customize(host) with
                {
                    Web = new WebClient(() => new Counting(new SocketsHttpHandler(), read), TimeoutSeconds),
                },
            });
    }

    // The save keeps a refused value aside for whoever wants it back, but once, however often it comes back.
    [Fact]
    public void AValueRefusedAgainAndAgainIsSetAsideOnce()
    {
        // A negative count is one that the save refuses.
        var save = ScratchSave.Json(Language.English, new { ileInvited = -7, subs = 10 });
        var options = ScratchSave.InNewFolder(null);
        var folder = options.DataDir;
        try
        {
            for (var start = 0; start < 3; start++)
            {
                // Written again before each start, so that the same refused value comes back even
                // if the last run saved a good one over it.
                File.WriteAllText(Path.Combine(folder, "save.json"), save);
                new HeadlessGame(options).Dispose();
            }

            // Three starts refused the value, but a copy for each of them would have left more
            // than one file.
            Assert.Equal(["save.json.refused-1"], Directory.GetFiles(folder, "*refused*").Select(Path.GetFileName));
            var kept = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                File.ReadAllText(Path.Combine(folder, "save.json.refused-1")))!;
            Assert.Equal(-7, kept["ileInvited"].GetInt32());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What a server of the game's own would answer.</summary>
    static Reply Sound(string path) => path switch
    {
        _ when path.Contains("/api/login") => Reply.Ok("""{"playerId":"OWN","token":"token"}"""),
        _ when path.Contains("/api/ranking") => Ok(Entry("Ann", 0, 30)),
        _ when path.Contains("/api/") => Reply.Ok("{}"),
        _ when path.Contains("/pipe/") => Reply.Ok("version|1\n"),
        _ when path.Contains("/rows/") => Reply.Ok(""),
        _ when path.Contains("/pc/") => Reply.Ok("ERROR|This code is unknown or used up"),
        _ => Reply.Ok("OK"),
    };

    /// <summary>
    /// Position and value are doubles so that a case can send fractions such as 1.5. The property
    /// names are written to the JSON exactly as they stand here.
    /// </summary>
    static object Entry(string name, double position, double value) =>
        new { displayName = name, playerId = name, position, value };

    /// <summary>
    /// The serializer writes characters outside ASCII as escapes. That would swell the chain of
    /// joined emoji from 46,666 bytes to 120,000, beyond the 64 KB limit, so its case has to spell
    /// out its JSON as text.
    /// </summary>
    static Reply Ok(params object[] entries) => Reply.Ok(JsonSerializer.Serialize(new { entries }));

    /// <summary>
    /// Blocks the server's answer, not the game, for half a second.
    /// </summary>
    static Reply Slowly(Reply reply)
    {
        Thread.Sleep(500);
        return reply;
    }

    /// <summary>
    /// Fills up to Huge with whole rows, so the result can fall short of it by less than one row.
    /// The rows are plain ASCII, so characters and bytes are the same number. The capacity set at
    /// the start saves the builder from growing.
    /// </summary>
    static string Repeat(string row) => new StringBuilder(Huge + row.Length).Insert(0, row, Huge / row.Length).ToString();

    /// <summary>
    /// Hands in the friend's code. The game enters it with 0 and raises it at a later refresh, so a
    /// test that looks for the raise has to wait first.
    /// </summary>
    static void Redeem(TestGame game)
    {
        game.Press("recruterClicked");
        game.Type("wpisanyKod", Friend);
        game.Press("wykorzystaj");
    }

    /// <summary>The scores that the game entered for a code, in order.</summary>
    static string[] Adds(StandInServer server, string code) =>
        [.. server.Requests.Where(request => request.Contains($"/add/{code}/")).Select(request => request.Split('/')[^1])];

    /// <summary>
    /// Starts from the main screen and leaves the promo screen open, so the caller can still look
    /// at its label.
    /// </summary>
    static string RedeemOutcome(TestGame game)
    {
        game.Press("settingsClicked", "promoCodeClicked");
        game.Type("inputCode", "CODE");
        game.Press("RedeemCode");
        game.Wait(1);
        return game.Show("checkCode")!;
    }

    /// <summary>
    /// Gives the visible rows of the ranking table from top to bottom; rows that are hidden are not
    /// counted as entries.
    /// </summary>
    static string[] RowTexts(TestGame game) =>
    [
        .. game.Game.Stage.Walk()
            .Where(element => element.Names.Contains("rowsParent"))
            .SelectMany(table => table.Walk())
            .OfType<Heading>()
            .Where(row => row.Visible)
            .Select(row => row.PlainText),
    ];

    /// <summary>The game's own HTTP stack, noting how much of each body the game reads.</summary>
    sealed class Counting(HttpMessageHandler inner, ConcurrentQueue<long> read) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var reply = await base.SendAsync(request, cancel);
            // The body comes as a stream that is not yet read, so the count follows what the game
            // takes and not what the server sent.
            var body = new CountingStream(await reply.Content.ReadAsStreamAsync(cancel), read);
            var content = new StreamContent(body);
            // New content starts without the old headers. They are copied without validation,
            // because a reply in these tests may carry values that the typed headers would reject.
            foreach (var header in reply.Content.Headers)
                content.Headers.TryAddWithoutValidation(header.Key, header.Value);
            reply.Content = content;
            return reply;
        }
    }

    sealed class CountingStream(Stream inner, ConcurrentQueue<long> read) : Stream
    {
        /// <summary>
        /// Reported only when the stream is disposed, so a body that is still open does not show up
        /// in the queue.
        /// </summary>
        long count;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => count; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int length) => Counted(inner.Read(buffer, offset, length));

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
            Counted(await inner.ReadAsync(buffer, cancel));

        /// <summary>
        /// Goes through the overload above, which does the counting, so the bytes are added once.
        /// </summary>
        public override Task<int> ReadAsync(byte[] buffer, int offset, int length, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, length), cancel).AsTask();

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int length) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                read.Enqueue(count);
                inner.Dispose();
            }

            base.Dispose(disposing);
        }

        /// <summary>
        /// The end of the stream gives 0 and adds nothing, and a read that throws never gets here.
        /// </summary>
        int Counted(int bytes)
        {
            count += bytes;
            return bytes;
        }
    }

    /// <summary>What the play tool prints for these commands.</summary>
    static string Printed(TestGame game, params string[] commands)
    {
        // A fixed line end keeps the output the same on each platform. With \r\n the carriage
        // return would be left over as a control character in the check of the printed text.
        var printed = new StringWriter { NewLine = "\n" };
        new CommandLoop(game, printed).Run(new StringReader(string.Join('\n', commands)));
        return printed.ToString();
    }
}
