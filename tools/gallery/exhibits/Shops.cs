/*
 * Lists exhibits of the statistics, the game and equipment shops, the review prompt, the advert
 * and the tutorial. Commands open the screen and the values decide what is owned or affordable
 * there; the review prompt is launched through Force, over the game shop. The tutorial exhibits
 * are built by TutorialStep, one for each step from 1 to 9.
 */
using Ostrevia.Game;
using Ostrevia.Game.Shell;

namespace Ostrevia.Gallery;

static partial class Exhibits
{
    const string InGameShop = "press plusClicked; press shopClicked";
    const string InEquipmentShop = "press technologyClicked; press SprzetClicked";

    public static readonly Exhibit[] Shops =
    [
        new("statistics", "press statsClicked"),
        new("statistics-third-week", "press statsClicked", ThirdWeek)
        {
            Early = new { subs = 2108, najwiecejViews = 14_260, najwiecejLikeUp = 1568, najwiecejLikeDown = 78 },
        },
        new("game-shop", InGameShop),
        new("game-shop-preview", $"{InGameShop}; press amongClicked", new { among = 0, amongGame = 0, numberAmong = 0 }),
        new("game-shop-reward", $"{InGameShop}; press fifaClicked", new { fifaNumber = 0, checkFifa = 0, ileInvited = 3 }),
        new("game-shop-thanks", $"{InGameShop}; press fortniteClicked; press fortniteBought; wait 1", NoFortnite),
        new("review", InGameShop)
        {
            Force = scene => scene.Find<ReviewPrompt>(SceneNames.Review).LaunchReviewFlow(new(new("https://store.example/"))),
        },
        new("equipment", InEquipmentShop, new { money = 3000 }),
        new("equipment-too-dear", $"{InEquipmentShop}; press chooseWifi", new { money = 120, wifione = 0, przesylanie = 1 }),
        new("equipment-later-tier", $"{InEquipmentShop}; press rightClicked; press rightClicked", OlderPC),
        new("equipment-routers", $"{InEquipmentShop}; press chooseWifi; press wybranoWIFI", new { timer1 = 5 }),
        new("advert", "press plusClicked; press recordVideo2; wait 3.5", new { ad = 0 }),
        .. Enumerable.Range(1, 9).Select(TutorialStep),
    ];

    /// <summary>
    /// A property, as are the two below, so the object is made when the list asks for it and may be
    /// declared after it; a static field here would still be null then.
    /// </summary>
    static object ThirdWeek => new { weeks = 3, subStats1 = 48, subStats2 = 720, subStats3 = 1340, subStats4 = 0, subStats5 = 0 };

    static object OlderPC => new { pctwo = 0, pcthree = 0, nagrywanie = 1, montowanie = 2, pcone = 1 };

    static object NoFortnite =>
        new { gta = -3, warzone = -2, among = -1, cyberpunk = 0, Fortnite = 0, numberFortnite = 0, games = 6 };

    /// <summary>
    /// Reaches a step by passing those before it: step 3 gives "press tutorialClicked1;press
    /// tutorialClicked2;", and step 1 gives no commands. A step below 1 would make Range throw on a
    /// negative count.
    /// </summary>
    static Exhibit TutorialStep(int step) => new(
        $"tutorial-{step}",
        string.Concat(Enumerable.Range(1, step - 1).Select(passed => $"press tutorialClicked{passed};")),
        new { tutorialCheck = 0, subs = 0, minecraft2 = 0, games = 0 });
}
