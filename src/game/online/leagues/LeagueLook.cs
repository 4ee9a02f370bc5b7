/*
 * Pairs each league with its name, emblem and colour.
 */
namespace Ostrevia.Game.Online;

/// <summary>How a league is named and drawn.</summary>
sealed record LeagueLook(Text Name, Sprite Emblem, Color Color)
{
    /// <summary>
    /// Follows the order of League's constants, which Of relies on.
    /// </summary>
    static readonly LeagueLook[] All =
    [
        new(LeagueTexts.Gold, new("ranking/league-gold"), Palette.Yellow),
        new(LeagueTexts.Diamond, new("ranking/league-diamond"), Color.Hex(0x5FCFF7)),
        new(LeagueTexts.Ruby, new("ranking/league-ruby"), Color.Hex(0xF5506A)),
    ];

    /// <summary>
    /// Gold is 1, so Diamond reads index 1; a league outside 1 to 3 throws.
    /// </summary>
    public static LeagueLook Of(int league) => All[league - League.Gold];
}
