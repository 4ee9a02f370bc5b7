using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Ostrevia.Game;

namespace Ostrevia.Desktop;

/// <summary>
/// Hands reminders to a transient systemd user timer that runs notify-send. Where either is missing they are only logged.
/// </summary>
sealed class DesktopReminders(IDebugLog log) : INotifications
{
    public void Schedule(NotificationChannel channel, Notification notification) => Task.Run(() =>
    {
        if (StartTimer(channel, notification) is { } obstacle)
            log.Write($"The reminder \"{notification.Title}\" for {notification.FireTime:s} is not scheduled: {obstacle}");
    });

    /// <summary>Returns what stood in the way, or null if the timer is set.</summary>
    static string? StartTimer(NotificationChannel channel, Notification notification)
    {
        if (!OperatingSystem.IsLinux() || FindProgram("systemd-run") is not { } scheduler
            || FindProgram("notify-send") is not { } notifier)
        {
            return "this desktop has no systemd-run and notify-send.";
        }

        string[] arguments =
        [
            "--user", "--quiet", "--collect",
            $"--description={channel.Description}",
            $"--on-calendar={notification.FireTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}",
            "--", notifier, $"--app-name={OstreviaGame.Title}", "--icon=applications-games",
            $"--urgency={(channel.IsImportant ? "normal" : "low")}",
            "--", notification.Title, notification.Text,
        ];
        try
        {
            using var process = Process.Start(new ProcessStartInfo(scheduler, arguments) { RedirectStandardError = true })!;
            var complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : complaint.Trim();
        }
        catch (Win32Exception error)
        {
            return error.Message;
        }
    }

    static string? FindProgram(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathRooted)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);
}
