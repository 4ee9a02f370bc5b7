/*
 * Shows one PizzaOrder as a card and lets the player choose it. A click goes to Work.taskClicked,
 * which ignores an accepted order, and the card then follows whatTaskClicked: it comes forward
 * while that is its own order and hangs back otherwise. Since Work holds a single choice, choosing
 * another card, closing this one or having its pizza accepted sends it back with no call between
 * cards.
 */
namespace Ostrevia.Game.Progression;

/// <summary>An order pinned to the rail. It comes forward when chosen and is stamped when done.</summary>
public sealed class OrderCard : Element
{
    /// <summary>
    /// Card and pin share the duration, so that they move together.
    /// </summary>
    const float Seconds = 0.24f, ForwardScale = 1.18f, ForwardDrop = 26;

    /// <summary>How crooked each card hangs, in degrees.</summary>
    static readonly float[] Tilts = [-3, 2, -1.5f];

    static readonly Motion PinOut = new Motion().MoveY(0, -26, Seconds).Rotate(0, 40, Seconds).Fade(1, 0, Seconds);
    static readonly Motion PinIn = new Motion().MoveY(-26, 0, Seconds, Ease.In).Fade(0, 1, 0.1f);
    static readonly Motion Stamp = new Motion().Scale(2.2f, 1, 0.18f, Ease.In).Rotate(14, -8, 0.18f).Fade(0, 1, 0.1f);

    readonly Work work;
    readonly PizzaOrder order;

    public OrderCard(Work work, PizzaOrder order)
    {
        (this.work, this.order) = (work, order);
        (Width, Height) = (148, 180);

        // Acceptance fades the lines at once, while the stamp waits for IsStamped. The topping
        // lines are built once and read order.Wanted live, so the card serves shift after shift.
        var paper = new Button($"task{order.Number}Clicked", () => work.taskClicked(order))
        {
            Children =
            [
                new Picture(new("kitchen/order")),
                new Column { Margin = new(20, 24, 14), Children = [.. Topping.All.Select(Line)] }
                    .Bind(lines => lines.Alpha = order.acceptTask ? 0.3f : 1),
                new Picture(new("kitchen/stamp")) { Anchor = Anchor.Center, VisibleWhen = () => order.IsStamped }
                    .Enters(Stamp, "acceptWork"),
            ],
        };
        // The inverse scale, about 0.85, cancels the growth of the chosen card, so the button
        // shows at its normal size.
        var close = new IconButton(Icons.Close, $"task{order.Number}Back", work.taskBack)
        {
            Anchor = Anchor.TopRight,
            X = 4,
            Y = -18,
            Scale = 1 / ForwardScale,
            Fill = Palette.Red,
            IsBack = true,
            VisibleWhen = () => IsChosen,
        };
        var pin = new Picture(new("kitchen/pin")) { Anchor = Anchor.Top, Y = -8 };
        // TimesRefused is a count, so each wrong pizza changes it and shakes the paper anew. Pin
        // and close button are siblings of the paper and keep still.
        Add(
            paper.ReactsTo(() => order.TimesRefused, Motions.Shake),
            MovesWithChoice(pin, "pin", PinOut, PinIn),
            close.Enters(Motions.PopIn));

        // Numbers start at 1, so order 3 takes Tilts[2], -1.5. More orders in a shift would need
        // more tilts.
        var tilt = Tilts[order.Number - 1];
        // Each motion starts where the other ends, and the resting tilt comes from the end of the
        // back motion.
        MovesWithChoice(this, "task",
            forward: new Motion().Scale(1, ForwardScale, Seconds, Ease.Spring)
                .MoveY(0, ForwardDrop, Seconds).Rotate(tilt, 0, Seconds),
            back: new Motion().Scale(ForwardScale, 1, Seconds).MoveY(ForwardDrop, 0, Seconds).Rotate(0, tilt, Seconds));
    }

    /// <summary>
    /// PizzaOrder is a class without its own equality, so two orders for the same toppings are
    /// still told apart.
    /// </summary>
    bool IsChosen => work.whatTaskClicked == order;

    /// <summary>A topping that is not wanted leaves its line blank, so that each is always found at the same height.</summary>
    Element Line(Topping topping) => new()
    {
        Height = 46,
        Children =
        [
            new Row
            {
                // The count turns green only on the chosen card and only at an exact match: with 2
                // olives wanted, 2 on the board is green and 3 is not.
                Gap = 12,
                VisibleWhen = () => order.Wanted[topping] > 0,
                Children =
                [
                    new Icon(topping.Piece, 44),
                    new Heading($"{topping.Stem}Ile{order.Number}") { Size = 24 }
                        .Shows(() => order.Wanted[topping], count => $"x{count}")
                        .Bind(label => label.Color = IsChosen && work.Pizza[topping] == order.Wanted[topping]
                            ? Palette.Green.Darker(0.2f)
                            : Palette.Raised),
                ],
            },
        ],
    };

    Element MovesWithChoice(Element element, string stem, Motion forward, Motion back)
    {
        // Order 1 gets "task" and "taskBack", order 2 "task2" and "task2Back". Plays must return
        // the same names that the Animator holds.
        var forwardState = order.Number == 1 ? stem : $"{stem}{order.Number}";
        var backState = $"{forwardState}Back";
        element.Animator = new() { [forwardState] = forward, [backState] = back };
        return element.Plays(() => IsChosen ? forwardState : backState);
    }
}
