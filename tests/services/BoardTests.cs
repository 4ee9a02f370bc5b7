/*
 * Checks the score boards from outside, through request paths, and from inside, through the store
 * that keeps each board's order in memory. The first tests cover the rules for names, scores and
 * codes, and count on boards that start empty. The later ones seed thousands of rows straight into
 * the table, make a page read start the loading of the order, and compare pages with the rows that
 * Rows reads from the database file. Hooks on the order and the database stop a load or a commit
 * at a chosen point, so the order of steps in those tests matters.
 */
using System.Text;
using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Tests;

public sealed class BoardTests : LocalServices
{
    /// <summary>
    /// The table knows this board as 'invite' and the first score board as 'score-1'. Tests that
    /// seed or query the table directly use those names, and must stay in step with the settings.
    /// </summary>
    static readonly BoardCodes Invites = Settings.InviteBoard;

    /// <summary>
    /// Gives one page from the top of the board, and only its body, so a test that cares about a
    /// refusal has to call Get for the status.
    /// </summary>
    string Read(BoardCodes board) => Get($"lb/{board.PublicCode}/pipe/").Body;

    /// <summary>
    /// Writes are GET requests too, told from reads by the private code. The request goes into the
    /// path as it stands, so callers escape names themselves.
    /// </summary>
    HttpStatusCode Write(BoardCodes board, string request) => Get($"lb/{board.PrivateCode}/{request}").Status;

    [Fact]
    public void ABoardKeepsEachNamesHighestScoreAndListsTheBestFirst()
    {
        // "high" keeps 5 when 0 follows, "low" rises from 1 to 3, and "High" is a name of its own
        // because case counts.
        foreach (var entry in new[] { "low/1", "high/5", "high/0", "High/2", "low/3" })
            Write(Invites, $"add/{entry}");

        Assert.Equal("high|5\nlow|3\nHigh|2\n", Read(Invites));
        Assert.Equal("", Read(Settings.ScoreBoards[0]));
    }

    [Fact]
    public void EntriesAreDeletedByExactNameAndFromScoreBoardsOnly()
    {
        var (first, second) = (Settings.ScoreBoards[0], Settings.ScoreBoards[1]);
        // The plus sign and %20 both stand for a space and %23 for '#', so this adds "My
        // show#a1234b", which the delete below spells the other way.
        foreach (var board in new[] { first, second, Invites })
            Write(board, "add/My+show%23a1234b/7");
        // This name would make a condition true for every row if it were pasted into SQL. Deleting
        // it must take away that one row and leave "My show#a1234b" on the first board.
        Write(first, "add/x'+OR+'1'='1/1");

        Write(first, "delete/x'+OR+'1'='1");
        Write(second, "delete/My%20show%23a1234b");

        Assert.Equal(HttpStatusCode.Forbidden, Write(Invites, "delete/My+show%23a1234b"));
        Assert.Equal(["My show#a1234b|7\n", "", "My show#a1234b|7\n"], [Read(first), Read(second), Read(Invites)]);
    }

    [Fact]
    public void ABadAddIsRefusedAndChangesNothing()
    {
        // The first three names hold '|', a line feed and a carriage return, which would break the
        // "name|score" lines of a reply. Then come an empty name and one of 101 characters, and
        // last the bad scores, of which 2147483648 is one more than an int holds.
        string[] entries =
            ["a%7Cb/1", "a%0Ab/1", "a%0Db/1", "/1", $"{new string('n', 101)}/1", "a/-1", "a/+1", "a/1.5", "a/", "a/2147483648"];

        Assert.All(entries, entry => Assert.Equal(HttpStatusCode.BadRequest, Write(Invites, $"add/{entry}")));
        Assert.Equal(HttpStatusCode.NotFound, Get($"lb/{Invites.PublicCode}/add/a/1").Status);
        Assert.Equal("", Read(Invites));
    }

    /// <summary>Characters that turn text around, hide it or break its line, as a board name and as a display name.</summary>
    [Theory]
    [InlineData("\u202A"), InlineData("\u202B"), InlineData("\u202C"), InlineData("\u202D"), InlineData("\u202E")]
    [InlineData("\u2066"), InlineData("\u2067"), InlineData("\u2068"), InlineData("\u2069"), InlineData("\u200E")]
    [InlineData("\u061C"), InlineData("\u200B"), InlineData("\u2060"), InlineData("\uFEFF"), InlineData("\u00AD")]
    [InlineData("\U000E0041"), InlineData("\u2028"), InlineData("\u2029"), InlineData("\u0085"), InlineData("\u007F")]
    [InlineData("\u3164"), InlineData("\u115F"), InlineData("\u1160"), InlineData("\uFFA0"), InlineData("\u034F")]
    public void ANameThatWouldTurnHideOrBreakTextIsRefused(string character)
    {
        // The character stands between letters, so trimming the ends of the name could not take it
        // away before the check.
        var name = $"ab{character}c";
        var token = NewPlayer();

        Assert.Equal(HttpStatusCode.BadRequest, Write(Invites, $"add/{Uri.EscapeDataString(name)}/1"));
        Assert.Equal(HttpStatusCode.BadRequest, Post("display-name", Json.Write(new { displayName = name }), token).Status);
        Assert.Equal("", Read(Invites));
    }

    /// <summary>
    /// Every code point that the standard's own file marks to be drawn as nothing is refused in a name, but for the
    /// joiners and the variation selectors, which emoji and several scripts need.
    /// </summary>
    [Fact]
    public void NoCharacterThatTheStandardDrawsAsNothingPassesButJoinersAndSelectors()
    {
        using var file = new StreamReader(new System.IO.Compression.GZipStream(
            typeof(BoardTests).Assembly.GetManifestResourceStream("unicode/DerivedCoreProperties.txt.gz")!,
            System.IO.Compression.CompressionMode.Decompress));
        // A line such as "200B..200F ; Default_Ignorable_Code_Point # ..." loses its comment,
        // splits into two fields and becomes a range of five code points. A line with a single
        // code point gives an array of one, whose first and last are the same, so the range counts
        // one.
        var ignorable = file.ReadToEnd().Split('\n')
            .Select(line => line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries))
            .Where(fields => fields is [_, "Default_Ignorable_Code_Point"])
            .Select(fields => fields[0].Split("..").Select(point => Convert.ToInt32(point, 16)).ToArray())
            .SelectMany(range => Enumerable.Range(range[0], range[^1] - range[0] + 1))
            .ToList();
        // The Mongolian selectors skip 0x180E, which is a separator and no selector, so that one
        // has to be refused.
        static bool Selects(int point) => point is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF or >= 0x180B and <= 0x180D or 0x180F;

        // Guards the comparison below: were the file's format misread, the list would be empty and
        // two empty lists would be equal.
        Assert.InRange(ignorable.Count, 4_000, 5_000);
        var passed = ignorable.Where(point => Write(Invites, $"add/{Uri.EscapeDataString($"ab{char.ConvertFromUtf32(point)}c")}/1") == HttpStatusCode.OK).ToList();
        Assert.Equal(ignorable.Where(point => Selects(point) || point is 0x200C or 0x200D), passed);
    }

    /// <summary>Marks pile up over the rows around their letter, beyond the standard's limit for text that streams safely.</summary>
    [Theory]
    [InlineData(30, "\u0301", true), InlineData(31, "\u0301", false), InlineData(31, "\u0301\u200D", false)]
    [InlineData(31, "\u0903", false), InlineData(31, "\u20DD", false), InlineData(31, "\uFE0F", false)]
    public void ALetterTakesNoMoreMarksThanTextThatStreamsSafely(int count, string mark, bool passes)
    {
        // With 31 pairs of accent and joiner, the trim leaves 31 accents with 30 joiners between
        // them. The case is still refused, so a joiner must not start the count of marks anew.
        var name = $"a{string.Concat(Enumerable.Repeat(mark, count))}".TrimEnd('\u200D');
        var token = NewPlayer();

        Assert.Equal(passes ? HttpStatusCode.OK : HttpStatusCode.BadRequest, Write(Invites, $"add/{Uri.EscapeDataString(name)}/1"));
        Assert.Equal(passes ? HttpStatusCode.OK : HttpStatusCode.BadRequest, Post("display-name", Json.Write(new { displayName = name }), token).Status);
    }

    [Fact]
    public void NamesOfEveryScriptAndEmojiSequencesAreKeptAndOnlyUtf8IsRead()
    {
        // Joiners hold emoji sequences and Persian words together; a replacement character sent as such is a name too.
        string[] names =
        [
            "Zo\u00EB", "\u3042\u6F22\u5B57", "\U0001F468\u200D\U0001F469\u200D\U0001F467", "\u0645\u06CC\u200C\u062E\u0648\u0627\u0647\u0645", "\uFFFD",
            "Nguye\u0302\u0303n Tra\u0300n", "\U0001F3F3\uFE0F\u200D\U0001F308\u2764\uFE0F", "\u0E01\u0E34\u0E4A\u0E01\u0E34\u0E4A",
        ];
        Assert.All(names.Select((name, i) => Write(Invites, $"add/{Uri.EscapeDataString(name)}/{i}")), status => Assert.Equal(HttpStatusCode.OK, status));
        // Each name scored its index, so the board lists them backwards: the last of the eight
        // comes first with 7, the first comes last with 0.
        Assert.Equal(string.Concat(names.Reverse().Select((name, i) => $"{name}|{names.Length - 1 - i}\n")), Read(Invites));

        // Bytes that are no UTF-8 (a lone byte, a cut sequence, a surrogate, an overlong slash) would read as U+FFFD.
        Assert.All(
            [$"lb/{Invites.PrivateCode}/add/%FF/9", $"lb/{Invites.PrivateCode}/add/%FE/9", $"lb/{Invites.PrivateCode}/add/a%C3/9",
                $"lb/{Invites.PrivateCode}/add/%ED%A0%80/9", $"lb/{Invites.PrivateCode}/add/%C0%AF/9",
                $"lb/{Invites.PublicCode}/rows/%FF", $"lb/{Invites.PublicCode}/pipe/?start=%FF"],
            path => Assert.Equal(HttpStatusCode.BadRequest, Get(path).Status));
        // A write with a malformed name is still classed as a write, although its answer is a
        // refusal.
        Assert.Equal(RequestKind.Write, RequestHandler.Kind("GET", $"/lb/{Invites.PrivateCode}/add/%FF/9"));
        // %EF%BF%BD is the proper UTF-8 of U+FFFD, the fifth name, which scored 4. Had a malformed
        // add above been read as that name, its score would now be 9.
        Assert.Equal($"\uFFFD|4\n", Get($"lb/{Invites.PublicCode}/rows/%EF%BF%BD").Body);
        var lone = NewPlayer();
        // The raw string keeps the backslash, so the body itself is plain ASCII and the lone
        // surrogate appears only once the JSON escape is read.
        Assert.Equal(HttpStatusCode.BadRequest, Post("display-name", """{"displayName":"a\ud800"}""", lone).Status);
    }

    [Fact]
    public void ByDefaultOnlyTheOperatorSetsTheVersionAndCanLowerItAgain()
    {
        // Publishing 45 after 46 must replace it, whereas an add keeps the higher score.
        new BoardStore(Database).PublishVersion(46);
        new BoardStore(Database).PublishVersion(45);

        Assert.Equal(HttpStatusCode.NotFound, Get("lb//add/version/99").Status);
        Assert.Equal(HttpStatusCode.NotFound, Get($"lb/{Settings.VersionBoard.PublicCode}/add/version/99").Status);
        Assert.Equal("version|45\n", Read(Settings.VersionBoard));
    }

    [Fact]
    public void ANamedReadGivesOnlyTheRowsAskedForInBoardOrder()
    {
        foreach (var entry in new[] { "a1234b/1", "c567d/5", "a%2Fb/3", "other/9" })
            Write(Invites, $"add/{entry}");

        // %2F is part of a name and does not split it. The missing name is passed over, and
        // "a1234b", asked for twice, comes once.
        Assert.Equal("c567d|5\na/b|3\na1234b|1\n", Get($"lb/{Invites.PublicCode}/rows/a1234b/a%2Fb/c567d/missing/a1234b").Body);
        Assert.Equal("", Get($"lb/{Invites.PublicCode}/rows/missing").Body);
        Assert.Equal(HttpStatusCode.NotFound, Get($"lb/{Invites.PrivateCode}/rows/a1234b").Status);
        // Refused are no name at all, an empty name at the end or in the middle, and eleven names
        // at once.
        Assert.All(
            ["rows", "rows/", "rows/a1234b//c567d", $"rows/{string.Join('/', Enumerable.Range(0, 11))}"],
            request => Assert.Equal(HttpStatusCode.BadRequest, Get($"lb/{Invites.PublicCode}/{request}").Status));
    }

    [Fact]
    public void AWholeBoardIsReadInPagesThatFitInAReplyAndJoinUpExactly()
    {
        // Long names and many ties: a page ends in the middle of a score, where the next must pick up.
        var names = Enumerable.Range(0, 20_000).Select(i => $"{i:D5}{new string('x', i % 7 == 0 ? 90 : 0)}").ToList();
        Database.Bulk(prepare =>
        {
            var add = prepare("INSERT INTO entries (board, name, score) VALUES ('invite', ?1, ?2)", 2);
            foreach (var (name, i) in names.Select((name, i) => (name, i)))
            {
                (add.Parameters[0].Value, add.Parameters[1].Value) = (name, i % 3);
                add.ExecuteNonQuery();
            }
        });

        List<string> rows = [];
        // The start is a count of rows, not of pages, so the rows read so far say where the next
        // page begins. A start at the end of the board gives an empty body, which ends the loop.
        while (Get($"lb/{Invites.PublicCode}/pipe/?start={rows.Count}").Body is { Length: > 0 } page)
        {
            Assert.InRange(Encoding.UTF8.GetByteCount(page), 1, Limits.ReplyBytes);
            rows.AddRange(page.TrimEnd('\n').Split('\n'));
        }

        // Ordinal order agrees with the file's here because the names are plain ASCII.
        var expected = names.Select((name, i) => (name, score: i % 3))
            .OrderByDescending(entry => entry.score).ThenBy(entry => entry.name, StringComparer.Ordinal)
            .Select(entry => $"{entry.name}|{entry.score}");
        Assert.Equal(expected, rows);
        Assert.Equal(Get($"lb/{Invites.PublicCode}/pipe/?start=0").Body, Read(Invites));
        Assert.Equal(HttpStatusCode.BadRequest, Get($"lb/{Invites.PublicCode}/pipe/?start=-1").Status);
    }

    [Fact]
    public void ABoardWithoutRoomTakesNoName()
    {
        var none = new RequestHandler(Database, Settings with { BoardSize = 0 });

        Assert.Equal(HttpStatusCode.InsufficientStorage, none.Handle(new("GET", $"/lb/{Invites.PrivateCode}/add/i/9")).Status);
        // The same name is taken under the usual settings, so the refusal above came from the
        // board's size alone.
        Assert.Equal(HttpStatusCode.OK, Write(Invites, "add/i/9"));
    }

    [Fact]
    public async Task PagesFromAnyPlaceKeepFollowingABoardOfLongTiesThroughEveryKindOfChange()
    {
        // Names whose UTF-8 order differs from their UTF-16 order, some long, in runs of equal scores.
        string[] prefixes = ["", "\uFF21", "\U0001F600", "z"];
        // U+FF21 sorts before U+1F600 by UTF-8 bytes (EF before F0) but after it by UTF-16 units
        // (FF21 after D83D), so an order kept with ordinal string comparison would show here.
        string Name(int i) => $"{prefixes[i % 4]}{i:D5}{new string('x', i % 9 == 0 ? 80 : 0)}";
        var board = Settings.ScoreBoards[0];
        const int Seeded = 12_000;
        Database.Bulk(prepare =>
        {
            var add = prepare("INSERT INTO entries (board, name, score) VALUES ('score-1', ?1, ?2)", 2);
            for (var i = 0; i < Seeded; i++)
            {
                (add.Parameters[0].Value, add.Parameters[1].Value) = (Name(i), i % 5);
                add.ExecuteNonQuery();
            }
        });
        // Only writes go through this handler, whose boards hold 12,500 entries, so that the adds
        // below fill the board. The pages are read through Get, on the same database.
        var handler = new RequestHandler(Database, Settings with { BoardSize = Seeded + 500 });
        var random = new Random(3);
        // Writes sent together share commits.
        async Task Send(IEnumerable<string> requests)
        {
            var replies = await Task.WhenAll(requests.Select(request => handler.HandleAsync(new("GET", $"/lb/{board.PrivateCode}/{request}"))));
            Assert.All(replies, reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
        }
        // Numbers run to 14,999, so about a fifth of the names were never seeded. A quarter of the
        // changes are deletions, and deleting an absent name must answer OK as well.
        Task Change(int count) => Send(Enumerable.Range(0, count).Select(_ => Uri.EscapeDataString(Name(random.Next(Seeded + 3_000))))
            .Select(name => random.Next(4) == 0 ? $"delete/{name}" : $"add/{name}/{random.Next(7)}").ToList());
        // The test relies on a new store over the same database giving the very order that page
        // reads use; otherwise the hook set here would hold nothing.
        var order = new BoardStore(Database).RunsOf("score-1")!;
        using var held = new ManualResetEventSlim();
        order.WhileLoading = () => held.Wait();

        // This read starts the load, which then waits in the hook, so the page has to be answered
        // without the order in memory. The 300 changes that follow arrive during the load and must
        // not be lost.
        Assert.NotEmpty(Get($"lb/{board.PublicCode}/pipe/?start=5000").Body);
        await Change(300);
        held.Set();
        await order.Loading.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.NotNull(order.Loaded);
        // A crowd at one score makes runs split, deletions make them merge, and a full board drops its least.
        await Send(Enumerable.Range(0, 1_500).Select(i => $"add/crowd{i:D4}/2"));
        await Change(3_000);

        var rows = Rows(DataDir, "score-1");
        Assert.InRange(rows.Count, Seeded, Seeded + 500);
        var starts = new[] { 0, 1, 255, 256, 257, rows.Count - 1, rows.Count, rows.Count + 9 }
            .Concat(Enumerable.Range(0, rows.Count / 613).Select(i => i * 613));
        Assert.All(starts, start =>
        {
            var page = Get($"lb/{board.PublicCode}/pipe/?start={start}").Body;
            var expected = 0;
            var bytes = 0;
            // A row's bytes are added before the comparison, so the row that would pass the limit
            // is left out. The page must therefore hold as many whole rows as fit, and none when
            // the start is at or past the end.
            while (start + expected < rows.Count && (bytes += Encoding.UTF8.GetByteCount(rows[start + expected])) <= Limits.ReplyBytes)
                expected++;
            Assert.Equal(string.Concat(rows.Skip(start).Take(expected)), page);
        });
    }

    [Fact]
    public async Task ARunsLoadThatFailsIsToldForgetsWhatItKeptAndIsTriedAgainLater()
    {
        Seed("invite", 2_000);
        var order = new BoardStore(Database).RunsOf("invite")!;
        var failures = 1;
        // The counter goes from 1 to 0 on the first load, which throws, and is no longer above
        // zero for later ones.
        order.WhileLoading = () =>
        {
            if (failures-- > 0)
                throw new InvalidOperationException("A load that fails.");
        };
        string Page(int start) => Get($"lb/{Invites.PublicCode}/pipe/?start={start}").Body;
        // The number of rows is taken from the page's own line feeds, so this compares which rows
        // come and in what order, not how many fit.
        void Same(params int[] starts) => Assert.All(starts, start =>
            Assert.Equal(string.Concat(Rows(DataDir, "invite").Skip(start).Take(Page(start).Count(c => c == '\n'))), Page(start)));

        Same(1_000);
        await order.Loading;
        Assert.Null(order.Loaded);
        Assert.Contains(Logged, line => line.StartsWith("Loading an order") && line.Contains("A load that fails."));
        // The new scores lie above the highest seeded one, 1,999, so every older row moves down by
        // 50 and anything kept from the failed load would give wrong pages.
        Assert.All(Enumerable.Range(0, 50), i => Write(Invites, $"add/top{i}/{10_000 + i}"));
        Same(0, 1_000);
        // The reads just made did not start another load, since the clock has not moved since the
        // failure.
        Assert.True(order.Loading.IsCompleted && order.Loaded is null);

        // The wait is timed on a clock that goes on when the wall clock is set back.
        Clock.SetWall(TimeSpan.FromHours(-1));
        Clock.Move(TimeSpan.FromSeconds(10));
        Same(1_000);
        await order.Loading;
        Assert.NotNull(order.Loaded);
        // With the 50 added names the board has 2,050 rows, so 2,049 is the last one.
        Same(0, 255, 256, 1_000, 2_049);
    }

    /// <summary>
    /// A load that starts while a commit is on disk but its changes not yet told takes a snapshot that holds the change
    /// once: either in the snapshot or replayed, never both.
    /// </summary>
    [Fact]
    public async Task AnOrderLoadedJustAfterACommitCountsItsChangesOnce()
    {
        Seed("invite", 1_000);
        var store = new BoardStore(Database);
        var order = store.RunsOf("invite")!;
        using var committed = new SemaphoreSlim(0);
        using var release = new SemaphoreSlim(0);
        Database.WhileCommitted = () =>
        {
            // Cleared first, so that a later commit does not stop here as well.
            Database.WhileCommitted = null;
            committed.Release();
            release.Wait();
        };

        // "new" goes on top and "0500" leaves the middle, so rows above the gap move down by one
        // while those below it, such as the one at 600, stay. A change counted twice or not at all
        // would shift one of the places checked below.
        var write = Task.WhenAll(store.AddAsync("invite", "new", 1_000_000), store.DeleteAsync("invite", "0500"));
        await committed.WaitAsync();
        Get($"lb/{Invites.PublicCode}/pipe/?start=600");
        // Gives the load time to take its snapshot while the commit is still held; released at
        // once, the changes might be told before the load began.
        await Task.Delay(200);
        release.Release();
        await write;
        await order.Loading;

        Assert.NotNull(order.Loaded);
        var rows = Rows(DataDir, "invite");
        Assert.All([0, 255, 256, 600, 998, 999], start =>
            Assert.StartsWith(rows[start], Get($"lb/{Invites.PublicCode}/pipe/?start={start}").Body, StringComparison.Ordinal));
    }

    [Fact]
    public async Task AWriteThatIsTakenBackLeavesTheRunsInMemoryAsTheFileIs()
    {
        Seed("invite", 1_000);
        var store = new BoardStore(Database);
        var order = store.RunsOf("invite")!;
        Get($"lb/{Invites.PublicCode}/pipe/");
        // The order has to be in memory before the write fails, or there would be nothing to take
        // back.
        await order.Loading;
        Assert.NotNull(order.Loaded);

        var failed = Database.AtomicallyAsync(() =>
        {
            // Blocking on both calls makes sure that the changes are made before the throw. Were
            // the add refused, the assertion's own exception would fail the check for
            // InvalidOperationException below.
            Assert.True(store.AddAsync("invite", "new", 1_000_000).Result);
            store.DeleteAsync("invite", "0500").Wait();
            throw new InvalidOperationException("A write that fails after its changes.");
        });
        await Assert.ThrowsAsync<InvalidOperationException>(() => failed);

        var rows = Rows(DataDir, "invite");
        Assert.All([0, 256, 300, 600, 999], start =>
            Assert.StartsWith(rows[start], Get($"lb/{Invites.PublicCode}/pipe/?start={start}").Body, StringComparison.Ordinal));
    }

    /// <summary>Puts entries "0000" to the count less one on the board at once, each scoring its number.</summary>
    void Seed(string board, int count) => Database.Bulk(prepare =>
    {
        // Names are padded to four digits and scores are all different, so with up to 10,000
        // entries place p of a seeded board holds the number count - 1 - p.
        var add = prepare("INSERT INTO entries (board, name, score) VALUES (?1, ?2, ?3)", 3);
        for (var i = 0; i < count; i++)
        {
            (add.Parameters[0].Value, add.Parameters[1].Value, add.Parameters[2].Value) = (board, $"{i:D4}", i);
            add.ExecuteNonQuery();
        }
    });

    /// <summary>A board's rows in the file's own order, read on a connection of their own.</summary>
    static List<string> Rows(string dataDir, string board)
    {
        // A connection apart from the server's sees only what is committed, and without pooling it
        // lets go of the file when disposed.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(dataDir, "services.db")};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var query = connection.CreateCommand();
        // Equal scores are sorted by SQLite rather than by .NET, so pages are measured against the
        // table's own order of names.
        query.CommandText = $"SELECT name, score FROM entries WHERE board = '{board}' ORDER BY score DESC, name";
        using var reader = query.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add($"{reader.GetString(0)}|{reader.GetInt32(1)}\n");
        return rows;
    }
}
