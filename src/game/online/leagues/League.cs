namespace Ostrevia.Game.Online;

/// <summary>The league that the player is in. Only a rebirth raises it.</summary>
public sealed class League
{
    public const int Gold = 1, Diamond = 2, Ruby = 3;

    public int yourLeague;

    /// <summary>The views multiplier of the player's league.</summary>
    public float mnoznikRB => MultiplierOf(yourLeague);

    public bool IsBest => yourLeague >= Ruby;

    public static float MultiplierOf(int league) => league switch { Ruby => 5, Diamond => 2, _ => 1 };
}
