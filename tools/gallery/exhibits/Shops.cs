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
        new("statistics-third-week", "press statsClicked", new { weeks = 3, subStats1 = 48, subStats2 = 720, subStats3 = 1340 }),
        new("game-shop", InGameShop),
        new("game-shop-preview", $"{InGameShop}; press amongClicked", new { among = 0 }),
        new("game-shop-reward", $"{InGameShop}; press fifaClicked"),
        new("game-shop-thanks", $"{InGameShop}; press fortniteClicked; press fortniteBought; wait 1", NoFortnite),
        new("review", InGameShop)
        {
            Force = scene => scene.Find<ReviewPrompt>(SceneNames.Review).LaunchReviewFlow(new(new("https://store.example/"))),
        },
        new("equipment", InEquipmentShop, new { money = 3000 }),
        new("equipment-later-tier", $"{InEquipmentShop}; press rightClicked", new { pctwo = 0, pcthree = 0 }),
        new("equipment-routers", $"{InEquipmentShop}; press chooseWifi; press wybranoWIFI", new { timer1 = 5 }),
        new("advert", "press plusClicked; press recordVideo2; wait 3.5", new { ad = 0 }),
        .. Enumerable.Range(1, 9).Select(TutorialStep),
    ];

    static object NoFortnite => new { cyberpunk = 0, Fortnite = 0, numberFortnite = 0, games = 6 };

    static Exhibit TutorialStep(int step) => new(
        $"tutorial-{step}",
        string.Concat(Enumerable.Range(1, step - 1).Select(passed => $"press tutorialClicked{passed};")),
        new { tutorialCheck = 0, subs = 0, minecraft2 = 0, games = 0 });
}
