namespace Ostrevia.Game.Progression;

/// <summary>The cash-register job: three customers a shift, who need exact change or the price on the terminal.</summary>
public sealed class Work2 : SideJob
{
    public const int CustomersPerShift = 3;

    /// <summary>How many different people shop here.</summary>
    public const int Regulars = 6;

    const float ArrivalSeconds = 3, RestSeconds = 120;
    const float LowestPrice = 0.01f, HighestPrice = 300;
    const float LeastPerCustomer = 15, MostPerCustomer = 25;

    /// <summary>A customer is due.</summary>
    bool nextCustomer;

    /// <summary>Seconds spent waiting for one. It runs on between shifts, so only the first shift starts with a wait.</summary>
    float nextCustomerTimer;

    public static (float Least, float Most) FaultlessPayRange =>
        (CustomersPerShift * LeastPerCustomer, CustomersPerShift * MostPerCustomer);

    public Till Till { get; private set; } = null!;

    public CardTerminal Terminal { get; private set; } = null!;

    public ManagerOpinion Opinion { get; private set; } = null!;

    /// <summary>Which of the regulars came last.</summary>
    public int Customer { get; private set; }

    /// <summary>How that customer pays.</summary>
    public Payment whatType { get; private set; }

    /// <summary>The price of the basket.</summary>
    public float whatCena { get; private set; }

    /// <summary>What a cash customer hands over.</summary>
    public float whatCustomerPaid { get; private set; }

    /// <summary>Customers answered in this shift.</summary>
    public int ileZrobiles { get; private set; }

    /// <summary>Correct answers in this shift.</summary>
    public int skutecznosc { get; private set; }

    /// <summary>The pay earned in this shift.</summary>
    public float ileZarobiles { get; private set; }

    /// <summary>How often the till and the terminal were reached for when they were of no use.</summary>
    public int TimesTillRefused { get; private set; }

    /// <inheritdoc cref="TimesTillRefused"/>
    public int TimesTerminalRefused { get; private set; }

    public bool IsCustomerWaiting => Workplace.Visible && !nextCustomer;

    public bool IsCustomerAtCounter => IsCustomerWaiting || Terminal.IsCustomerPaying;

    /// <summary>The till or the terminal is in use.</summary>
    public bool whatProcess => Till.IsOpen || Terminal.IsOpen;

    /// <summary>The shift is over and its summary waits to be closed.</summary>
    public bool podsumowanie => Workplace.Visible && ileZrobiles == CustomersPerShift && !Opinion.soundsBool;

    protected override Canvas Workplace => Screens.CanvasWork2;

    /// <summary>The sound of change being handed over.</summary>
    SoundSource moneyGo => Sounds.workAudio3;

    public override void Start() => (Till, Terminal, Opinion) = (new(Sounds), new(Sounds), new(Sounds));

    public override void Update()
    {
        base.Update();
        Opinion.Update();
        Terminal.Update();
        Till.Update();
        AwaitCustomer();
    }

    /// <summary>Starts a shift.</summary>
    public void work2Clicked()
    {
        if (!TryStartShift())
            return;

        (nextCustomer, ileZrobiles, skutecznosc, ileZarobiles) = (true, 0, 0, 0);
        Customer = Host.Random.Range(0, Regulars);
    }

    /// <summary>Opens the till for a cash customer.</summary>
    public void kasaClicked()
    {
        if (CanServe(Payment.Cash))
            Till.Open(due: whatCustomerPaid - whatCena);
        else
            TimesTillRefused++;
    }

    public void kasaBack()
    {
        Till.Close();
        Sounds.workAudio7.Play();
    }

    /// <summary>Hands over the change.</summary>
    public void spendTheRest()
    {
        if (!Till.IsOpen)
            return;

        Till.Close();
        moneyGo.Play();
        Answer(Till.IsExact);
    }

    /// <summary>Picks up the terminal for a card customer.</summary>
    public void terminalClicked()
    {
        if (!CanServe(Payment.Card))
        {
            TimesTerminalRefused++;
            return;
        }

        Terminal.PickUp();
        Sounds.click.Play();
    }

    public void terminalBack()
    {
        Terminal.PutDown();
        Sounds.click2.Play();
    }

    /// <summary>Hands the terminal to the customer. The price must be typed just as the display shows it.</summary>
    public void terminalPodaj()
    {
        if (!Terminal.IsOpen)
            return;

        Terminal.HandOver();
        Sounds.tranistion.Play();
        Answer(Terminal.cenaWpisana == JobTexts.Amount(whatCena));
    }

    /// <summary>Closes the summary and takes the pay.</summary>
    public void podsumowanieClicked()
    {
        if (podsumowanie)
            PayOut(ileZarobiles, RestSeconds);
    }

    /// <summary>With no hidden fractions of a cent, the change is exactly the difference of the two sums on show.</summary>
    static float InWholeCents(float dollars) => MathF.Round(dollars, 2);

    bool CanServe(Payment payment) => IsCustomerWaiting && whatType == payment && !whatProcess;

    void AwaitCustomer()
    {
        if (!nextCustomer)
            return;

        nextCustomerTimer += Frame.Time;
        if (nextCustomerTimer < ArrivalSeconds || ileZrobiles == CustomersPerShift)
            return;

        (nextCustomer, nextCustomerTimer) = (false, 0);
        Customer = (Customer + 1) % Regulars;
        whatType = (Payment)Host.Random.Range(1, 3);
        whatCena = InWholeCents(Host.Random.Range(LowestPrice, HighestPrice));
        whatCustomerPaid = InWholeCents(whatCena * Host.Random.Range(1.1f, 1.5f));
        Sounds.workAudio5.Play();
    }

    void Answer(bool isCorrect)
    {
        if (isCorrect)
        {
            skutecznosc++;
            ileZarobiles += Host.Random.Range(LeastPerCustomer, MostPerCustomer);
        }

        ileZrobiles++;
        (whatCena, nextCustomer) = (0, true);
        Opinion.Begin(whatType, isCorrect);
    }
}
