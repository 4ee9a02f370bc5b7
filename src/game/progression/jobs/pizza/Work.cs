using System.Numerics;

namespace Ostrevia.Game.Progression;

/// <summary>The pizza job: three orders a shift, each to be matched exactly.</summary>
public sealed class Work : SideJob
{
    const int OrdersPerShift = 3;
    const float LeastPerPizza = 2, MostPerPizza = 2.3f;
    const float StampSeconds = 1, LastStampSeconds = 0.5f;

    public readonly PizzaOrder[] orders = [.. Enumerable.Range(1, OrdersPerShift).Select(number => new PizzaOrder(number))];

    /// <summary>Shifts completed.</summary>
    public int przepracowaneDni;

    /// <summary>The first and the second pointing hand have been followed.</summary>
    public bool checkTouch, checkTouch2;

    /// <summary>Where each piece of each topping landed, from -1 to 1 about the pizza's centre.</summary>
    readonly Vector2[][] spots = [.. Topping.All.Select(topping => new Vector2[topping.Limit])];

    Tree tree = null!;

    /// <summary>The pizza on the board.</summary>
    public Pizza Pizza { get; private set; }

    /// <summary>The last pizza that was accepted, and how many have been since the game started.</summary>
    public (Pizza Last, int Count) Sent { get; private set; }

    /// <summary>The chosen order.</summary>
    public PizzaOrder? whatTaskClicked { get; private set; }

    /// <summary>The send button is offered: the order was chosen with something on the pizza.</summary>
    public bool wyslijObjects { get; private set; }

    /// <summary>The shift is over and its summary waits to be closed.</summary>
    public bool detailsPizza { get; private set; }

    /// <summary>The shift's clock runs.</summary>
    public bool pizzaBool { get; private set; }

    /// <summary>Seconds that the shift has taken; they do not affect the pay.</summary>
    public float pizzaTimer { get; private set; }

    /// <summary>The pay for the shift that has ended.</summary>
    public float pizzaZarobek { get; private set; }

    /// <summary>Orders accepted in this shift.</summary>
    public int PizzasMade { get; private set; }

    /// <summary>The pay rate, which grows with experience.</summary>
    public float stawkaPizza => przepracowaneDni switch { < 5 => 1, < 15 => 1.5f, _ => 3.2f };

    public (float Least, float Most) PayRange => (PayAt(LeastPerPizza), PayAt(MostPerPizza));

    protected override Canvas Workplace => Screens.CanvasWork;

    float RestSeconds => tree.pizza switch { [_, true] => 45, [true, _] => 90, _ => 120 };

    public override void Awake()
    {
        base.Awake();
        tree = Find<Tree>(SceneNames.Tree);
    }

    public override void Update()
    {
        base.Update();
        if (pizzaBool)
            pizzaTimer += Frame.Time;
        StampOrders();
    }

    /// <summary>Starts a shift.</summary>
    public void WorkClicked()
    {
        if (!TryStartShift())
            return;

        Screens.CanvasWorkMenu.Visible = false;
        (pizzaTimer, pizzaBool, PizzasMade, Pizza) = (0, true, 0, default);
        foreach (var order in orders)
            order.Draw(Host.Random);
    }

    public Vector2 SpotOf(Topping topping, int piece) => spots[topping.Index][piece];

    public void PutOn(Topping topping)
    {
        if (Pizza[topping] == topping.Limit)
            return;

        spots[topping.Index][Pizza[topping]] = FreeSpot();
        Pizza = Pizza.Plus(topping, 1);
        Sounds.workAudio8.Play();
    }

    public void TakeOff(Topping topping)
    {
        if (Pizza[topping] > 0)
            Pizza = Pizza.Plus(topping, -1);
    }

    public void taskClicked(PizzaOrder order)
    {
        if (order.acceptTask)
            return;

        checkTouch |= order.Number == 1;
        (whatTaskClicked, wyslijObjects) = (order, !Pizza.IsBare);
        Sounds.click.Play();
    }

    public void taskBack()
    {
        (whatTaskClicked, wyslijObjects) = (null, false);
        Sounds.click2.Play();
    }

    /// <summary>Sends the pizza for the chosen order. A wrong one stays on the board.</summary>
    public void wyslijPizze()
    {
        if (whatTaskClicked is not { } order || !order.TryAccept(Pizza))
            return;

        PizzasMade++;
        Sent = (Pizza, Sent.Count + 1);
        (Pizza, whatTaskClicked, wyslijObjects) = (default, null, false);
        if (order.Number == 1)
        {
            checkTouch2 = true;
            Sounds.workAudio9.Play();
        }
    }

    /// <summary>Closes the summary and takes the pay.</summary>
    public void dalejPraca()
    {
        if (!detailsPizza)
            return;

        detailsPizza = false;
        przepracowaneDni++;
        PayOut(pizzaZarobek, RestSeconds);
    }

    float PayAt(float perPizza) => perPizza * (stawkaPizza * OrdersPerShift);

    /// <summary>Once every order is in, the stamps come sooner, and the first of them ends the shift.</summary>
    void StampOrders()
    {
        var allSent = PizzasMade == OrdersPerShift;
        foreach (var order in orders)
        {
            if (!order.TryStamp(allSent ? LastStampSeconds : StampSeconds))
                continue;

            Sounds.purchase1.Play();
            if (allSent && pizzaBool)
                EndShift();
        }
    }

    /// <summary>The roomiest of a few random spots, so that the pieces can be counted.</summary>
    Vector2 FreeSpot()
    {
        var taken = Topping.All.SelectMany(topping => spots[topping.Index].Take(Pizza[topping]));
        return Enumerable.Range(0, 8)
            .Select(_ => new Vector2(Host.Random.Range(-1f, 1f), Host.Random.Range(-1f, 1f)))
            .MaxBy(spot => taken.Min(other => (float?)Vector2.Distance(spot, other)) ?? 0);
    }

    void EndShift()
    {
        (pizzaBool, detailsPizza) = (false, true);
        pizzaZarobek = PayAt(Host.Random.Range(LeastPerPizza, MostPerPizza));
        Sounds.purchase2.Play();
    }
}
