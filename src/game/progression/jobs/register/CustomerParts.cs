/*
 * Builds the three elements that accompany a customer at the till. They only read Work2:
 * IsCustomerAtCounter brings them in and sends them off, Customer picks the pictures and whatType
 * picks the message in the bubble. The elements are built once and reused, with new sprites when
 * Customer changes.
 */
namespace Ostrevia.Game.Progression;

/// <summary>What comes and goes with a customer: the person, the basket and the bubble that says how they pay.</summary>
static class CustomerParts
{
    /// <summary>
    /// The number of basket pictures, which the customers share in turn.
    /// </summary>
    const int Baskets = 3;

    static readonly Motion WalkIn = new Motion().MoveX(-300, 0, 0.5f).Rotate(5, 0, 0.6f, Ease.Spring);
    /// <summary>
    /// The fade has no length and comes after the walk, so the person stays solid on the way out
    /// and vanishes at its end.
    /// </summary>
    static readonly Motion WalkOff = new Motion().MoveX(0, 560, 0.7f, Ease.In).Rotate(0, 4, 0.3f).Then().Fade(1, 0, 0);
    /// <summary>
    /// The delay lets the basket set off just after the person.
    /// </summary>
    static readonly Motion RollIn = new Motion().MoveX(-340, 0, 0.55f).Delayed(0.1f);
    static readonly Motion RollOff = new Motion().MoveX(0, 440, 0.65f, Ease.In).Then().Fade(1, 0, 0);

    /// <summary>
    /// Customer counts from 0 and the picture names from 1.
    /// </summary>
    public static Picture Person(Work2 work) => new Picture { Width = 253 }
        .Watch(() => work.Customer, (person, regular) => person.Sprite = new($"register/customer{regular + 1}"))
        .AppearsWhen(() => work.IsCustomerAtCounter, WalkIn, WalkOff);

    /// <summary>
    /// The remainder wraps the customer round the baskets: customer 4 gets 4 % 3 + 1 = 2, basket2.
    /// The names given to Plays must match the Animator's keys.
    /// </summary>
    public static Picture Basket(Work2 work) => new Picture { Animator = new() { ["koszyk"] = RollIn, ["koszykGo"] = RollOff } }
        .Watch(() => work.Customer, (basket, regular) => basket.Sprite = new($"register/basket{regular % Baskets + 1}"))
        .Plays(() => work.IsCustomerAtCounter ? "koszyk" : "koszykGo");

    /// <summary>
    /// The bubble waits 0.25 seconds and so opens while the person is still walking in, which takes
    /// 0.5. Only the cash message names a sum, read live from whatCustomerPaid.
    /// </summary>
    public static Element Bubble(Work2 work) => new Element("boxMessage")
    {
        Width = 248,
        Animator = new() { ["whatType"] = Motions.PopIn.Delayed(0.25f), ["whatTypeBack"] = Motions.PopOut },
        Children =
        [
            new Picture(new("register/bubble")),
            Message(work, Payment.Cash,
                new Picture(new("register/cash")) { Height = 68 },
                new Caption("changeText") { Text = RegisterTexts.CustomerPaid, Color = Palette.Raised, Align = Align.Center },
                new Heading("whatCenaText") { Size = 32, Color = Palette.Background, Align = Align.Center }
                    .Shows(() => work.whatCustomerPaid, paid => $"{JobTexts.Amount(paid)}$")),
            Message(work, Payment.Card,
                new Picture(new("register/card")) { Height = 80, Margin = new(Bottom: 12) },
                new Heading { Text = RegisterTexts.ByCard, Color = Palette.Background, Align = Align.Center }),
        ],
    }.Plays(() => work.IsCustomerAtCounter ? "whatType" : "whatTypeBack");

    /// <summary>
    /// Both messages stay in the bubble, and each shows only while whatType equals its own payment,
    /// so a change of customer needs no rebuilding.
    /// </summary>
    static Column Message(Work2 work, Payment payment, params Element[] lines) => new()
    {
        Padding = new(16, 6, 20, 34),
        Justify = Align.Center,
        VisibleWhen = () => work.whatType == payment,
        Children = lines,
    };
}
