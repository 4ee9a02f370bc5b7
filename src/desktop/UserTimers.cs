using System.Globalization;
using System.Text;

namespace Ostrevia.Desktop;

/// <summary>
/// Timers of the systemd user manager, each a pair of unit files in the user's systemd folder. They are persistent, so
/// they outlive a logout or a reboot, and one whose time passed while the machine was off fires at the next start.
/// </summary>
/// <param name="folder">The user's systemd folder, where the unit files go.</param>
/// <param name="systemctl">Runs systemctl with the arguments, and returns what went wrong, or null.</param>
sealed class UserTimers(string folder, Func<IReadOnlyList<string>, string?> systemctl)
{
    readonly Lock units = new();

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "systemd",
        "user");

    /// <summary>Sets the timer to run the command once, at a local time, in place of any it had. Returns what went wrong.</summary>
    public string? Set(string name, string description, DateTime at, IReadOnlyList<string> command)
    {
        lock (units)
        {
            try
            {
                Directory.CreateDirectory(folder);
                File.WriteAllText(Path.Combine(folder, $"{name}.service"), ServiceUnit(description, command));
                File.WriteAllText(Path.Combine(folder, $"{name}.timer"), TimerUnit(description, at));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return error.Message;
            }

            // Started anew, since a timer that is already running keeps the time it was started with.
            var failure = systemctl(["--user", "daemon-reload"])
                ?? systemctl(["--user", "enable", $"{name}.timer"])
                ?? systemctl(["--user", "restart", $"{name}.timer"]);

            // Without a user manager to run them, units would only be litter, or fire at some later login unasked.
            if (failure is not null)
                Remove(name);
            return failure;
        }
    }

    /// <summary>Stops the timer and deletes its units. Returns what went wrong.</summary>
    public string? Remove(string name)
    {
        lock (units)
        {
            var files = new[] { $"{name}.timer", $"{name}.service" }.Select(unit => Path.Combine(folder, unit));
            if (!files.Any(File.Exists))
                return null;

            var stopped = systemctl(["--user", "disable", "--now", $"{name}.timer"]);
            try
            {
                foreach (var file in files)
                    File.Delete(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return error.Message;
            }

            return systemctl(["--user", "daemon-reload"]) ?? stopped;
        }
    }

    public static string TimerUnit(string description, DateTime at) => $"""
        [Unit]
        Description={Value(description)}

        [Timer]
        OnCalendar={at.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}
        Persistent=true

        [Install]
        WantedBy=timers.target

        """;

    public static string ServiceUnit(string description, IReadOnlyList<string> command) => $"""
        [Unit]
        Description={Value(description)}

        [Service]
        Type=oneshot
        ExecStart={string.Join(' ', command.Select(Quote))}

        """;

    /// <summary>
    /// One argument of a command line in a unit, as it stands: systemd runs no shell, but it splits at blanks, reads escapes
    /// and fills in "%" specifiers and "$" variables, so each of those is escaped. Other control characters become blanks.
    /// </summary>
    public static string Quote(string argument)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in argument)
        {
            quoted.Append(character switch
            {
                '\\' => @"\\",
                '"' => "\\\"",
                '%' => "%%",
                '$' => "$$",
                '\n' => @"\n",
                _ when char.IsControl(character) => " ",
                _ => character.ToString(),
            });
        }

        return quoted.Append('"').ToString();
    }

    /// <summary>A value on a line of its own, where only specifiers are read.</summary>
    static string Value(string text) => string.Concat(text.Select(c => char.IsControl(c) ? " " : c.ToString())).Replace("%", "%%");
}
