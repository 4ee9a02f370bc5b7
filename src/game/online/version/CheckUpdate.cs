using System.Globalization;

namespace Ostrevia.Game.Online;

/// <summary>Decides, once a run, whether this build is older than the newest published one.</summary>
public sealed class CheckUpdate(GameSettings settings) : Component
{
    const int QuietSeconds = 5;

    /// <summary>
    /// This build's number in the version board's form. The board has always held the number after the point, 45 for 1.45;
    /// from version 2 on it is 100 × major + minor, 205 for 2.05, so that it passes every number of version 1.
    /// </summary>
    public int wersja { get; private set; }

    /// <summary>The update screen is on.</summary>
    public bool CanvasUpdate { get; private set; }

    /// <summary>Presses of the update button that had no store page to open.</summary>
    public int TimesWithoutStore { get; private set; }

    public override void Start()
    {
        if (NumberOf(Host.Version) is not { } number)
        {
            Host.Log.Write($"The version \"{Host.Version}\" has no number to compare with the newest one");
            return;
        }

        wersja = number;
        Scene.StartRoutine(CompareVersions(Find<cUpdate>(SceneNames.VersionCheck)));
    }

    /// <summary>The board number of a version such as 1.45 or 10.12; null for a text that is no version.</summary>
    public static int? NumberOf(string version) =>
        System.Version.TryParse(version, out var parsed) ? NumberOf(parsed.Major, parsed.Minor) : null;

    public static int NumberOf(int major, int minor) => major <= 1 ? minor : 100 * major + minor;

    public void updateGame()
    {
        if (settings.StorePage is { } page)
            Host.Browser?.Open(page);
        else
            TimesWithoutStore++;
    }

    IEnumerable<Wait> CompareVersions(cUpdate board)
    {
        yield return Wait.Seconds(QuietSeconds);
        yield return Wait.Until(() => board.highscoresList.Count > 0);
        var published = board.highscoresList[0].score;
        CanvasUpdate = int.TryParse(published, CultureInfo.InvariantCulture, out var newest) && wersja < newest;
    }
}
