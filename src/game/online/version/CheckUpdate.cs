using System.Globalization;

namespace Ostrevia.Game.Online;

/// <summary>Decides, once a run, whether this build is older than the newest published one.</summary>
public sealed class CheckUpdate(GameSettings settings) : Component
{
    const int QuietSeconds = 5;

    /// <summary>This build's number: the two digits after the point, so 45 for version 1.45.</summary>
    public int wersja { get; private set; }

    /// <summary>The update screen is on.</summary>
    public bool CanvasUpdate { get; private set; }

    /// <summary>Presses of the update button that had no store page to open.</summary>
    public int TimesWithoutStore { get; private set; }

    public override void Start()
    {
        wersja = int.Parse(Host.Version.AsSpan(2, 2), CultureInfo.InvariantCulture);
        Scene.StartRoutine(CompareVersions(Find<cUpdate>(SceneNames.VersionCheck)));
    }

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
