/*
 * Lays out the whole cash-register scene from one Work2 and passes clicks back to it. The tree is
 * built once, and afterwards the lambdas read the job's state, so nothing here keeps a copy of it.
 * Work2 opens the till or the terminal, and the dimming, the drawer and the terminal view react to
 * that.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The cash-register job. The price and the bubble stay bright while the till or terminal is in use.</summary>
public sealed class RegisterScreen : Box
{
    static readonly Color DisplayGreen = Color.Hex(0x6BF2A4);

    public RegisterScreen(Work2 work)
    {
        (Fill, Blocks) = (Palette.Background, true);
        // The order is the layering. What stands before Dimming is darkened by it, such as the
        // till and the progress pill; the bubble, price, terminal, drawer and manager come later
        // and stay bright.
        Add(
            new Picture(new("register/shop")) { Anchor = Anchor.Top },
            CustomerParts.Person(work).At(16, 152),
            new Picture(new("register/counter")) { Anchor = Anchor.Bottom },
            CustomerParts.Basket(work).At(128, 404),
            new Picture(new("register/pole")).At(410, 470),
            new Button(work.kasaClicked) { Children = [new Picture(new("register/till"))] }
                .ReactsTo(() => work.TimesTillRefused, Motions.Shake).At(222, 606),
            Progress(work),
            new Heading { Size = 18, Height = 56, Anchor = Anchor.Bottom }.Shows(() => NextStep(work)),
            Dimming(work),
            CustomerParts.Bubble(work).At(280, 156),
            PriceDisplay(work).At(322, 396),
            new TerminalView(work),
            new TillDrawer(work),
            new ManagerCard(work.Opinion),
            Summary(work));
        this.Enters(Motions.FadeIn);
    }

    /// <summary>
    /// The order of the arms matters: the last answer also sets nextCustomer, so with 3 customers
    /// answered IsCustomerWaiting is false too, and the second arm would announce a customer who
    /// never comes.
    /// </summary>
    static Text NextStep(Work2 work) => work switch
    {
        { ileZrobiles: Work2.CustomersPerShift } => RegisterTexts.ShiftOver,
        { IsCustomerWaiting: false } => RegisterTexts.CustomerComing,
        { whatType: Payment.Cash } => RegisterTexts.UseTill,
        _ => RegisterTexts.UseTerminal,
    };

    /// <summary>A figure for each customer of the shift, lit once served.</summary>
    static Pill Progress(Work2 work) => new()
    {
        Anchor = Anchor.Top,
        Margin = new(Top: Metrics.Gap),
        Height = 44,
        Children =
        [
            .. Enumerable.Range(0, Work2.CustomersPerShift).Select(index => new Icon(Icons.Person, 26)
                .Bind(icon => icon.Tint = index < work.ileZrobiles ? Palette.Yellow : Palette.Muted.WithAlpha(0.5f))),
        ],
    };

    /// <summary>
    /// Fades in when the till or terminal opens. Once both are closed, WasHandedOver picks the fade
    /// of 0.35 seconds, and otherwise the standard fade out runs.
    /// </summary>
    static Box Dimming(Work2 work) => new Box("tloTerminal")
    {
        Fill = Palette.Dim.WithAlpha(0.6f),
        Blocks = true,
        Animator = new()
        {
            ["terminalBack"] = Motions.FadeIn,
            ["terminalBack2"] = new Motion().Fade(1, 0, 0.35f),
            ["terminalBack3"] = Motions.FadeOut,
        },
    }.Plays(() => work.whatProcess ? "terminalBack" : work.Terminal.WasHandedOver ? "terminalBack2" : "terminalBack3");

    /// <summary>
    /// Answer sets the price to 0, which brings back the dashes. A real price is at least 0.01, so
    /// 0 is free to mean none.
    /// </summary>
    static Element PriceDisplay(Work2 work) => new()
    {
        Children =
        [
            new Picture(new("register/display")),
            new Heading("kasaPreview") { Size = 38, Color = DisplayGreen, Anchor = Anchor.Center, Y = -2 }
                .Shows(() => work.whatCena, price => price == 0 ? RegisterTexts.NoPrice : JobTexts.Amount(price))
                .ReactsTo(() => work.whatCena),
        ],
    };

    /// <summary>
    /// Two right answers out of three read as 2/3. One right answer is enough for hasEarned.
    /// </summary>
    static ShiftSummary Summary(Work2 work) => new(
        new("register/takings"),
        new Heading("summaryText") { Text = RegisterTexts.Summary },
        [
            new Paragraph("efficiencyText") { Size = 21, Align = Align.Center }.Shows(
                () => (Right: work.skutecznosc, All: work.ileZrobiles),
                answers => RegisterTexts.Efficiency + $"{answers.Right}/{answers.All}"),
        ],
        new Heading("zarobilesText").Shows(() => work.ileZarobiles, pay => RegisterTexts.Revenue + $"{JobTexts.Amount(pay)}$"),
        hasEarned: () => work.skutecznosc > 0,
        new ActionButton(work.podsumowanieClicked))
    {
        // Stays hidden after the third answer until the manager has finished, 4 seconds later.
        VisibleWhen = () => work.podsumowanie,
    };
}
