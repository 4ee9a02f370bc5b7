using Ostrevia.Game;
using Ostrevia.Services;

namespace Ostrevia.Desktop;

/// <summary>Puts the game together with this machine, plays it, and takes it apart again.</summary>
static class DesktopGame
{
    public static void Run(string dataDir, Uri? server) => Run(dataDir, server, afterPlay: null);

    /// <param name="afterPlay">Looks at the game and its window once play has ended, before they are taken apart.</param>
    internal static void Run(string dataDir, Uri? server, Action<OstreviaGame, GameWindow>? afterPlay)
    {
        // Disposed last, so that a second signal cannot end the process before the last save is on the disk.
        using var signals = new QuitSignals();
        using var log = new DesktopLog(Console.Error);
        DesktopEntry.KeepTrue(AppContext.BaseDirectory, log);
        Font.SystemFonts = FontconfigFonts.ForThisMachine();
        using var sdl = new SdlSystem();
        using var data = new DataFolder(dataDir, log);
        log.KeepIn(data.Path);
        var settings = GameSettings.Load(data.Path, log, server);
        using var web = new WebClient(() => settings.Server is null ? new InProcessHandler(data.Path) : new SocketsHttpHandler());
        using var sound = new SdlSound(log);
        var host = new Host
        {
            Store = data.Store,
            DeviceId = data.DeviceId,
            Clock = new SystemClock(),
            Random = new SeededRandom(Random.Shared.Next()),
            Log = log,
            Version = OstreviaGame.Version,
            Web = web,
            Sound = sound,
            Notifications = DesktopReminders.ForThisMachine(log),
            Browser = new SdlBrowser(log),
        };

        var game = new OstreviaGame(host, settings);
        game.Stage.ReadsFacesAside = true;
        game.Start();
        game.RunFrame();

        using var window = new GameWindow(game.Stage);
        try
        {
            new GameLoop(game, window, sound).Run(signals);
            afterPlay?.Invoke(game, window);
        }
        finally
        {
            game.Scene.Quit();
        }
    }

    sealed class SystemClock : IWallClock
    {
        public DateTime Now => DateTime.Now;
    }
}
