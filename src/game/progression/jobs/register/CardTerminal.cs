namespace Ostrevia.Game.Progression;

/// <summary>The card terminal: the price is typed in, then the customer takes it and pays.</summary>
public sealed class CardTerminal(GameSounds sounds)
{
    public const int MaxLength = 8;

    const float AcceptedAt = 0.5f, CustomerLeavesAt = 1.1f, ReadyAgainAt = 3;

    /// <summary>Seconds since the terminal was handed over.</summary>
    float acceptTimer;

    /// <summary>The price typed so far.</summary>
    public string cenaWpisana { get; private set; } = "";

    /// <summary>The terminal has been handed over and the payment is going through.</summary>
    public bool acceptBool { get; private set; }

    /// <summary>The display says that the payment is accepted.</summary>
    public bool accpetTerminal => acceptBool && acceptTimer >= AcceptedAt;

    public bool IsCustomerPaying => acceptBool && acceptTimer < CustomerLeavesAt;

    /// <summary>The terminal is in the cashier's hand, ready for typing.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>It last left the cashier's hand for the customer's, not straight for the counter.</summary>
    public bool WasHandedOver { get; private set; }

    public void PickUp() => (IsOpen, WasHandedOver) = (true, false);

    public void PutDown() => IsOpen = false;

    public void HandOver() => (IsOpen, WasHandedOver, acceptBool, acceptTimer) = (false, true, true, 0);

    public void changeValue(string typed)
    {
        if (!IsOpen || typed == cenaWpisana || typed.Length > MaxLength)
            return;

        cenaWpisana = typed;
        sounds.workAudio2.Play();
    }

    public void Append(char key) => changeValue(cenaWpisana + key);

    public void Erase() => changeValue(cenaWpisana is [.. var kept, _] ? kept : "");

    public void Update()
    {
        if (!acceptBool)
            return;

        acceptTimer += Frame.Time;
        if (acceptTimer >= ReadyAgainAt)
            (acceptBool, cenaWpisana) = (false, "");
    }
}
