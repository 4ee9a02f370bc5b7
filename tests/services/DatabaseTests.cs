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
                    var add = prepare("INSERT INTO entries VALUES ('invite', ?1, 1)", 1);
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
        var file = Path.Combine(DataDir, "services.db");
        int DatabaseFiles() => new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
            .Count(link => link.LinkTarget?.StartsWith(file, StringComparison.Ordinal) == true);
        var most = 0;

        var found = new int[200];
        var readers = Enumerable.Range(0, found.Length).Select(i => new Thread(() => found[i] = Database.Consistently(() =>
        {
            Thread.Sleep(20);
            Interlocked.Exchange(ref most, Math.Max(most, DatabaseFiles()));
            return Database.Query("SELECT ?1", row => row.GetInt32(0), i).Single();
        }))).ToList();
        readers.ForEach(reader => reader.Start());
        readers.ForEach(reader => reader.Join());

        Assert.Equal(Enumerable.Range(0, found.Length), found);
        Assert.InRange(most, 1, (Storage.Database.MostReaders + 1) * Storage.Database.FilesPerConnection);
    }
}
