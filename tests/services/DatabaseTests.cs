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
