/*
 * Builds the equipment screen in its constructor: the money readout in the title bar, the owned
 * equipment, the two tabs and the offer, all reading the same shop object. The tabs call choosePc
 * and chooseWifi and learn which of them is chosen from wifiChoose, so the page keeps no state of
 * its own.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The equipment owned, and below it the shop with a tab for PCs and one for routers.</summary>
public sealed class EquipmentPage : Page
{
    /// <summary>
    /// A band applies from its From upwards: 99,999 stays in plain dollars, while 250,000 is
    /// divided by 1,000 and shown as thousands.
    /// </summary>
    static readonly NumberBands Money = new(
        new(From: 0, Divisor: 1, Decimals: 0, "$"),
        new(From: 1e5, Divisor: 1e3, Decimals: 2, "K $"),
        new(From: 1e6, Divisor: 1e6, Decimals: 2, "M $"));

    public EquipmentPage(code channel)
        : base(new Heading("sprzetText") { Text = ShellTexts.Equipment }, channel.screens.SprzetBack)
    {
        var shop = channel.equipmentShop;
        TitleBar.Add(new Heading("moneyInPC") { Color = Palette.Yellow }.Shows(() => channel.money, Money.Format));
        var tabs = new SegmentBar(
            new Segment(EquipmentTexts.Computers, shop.choosePc, () => !shop.wifiChoose),
            new Segment(EquipmentTexts.Routers, shop.chooseWifi, () => shop.wifiChoose));
        tabs.Fill = Palette.Card;
        Add(
            new OwnedEquipmentCard(shop, channel.equipment),
            tabs,
            new EquipmentOfferCard(shop, channel.equipment) { Height = Length.Fill });
    }
}
