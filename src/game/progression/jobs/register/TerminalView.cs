/*
 * Shows the card terminal in all its places and turns typing and taps into calls on CardTerminal
 * and Work2. Work2 decides whether it may be picked up; this view then plays the motion that fits
 * IsOpen and WasHandedOver. While it is open, the keys, the price field and the button bar are
 * usable. Handing it over sends the typed price to Work2 for judging, and the customer's card and
 * the check mark follow the terminal's own flags.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The card terminal. It lies on the counter, is picked up for typing, and goes to the customer and back.</summary>
public sealed class TerminalView : Element
{
    /// <summary>
    /// With the erase key added last, these fill four rows of three: 123, 456, 789, then point, 0
    /// and erase.
    /// </summary>
    const string Keys = "123456789.0";
    const float Seconds = 0.28f;

    // Where the terminal lies, and where the customer holds it, measured from where the cashier does.
    const float LyingX = -50, LyingY = 150, LyingScale = 0.52f, LyingTilt = -6;
    /// <summary>
    /// Positive X is to the right and negative Y is up, towards the customer.
    /// </summary>
    const float HeldX = 90, HeldY = -130, HeldScale = 0.6f;

    static readonly Motion PickUp = new Motion()
        .MoveX(LyingX, 0, Seconds).MoveY(LyingY, 0, Seconds).Scale(LyingScale, 1, Seconds).Rotate(LyingTilt, 0, Seconds);

    /// <summary>
    /// Must stay above HandOver, whose initialiser uses it: static fields are set from top to
    /// bottom.
    /// </summary>
    static readonly Motion HoldOut = new Motion().MoveX(0, HeldX, Seconds).MoveY(0, HeldY, Seconds).Scale(1, HeldScale, Seconds);
    /// <summary>
    /// Holds out for 0.28 seconds, waits 1, then lies down in 0.28, so about 1.56 seconds in all.
    /// The second part starts from the held position, where the first one ends.
    /// </summary>
    static readonly Motion HandOver = LayDown(after: HoldOut.Then(pause: 1), HeldX, HeldY, HeldScale);
    /// <summary>
    /// Used when the cashier cancels: it starts from the hand and skips the customer.
    /// </summary>
    static readonly Motion PutBack = LayDown(after: Motions.Rest, 0, 0, 1);

    /// <summary>
    /// The card waits 0.15 seconds, slides in for 0.3, rests 0.4 and leaves in 0.25, about 1.1 in
    /// all. This fits within the time that HandOver takes.
    /// </summary>
    static readonly Motion TapCard = new Motion()
        .Fade(0, 1, 0.1f).MoveX(-110, 0, 0.3f).MoveY(-50, 0, 0.3f).Rotate(-30, 8, 0.3f).Delayed(0.15f)
        .Then(0.4f).MoveX(0, -90, 0.25f, Ease.In).Fade(1, 0, 0.25f);

    static readonly Motion ButtonsIn = new Motion().MoveY(100, 0, Seconds);
    /// <summary>
    /// The fade takes no time and comes last, so the bar vanishes only once it has slid down.
    /// </summary>
    static readonly Motion ButtonsOut = new Motion().MoveY(0, 100, 0.2f, Ease.In).Then().Fade(1, 0, 0);

    readonly Work2 work;
    readonly CardTerminal terminal;

    public TerminalView(Work2 work)
    {
        (this.work, terminal) = (work, work.Terminal);
        // The open drawer takes the terminal's place. CanServe refuses while either is in use, so
        // a click cannot open both.
        VisibleWhen = () => !work.Till.IsOpen;
        // The shake plays on a wrapper, so it does not compete with the device's own animator for
        // the same position.
        Add(
            new Element { Children = [Device()] }.ReactsTo(() => work.TimesTerminalRefused, Motions.Shake).At(24, 384),
            new Picture(new("register/card")) { Width = 112, Animator = new() { ["karta"] = TapCard, ["away"] = Motions.Gone } }
                .Plays(() => terminal.acceptBool ? "karta" : "away").At(180, 322),
            Buttons());
    }

    /// <summary>
    /// The tilt starts from 0 because neither being held nor being held out turns the terminal.
    /// </summary>
    static Motion LayDown(Motion after, float fromX, float fromY, float fromScale) => after
        .MoveX(fromX, LyingX, Seconds).MoveY(fromY, LyingY, Seconds)
        .Scale(fromScale, LyingScale, Seconds).Rotate(0, LyingTilt, Seconds);

    /// <summary>
    /// IsOpen is tested first, since WasHandedOver only tells the two closed states apart. The
    /// button comes last and lies over the keys, so a tap on the closed terminal picks it up; it
    /// goes away once open to let the keys be pressed.
    /// </summary>
    Element Device() => new Element("terminalImage")
    {
        Animator = new() { ["terminal"] = PickUp, ["terminalBack"] = PutBack, ["terminalPodaj"] = HandOver },
        Children =
        [
            new Picture(new("register/terminal")),
            new Element { Width = 216, Height = 80, Children = [PriceField(), Accepted()] }.At(32, 84),
            new Grid(columns: 3, gap: 8, [.. Keys.Select(Digit), EraseKey()]) { Width = 220 }.At(30, 186),
            new Button(work.terminalClicked) { VisibleWhen = () => !terminal.IsOpen },
        ],
    }.Plays(() => terminal.IsOpen ? "terminal" : terminal.WasHandedOver ? "terminalPodaj" : "terminalBack");

    /// <summary>Takes the keyboard for as long as the terminal is in the cashier's hand.</summary>
    InputField PriceField() => new InputField("cenaWpisana", () => terminal.cenaWpisana, terminal.changeValue)
    {
        Size = 42,
        Radius = 9,
        Padding = Insets.Of(16, 0),
        Color = Palette.Background,
        Accent = Palette.Green.Darker(0.25f),
        MaxLength = CardTerminal.MaxLength,
        Submitted = work.terminalPodaj,
        EnabledWhen = () => terminal.IsOpen,
        DisabledAlpha = 1,
        VisibleWhen = () => !terminal.accpetTerminal,
        Children =
        [
            new Heading("cenaWpisana")
            {
                // Stands in for the price only while nothing is typed.
                Text = RegisterTexts.NoPrice,
                Size = 42,
                Color = Palette.Background.WithAlpha(0.4f),
                VisibleWhen = () => terminal.cenaWpisana.Length == 0,
            },
        ],
    }.Named(nameof(terminal.changeValue))
        .OnChange(() => terminal.IsOpen, (field, isOpen) => Stage!.Keyboard.Focus = isOpen ? field : null);

    /// <summary>
    /// Shares its space with the price field; the two have opposite conditions, so exactly one
    /// shows.
    /// </summary>
    Box Accepted() => new()
    {
        Fill = Palette.Green,
        Radius = 9,
        VisibleWhen = () => terminal.accpetTerminal,
        Children = [new Icon(Icons.Check, 60).Enters(Motions.PopIn)],
    };

    /// <summary>
    /// The name comes from the character, as in key7, except that the point is spelt out.
    /// </summary>
    Button Digit(char key) => Key(key == '.' ? "keyPoint" : $"key{key}", () => terminal.Append(key), Palette.Text,
        new Heading { Text = $"{key}", Size = 26, Color = Palette.Card, Align = Align.Center });

    Button EraseKey() => Key("keyErase", terminal.Erase, Palette.Yellow, new Icon(Icons.ChevronLeft, 24, Palette.Card));

    /// <summary>
    /// Keys are dead unless the terminal is in hand, yet DisabledAlpha of 1 keeps them from looking
    /// faded on the counter.
    /// </summary>
    Button Key(string name, Action press, Color color, Element face) => new(name, press)
    {
        Height = 55,
        Fill = color,
        Radius = 12,
        Lip = 5,
        Padding = new(Bottom: 5),
        EnabledWhen = () => terminal.IsOpen,
        DisabledAlpha = 1,
        Children = [face],
    };

    /// <summary>
    /// Close puts the terminal down without an answer, so the customer keeps waiting; the green
    /// button counts as the answer, right or wrong.
    /// </summary>
    Row Buttons() => new Row
    {
        Anchor = Anchor.Bottom,
        Width = Metrics.StageWidth,
        Fill = Palette.Card,
        Padding = Insets.Of(18, 16),
        Gap = 12,
        Animator = new() { ["acceptTerminal"] = ButtonsIn, ["acceptTerminalBack"] = ButtonsOut },
        Children =
        [
            new IconButton(Icons.Close, work.terminalBack) { IsBack = true },
            new ActionButton(work.terminalPodaj)
            {
                Text = RegisterTexts.HandTerminal,
                Fill = Palette.Green,
                Width = Length.Fill,
                Height = 58,
            },
        ],
    }.Plays(() => terminal.IsOpen ? "acceptTerminal" : "acceptTerminalBack");
}
