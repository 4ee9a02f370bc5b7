/*
 * Draws the open cash drawer and feeds presses into the Long buttons of the Till. Each compartment
 * sets its button's pointer flag and calls Click, while Till.Update counts the frames held and
 * takes pieces back. The labels read the counts and the sum from there, so the drawer stores no
 * amounts. Giving the change goes to Work2, which closes the till and judges it.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The open till: notes above, coins below, and the change counted so far.</summary>
public sealed class TillDrawer : Column
{
    /// <summary>
    /// Corner is used three times: as the radius, as the shift below the stage edge, and in the
    /// bottom padding, where 28 + 16 leaves 16 visible.
    /// </summary>
    const float Corner = 28, Travel = 480;

    /// <summary>A tap is over before the bar that warns of a long press shows.</summary>
    const float TapProgress = 0.25f;

    static readonly Color Exact = new(0.5647059f, 1, 0.4941177f), Inexact = new(1, 0.3613715f, 0.3066038f);
    /// <summary>
    /// Up 14 in 0.08 seconds and back, played whenever a count changes, also when pieces are taken
    /// back.
    /// </summary>
    static readonly Motion Hop = new Motion().MoveY(0, -14, 0.08f).Then().MoveY(-14, 0, 0.2f, Ease.Spring);

    public TillDrawer(Work2 work)
    {
        // The lower corners lie below the edge of the stage.
        (Anchor, Width, Fill, Radius, Y, Blocks) = (Anchor.Bottom, Metrics.StageWidth, Palette.Card, Corner, Corner, true);
        (Gap, Padding) = (12, new(18, 16, 18, Corner + 16));

        var till = work.Till;
        // Close shuts the till without an answer, and Till.Open clears the counts, so reopening
        // starts from nothing. Reversing the buttons' order puts the notes first.
        Add(
            new Row { Gap = 12, Children = [new IconButton(Icons.Close, work.kasaBack) { IsBack = true }, Change(till)] },
            new Grid(columns: 3, gap: 10, till.buttons.Reverse().Select(Compartment)),
            new Caption { Text = RegisterTexts.TapOrHold, Align = Align.Center },
            new ActionButton(work.spendTheRest)
            {
                Text = RegisterTexts.GiveChange,
                TextName = "giveTheChange",
                Fill = Palette.Green,
                Height = 58,
            });
        // The drawer slides fully out before the instant fade hides it.
        this.AppearsWhen(() => till.IsOpen,
            enter: new Motion().MoveY(Travel, 0, 0.28f),
            leave: new Motion().MoveY(0, Travel, 0.22f, Ease.In).Then().Fade(1, 0, 0));
    }

    /// <summary>
    /// Watches the due sum as well as the counted one, so a new customer's change refreshes the
    /// label even if the count is still 0.
    /// </summary>
    static Box Change(Till till) => new()
    {
        Width = Length.Fill,
        Height = 52,
        Fill = Palette.Background,
        Radius = 14,
        Padding = Insets.Of(12, 0),
        Children =
        [
            new Label("ileWplacilesText") { Size = 26, Rich = true, Align = Align.Center }
                .Watch(() => (Counted: till.ileWplaciles, till.Due), (label, change) =>
                {
                    label.Text = RegisterTexts.Change + $"{JobTexts.Amount(change.Counted)}/{JobTexts.Amount(change.Due)}$";
                    // IsExact compares the formatted sums, so green means that both figures read
                    // alike, and spendTheRest applies the same test.
                    label.Color = till.IsExact ? Exact : Inexact;
                }),
        ],
    };

    /// <summary>
    /// Up only clears the flag and leaves the frame count, because Click needs it to tell a tap
    /// from a long press and then resets it. A short tap turns 2 into 3; a hold of a second or more
    /// ends at 0.
    /// </summary>
    static Button Compartment(Long button)
    {
        // Names both the button and, with Text added, its count label.
        var handler = button.Denomination.Handler;
        return new Button(handler, button.Click)
        {
            Down = () => button.pointerBool = true,
            Up = () => button.pointerBool = false,
            Height = 132,
            Fill = Palette.Raised,
            Radius = 16,
            Lip = 5,
            Children =
            [
                Piece(button.Denomination).ReactsTo(() => button.count, Hop),
                new Heading($"{handler}Text") { Anchor = Anchor.Bottom, Y = -10 }
                    .Shows(() => button.count, count => $"X{count}")
                    .Bind(label => label.Color = button.count > 0 ? Palette.Yellow : Palette.Muted),
                HoldBar(button),
            ],
        }.Named(button.Denomination.Face);
    }

    static Element Piece(Denomination piece) => new()
    {
        Anchor = Anchor.Top,
        Height = 86,
        Y = 8,
        Children =
        [
            new Picture(piece.Picture) { Anchor = Anchor.Center },
            new Heading { Text = piece.Face, Size = piece.IsCoin ? 20 : 30, Color = Palette.Card, Align = Align.Center, Y = -2 },
        ],
    };

    /// <summary>
    /// Appears after a quarter of a second and is full at one second, when pieces start to leave.
    /// </summary>
    static ProgressBar HoldBar(Long button) => new ProgressBar
    {
        Anchor = Anchor.Bottom,
        Width = 120,
        Height = 4,
        Y = -8,
        Color = Palette.Red,
        VisibleWhen = () => button.HoldProgress > TapProgress,
    }.Bind(bar => bar.Fraction = button.HoldProgress);
}
