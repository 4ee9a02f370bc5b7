namespace Ostrevia.Game.Progression;

/// <summary>The pizza being made. Toppings fly in from their bowls, and a finished one makes way for a fresh base.</summary>
public sealed class PizzaOnBoard : Element
{
    /// <summary>How far from the centre a topping may land, along each axis.</summary>
    const float Spread = 86;

    const float BowlSpacing = 172, BowlDistance = 330;
    const float LeaveSeconds = 0.3f;

    static readonly Motion Swap = new Motion()
        .MoveX(0, 480, LeaveSeconds, Ease.In).Then(0.15f).MoveX(-480, 0, 0.35f).Rotate(-50, 0, 0.35f);

    readonly Work work;

    public PizzaOnBoard(Work work)
    {
        this.work = work;
        Add(new Picture(new("kitchen/pizza")));

        // Large pieces first, so that they do not hide small ones.
        foreach (var topping in (Topping[])[Topping.Tomato, Topping.Cheese, Topping.Olive])
            Add(Enumerable.Range(0, topping.Limit).Select(index => Piece(topping, index)));
        this.ReactsTo(() => work.Sent.Count, Swap);
    }

    Pizza OnShow => Animator!.NormalizedTime * Swap.Duration < LeaveSeconds && Animator.IsPlaying ? work.Sent.Last : work.Pizza;

    Picture Piece(Topping topping, int index)
    {
        var toss = new Motion()
            .MoveX((topping.Index - 1) * BowlSpacing, 0, 0.26f).MoveY(BowlDistance, 0, 0.26f).Rotate(-140, 0, 0.26f)
            .Scale(0.9f, 1.5f, 0.14f).Then().Scale(1.5f, 1, 0.14f, Ease.Spring);

        return new Picture(topping.Piece) { Anchor = Anchor.Center }
            .Watch(() => work.SpotOf(topping, index), (piece, spot) =>
                (piece.X, piece.Y, piece.Rotation) = (spot.X * Spread, spot.Y * Spread, spot.X * 30))
            .AppearsWhen(() => index < OnShow[topping], toss);
    }
}
