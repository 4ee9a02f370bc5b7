namespace Ostrevia.Game.Channel;

/// <summary>The game shop: the counter with the game being looked at, and the shelves below it.</summary>
public sealed class GameShopPage : Page
{
    public GameShopPage(code channel) : base(new Heading { Text = GameShopTexts.Title }, channel.screens.shopBack)
    {
        var preview = new GamePreview(channel.gameShop) { Height = Length.Fill };
        Add(preview, new Grid(columns: 4, gap: 10, ShopItem.All.Select((item, i) =>
            new ShelfBox(channel.gameShop, item).Calls(preview.clickGame).Named($"gameShop{i + 1}"))));
    }
}
