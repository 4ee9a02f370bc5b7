/*
 * Lists exhibits of the skill tree, the merch shop, the office and homes, the trending page and
 * subscriber milestones. Commands walk to a screen and the values decide the state it is met in;
 * trending also has Force call the scene's component directly. GrowingTree and SellingShirts must
 * stay above the list, which reads them as it is initialised.
 */
using Ostrevia.Game;
using Ostrevia.Game.Progression;

namespace Ostrevia.Gallery;

static partial class Exhibits
{
    const string IntoTree = "press technologyClicked; press treeClicked";
    const string IntoMerch = "press technologyClicked; press sklepClicked";

    static readonly object GrowingTree = new { subs = 23_400, money = 1_850, treePoints = 4, vlogi = 1, live = 1, suby1 = 1 };

    static readonly object SellingShirts = new
    {
        subs = 248_000,
        check100k = 1,
        money = 12_400,
        sklepMerch = 1,
        weekKoszulka = 6,
        sprzedaneKoszulki = 1_240,
        sprzedanoWSumie = 4_310,
        sprzedanoWSumieKasa = 216,
    };

    /// <summary>
    /// Starting values decide the case: with 100_000 subs, check100k = 1 goes with merch-ready and
    /// 0 with milestone-silver. The homes share one path, and each press of right moves one home
    /// on: none for the hut, three for the villa.
    /// </summary>
    public static readonly Exhibit[] Progression =
    [
        new("tree", IntoTree),
        new("tree-skill", $"{IntoTree}; press czasie1Clicked") { Early = GrowingTree },
        new("tree-out-of-reach", $"{IntoTree}; press czasie3Clicked") { Early = GrowingTree },
        new("tree-points", $"{IntoTree}; press donateClicked; press plusTree") { Early = GrowingTree },
        new("merch-closed", IntoMerch, new { subs = 64_200, sklepMerch = 0 }),
        new("merch-ready", IntoMerch, new { subs = 100_000, check100k = 1, sklepMerch = 0 }),
        new("merch-open", IntoMerch, new { sklepMerch = 1 }),
        new("merch-hoodie", $"{IntoMerch}; press bluzaClicked") { Early = SellingShirts },
        new("office", "press biuroClicked"),
        new("homes-hut", "press biuroClicked; press houseClicked"),
        new("homes-cabin", "press biuroClicked; press houseClicked; press right") { Early = new { money = 3_200 } },
        new("homes-house", "press biuroClicked; press houseClicked; press right; press right"),
        new("homes-villa", "press biuroClicked; press houseClicked; press right; press right; press right"),
        new("trending", "press plusClicked") { Force = scene => scene.Find<naCzasie>(SceneNames.Trending).Trend(0) },
        new("milestone-silver", "wait 0.6", new { subs = 100_000, check100k = 0 }),
        new("milestone-star", "wait 4", new { subs = 1_000_000_000 }),
    ];
}
