namespace Ostrevia.Game.Channel;

/// <summary>Previewing and buying games.</summary>
public sealed class GameShop(code channel)
{
    const float ReviewNoteLength = 3;

    float reviewTimer;

    /// <summary>Raised after each purchase.</summary>
    public event Action? Taken;

    /// <summary>The game on the preview, if any.</summary>
    public ShopItem? Show { get; private set; }

    /// <summary>The note that follows taking Fortnite is up.</summary>
    public bool reviewBool { get; private set; }

    public bool IsOwned(ShopItem item) => channel.library[item.Game].InLibrary;

    /// <summary>Weeks until the game reaches the shelf; 0 once it is there.</summary>
    public int WeeksUntil(ShopItem item) => Math.Max(0, channel.library[item.ComesWith].positionPremiere);

    /// <summary>Minecraft has to be the channel's first game.</summary>
    public bool NeedsMinecraft(ShopItem item) => item.Game != VideoGame.Minecraft && !channel.library[VideoGame.Minecraft].owned;

    /// <summary>A free game can be taken even by a channel in debt.</summary>
    public bool CanAfford(ShopItem item) => item.Price is not { } price || channel.money >= price;

    public bool CanBuy(ShopItem item) => item.IsForSale && !IsOwned(item) && !NeedsMinecraft(item) && CanAfford(item);

    /// <summary>Puts a game on the preview.</summary>
    public void Clicked(ShopItem item)
    {
        if (WeeksUntil(item) == 0)
            Show = item;
    }

    /// <summary>Takes a game, provided that it is the one on the preview.</summary>
    public void Bought(ShopItem item)
    {
        if (Show != item || !CanBuy(item))
            return;

        if (item.Game == VideoGame.Fortnite)
        {
            reviewBool = true;
            channel.Scene.StartRoutine(channel.Scene.Find<reviewManagerMine>(SceneNames.Review).RequestReview());
        }
        channel.screens.sounds.buyGame.Play();
        channel.money -= item.Price ?? 0;
        channel.library.Add(item.Game);
        Taken?.Invoke();
    }

    public void Close() => Show = null;

    public void RunReviewNote()
    {
        if (!reviewBool)
            return;

        reviewTimer += Frame.Time;
        if (reviewTimer >= ReviewNoteLength)
            (reviewBool, reviewTimer) = (false, 0);
    }
}
