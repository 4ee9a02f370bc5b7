namespace Ostrevia.Game.Progression;

/// <summary>The merchandise shop.</summary>
public sealed class Sklep : Component
{
    /// <summary>The shop is open, and so T-shirts are on sale.</summary>
    public bool shop;

    /// <summary>The name that the player gave the shop.</summary>
    public string shopInput = "";

    /// <summary>Hoodies are on sale.</summary>
    public bool bluzaUnlocked;

    /// <summary>Polo shirts are on sale.</summary>
    public bool poloUnlocked;

    /// <summary>The commission selected: 1 for 5 %, 2 for 10 %, 3 for 15 %.</summary>
    public int prowizjaInt = 1;

    /// <summary>The commission in force this week, as a fraction.</summary>
    public float prowizjaBedzie;

    /// <summary>T-shirts, hoodies and polo shirts sold last week.</summary>
    public float sprzedaneKoszulki, sprzedaneBluzy, sprzedanePolo;

    /// <summary>Weeks that T-shirts, hoodies and polo shirts have been on sale.</summary>
    public int weekKoszulka, weekBluza, weekPolo;

    /// <summary>Units sold in all.</summary>
    public float SprzedanoWSumie;

    /// <summary>Income in all, in $.</summary>
    public float SprzedanoWSumieKasa;

    /// <summary>The commission selected, as a fraction; it comes into force when the week ends.</summary>
    public float prowizjaTeraz => prowizjaInt switch { 2 => 0.1f, 3 => 0.15f, _ => 0.05f };
}
