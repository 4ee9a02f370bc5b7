namespace Ostrevia.Game.Persistence;

/// <summary>Loads the game at start-up and saves it every few seconds and at quit. It must start before all others.</summary>
public sealed class saver : Component
{
    const float WindowOpens = 3;
    const float WindowCloses = 3.5f;

    KeyTable keys = null!;

    /// <summary>Saving is on: from the load until <see cref="delete"/>.</summary>
    bool saverBool;

    /// <summary>Seconds into the write cycle.</summary>
    float saverTimer;

    public override void Start()
    {
        keys = new KeyTable(Host.Store);
        ChannelKeys.AddTo(keys, Find<code>(SceneNames.Channel));
        ComponentKeys.AddTo(keys, Scene);
        keys.Load();

        var screens = Find<CanvasManager>(SceneNames.Screens);
        screens.username2 = screens.username;
        saverBool = true;
    }

    /// <summary>Saves as the write window opens and again as it closes; a save between the two would not outlive it.</summary>
    public override void Update()
    {
        var wasOpen = saverTimer >= WindowOpens;
        saverTimer += Frame.Time;
        if (saverTimer >= WindowCloses)
        {
            saverTimer = 0;
            Save();
        }
        else if (saverTimer >= WindowOpens && !wasOpen)
        {
            Save();
        }
    }

    public override void Quit()
    {
        Save();
        Host.Log.Write("GRA ZOSTAŁA WYŁĄCZONA");
    }

    /// <summary>Erases the saved game and stops saving, so that the next start is a new game.</summary>
    public void delete()
    {
        saverBool = false;
        Host.Store.DeleteAll();
    }

    /// <summary>The JSON value that a save made now would hold under the key, or null if it would hold none.</summary>
    public string? Peek(string key)
    {
        if (!saverBool)
            return null;

        keys.Write();
        return Host.Store.GetJson(key);
    }

    void Save()
    {
        if (!saverBool)
            return;

        keys.Write();
        Host.Store.Flush();
    }
}
