namespace Ostrevia.Game;

/// <summary>The whole game on one host: its components, its stage, and the frame that moves both on.</summary>
public sealed class OstreviaGame
{
    public const string Title = "Ostrevia";

    public OstreviaGame(Host host, GameSettings settings)
    {
        Scene = new Scene(host);
        Stage = new Stage(new(Metrics.StageWidth, Metrics.StageHeight), language.normalFont)
        {
            Artwork = GameAssets.Artwork,
            Background = Palette.Background,
            FallbackFonts = GameAssets.Fallbacks,
            MissingGlyphFont = GameAssets.Nunito,
            NamedColors = new Dictionary<string, Color> { ["green"] = Palette.Green, ["red"] = Palette.Red },
        };

        var backend = new BackendClient(host.Web, settings, Scene);
        var boards = new BoardClient(host.Web, settings) { Session = () => backend.SessionToken };

        // Components start and run in this order. The save must load first, and the screens be set before the channel starts.
        Scene.Add(SceneNames.Saver, new saver());
        Scene.Add(SceneNames.Screens, new CanvasManager(boards));
        Scene.Add(SceneNames.Channel, new code());
        Scene.Add(SceneNames.WallClock, new NowTimer());
        Scene.Add(SceneNames.Language, new language(Stage));
        Scene.Add(SceneNames.Tutorial, new Tutorial());
        Scene.Add(SceneNames.Adverts, new AdvertPlayer());
        var reviewClient = Scene.Add(SceneNames.Review, new ReviewPrompt(settings.StorePage));
        Scene.Add(SceneNames.Review, new reviewManagerMine(reviewClient));
        Scene.Add(SceneNames.Reminder, new NotificationManager());

        Scene.Add(SceneNames.Tree, new Tree());
        Scene.Add(SceneNames.Merch, new Sklep());
        Scene.Add(SceneNames.House, new house());
        Scene.Add(SceneNames.Trending, new naCzasie());

        Scene.Add(SceneNames.PizzaJob, new Work());
        Scene.Add(SceneNames.TillJob, new Work2());

        Scene.Add(SceneNames.OfflineRanking, new offlineRanking());
        Scene.Add(SceneNames.Backend, new BackendManager(backend));
        Scene.Add(SceneNames.World, new WorldRanking(backend, settings));

        Scene.Add(SceneNames.Invite, new invite(boards, settings));
        Scene.Add(SceneNames.Promo, new PromoCode(boards, settings));
        Scene.Add(SceneNames.VersionCheck, new cUpdate(boards, settings));
        Scene.Add(SceneNames.VersionCheck, new CheckUpdate(settings));
    }

    /// <summary>The version that the game shows and compares with the newest one, such as "1.10".</summary>
    public static string Version => Written(typeof(OstreviaGame).Assembly.GetName().Version!);

    /// <summary>A build's number keeps two digits after the point, so that 1.05 reads as itself rather than as 1.5.</summary>
    public static string Written(Version build) => $"{build.Major}.{build.Minor:00}";

    public Scene Scene { get; }

    public Stage Stage { get; }

    public void Start()
    {
        Scene.Start();
        Stage.Add(GameScreens.BackToFront(Scene));
    }

    /// <summary>The rules first, then the screens, which therefore always show the state as the frame left it.</summary>
    public void RunFrame()
    {
        Scene.RunFrame();
        Scene.Guard(Stage, static stage => stage.RunFrame());
    }
}
