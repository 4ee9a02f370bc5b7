namespace Ostrevia.Services.Tests;

public sealed class DatabaseTests : LocalServices
{
    [Fact]
    public void WritesThatShareACommitKeepTheirChangesWhenOneOfThemFails()
    {
        var kept = Enumerable.Range(0, 300).AsParallel().WithDegreeOfParallelism(16).Where(i =>
        {
            try
            {
                Database.Bulk(prepare =>
                {
                    var add = prepare("INSERT INTO entries (board, name, score) VALUES ('invite', ?1, 1)", 1);
                    add.Parameters[0].Value = $"n{i}";
                    add.ExecuteNonQuery();
                    if (i % 3 == 0)
                        throw new InvalidOperationException("A write that fails after its insert.");
                });
                return true;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }).Select(i => $"n{i}").Order(StringComparer.Ordinal).ToList();

        var rows = Get($"lb/{Settings.InviteBoard.PublicCode}/pipe/").Body.TrimEnd('\n').Split('\n');
        Assert.Equal(Enumerable.Range(0, 300).Where(i => i % 3 != 0).Select(i => $"n{i}").Order(StringComparer.Ordinal), kept);
        Assert.Equal(kept.Select(name => $"{name}|1"), rows);
    }

    /// <summary>Reads beyond the pool's bound wait for a free connection rather than open more files.</summary>
    [Fact]
    public void ManyReadsAtOnceOpenNoMoreThanTheReadPoolsConnections()
    {
        // The open files are listed only there.
        if (!OperatingSystem.IsLinux())
            return;
        var most = 0;

        var found = new int[200];
        var readers = Enumerable.Range(0, found.Length).Select(i => new Thread(() => found[i] = Database.Consistently(() =>
        {
            Thread.Sleep(20);
            Interlocked.Exchange(ref most, Math.Max(most, OpenFiles().Count));
            return Database.Query("SELECT ?1", row => row.GetInt32(0), i).Single();
        }))).ToList();
        readers.ForEach(reader => reader.Start());
        readers.ForEach(reader => reader.Join());

        Assert.Equal(Enumerable.Range(0, found.Length), found);
        Assert.InRange(most, 1, Storage.Database.MostFiles);
    }

    /// <summary>
    /// The writer leaves the log's copies to the copier's thread: while a copy is held there, writes are acknowledged,
    /// and the log grows well past the 1,000 pages that SQLite's own copy after a commit keeps it near.
    /// </summary>
    [Fact]
    public async Task WritesAreAcknowledgedWhileACopyOfTheLogIsHeld()
    {
        // Not disposed: the copier's thread may still be leaving its wait as the test ends.
        var held = new SemaphoreSlim(0);
        Database.LogCopier.WhileCopying = () => held.Wait();
        try
        {
            for (var i = 0; i < 500; i++)
            {
                await Database.AtomicallyAsync(() =>
                    Database.Execute("INSERT INTO entries (board, name, score) VALUES ('invite', ?1, 1)", $"n{i}"));
            }
            var log = new FileInfo(Path.Combine(DataDir, "services.db-wal"));
            Assert.InRange(log.Length, 2 * 1_000 * 4_096, long.MaxValue);
        }
        finally
        {
            Database.LogCopier.WhileCopying = null;
            held.Release();
        }
    }

    [Fact]
    public async Task TheWriterTellsOfWorkAfterACommitThatFailsAndGoesOn()
    {
        static void Fail() => throw new InvalidOperationException("A fault after the commit.");
        Database.Committed += Fail;
        try
        {
            await Database.AtomicallyAsync(() =>
            {
                Database.Execute("INSERT INTO entries (board, name, score) VALUES ('invite', 'first', 1)");
                Database.OnCommit(Fail);
            });
            Assert.Equal("OK", Get($"lb/{Settings.InviteBoard.PrivateCode}/add/second/2").Body);
        }
        finally
        {
            Database.Committed -= Fail;
        }

        Assert.Equal("second|2\nfirst|1\n", Get($"lb/{Settings.InviteBoard.PublicCode}/pipe/").Body);
        Assert.Contains(Logged, line => line.StartsWith("A commit action failed") && line.Contains("A fault after the commit."));
        Assert.Contains(Logged, line => line.StartsWith("The work after a commit failed"));
    }

    [Fact]
    public async Task ClosingTheFileDuringAReadLeavesNoneOfItsFilesOpen()
    {
        using var reading = new SemaphoreSlim(0);
        using var release = new SemaphoreSlim(0);
        var read = Task.Run(() => Database.Consistently(() =>
        {
            var rows = Database.Query("SELECT count(*) FROM entries", row => row.GetInt32(0));
            reading.Release();
            release.Wait();
            return rows;
        }));
        await reading.WaitAsync();
        Assert.NotEmpty(OpenFiles());

        Database.Dispose();
        release.Release();

        Assert.Equal([0], await read);
        Assert.Empty(OpenFiles());
    }

    /// <summary>
    /// Reads that wait for a connection as the file closes open none after it: one would make the log's files anew in a
    /// folder that its owner may be deleting.
    /// </summary>
    [Fact]
    public async Task ReadsAsTheFileClosesOpenNoConnectionAfterIt()
    {
        using var started = new CountdownEvent(Storage.Database.MostReaders * 3);
        var readers = Enumerable.Range(0, started.InitialCount).Select(_ => Task.Factory.StartNew(() =>
        {
            started.Signal();
            try
            {
                while (true)
                    Database.Query("SELECT count(*) FROM entries", row => row.GetInt32(0));
            }
            catch (ObjectDisposedException)
            {
            }
        }, TaskCreationOptions.LongRunning)).ToArray();
        started.Wait();
        Thread.Sleep(50);

        Database.Dispose();
        foreach (var file in Directory.GetFiles(DataDir, "services.db-*"))
            File.Delete(file);
        await Task.WhenAll(readers);

        Assert.Empty(Directory.GetFiles(DataDir, "services.db-*"));
    }

    /// <summary>The files of the data folder that this process holds open.</summary>
    List<string> OpenFiles() =>
    [
        .. Directory.EnumerateFileSystemEntries("/proc/self/fd")
            .Select(Target)
            .Where(target => target.StartsWith(DataDir, StringComparison.Ordinal)),
    ];

    /// <summary>What a descriptor stands for; one closed meanwhile stands for nothing.</summary>
    static string Target(string descriptor)
    {
        try
        {
            return new FileInfo(descriptor).LinkTarget ?? "";
        }
        catch (IOException)
        {
            return "";
        }
    }
}
