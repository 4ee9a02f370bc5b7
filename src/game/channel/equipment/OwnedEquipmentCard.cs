/*
 * Shows the owned PC or router beside its picture, with shop.podgladWIFI choosing between the two.
 * The view buttons set that flag through wybranoPC and wybranoWIFI, and the picture, the button
 * fills and the visible details all read it back through delegates. The flag is separate from
 * wifiChoose, so changing the shop's tab leaves this view as it is.
 */
namespace Ostrevia.Game.Channel;

/// <summary>The PC or the router that the channel works with.</summary>
sealed class OwnedEquipmentCard : Card
{
    public OwnedEquipmentCard(EquipmentShop shop, Equipment owned)
    {
        (Flow, Gap, Padding) = (Flow.Row, 16, 14);
        // OwnedInView depends on both the view flag and the owned tier, so the pop-in answers to a
        // switch of view as well as to a purchase.
        Add(
            new Element
            {
                Width = 180,
                Height = 180,
                Children =
                [
                    new Picture(new("equipment/desk")) { Radius = 14 },
                    new Picture { Margin = new(14, 20, 14, 14) }
                        .Bind(pcModel => pcModel.Sprite = shop.OwnedInView.Picture)
                        .ReactsTo(() => shop.OwnedInView, Motions.PopIn),
                ],
            },
            new Column
            {
                Width = Length.Fill,
                Children =
                [
                    new Row
                    {
                        Gap = 6,
                        Children =
                        [
                            new Caption("nowSprzet") { Text = EquipmentTexts.Yours, Width = Length.Fill },
                            ViewButton(Icons.Monitor, shop.wybranoPC, () => !shop.podgladWIFI),
                            ViewButton(Icons.Wifi, shop.wybranoWIFI, () => shop.podgladWIFI),
                        ],
                    },
                    Details(
                        () => !shop.podgladWIFI,
                        new Heading("yourNamePC") { Size = 24 }.Shows(() => owned.OwnedPC.Name),
                        Bar("ownNagrywanieText", "nagrywanieText2", ProductionStage.Recording, () => owned.yourNagrywanie),
                        Bar("ownMontowanieText", "montowanieText2", ProductionStage.Editing, () => owned.yourMontowanie)),
                    Details(
                        () => shop.podgladWIFI,
                        new Heading("yourNameWifi") { Size = 24 }.Shows(() => owned.OwnedRouter.Name),
                        Bar("ownPrzesylanieText", "przesylanieText2", ProductionStage.Uploading, () => owned.yourPrzesylanie)),
                ],
            });
    }

    /// <summary>
    /// The fill comes from isChosen and not from the click, so the buttons stay right when
    /// EquipmentShop.Close resets the flag.
    /// </summary>
    static IconButton ViewButton(Sprite icon, Action handler, Func<bool> isChosen) =>
        new IconButton(icon, handler).Bind(button => button.Fill = isChosen() ? Palette.Blue : Palette.Raised);

    /// <summary>
    /// The two calls pass opposite conditions on one flag, so exactly one block is meant to show at
    /// a time.
    /// </summary>
    static Column Details(Func<bool> isShown, params Element[] lines) =>
        new() { VisibleWhen = isShown, Gap = 11, Children = lines };

    /// <summary>
    /// Passes the same level as both the one shown and the one owned, so the gain in LevelBar is 0
    /// and the time keeps the neutral text colour.
    /// </summary>
    static LevelBar Bar(string name, string alias, ProductionStage stage, Func<int> level) =>
        new(stage, level, level, name, alias);
}
