namespace Ostrevia.Gallery;

static partial class Exhibits
{
    public static readonly Exhibit[] Shell =
    [
        new("language", "", new { checkLanguage = 0 }),
        new("main-menu", ""),
        new("technology", "press technologyClicked"),
        new("settings", "press settingsClicked"),
        new("channel-name", "press usernameClicked"),
        new("supporters", "press settingsClicked; press TikTokClicked"),
        new("information", "press settingsClicked; press informationClicked"),
        new("credits", "press settingsClicked; press informationClicked; press creditsClicked"),
    ];
}
