namespace Ostrevia.Game.Online;

/// <summary>The world panel: players check in with one point, and the first three are listed.</summary>
public sealed class WorldRanking(IBackendClient client, GameSettings settings) : Component
{
    public const int Places = 3;

    const string Statistic = "GlobalTest";

    /// <summary>The code of the chosen country; empty until one is chosen.</summary>
    public string whatCountry = "";

    BackendManager backend = null!;

    /// <summary>The panel is open.</summary>
    public bool GlobalTest { get; private set; }

    /// <summary>The backend player that stands for the chosen country, for the two countries that have one.</summary>
    public string loggedInPlayerId { get; private set; } = "";

    /// <summary>The top entries of the last reply.</summary>
    public IReadOnlyList<BoardEntry> miejsce { get; private set; } = [];

    public override void Awake() => backend = Find<BackendManager>(SceneNames.Backend);

    public void earthClicked()
    {
        client.Login(deviceId: null, _ => OnSuccess(), OnError);
        GlobalTest = true;
    }

    /// <summary>The display name is shared with the other boards, so the channel gets its own back.</summary>
    public void earthBack()
    {
        if (backend.worldRenamed)
            backend.SendDisplayName();
        GlobalTest = false;
    }

    /// <summary>Uploads the point, while the panel is open.</summary>
    public void databaseTest()
    {
        if (GlobalTest)
            client.UpdateStatistic(Statistic, 1, () => Host.Log.Write(BackendLog.Uploaded), OnError);
    }

    public void GetWorld()
    {
        databaseTest();
        backend.SendCodeName(settings.WorldIdPoland);
        client.GetLeaderboard(Statistic, 0, Places, entries => miejsce = entries, OnError);
    }

    void OnSuccess()
    {
        Host.Log.Write(BackendLog.LoggedIn);
        loggedInPlayerId = whatCountry switch
        {
            "UK" => settings.WorldIdUk,
            "POL" => settings.WorldIdPoland,
            _ => loggedInPlayerId,
        };
    }

    void OnError(string reason) => Host.Log.Write(BackendLog.Failed);
}
