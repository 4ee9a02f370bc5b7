namespace Ostrevia.Game.Online;

/// <summary>The built-in ranking of each country's channels, and the weeks in which the milestones were reached.</summary>
public sealed class offlineRanking : Component
{
    /// <summary>The channel has reached 1 000 subscribers.</summary>
    public bool check1;

    /// <summary>The week, as text, in which the channel reached that many subscribers; empty until then.</summary>
    public string week1k = "", week100k = "", week1mln = "", week10mln = "";

    /// <summary>The country picker is open.</summary>
    public bool countries { get; private set; }

    /// <summary>The country whose table is on show.</summary>
    public Country nowCountry { get; private set; } = Country.Usa;

    public void whatCountry() => countries = true;

    public void CloseCountries() => countries = false;

    public void polandClicked() => Select(Country.Poland);

    public void germanClicked() => Select(Country.Germany);

    public void ukClicked() => Select(Country.Uk);

    public void usaClicked() => Select(Country.Usa);

    void Select(Country country)
    {
        nowCountry = country;
        countries = false;
    }
}
