using Ostrevia.Game;
using Ostrevia.Game.Progression;

namespace Ostrevia.Gallery;

static partial class Exhibits
{
    public static readonly Exhibit[] Progression =
    [
        new("tree", "press technologyClicked; press treeClicked"),
        new("tree-skill", "press technologyClicked; press treeClicked; press czasie1Clicked", new { vlogi = 1, live = 1 }),
        new("tree-out-of-reach", "press technologyClicked; press treeClicked; press czasie3Clicked"),
        new("tree-points", "press technologyClicked; press treeClicked; press donateClicked; press plusTree"),
        new("merch", "press technologyClicked; press sklepClicked"),
        new("merch-ready", "press technologyClicked; press sklepClicked", new { subs = 100_000, check100k = 1, sklepMerch = 0 }),
        new("merch-hoodie", "press technologyClicked; press sklepClicked; press bluzaClicked", new { sklepMerch = 1 }),
        new("office", "press biuroClicked"),
        new("homes-hut", "press biuroClicked; press houseClicked"),
        new("homes-villa", "press biuroClicked; press houseClicked; press right; press right; press right"),
        new("trending", "press plusClicked") { Force = scene => scene.Find<naCzasie>(SceneNames.Trending).Trend(0) },
        new("milestone-silver", "wait 0.6", new { subs = 100_000, check100k = 0 }),
        new("milestone-star", "wait 4", new { subs = 1_000_000_000 }),
    ];
}
