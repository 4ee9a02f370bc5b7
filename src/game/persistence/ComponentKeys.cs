/*
 * Registers the save keys of the screens, tree, shop, homes, jobs, invites and rankings with a
 * KeyTable. AddTo finds each component in the scene and passes it to a helper that ties its fields
 * to keys, so the components must be there before the call, and the instances found are the ones
 * loaded and written from then on. Keys without a component come last and live in small holders,
 * which carry their values from load to write.
 */
using static Ostrevia.Game.Persistence.KeyTable;

namespace Ostrevia.Game.Persistence;

/// <summary>The keys of every component but the channel.</summary>
static class ComponentKeys
{
    /// <summary>
    /// A stored 150 does not become 100 but the key's own fallback, 20 for volumeSlider and 50 for
    /// dzwiekSlider.
    /// </summary>
    static readonly Limits Volume = new(0, 100);

    public static void AddTo(KeyTable keys, Scene scene)
    {
        AddShell(keys, scene.Find<CanvasManager>(SceneNames.Screens), scene.Find<Tutorial>(SceneNames.Tutorial));
        AddTree(keys, scene.Find<Tree>(SceneNames.Tree));
        AddMerch(keys, scene.Find<Sklep>(SceneNames.Merch));
        AddHomes(keys, scene.Find<house>(SceneNames.House));
        AddJobs(keys, scene.Find<Work>(SceneNames.PizzaJob), scene.Find<Work2>(SceneNames.TillJob));
        AddInvites(keys, scene.Find<invite>(SceneNames.Invite));
        AddRankings(keys, scene.Find<BackendManager>(SceneNames.Backend));
        AddOfflineRanking(keys, scene.Find<offlineRanking>(SceneNames.OfflineRanking));
        AddOwnerless(keys);
    }

    static void AddShell(KeyTable keys, CanvasManager screens, Tutorial tutorial)
    {
        keys.String("user", () => ref screens.username);
        keys.String("username2", () => ref screens.username2);
        keys.String("usernameCode", () => ref screens.usernameCode);
        keys.Flag("checkCode", () => ref screens.checkCode);
        keys.Flag("veryfication", () => ref screens.veryfication);
        keys.Int("allAd", () => ref screens.allAd, Count);
        keys.Float("volumeSlider", () => ref screens.volumeSlider, Volume, fallback: 20);
        keys.Float("dzwiekSlider", () => ref screens.dzwiekSlider, Volume, fallback: 50);
        // The keys go by position, check100k to check[0] and check1mld to check[4], so the array
        // needs at least five places and a fixed order.
        keys.Flags(screens.milestones.check, "check100k", "check1mln", "check10mln", "check100mln", "check1mld");
        keys.Int("yourLeague", () => ref screens.league.yourLeague, new(1, 3), fallback: 1);
        keys.Flag("tutorialCheck", () => ref tutorial.tutorialCheck);
    }

    static void AddTree(KeyTable keys, Tree tree)
    {
        keys.Flag("vlogi", () => ref tree.vlogi);
        keys.Flag("live", () => ref tree.live);
        keys.Flag("donate", () => ref tree.donate);
        keys.Int("whatProwizja", () => ref tree.prowizjaDonate, new(0, 2));
        keys.Flags(tree.suby, "suby1", "suby2", "suby3");
        keys.Flags(tree.czasie, "naCzasie1", "naCzasie2", "naCzasie3");
        keys.Flags(tree.pizza, "pizza1", "pizza2");
        keys.Int("tree", () => ref tree.tree, Count);
        keys.Int("treePoints", () => ref tree.treePoints, Count);
        // The price is saved beside the level and not worked out from it on loading; without the
        // key it starts at 100.
        keys.Float("priceLevel", () => ref tree.priceTreeInt, Amount, fallback: 100);
        keys.Int("treeLevel", () => ref tree.levelTreePrice, Count);
    }

    static void AddMerch(KeyTable keys, Sklep sklep)
    {
        keys.Flag("sklepMerch", () => ref sklep.shop);
        keys.String("shopName", () => ref sklep.shopInput);
        // prowizjaInt is the option's position and not a percentage: 2 sets prowizja10.
        // prowizjaBedzie has a key of its own, so loading does not derive it from the choice.
        keys.Choice(() => ref sklep.prowizjaInt, "prowizja5", "prowizja10", "prowizja15");
        keys.Float("prowizjaBedzie", () => ref sklep.prowizjaBedzie, new(0, 1), fallback: 0.05f);
        keys.Flag("unlockedBluza", () => ref sklep.bluza.unlocked);
        keys.Flag("unlockedPolo", () => ref sklep.polo.unlocked);
        keys.Float("sprzedaneKoszulki", () => ref sklep.koszulka.sprzedane, Amount);
        keys.Float("sprzedaneBluzy", () => ref sklep.bluza.sprzedane, Amount);
        keys.Float("sprzedanePolo", () => ref sklep.polo.sprzedane, Amount);
        // The totals load on their own, without being summed from the articles, so a key that
        // falls back to 0 changes just its own figure.
        keys.Float("sprzedanoWSumie", () => ref sklep.SprzedanoWSumie, Amount);
        keys.Float("sprzedanoWSumieKasa", () => ref sklep.SprzedanoWSumieKasa, Amount);
        keys.Int("weekKoszulka", () => ref sklep.koszulka.week, Count);
        keys.Int("weekBluza", () => ref sklep.bluza.week, Count);
        keys.Int("weekPolo", () => ref sklep.polo.week, Count);
    }

    static void AddHomes(KeyTable keys, house house)
    {
        // Where the keys are missing, house1 loads as true and the rest as false, so a new game
        // has its first home.
        foreach (var home in Enumerable.Range(0, house.domek.Length))
            keys.Flag($"house{home + 1}", () => ref house.domek[home], fallback: home == 0);
        keys.Float("whatViews", () => ref house.whatViews, new(0, 10_000), fallback: 1);
    }

    static void AddJobs(KeyTable keys, Work pizza, Work2 till)
    {
        keys.Float("pracaWait", () => ref pizza.pracaWaitTimer, Countdown);
        keys.Int("przepracowaneDni", () => ref pizza.przepracowaneDni, Count);
        keys.Flag("checkTouch1", () => ref pizza.checkTouch);
        keys.Flag("checkTouch2", () => ref pizza.checkTouch2);
        keys.Float("pracaWait2", () => ref till.pracaWaitTimer, Countdown);
    }

    static void AddInvites(KeyTable keys, invite invite)
    {
        keys.Int("ileInvited", () => ref invite.ileInvited, Count);
        keys.Flag("checkAnimowana", () => ref invite.checkAnimowana);
        keys.Flag("checkFifa", () => ref invite.checkFifa);
        keys.Flag("checkWpisane", () => ref invite.checkWpisane);
        keys.String("jakiKod", () => ref invite.wpisany);
    }

    /// <summary>
    /// WorldRanking.earthBack tests this flag before it sends the display name again; saving it
    /// lets that still happen after a restart.
    /// </summary>
    static void AddRankings(KeyTable keys, BackendManager backend) =>
        keys.Flag("worldRenamed", () => ref backend.worldRenamed);

    static void AddOfflineRanking(KeyTable keys, offlineRanking ranking)
    {
        keys.Flag("check1", () => ref ranking.check1);
        keys.String("week1k", () => ref ranking.week1k);
        keys.String("week100k", () => ref ranking.week100k);
        keys.String("week1mln", () => ref ranking.week1mln);
        keys.String("week10mln", () => ref ranking.week10mln);
    }

    /// <summary>Part of the format, but used by no rule. One more, "frequency", is never written.</summary>
    static void AddOwnerless(KeyTable keys)
    {
        // The full range, so that a stored value such as -5 is kept and written back, not replaced
        // by 0.
        var anyInt = new Limits(int.MinValue, int.MaxValue);
        // This key feeds a holder of its own and not WorldRanking.whatCountry, despite the shared
        // name.
        keys.String("whatCountry", Spare(""));
        keys.Float("betaTimer", Spare(0f), Signed);
        keys.Int("phoneCall", Spare(0), anyInt);
        keys.Float("subyCheat1", Spare(0f), Signed);
        keys.Float("subyCheat2", Spare(0f), Signed);
        keys.Int("oneVideo", Spare(0), anyInt);

        // Each call makes its own one-element array, and the lambda keeps it alive. An array
        // element can be returned by ref, which a Field needs.
        static Field<T> Spare<T>(T value)
        {
            T[] holder = [value];
            return () => ref holder[0];
        }
    }
}
