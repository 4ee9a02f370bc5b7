namespace Ostrevia.Game.Channel;

/// <summary>A game as the shop lists it.</summary>
/// <param name="Stem">What the names of its controls start with.</param>
/// <param name="Price">In $; null for a game that has no price tag.</param>
public sealed record ShopItem(VideoGame Game, string Stem, string Name, int? Price, int Stars = ShopItem.MostStars)
{
    public const int MostStars = 5;

    /// <summary>In the order of the shelves.</summary>
    public static readonly ShopItem[] All =
    [
        new(VideoGame.Minecraft, "minecraft", "Minecraft", Price: 25),
        new(VideoGame.Gta, "gta", "GTA V", Price: 50),
        new(VideoGame.Warzone, "warzone", "COD: Warzone", Price: 50),
        new(VideoGame.Among, "among", "Among Us", Price: 5, Stars: 4),
        new(VideoGame.Cyberpunk, "cyberpunk", "Cyberpunk 2077", Price: 200),
        new(VideoGame.Fortnite, "fortnite", "Fortnite", Price: null),
        new(VideoGame.Fifa, "fifa", "Fifa 21", Price: 40),
        new(VideoGame.Vlog, "vlog", "Vlog", Price: null),
    ];

    public Text PriceTag =>
        Game == VideoGame.Fortnite ? GameShopTexts.ReviewPrice : Price is null ? GameShopTexts.Reward : $"{Price}$";

    /// <summary>FIFA is the reward for invitations and the vlog is a skill: the shop only shows them.</summary>
    public bool IsForSale => Game is not (VideoGame.Fifa or VideoGame.Vlog);

    /// <summary>The game whose premiere puts this one on the shelf. Fortnite comes with the last of them.</summary>
    public VideoGame ComesWith => Game == VideoGame.Fortnite ? VideoGame.Cyberpunk : Game;

    public static ShopItem Of(VideoGame game) => All.First(item => item.Game == game);
}
