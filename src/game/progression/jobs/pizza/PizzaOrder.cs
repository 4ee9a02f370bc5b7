namespace Ostrevia.Game.Progression;

/// <summary>One of a shift's order cards.</summary>
public sealed class PizzaOrder(int number)
{
    /// <summary>The right pizza has been sent.</summary>
    public bool acceptTask;

    /// <summary>Seconds since then, until the stamp comes.</summary>
    float acceptTimer;

    /// <summary>The card's place on the rail, from 1.</summary>
    public int Number => number;

    public Pizza Wanted { get; private set; }

    public bool IsStamped { get; private set; }

    /// <summary>How often a wrong pizza was sent for this card.</summary>
    public int TimesRefused { get; private set; }

    /// <summary>Nobody orders a bare pizza: that draw stands for one with everything.</summary>
    public void Draw(IRandom random)
    {
        var drawn = new Pizza(Some(Topping.Tomato), Some(Topping.Olive), Some(Topping.Cheese));
        Wanted = drawn.IsBare ? Pizza.WithEverything : drawn;
        (acceptTask, acceptTimer, IsStamped) = (false, 0, false);

        int Some(Topping topping) => random.Range(0, topping.Limit + 1);
    }

    public bool TryAccept(Pizza sent)
    {
        acceptTask = sent == Wanted;
        if (!acceptTask)
            TimesRefused++;
        return acceptTask;
    }

    /// <summary>Lets a frame pass; true in the one in which the accepted order has waited long enough for its stamp.</summary>
    public bool TryStamp(float afterSeconds)
    {
        if (!acceptTask || IsStamped)
            return false;

        acceptTimer += Frame.Time;
        return IsStamped = acceptTimer >= afterSeconds;
    }
}
