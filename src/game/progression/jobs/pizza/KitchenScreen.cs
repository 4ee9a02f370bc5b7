/*
 * Lays out the pizza shift and ties it to one Work object, which holds the state. Taps go out as
 * calls to Work (a bowl to PutOn, a card to taskClicked, the send button to wyslijPizze, the
 * summary to dalejPraca), and the elements follow through delegates that read Work again. Hint and
 * send button share one strip and exclude each other through wyslijObjects.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The pizza job: orders on the wall, the pizza on its board and the bowls in front.</summary>
public sealed class KitchenScreen : Box
{
    /// <summary>
    /// Fixed places, not derived from the rail or the send strip: move either of those and these
    /// must be moved by hand.
    /// </summary>
    static readonly Insets AtFirstOrder = new(130, 146), AtSendButton = new(362, 692);

    /// <summary>
    /// Ends at the offset where it began, 12, so the loop repeats without a jump.
    /// </summary>
    static readonly Motion Beckon = new Motion()
        .MoveY(12, 0, 0.4f, Ease.InOut).Then().MoveY(0, 12, 0.4f, Ease.InOut).Loop();

    public KitchenScreen(Work work)
    {
        (Fill, Blocks) = (Palette.Background, true);
        // Later children cover earlier ones, so the dimming lies over the room but under the
        // pizza, cards and tray, and the summary comes last to cover everything. The second hand
        // returns to the first order if that was chosen while the pizza was bare, since only
        // another click on it then offers the send button.
        Add(
            new Picture(new("kitchen/room")),
            new Box { Fill = Palette.Dim.WithAlpha(0.42f) }
                .AppearsWhen(() => work.whatTaskClicked is not null, Motions.FadeIn, Motions.FadeOut),
            new PizzaOnBoard(work) { Anchor = Anchor.Top, Margin = new(Top: 300) },
            new Row
            {
                Anchor = Anchor.Top,
                Margin = new(Top: 40),
                Gap = 26,
                Children = [.. work.orders.Select(order => new OrderCard(work, order))],
            },
            new Element { Anchor = Anchor.Top, Margin = new(Top: 672), Height = 58, Children = [Hint(work), SendButton(work)] },
            new ToppingTray(work) { Anchor = Anchor.Bottom },
            Hand("touch", () => !work.checkTouch, () => AtFirstOrder),
            Hand("touch2", () => !work.checkTouch2 && work is { whatTaskClicked.Number: 1, Pizza.IsBare: false },
                () => work.wyslijObjects ? AtSendButton : AtFirstOrder),
            Summary(work));
        this.Enters(Motions.FadeIn);
    }

    /// <summary>The next step, for as long as there is no send button to show it.</summary>
    static Pill Hint(Work work) => new()
    {
        Anchor = Anchor.Center,
        Height = 40,
        Padding = Insets.Of(20, 0),
        VisibleWhen = () => !work.wyslijObjects && work.PizzasMade < work.orders.Length,
        Children =
        [
            new Heading { Size = 17 }.Shows(() => work switch
            {
                { Pizza.IsBare: true } => KitchenTexts.AddToppings,
                { whatTaskClicked: null } => KitchenTexts.ChooseOrder,
                _ => KitchenTexts.ChooseAgain,
            }),
        ],
    };

    static ActionButton SendButton(Work work) => new ActionButton(work.wyslijPizze)
    {
        Text = KitchenTexts.Send,
        TextName = "sendPizzaText",
        Icon = Icons.Check,
        Fill = Palette.Green,
        Width = 290,
        Height = 58,
        VisibleWhen = () => work.wyslijObjects,
    }.Enters(Motions.PopIn);

    static Picture Hand(string name, Func<bool> isNeeded, Func<Insets> place) =>
        new Picture(new("kitchen/hand")) { Anchor = Anchor.TopLeft, VisibleWhen = isNeeded }
            .Named(name).Bind(hand => hand.Margin = place()).Enters(Beckon);

    /// <summary>
    /// Pay is at least 2 * (1 * 3) = 6, hence the constant hasEarned. The shift count rises only in
    /// dalejPraca, so the bonus shown is still the rate that the pay was worked out with.
    /// </summary>
    static ShiftSummary Summary(Work work) => new(
        new("kitchen/takeaway"),
        new Heading("koniecPracy") { Text = KitchenTexts.EndOfWork },
        [
            Line("zrobioneText", () => work.PizzasMade, KitchenTexts.Made),
            Line("czasText", () => work.pizzaTimer, KitchenTexts.Time),
            Line("przepracowanoText", () => work.przepracowaneDni, KitchenTexts.Worked),
            Line("bonusWorkText", () => work.stawkaPizza, KitchenTexts.Bonus),
        ],
        new Heading("zarobekText").Shows(() => work.pizzaZarobek, pay => KitchenTexts.Pay.With(pay)),
        hasEarned: () => true,
        new ActionButton(work.dalejPraca) { TextName = "dalejText" })
    {
        VisibleWhen = () => work.detailsPizza,
    };

    /// <summary>
    /// Rich is needed for the bold tag inside some of the texts.
    /// </summary>
    static Paragraph Line(string name, Func<float> value, Text text) =>
        new Paragraph(name) { Size = 19, Rich = true, Align = Align.Center }.Shows(value, shown => text.With(shown));
}
