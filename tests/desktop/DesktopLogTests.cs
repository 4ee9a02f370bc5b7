/*
 * Checks that the desktop game keeps the log of its current run and of the run before, both in the
 * real game and in DesktopLog alone. The first test starts the built game twice on one data
 * folder, killing it once and letting it quit once, and compares the files with standard error.
 * The others drive DesktopLog in this process, with a StringWriter as its console. Eventually
 * polls the files while a game runs, and LinesAfterHeader drops the header line, which the console
 * does not get.
 */
using System.Diagnostics;
using System.Text;

namespace Ostrevia.Desktop.Tests;

public sealed class DesktopLogTests : IDisposable
{
    const string QuitLine = "GRA ZOSTAŁA WYŁĄCZONA", LoginLine = "Successfull login";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds another's logs here.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("ostrevia-").FullName;

    string Current => Path.Combine(folder, LogFile.Name);

    string Previous => Path.Combine(folder, LogFile.PreviousName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheGameKeepsThisRunsLogAndTheOneBeforeThroughAKill()
    {
        using (var killed = GameProcess.Start(folder))
        {
            Eventually(() => Holds(Current, LoginLine));
            killed.Process.Kill();
            // Returns only once the process has ended, so the file read next can no longer grow.
            var console = killed.StandardError();

            var kept = LinesAfterHeader(Current);
            Assert.Contains(LoginLine, kept);
            // A kill may leave the file behind the console, so it has to match only the console's
            // first lines; a file with more lines than the console fails.
            Assert.Equal(console.Take(kept.Length), kept);
        }

        var firstRun = File.ReadAllBytes(Current);
        using (var quit = GameProcess.Start(folder))
        {
            // Until the second run has moved the first log away, Current still holds the first
            // run's login line, so the wait also needs Previous to exist.
            Eventually(() => File.Exists(Previous) && Holds(Current, LoginLine));
            quit.Quit();

            Assert.Equal(firstRun, File.ReadAllBytes(Previous));
            Assert.Equal(quit.StandardError(), LinesAfterHeader(Current));
            Assert.Contains(QuitLine, LinesAfterHeader(Current));
        }
    }

    [Fact]
    public void LinesFromBeforeTheFolderLeadAndTheFileStopsAtItsCapacity()
    {
        // Both names are taken beforehand: "the run before" has to replace "two runs ago", not
        // join it.
        File.WriteAllText(Previous, "two runs ago");
        File.WriteAllText(Current, "the run before");
        var console = new StringWriter();
        using (var log = new DesktopLog(console))
        {
            log.Write("before the folder was the game's");
            log.Write("Line with \u2067 stays as it was written");
            log.KeepIn(folder);
            // Each line takes 58 characters and its digits with a one-character line end, about
            // 1.9 million in all, which has to be more than the capacity.
            for (var line = 0; line < 30_000; line++)
                log.Write($"line {line} of a flood {new string('x', 40)}");
        }

        Assert.Equal("the run before", File.ReadAllText(Previous));
        var lines = LinesAfterHeader(Current);
        // Cutting at " xxx" takes the filler off the flood's line and leaves the two earlier lines
        // whole.
        Assert.Equal(["before the folder was the game's", "Line with \u2067 stays as it was written", "line 0 of a flood"],
            lines.Take(3).Select(line => line.Split(" xxx")[0]));
        Assert.StartsWith("The log is full", lines[^1]);
        Assert.InRange(new FileInfo(Current).Length, LogFile.Capacity - 100, LogFile.Capacity);
        // The console gets the 2 early lines and all 30,000 of the flood, with no notice that the
        // file is full.
        Assert.Equal(30_002, console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Theory]
    [InlineData(LogFile.Name, "The log is not kept in ", false)]
    [InlineData(LogFile.PreviousName, "The last log is not kept as log.1.txt: ", true)]
    public void ALogThatCannotBeWrittenLeavesStandardErrorToSayWhy(string blocked, string said, bool kept)
    {
        // A directory under the log's name cannot be written or replaced as a file, so the failure
        // does not hang on permissions.
        Directory.CreateDirectory(Path.Combine(folder, blocked, "held"));
        // When Current itself is blocked it is a directory and cannot be written; otherwise it
        // needs an old log that fails to move.
        if (!Directory.Exists(Current))
            File.WriteAllText(Current, "the run before");
        var console = new StringWriter();
        using (var log = new DesktopLog(console))
        {
            log.KeepIn(folder);
            log.Write("still said");
        }

        Assert.StartsWith(said, console.ToString());
        Assert.EndsWith($"{Environment.NewLine}still said{Environment.NewLine}", console.ToString());
        // With only Previous blocked, the new log still starts afresh, without the old run's text.
        // File.Exists is false for a directory, so a blocked Current is not read.
        Assert.Equal(kept, File.Exists(Current) && LinesAfterHeader(Current) is ["still said"]);
    }

    /// <summary>
    /// A missing file counts as not yet written, since the game may not have created it or may be
    /// moving it.
    /// </summary>
    static bool Holds(string file, string line)
    {
        try
        {
            return File.ReadAllText(file).Contains(line);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    static string[] LinesAfterHeader(string file)
    {
        var lines = File.ReadAllLines(file, Encoding.UTF8);
        Assert.StartsWith("Ostrevia ", lines[0]);
        return lines[1..];
    }

    static void Eventually(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "the game did not get that far");
            Thread.Sleep(50);
        }
    }
}
