/*
 * Tests a preference store kept as JSON in a folder: exact values, refused values, recovery from
 * the backup, failed writes, deletion and exclusive use of the folder. Run opens the folder, hands
 * over its store and closes it again, so two runs in a row act as two sessions that share nothing
 * but the disk. The test framework makes a new instance for each test case, which gives each a
 * temporary folder and a log of its own. Flush only queues a write, so a test that inspects the
 * file within a session calls WaitUntilWritten first.
 */
using System.Text.Json.Nodes;

namespace Ostrevia.Platform.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Narrow on purpose: 10, -1 and 12 are valid JSON numbers that fall outside it.
    /// </summary>
    static readonly Limits Digit = new(0, 9);

    readonly string folder = Directory.CreateTempSubdirectory("ostrevia-").FullName;
    readonly StringWriter log = new();

    string Save => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesComeBackExactlyAndUnknownKeysAreKept()
    {
        const string Awkward = "\"ż\" \\ 日本語\n😀<b>";
        // The number is beyond the range of a signed 64-bit integer, and a double would lose its
        // last digits, so it survives only if unknown values are kept as written.
        File.WriteAllText(Save, """{"future": 12345678901234567890, "odd": {"a": [true]}}""");

        Run(store =>
        {
            store.SetFloat("small", 0.05f);
            // The nearest float is 123456792, because floats of this size are 8 apart; that is the
            // text expected below.
            store.SetFloat("large", 123_456_789);
            store.SetFloat("largest", float.MaxValue);
            store.SetInt("int", int.MinValue);
            store.SetString("text", Awkward);
            // Half a surrogate pair has no valid UTF-8 form, so only the letter before it is
            // checked after loading.
            store.SetString("half an emoji", "a\ud83d");
            store.Flush();
            // Set after the flush and expected as null in the next session: closing the folder
            // does not save what was not flushed.
            store.SetInt("not flushed", 1);
        });

        Run(store =>
        {
            Assert.Equal(Awkward, store.GetString("text", ""));
            Assert.StartsWith("a", store.GetString("half an emoji", ""));
            Assert.Equal(float.MaxValue, store.GetFloat("largest", 0, new(0, float.MaxValue)));
            Assert.Equal(
                ["0.05", "123456792", "-2147483648", "12345678901234567890", """{"a": [true]}""", null],
                new[] { "small", "large", "int", "future", "odd", "not flushed" }.Select(store.GetJson));
        });
    }

    [Theory]
    [InlineData("\"3\"")]
    [InlineData("null")]
    [InlineData("[3]")]
    [InlineData("10")]
    [InlineData("-1")]
    [InlineData("1e999")]
    public void AnUnusableNumberLoadsAsItsDefaultAndIsLogged(string json)
    {
        File.WriteAllText(Save, $$"""{"bad": {{json}}, "good": 4.0, "half": 4.5}""");

        Run(store =>
        {
            // The default 7 appears nowhere in the file, so getting it proves that the saved value
            // was refused.
            Assert.Equal(7, store.GetInt("bad", 7, Digit));
            Assert.Equal(7, store.GetFloat("bad", 7, Digit));
            // 4.0 is a whole number and loads as an integer, while 4.5 is refused rather than
            // rounded.
            Assert.Equal(4, store.GetInt("good", 7, Digit));
            Assert.Equal(7, store.GetInt("half", 7, Digit));
            Assert.Equal("default", store.GetString("good", "default"));
        });

        Assert.Contains("\"bad\"", log.ToString());
    }

    [Fact]
    public void AValueThatIsNotFiniteLeavesTheLastGoodOne()
    {
        Run(store =>
        {
            store.SetFloat("n", 5);
            // JSON has no notation for NaN or infinity, so both calls must leave the 5 in place
            // for the flush.
            store.SetFloat("n", float.NaN);
            store.SetFloat("n", float.PositiveInfinity);
            store.Flush();
        });

        Assert.Equal(5, Saved());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"n\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\u0001 garbage")]
    public void AnUnreadableSaveIsSetAsideAndTheBackupTakesOver(string damaged)
    {
        Write(1);
        // The second write moves the first into the backup: the save now holds 2 and the backup 1,
        // which is why 1 comes back below.
        Write(2);
        File.WriteAllText(Save, damaged);

        Run(store => Assert.Equal((Recovery.FromBackup, 1), (store.Recovery, store.GetInt("n", 0, Digit))));
        Write(3);
        File.WriteAllText(Save, "again");
        // With both files damaged there is nothing to recover from, so the store starts empty and
        // n falls back to 0.
        File.WriteAllText(Save + ".bak", "and the backup");
        Run(store => Assert.Equal((Recovery.StartedEmpty, 0), (store.Recovery, store.GetInt("n", 0, Digit))));
        Write(4);
        Write(5);

        // Equivalent ignores order, as GetFiles promises none. The two writes before it show that
        // later saves leave the files set aside alone.
        Assert.Equivalent(
            new[] { damaged, "again", "and the backup" },
            Directory.GetFiles(folder, "*.unreadable-*").Select(File.ReadAllText),
            strict: true);
    }

    [Fact]
    public void AFailedWriteSaysWhyKeepsTheOldFileAndTheNextOneSucceeds()
    {
        Write(1);
        // A directory where the temporary file should go makes the write fail on any platform,
        // without touching permissions.
        var obstacle = Directory.CreateDirectory(Save + ".tmp");

        Run(store =>
        {
            store.SetInt("n", 2);
            store.Flush();
            store.WaitUntilWritten();
            Assert.Equal((SaveFault.InTheWay, 1), (store.Fault, Saved()));
            Assert.Contains($"Could not write the save in {folder}", log.ToString());

            obstacle.Delete();
            // Nothing is set again: the value 2 from the failed write must still be in the store
            // for this flush to save it.
            store.Flush();
            store.WaitUntilWritten();
            Assert.Equal(SaveFault.None, store.Fault);
        });

        Assert.Equal(2, Saved());
    }

    [Fact]
    public void AnUnreadableSaveThatCannotBeSetAsideIsNeverWrittenOverAndSaysSo()
    {
        Write(1);
        Write(2);
        File.Delete(Save);
        // A directory in the place of the save cannot be read as a file, and the file inside it
        // shows whether anything was overwritten.
        var unreadable = Directory.CreateDirectory(Save);
        File.WriteAllText(Path.Combine(unreadable.FullName, "kept"), "what was there");

        Run(store =>
        {
            Assert.Equal((Recovery.FromBackup, 1), (store.Recovery, store.GetInt("n", 0, Digit)));
            store.SetInt("n", 3);
            store.Flush();
            store.WaitUntilWritten();
            Assert.Equal(SaveFault.CannotSetAside, store.Fault);
            Assert.Equal("what was there", File.ReadAllText(Path.Combine(Save, "kept")));

            unreadable.Delete(recursive: true);
            store.Flush();
            store.WaitUntilWritten();
            Assert.Equal(SaveFault.None, store.Fault);
        });

        Assert.Equal(3, Saved());
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData("save.json.bak")]
    public void TheFileThatHeldARefusedValueIsKeptOnceAndTheLogNamesTheKey(string holder)
    {
        const string Held = """{"n": 12, "other": 4}""";
        File.WriteAllText(Path.Combine(folder, holder), Held);
        // The backup is read only when the save is unreadable, so that case needs a torn save in
        // front of it.
        if (holder != "save.json")
            File.WriteAllText(Save, "torn");

        // The first session finds 4 and stores 5, and the second finds 5. It meets no refused
        // value any more, so no second copy may appear.
        foreach (var other in new[] { 4, 5 })
        {
            Run(store =>
            {
                Assert.Equal((0, other), (store.GetInt("n", 0, Digit), store.GetInt("other", 0, Digit)));
                store.SetInt("other", 5);
                // Several writes push the first content out of both the save and its backup,
                // leaving the refused copy as the one place that holds it.
                for (var write = 0; write < 3; write++)
                {
                    store.Flush();
                    store.WaitUntilWritten();
                }
            });
        }

        Assert.Equal([Held], Directory.GetFiles(folder, "*.refused-*").Select(File.ReadAllText));
        Assert.Contains("The saved value of \"n\" cannot be used", log.ToString());
        Assert.Contains($"{holder} is kept as {Path.Combine(folder, holder)}.refused-1", log.ToString());
        Assert.Null(JsonNode.Parse(File.ReadAllText(Save))!["n"]);
    }

    [Fact]
    public void DeletingTakesTheBackupAndAWriteStillQueuedWithIt()
    {
        Write(1);

        Run(store =>
        {
            store.Flush();
            store.WaitUntilWritten();
            // This write may still be queued when DeleteAll runs, and it must not bring the save
            // back afterwards.
            store.Flush();
            store.DeleteAll();
        });

        Assert.Empty(Directory.GetFiles(folder, "save*"));
    }

    [Fact]
    public void OneGameAtATimeHoldsTheFolderAndEachGetsTheSameDeviceIdentifier()
    {
        var first = Open();
        // The folder is still held by the first instance, so opening it again must throw until
        // that one is disposed.
        Assert.Throws<DataFolderInUseException>(Open);
        first.Dispose();

        using var second = Open();
        Assert.Equal(first.DeviceId, second.DeviceId);
    }

    DataFolder Open() => new(folder, new TextWriterLog(log));

    /// <summary>
    /// Disposing at the end releases the folder, without which the next Open in the same test would
    /// throw.
    /// </summary>
    void Run(Action<PreferenceStore> use)
    {
        using var data = Open();
        use(data.Store);
    }

    /// <summary>
    /// Does not wait for the write itself; callers rely on the disposal in Run to finish what Flush
    /// queued.
    /// </summary>
    void Write(int n) => Run(store =>
    {
        store.SetInt("n", n);
        store.Flush();
    });

    /// <summary>
    /// Reads the file directly, past the store, and throws if the key is missing.
    /// </summary>
    int Saved() => (int)JsonNode.Parse(File.ReadAllText(Save))!["n"]!;
}
