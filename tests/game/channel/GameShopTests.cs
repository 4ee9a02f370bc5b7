/*
 * Buys games in the channel's shop and checks price, ownership, slot, release and the review
 * question that follows Fortnite. InShop starts most tests with the games released and Minecraft
 * owned, and a test's own keys change that. Money and the library are sometimes set directly in
 * the running game, so that one test can go through refusal, purchase and a second attempt. The
 * last test leaves the shop aside and checks how a save with a shared slot is repaired on loading.
 */
namespace Ostrevia.Game.Tests;

public class GameShopTests
{
    const string StorePage = "https://store.example/ostrevia";

    /// <summary>
    /// Zero or less counts as released, and the four values try both; a positive number still keeps
    /// a game back, as a test below shows. Minecraft is owned in slot one, without which nothing
    /// else can be bought.
    /// </summary>
    static readonly object AllReleased = new { gta = -3, warzone = -2, among = -1, cyberpunk = 0, minecraft2 = 1, games = 1 };

    /// <summary>
    /// The test's keys come after the common ones and replace those of the same name, as with
    /// minecraft2 = 0.
    /// </summary>
    static TestGame InShop(object? keys = null, IBrowser? browser = null)
    {
        var game = TestGame.FromFile(
            ScratchSave.Json(Language.English, AllReleased, keys),
            options => browser is null ? options : options with { Customize = host => host with { Browser = browser } });
        game.Press("plusClicked", "shopClicked");
        return game;
    }

    [Theory]
    [InlineData("gta", "GTA V | 50$", 50, "gta2 numberGta", "popularityGta1")]
    [InlineData("warzone", "COD: Warzone | 50$", 50, "warzone2 numberWarzone", "popularityWarzone1")]
    [InlineData("among", "Among Us | 5$", 5, "amongGame numberAmong", "popularityAmong1")]
    [InlineData("cyberpunk", "Cyberpunk 2077 | 200$", 200, "cyberpunkGame numberCyberpunk", "popularityCyberpunk1")]
    public void AGameCostsItsPriceOnceAndTakesTheNextSlot(string name, string preview, int price, string keys, string popularity)
    {
        // One short of the price, with two slots taken: the first attempt must change nothing, and
        // the next purchase must land in slot 3.
        using var game = InShop(new { money = price - 1, games = 2, numberVlogi = 2 });
        game.Press($"{name}Clicked", $"{name}Bought");
        Assert.Equal(preview, game.Shown("gameText priceShop"));
        Assert.Equal([0, 0, 2, price - 1], game.Numbers($"{keys} games money"));

        game.Channel.money = price;
        game.Press($"{name}Bought");
        Assert.Equal([1, 3, 3, 0], game.Numbers($"{keys} games money"));
        Assert.InRange(game.Number(popularity), 79, 99);

        // With money to spare, only ownership can stop this purchase. The sound played once in
        // three attempts shows that the refusals are silent.
        game.Channel.money = 1000;
        game.Press($"{name}Bought");
        Assert.Equal([1, 3, 3, 1000], game.Numbers($"{keys} games money"));
        Assert.Single(game.Sounds, "buyGame");
    }

    [Fact]
    public void MinecraftComesFirstAndKeepsSlotOneEvenFromAReward()
    {
        using var game = InShop(new { minecraft2 = 0, games = 0 });
        // Neither a paid game nor a free one can be had before Minecraft.
        game.Press("amongClicked", "amongBought", "fortniteClicked", "fortniteBought");
        Assert.Equal([0, 100], game.Numbers("games money"));

        // Fifa given as a reward goes to slot 2 although slot 1 is empty, so Minecraft can still
        // take its place there, for 25 of the 100.
        game.Channel.library.Add(VideoGame.Fifa);
        game.Press("minecraftClicked", "minecraftBought");
        Assert.Equal([1, 2, 2, 75], game.Numbers("minecraft2 fifaNumber games money"));
        Assert.Equal(VideoGame.Minecraft, game.Channel.library.InSlot(1)?.Game);
    }

    [Fact]
    public void OnlyReleasedGamesCanBeLookedAtAndLeavingClearsThePreview()
    {
        // Only gta, at 0, is released; 1, 2 and 3 keep the others back.
        using var game = InShop(new { gta = 0, warzone = 1, among = 2, cyberpunk = 3 });
        Assert.Equal(
            ["minecraftClicked", "gtaClicked", "fifaClicked", "vlogClicked"],
            ShopItem.All.Select(item => $"{item.Stem}Clicked").Where(game.CanPress));

        game.Press("gtaClicked", "shopBack", "shopClicked");
        Assert.Equal("Choose a game | hidden | hidden", game.Shown("chooseGame gameText priceShop"));
        Assert.False(game.CanPress("gtaBought"));
    }

    [Fact]
    public void FifaIsNotSoldButShowsAsOwnedOnceGranted()
    {
        using var game = InShop();
        // The buy button is pressed with Fifa on show, and games and money below stay as they
        // were.
        game.Press("fifaClicked", "minecraftBought");
        Assert.Equal("Fifa 21 | 40$ | BUY", game.Shown("gameText priceShop buttonGame"));
        Assert.Equal([1, 100], game.Numbers("games money"));

        game.Channel.library.Add(VideoGame.Fifa);
        // Starting again makes the ownership come from the save, not from the running library.
        game.Restart();
        game.Press("plusClicked", "shopClicked", "fifaClicked");
        Assert.Equal("OWNED", game.Show("buttonGame"));
    }

    [Fact]
    public void FortniteIsFreeEvenInDebtAndWithoutAStorePageAsksNothing()
    {
        using var game = InShop(new { money = -100 });
        game.Press("fortniteClicked", "fortniteBought");
        // The question closes by itself about three seconds after the purchase: still there at
        // 2.9, gone at 3.3.
        game.Wait(2.9);
        Assert.Equal([1, 2, -100], game.Numbers("Fortnite numberFortnite money"));
        Assert.Equal("REVIEW A GAME", game.Show("priceShop"));
        Assert.NotNull(game.Show("reviewBack"));
        Assert.False(game.CanPress("reviewAccepted"));

        game.Wait(0.4);
        Assert.Null(game.Show("reviewBack"));
        Assert.DoesNotContain("ERROR", game.Log);
    }

    [Theory]
    [InlineData("reviewAccepted", new[] { StorePage })]
    [InlineData("reviewDeclined", new string[0])]
    public void WithAStorePageFortniteAsksForAReviewOnce(string answer, string[] opened)
    {
        Browser browser = [];
        using var game = InShop(browser: browser);
        File.WriteAllText(Path.Combine(game.DataDir, "settings.json"), $$"""{ "storePage": "{{StorePage}}" }""");
        // The settings were written after the first start, so the game has to start again to know
        // the store page.
        game.Restart();

        // The second purchase must not ask again, whichever answer was given.
        game.Press("plusClicked", "shopClicked", "fortniteClicked", "fortniteBought", answer, "fortniteBought");
        Assert.Equal(opened, browser.Select(page => page.AbsoluteUri));
        Assert.Equal(1, game.Number("Fortnite"));
        Assert.False(game.CanPress(answer));
    }

    /// <summary>
    /// The game moves down to a free slot: from 5 to 4, or from 6 past the 5 that numberAmong holds
    /// to 4. A shared 3 stays at 3.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, 4)]
    [InlineData(6, 5, 6, 4)]
    [InlineData(3, 0, 3, 3)]
    public void CyberpunkGivesWayWhereASaveHasTwoGamesInASlot(int numberGta, int numberAmong, int numberCyberpunk, int repaired)
    {
        // No press is needed, as the repair happens while the save is loaded.
        using var game = TestGame.With(new { numberGta, numberAmong, numberCyberpunk });
        Assert.Equal([numberGta, repaired], game.Numbers("numberGta numberCyberpunk"));
    }
}
