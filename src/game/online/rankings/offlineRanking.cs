namespace Ostrevia.Game.Online;

/// <summary>The built-in ranking of each country's channels.</summary>
public sealed class offlineRanking : Component
{
    /// <summary>The channel has reached 1 000 subscribers.</summary>
    public bool check1;

    /// <summary>The week, as text, in which the channel reached that many subscribers; empty until then.</summary>
    public string week1k = "", week100k = "", week1mln = "", week10mln = "";
}
