namespace Ostrevia.Game.Online;

/// <summary>The player's league, and the ranking being viewed.</summary>
public sealed class League
{
    /// <summary>1 gold, 2 diamond, 3 ruby.</summary>
    public int yourLeague;

    /// <summary>The board selected, 1 to 9.</summary>
    public int whatRanking = 1;

    /// <summary>The league whose boards are viewed.</summary>
    public int whatLeague = 1;

    /// <summary>The views multiplier of the player's league.</summary>
    public float mnoznikRB => yourLeague switch { 3 => 5, 2 => 2, _ => 1 };
}
