/*
 * Splits a line at blanks and matches its words against patterns; a line that fits none throws
 * PlayException. Actions go through Ok and answer "ok", while queries return what the player
 * reads. The text for type and shot is cut from the raw line instead of the split words, so "type
 * name a  b" keeps both blanks.
 */
using System.Globalization;

namespace Ostrevia.Play;

/// <summary>The play tool's command language.</summary>
public static class Commands
{
    /// <summary>Carries out one line and returns its answer.</summary>
    public static string Execute(this Player player, string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["press", var name] => Ok(() => player.Press(name)),
        ["hold", var name, var seconds] => Ok(() => player.Hold(name, Seconds(seconds))),
        ["type", var field, ..] => Ok(() => player.Type(field, After(After(line, "type").TrimStart(), field))),
        ["slide", var name, var value] => Ok(() => player.Slide(name, (float)Number(value))),
        ["wait", var seconds] => Ok(() => player.Wait(Seconds(seconds))),
        ["controls"] => string.Join(' ', player.Controls()),
        ["show", var name] => player.Show(name) ?? "hidden",
        ["texts"] => string.Join(" ¦ ", player.Texts()),
        ["get", var key] => player.Get(key),
        ["shot", _, ..] => Ok(() => player.Shot(After(line, "shot").Trim())),
        _ => throw new PlayException($"not a command: {line}"),
    };

    /// <summary>
    /// An exception from the command passes straight through, so "ok" means it ran to its end.
    /// </summary>
    static string Ok(Action command)
    {
        command();
        return "ok";
    }

    /// <summary>What follows a line's first word and the one blank after it.</summary>
    static string After(string line, string word) => line[Math.Min(line.Length, word.Length + 1)..];

    /// <summary>
    /// The invariant culture reads 0.5 alike under any system language, and IsFinite turns away NaN
    /// and Infinity, which TryParse accepts.
    /// </summary>
    static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new PlayException($"not a number: {text}");

    /// <summary>
    /// Zero passes, so "hold x 0" equals "press x"; -1 throws.
    /// </summary>
    static double Seconds(string text) =>
        Number(text) is >= 0 and var seconds ? seconds : throw new PlayException("time cannot run backwards");
}
