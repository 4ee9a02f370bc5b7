/*
 * Checks how reminders become systemd user timers: the unit files written, the commands run, and
 * the clean-up after a cancel or a failure. Reminders builds a DesktopReminders on a UserTimers
 * that writes into a temporary folder and hands its commands to a delegate, which records them in
 * calls and answers with complaint. Tests wait with Eventually after Schedule, whose commands may
 * come later, but read the results of Cancel at once. Only SystemdAcceptsTheUnits runs a tool of
 * systemd's, on the files alone.
 */
using System.Diagnostics;

namespace Ostrevia.Desktop.Tests;

public sealed class ReminderTimerTests : IDisposable
{
    /// <summary>
    /// The first value ends up in the unit names, as ostrevia-notif1, and the third in the timer's
    /// description.
    /// </summary>
    static readonly NotificationChannel Channel = new("notif1", "playreminder", "Reminds the player to play the game", true);

    /// <summary>Everything that systemd would otherwise read as a split, an escape, a specifier or a variable.</summary>
    const string Awkward = "50% \"off\" for $HOME \\ and\nmore\t:(";

    readonly string folder = Directory.CreateTempSubdirectory("ostrevia-").FullName;
    readonly List<string> calls = [];
    /// <summary>
    /// What each command answers: null for success, or the error text, with which every later
    /// command fails.
    /// </summary>
    string? complaint;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AReminderIsAPersistentTimerSetAnewAtEachStart()
    {
        var reminders = Reminders();
        reminders.Schedule(Channel, new("BACK TO US", Awkward, new DateTime(2026, 4, 3, 10, 15, 40), "icon_1"));
        // One scheduling runs three commands; waiting for the third keeps the two schedulings from
        // mixing.
        Eventually(() => calls.Count == 3);
        reminders.Schedule(Channel, new("BACK TO US", "Later", new DateTime(2026, 4, 4, 9, 0, 0), "icon_1"));
        Eventually(() => calls.Count == 6);

        // Still two files after two schedulings: the second overwrites the first's units, and the
        // timer below holds only the later time.
        Assert.Equal(
            ["ostrevia-notif1.service", "ostrevia-notif1.timer"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(
            """
            [Unit]
            Description=Reminds the player to play the game

            [Timer]
            OnCalendar=2026-04-04 09:00:00
            Persistent=true

            [Install]
            WantedBy=timers.target

            """,
            File.ReadAllText(Path.Combine(folder, "ostrevia-notif1.timer")));
        // The restart makes a timer that is already running take up its new time.
        Assert.Equal(
            [.. Enumerable.Repeat<string[]>(["--user daemon-reload", "--user enable ostrevia-notif1.timer",
                "--user restart ostrevia-notif1.timer"], 2).SelectMany(each => each)],
            calls);
    }

    [Fact]
    public void TheCommandStandsInTheUnitExactlyAsTheGameWroteIt()
    {
        // The title starts with a dash, so the "--" before it in the command is what keeps
        // notify-send from reading it as an option.
        Reminders().Schedule(Channel, new("-BACK TO US", Awkward, new DateTime(2026, 4, 3, 10, 15, 40), "icon_1"));
        Eventually(() => calls.Count == 3);

        // The raw string shows the file's own characters: percent and dollar signs are doubled,
        // quotes and backslashes are escaped, and the line break is written as a backslash and an
        // n, so the command stays on one line.
        Assert.Contains(
            """
            ExecStart="/usr/bin/notify-send" "--app-name=Ostrevia" "--icon=applications-games" "--urgency=normal" "--" "-BACK TO US" "50%% \"off\" for $$HOME \\ and\nmore :("
            """,
            File.ReadAllText(Path.Combine(folder, "ostrevia-notif1.service")));
    }

    [Fact]
    public void SystemdAcceptsTheUnits()
    {
        // The delegate reports success without running anything, so the units are written but no
        // timer is set on the machine.
        var timers = new UserTimers(folder, _ => null);
        timers.Set("ostrevia-check", Channel.Description + " 100%", DateTime.Now.AddDays(5), ["/bin/echo", "--", Awkward]);

        using var verify = Process.Start(new ProcessStartInfo(
            "systemd-analyze", ["verify", .. Directory.GetFiles(folder).Order()])
        { RedirectStandardError = true })!;
        // Read to the end before waiting, or a full pipe could block both processes.
        var said = verify.StandardError.ReadToEnd();
        verify.WaitForExit();

        // Warnings fail the test too, even with exit code 0.
        Assert.Equal((0, ""), (verify.ExitCode, said));
    }

    [Fact]
    public void ResettingStopsTheTimerAndDeletesItsUnitsAsDoesAFailureWhichIsLogged()
    {
        var log = new StringWriter();
        var reminders = Reminders(log);
        // With nothing scheduled there are no units to remove, so no command runs.
        reminders.Cancel(Channel);
        Assert.Empty(calls);

        reminders.Schedule(Channel, new("BACK TO US", "Come back", new DateTime(2026, 4, 3, 10, 15, 40), "icon_1"));
        Eventually(() => calls.Count == 3);
        reminders.Cancel(Channel);
        // The first three calls belong to the scheduling. Cancel has run its own two by the time
        // it returns.
        Assert.Equal(["--user disable --now ostrevia-notif1.timer", "--user daemon-reload"], calls[3..]);
        Assert.Empty(Directory.GetFiles(folder));

        complaint = "Failed to connect to bus";
        reminders.Schedule(Channel, new("BACK TO US", "Come back", new DateTime(2026, 4, 3, 10, 15, 40), "icon_1"));
        // The log line is the signal that the clean-up is over, which the checks below rely on.
        Eventually(() => log.ToString().Contains("is not scheduled: Failed to connect to bus"));
        // The first reload fails, so nothing is enabled or restarted; disabling and reloading
        // still run, though they fail as well.
        Assert.Equal(["--user daemon-reload", "--user disable --now ostrevia-notif1.timer", "--user daemon-reload"], calls[5..]);
        Assert.Empty(Directory.GetFiles(folder));
    }

    DesktopReminders Reminders(StringWriter? log = null) => new(
        new TextWriterLog(log ?? new StringWriter()),
        new UserTimers(folder, arguments =>
        {
            // Schedule's commands may arrive on another thread than the test's.
            lock (calls)
                calls.Add(string.Join(' ', arguments));
            return complaint;
        }),
        "/usr/bin/notify-send");

    static void Eventually(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "It did not happen in time.");
            Thread.Sleep(5);
        }
    }
}
