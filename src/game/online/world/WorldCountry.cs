/*
 * Lists the countries the world page offers, each pairing the code kept in
 * WorldRanking.whatCountry with a button name, a translated name and a flag.
 */
namespace Ostrevia.Game.Online;

/// <summary>A country that can be chosen on the world panel, with the name of its button.</summary>
sealed record WorldCountry(string Code, string Button, Text Name, Sprite Flag)
{
    /// <summary>
    /// The country grid follows this order. Codes must differ, or two chosen rows would show at
    /// once, and WorldRanking.OnSuccess matches "UK" and "POL" by their spelling.
    /// </summary>
    public static readonly WorldCountry[] All =
    [
        new("POL", "polandClicked", CountryTexts.Poland, new("flags/poland")),
        new("USA", "usaClicked", CountryTexts.Usa, new("flags/usa")),
        new("UK", "ukClicked", CountryTexts.Uk, new("flags/uk")),
        new("BRA", "brazilClicked", CountryTexts.Brazil, new("flags/brazil")),
        new("GER", "germanClicked", CountryTexts.Germany, new("flags/germany")),
        new("RUS", "russiaClicked", CountryTexts.Russia, new("flags/russia")),
        new("IND", "indonesiaClicked", CountryTexts.Indonesia, new("flags/indonesia")),
        new("JAP", "japanClicked", CountryTexts.Japan, new("flags/japan")),
    ];
}
