/*
 * Drives the playthrough's purchases through the seat, which answers whether a button can be
 * pressed and a price paid. The game and equipment trips press their own way back out, while the
 * home trip ends on its last home.
 */
namespace Ostrevia.Game.Tests.Playthrough;

/// <summary>The bot in the shops, where it buys whatever it can pay for.</summary>
sealed class Shopping(Seat seat)
{
    static readonly string[] Games = ["gta", "warzone", "among", "cyberpunk", "fortnite"];

    public void BuyGames()
    {
        seat.Press("plusClicked", "shopClicked");
        foreach (var game in Games)
        {
            if (seat.TryPress($"{game}Clicked"))
                seat.Press($"{game}Bought");
        }

        seat.Press("shopBack");
    }

    public void BuyEquipment()
    {
        seat.Press("technologyClicked", "SprzetClicked");
        BuyAlongTheShelf("buyPC", "pricePC", next: "rightClicked");
        seat.Press("chooseWifi");
        BuyAlongTheShelf("buyWifi", "pricePC", next: "rightClicked");
        seat.Press("SprzetBack");
    }

    public void BuyHome()
    {
        seat.Press("biuroClicked", "houseClicked");
        BuyAlongTheShelf("buyHouse", "price", next: "right");
    }

    /// <summary>
    /// The loop body runs before the first move, so the item on show is considered too. An
    /// unaffordable item is passed over, and the walk ends when next cannot be pressed.
    /// </summary>
    void BuyAlongTheShelf(string buy, string price, string next)
    {
        do
        {
            if (seat.CanPress(buy) && seat.CanAfford(price))
                seat.Press(buy);
        }
        while (seat.TryPress(next));
    }
}
