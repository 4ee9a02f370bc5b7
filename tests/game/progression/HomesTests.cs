/*
 * Checks the home shop: what each home costs, what it multiplies views by, the rent it charges and
 * how the pictures behave. The tests reach a home through AtHome, which opens the shop and steps
 * right from the first home, then compare labels, saved numbers and pressable buttons.
 */
namespace Ostrevia.Game.Tests;

public class HomesTests
{
    [Theory]
    [InlineData(2, 2_500, 100, 1.02, "Bigger Hut", "X1.02")]
    [InlineData(3, 100_000, 2_000, 1.05, "House", "X1.05")]
    [InlineData(4, 5_000_000, 25_000, 1.1, "Villa", "X1.10")]
    public void AHomeRaisesViewsAndChargesItsRent(int home, int price, int rent, double views, string name, string label)
    {
        // The homes before the one for sale are marked as owned, since a home cannot be bought
        // past a missing one. Money equals the price exactly, so the purchase must leave 0.
        using var game = AtHome(home, new { money = price, house2 = home > 2 ? 1 : 0, house3 = home > 3 ? 1 : 0, global = 299 });
        Assert.Equal(
            (name, $"{price}$", $"Rent: {rent}$/week", label),
            (game.Show("houseText"), game.Show("price"), game.Show("houseDetails1"), game.Show("houseDetails2")));

        game.Press("buyHouse");
        Assert.Equal((1, 0, null), (game.Number($"house{home}"), game.Number("money"), game.Show("price")));
        Assert.Equal(views, game.Number("whatViews"), tolerance: 1e-6);

        // With global starting at 299, two seconds are enough for the weekly rent to fall due. It
        // is taken even from an empty purse: 0 becomes -100 for home 2.
        game.Wait(2);
        Assert.Equal(-rent, game.Number("money"));
    }

    /// <summary>
    /// The first case is one short of the 2,500 price. The second has the full 100,000 but does not
    /// own home 2.
    /// </summary>
    [Theory]
    [InlineData(2, 2_499)]
    [InlineData(3, 100_000)]
    public void TooLittleMoneyOrASkippedHomeBuysNothing(int home, int money)
    {
        using var game = AtHome(home, new { money });
        game.Press("buyHouse");
        Assert.Equal((0, money, 1), (game.Number($"house{home}"), game.Number("money"), game.Number("whatViews")));
    }

    [Fact]
    public void BrowsingStopsAtBothEndsAndBeginsAnewWithEachVisit()
    {
        using var game = AtHome(4, null);
        Assert.Equal((true, false), (game.CanPress("left"), game.CanPress("right")));

        game.Press("pokojClicked", "houseClicked");
        Assert.Equal(("Hut", false, false), (game.Show("houseText"), game.CanPress("left"), game.CanPress("buyHouse")));

        game.Press("mainClicked", "biuroClicked");
        Assert.Equal((true, null), (game.CanPress("pokojPCClicked"), game.Show("houseText")));
    }

    [Fact]
    public void ThePictureChangesToTheSilhouetteOnceItIsOutOfSight()
    {
        using var game = AtHome(2, new { money = 2_500 });
        // At 0.15 seconds the old picture is still lit, and by 0.25 the next one stands there
        // tinted. Single also fails the test if two home pictures are on the stage at once.
        game.Wait(0.15);
        Assert.Equal(("homes/hut", true), Picture());
        game.Wait(0.1);
        Assert.Equal(("homes/cabin", false), Picture());
        game.Press("buyHouse");
        Assert.Equal(("homes/cabin", true), Picture());

        (string, bool IsLit) Picture() => game.Game.Stage.Walk().OfType<Picture>()
            .Where(picture => Home.All.Any(home => home.Picture == picture.Sprite))
            .Select(picture => (picture.Sprite!.Path, picture.Tint == Color.White))
            .Single();
    }

    static TestGame AtHome(int home, object? keys)
    {
        var game = TestGame.With(keys);
        game.Press(["biuroClicked", "houseClicked", .. Enumerable.Repeat("right", home - 1)]);
        return game;
    }
}
