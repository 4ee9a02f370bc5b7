/*
 * Checks the skill tree: the order and cost of its nodes, the page where points are bought, and
 * the points that adverts earn. OnTree starts a game from chosen saved values and opens the tree.
 * The table of nodes drives the longest test, which buys all of them in turn, so a new node
 * belongs in it after the one it depends on.
 */
namespace Ostrevia.Game.Tests;

public class SkillTreeTests
{
    /// <summary>In an order in which they can be bought, each with the saved value that it sets.</summary>
    static readonly (string Node, int Cost, string Key, int Value)[] Nodes =
    [
        ("vlogiClicked", 1, "vlogi", 1),
        ("liveClicked", 1, "live", 1),
        ("donateClicked", 1, "donate", 1),
        ("prowizja1Clicked", 3, "whatProwizja", 1),
        ("prowizja2Clicked", 5, "whatProwizja", 2),
        ("pizza1Clicked", 2, "pizza1", 1),
        ("pizza2Clicked", 5, "pizza2", 1),
        ("suby1Clicked1", 2, "suby1", 1),
        ("suby2Clicked2", 2, "suby2", 1),
        ("suby3Clicked2", 8, "suby3", 1),
        ("czasie1Clicked", 3, "naCzasie1", 1),
        ("czasie2Clicked", 3, "naCzasie2", 1),
        ("czasie3Clicked", 3, "naCzasie3", 1),
    ];

    [Fact]
    public void EveryNodeIsBoughtOnceAndOnlyAfterTheOneBeforeIt()
    {
        var points = 100;
        // The vlog needs a game to have been unlocked, so one is given. The 100 points far exceed
        // the 39 that the whole tree costs, so a refusal can only come from the order.
        using var game = OnTree(new { treePoints = points, minecraft2 = 1, games = 1 });
        Assert.Equal("1", game.Show("priceTreePoint"));
        // All but the vlog are tried before anything is bought, and the node's name is passed
        // along to say which one failed.
        foreach (var (node, _, _, _) in Nodes[1..])
        {
            game.Press(node);
            Assert.False(game.CanPress("unlock"), node);
        }

        foreach (var (node, cost, key, value) in Nodes)
        {
            game.Press(node);
            // Before the purchase the saved value is one lower. That is 0 for most nodes, but 1
            // for the second commission node, which raises whatProwizja to 2.
            Assert.Equal(($"{cost}", value - 1), (game.Show("priceTreePoint"), game.Number(key)));
            game.Press("unlock");
            Assert.False(game.CanPress("unlock"));
            // Repeats the purchase past its disabled button. The points checked next would show a
            // second charge.
            game.Channel.tree.unlock();
            points -= cost;
            Assert.Equal((points, value, "Unlocked"), (game.Number("treePoints"), game.Number(key), game.Show("unlockedOrNot")));
            game.Press(node);
            Assert.Null(game.Show("priceTreePoint"));
        }

        // The vlog counts as a game, which is why games has gone from 1 to 2.
        Assert.Equal((13, 2, 2), (game.Number("tree"), game.Number("games"), game.Number("numberVlogi")));
        Assert.InRange(game.Number("popularityVlogi"), 50, 69);
    }

    /// <summary>
    /// The first node costs 2 and the other 8. Four points less 2 leave 2 and the page stays, while
    /// 3 less 2 leave 1 and it turns. For the dearer node both 6 and 7 are refused, yet only 6
    /// turns the page.
    /// </summary>
    [Theory]
    [InlineData("pizza1Clicked", 1, 1, true)]
    [InlineData("pizza1Clicked", 3, 1, true)]
    [InlineData("pizza1Clicked", 4, 2, false)]
    [InlineData("suby3Clicked2", 6, 6, true)]
    [InlineData("suby3Clicked2", 7, 7, false)]
    [InlineData("suby3Clicked2", 8, 0, true)]
    public void AnAttemptThatLeavesFewPointsTurnsThePage(string node, int points, int left, bool turns)
    {
        using var game = OnTree(new { treePoints = points, vlogi = 1, suby1 = 1, suby2 = 1 });
        game.Press(node, "unlock");
        Assert.Equal($"{left}", game.Show("treeText"));
        Assert.Equal((turns, turns, !turns), (game.CanPress("buyTree"), game.CanPress("minusTree"), game.CanPress("plusTree")));

        // Coming back must show the nodes again, whichever page was left open, with no node
        // chosen.
        game.Press("treeBack", "treeClicked");
        Assert.True(game.CanPress(node));
        Assert.Null(game.Show("vlogiText"));
    }

    [Fact]
    public void TheVlogWaitsForAFirstGame()
    {
        // The one point would pay for the vlog, so only the missing game can stop it, and the
        // point must be kept.
        using var game = OnTree(new { treePoints = 1, games = 0 });
        game.Press("vlogiClicked", "unlock");
        Assert.Equal((0, 1), (game.Number("vlogi"), game.Number("treePoints")));
    }

    [Fact]
    public void ANodeKeptThroughARebirthIsNeitherOfferedNorCalledUnlocked()
    {
        // The node is owned while those before it are not. It shows its price of 8, but cannot be
        // bought even with 20 points.
        using var game = OnTree(new { treePoints = 20, suby3 = 1 });
        game.Press("suby3Clicked2");
        Assert.Equal(("8", null, false), (game.Show("priceTreePoint"), game.Show("unlockedOrNot"), game.CanPress("unlock")));
    }

    [Fact]
    public void APointCostsMoneyAndMakesTheNextDearer()
    {
        using var game = OnTree(new { money = 100 });
        // The money covers only the first point at 100, so the second press must buy nothing.
        game.Press("plusTree", "buyTree", "buyTree");
        Assert.Equal((1, 0, 1), (game.Number("treePoints"), game.Number("money"), game.Number("treeLevel")));
        var second = game.Number("priceLevel");
        Assert.True(second is 200 or 300);

        game.Channel.money = second;
        game.Press("buyTree");
        // Each further price is one and a half to two times the last, so 200 leads to something
        // from 300 to 400.
        Assert.InRange(game.Number("priceLevel") / second, 1.5, 2);
    }

    /// <summary>
    /// Prices are written out up to 9999 and shortened from 10,000 on.
    /// </summary>
    [Theory]
    [InlineData(9_999, "Price: 9999 $")]
    [InlineData(10_000, "Price: 10.0K $")]
    [InlineData(1_000_000, "Price: 1.0M $")]
    public void ThePriceIsShortened(int priceLevel, string shown)
    {
        using var game = OnTree(new { priceLevel });
        game.Press("plusTree");
        Assert.Equal(shown, game.Show("priceTreeText"));
    }

    [Fact]
    public void OnlyAnAdvertWatchedToTheEndEarnsAPoint()
    {
        using var game = OnTree(null);
        // The first advert is skipped and the second is left to run out, so one point in all is
        // right. The price stays at 100, since an earned point does not make the next one dearer.
        game.Press("plusTree", "treeAd", "advertSkip", "treeAd");
        game.Wait(6);
        Assert.Equal((1, 1, 100), (game.Number("treePoints"), game.Number("allAd"), game.Number("priceLevel")));
    }

    static TestGame OnTree(object? keys)
    {
        var game = TestGame.With(keys);
        game.Press("technologyClicked", "treeClicked");
        return game;
    }
}
