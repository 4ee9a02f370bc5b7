/*
 * Shows a hint or the latest reward above a form for typing a code. The form writes into PromoCode
 * and calls its RedeemCode; the answers come back only through PromoCode's state, error, failure
 * and Reward, which the bindings here read. The page keeps no state of its own, so PromoCode.Clear
 * is enough to bring back the hint and empty the field.
 */
namespace Ostrevia.Game.Online;

/// <summary>Where promo codes are typed. A reward takes the place of the picture until the next visit.</summary>
public sealed class PromoPage : Page
{
    public PromoPage(PromoCode promo, CanvasManager screens)
        : base(new("kody") { Text = PromoTexts.Codes }, screens.promoCodeBack)
    {
        this.Enters(Motions.RiseIn);
        // The two conditions are exact opposites, so the hint card and the pop-up are never both
        // visible. Change them together.
        Add(
            new Card
            {
                Height = Length.Fill,
                Justify = Align.Center,
                VisibleWhen = () => promo.Reward is null,
                Children =
                [
                    new Picture(new("promo/tickets")),
                    new Paragraph { Text = PromoTexts.Hint, Size = 20, Align = Align.Center },
                ],
            },
            new RewardPopUp(promo) { Height = Length.Fill, VisibleWhen = () => promo.Reward is not null },
            Entry(promo));
    }

    /// <summary>
    /// The field's submit and the button both call RedeemCode, which ignores a press while lists
    /// are still answering, so neither needs disabling here. Refusals and failures share one line,
    /// and a change in either shakes it.
    /// </summary>
    static Card Entry(PromoCode promo) => new()
    {
        Gap = 12,
        Children =
        [
            new Row
            {
                Gap = 12,
                Children =
                [
                    new IconTile(Icons.Ticket, Palette.Violet, 42)
                        .Bind(tile => tile.Fill = ColorOf(promo.state))
                        .ReactsTo(() => promo.state),
                    new Heading("kodyText") { Text = PromoTexts.BonusCode, Size = 22 },
                ],
            },
            new TextField("inputCode", () => promo.inputCode, text => promo.inputCode = text)
            {
                Placeholder = PromoTexts.Placeholder,
                MaxLength = 100,
                Submitted = promo.RedeemCode,
            }.OnShown(field => field.Stage!.Keyboard.Focus = field),
            new Heading("checkCode") { Height = 22, Size = 16, Color = Palette.Red, Align = Align.Center, MayBeCut = true }
                .Shows(() => (promo.error, promo.failure), PromoTexts.Outcome)
                .ReactsTo(() => (promo.error, promo.failure), Motions.Shake),
            new ActionButton(promo.RedeemCode) { Text = PromoTexts.Redeem, TextName = "kodOdbierz", Fill = Palette.Green },
        ],
    };

    /// <summary>
    /// Green comes with the first list that accepts, even if others are still to answer; red needs
    /// every list to have answered without accepting. Before any redeem the state is None, which
    /// falls to the default, the tile's own starting violet.
    /// </summary>
    static Color ColorOf(PromoCode.State state) => state switch
    {
        PromoCode.State.WaitingForResponse => Palette.Orange,
        PromoCode.State.ERROR => Palette.Red,
        PromoCode.State.OK => Palette.Green,
        _ => Palette.Violet,
    };
}
