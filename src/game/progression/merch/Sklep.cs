namespace Ostrevia.Game.Progression;

/// <summary>The merchandise shop: the player's choices, and the figures that <see cref="WeeklySales"/> leaves.</summary>
public sealed class Sklep : Component
{
    public const int SubscribersToOpen = 100_000;

    /// <summary>What it costs in $ to put hoodies or polo shirts on sale.</summary>
    public const int GarmentPrice = 10_000;

    /// <summary>The T-shirt, the hoodie and the polo shirt.</summary>
    public readonly Garment koszulka = new(basePrice: 50), bluza = new(basePrice: 100), polo = new(basePrice: 80);

    /// <summary>The name that the player gave the shop.</summary>
    public string shopInput = "";

    /// <summary>The commission selected: 1 for 5 %, 2 for 10 %, 3 for 15 %.</summary>
    public int prowizjaInt = 1;

    /// <summary>The commission in force this week, as a fraction.</summary>
    public float prowizjaBedzie;

    /// <summary>Units sold in all.</summary>
    public float SprzedanoWSumie;

    /// <summary>Income in all, in $.</summary>
    public float SprzedanoWSumieKasa;

    code channel = null!;

    public Sklep() => Selected = koszulka;

    /// <summary>The shop is open, and so T-shirts are on sale.</summary>
    public ref bool shop => ref koszulka.unlocked;

    /// <summary>The product on show.</summary>
    public Garment Selected { get; set; }

    /// <summary>The shop was still closed when its screen was opened.</summary>
    public bool shopRequire { get; private set; }

    /// <summary>The commission selected, as a fraction; it comes into force when the week ends.</summary>
    public float prowizjaTeraz => prowizjaInt switch { 2 => 0.1f, 3 => 0.15f, _ => 0.05f };

    /// <summary>The commission on one unit of the selected product, in $.</summary>
    public float youGetPrice => Selected.BasePrice * PercentOf(prowizjaInt) / 100f;

    /// <summary>What a customer pays for the selected product, in $.</summary>
    public float shopPrice => Selected.BasePrice + youGetPrice;

    public float SoldLastWeek => bluza.sprzedane + koszulka.sprzedane + polo.sprzedane;

    public float IncomeLastWeek => IncomeFrom(koszulka) + IncomeFrom(polo) + IncomeFrom(bluza);

    public bool CanOpen => channel.subs >= SubscribersToOpen;

    public bool CanAffordGarment => channel.money >= GarmentPrice;

    public static int PercentOf(int commission) => 5 * commission;

    /// <summary>Locks the shop again; its name, garments and totals are kept.</summary>
    public void StartOver() => shop = false;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    /// <summary>Each visit to the screen begins at the T-shirt.</summary>
    public void BeginVisit() => (shopRequire, Selected) = (!shop, koszulka);

    /// <summary>What last week's units earn at the commission in force, in $.</summary>
    public float IncomeFrom(Garment garment) => garment.sprzedane * prowizjaBedzie;

    /// <summary>Opens the shop, which costs nothing.</summary>
    public void unlockShop()
    {
        if (shop || !CanOpen)
            return;

        shop = true;
        channel.screens.sounds.unlock.Play();
    }

    public void PutOnSale(Garment garment)
    {
        if (garment.unlocked || !CanAffordGarment)
            return;

        garment.unlocked = true;
        channel.money -= GarmentPrice;
    }
}
