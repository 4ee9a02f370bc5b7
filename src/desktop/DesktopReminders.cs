using System.ComponentModel;
using System.Diagnostics;
using Ostrevia.Game;

namespace Ostrevia.Desktop;

/// <summary>
/// Keeps each channel's reminder in a persistent systemd user timer that runs notify-send, so that it outlives a reboot.
/// Where systemd or notify-send is missing, as on other systems, reminders are only logged.
/// </summary>
sealed class DesktopReminders(IDebugLog log, UserTimers? timers, string? notifier) : INotifications
{
    public static DesktopReminders ForThisMachine(IDebugLog log)
    {
        var systemctl = OperatingSystem.IsLinux() ? FindProgram("systemctl") : null;
        var timers = systemctl is null ? null : new UserTimers(UserTimers.DefaultFolder, arguments => Run(systemctl, arguments));
        return new(log, timers, OperatingSystem.IsLinux() ? FindProgram("notify-send") : null);
    }

    /// <summary>Returns at once: the timer is set in the background.</summary>
    public void Schedule(NotificationChannel channel, Notification notification) => Task.Run(() =>
    {
        var obstacle = timers is null || notifier is null
            ? "this desktop has no systemd user timers and notify-send."
            : timers.Set(UnitName(channel), channel.Description, notification.FireTime, Command(channel, notification, notifier));
        if (obstacle is not null)
            log.Write($"The reminder \"{notification.Title}\" for {notification.FireTime:s} is not scheduled: {obstacle}");
    });

    public void Cancel(NotificationChannel channel)
    {
        if (timers?.Remove(UnitName(channel)) is { } obstacle)
            log.Write($"The reminders of \"{channel.Name}\" could not be taken back: {obstacle}");
    }

    /// <summary>The units are named after the game and the channel, and hold only what a unit name may.</summary>
    public static string UnitName(NotificationChannel channel) =>
        string.Concat($"{OstreviaGame.Title}-{channel.Id}".ToLowerInvariant().Where(c => char.IsAsciiLetterOrDigit(c) || c == '-'));

    /// <summary>The title and the text come after "--", so that neither can be read as an option.</summary>
    public static string[] Command(NotificationChannel channel, Notification notification, string notifier) =>
    [
        notifier, $"--app-name={OstreviaGame.Title}", "--icon=applications-games",
        $"--urgency={(channel.IsImportant ? "normal" : "low")}",
        "--", notification.Title, notification.Text,
    ];

    /// <summary>Runs the program with the arguments as they are, through no shell. Returns what went wrong, or null.</summary>
    static string? Run(string program, IReadOnlyList<string> arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{Path.GetFileName(program)} {string.Join(' ', arguments)}: {complaint.Trim()}";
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
