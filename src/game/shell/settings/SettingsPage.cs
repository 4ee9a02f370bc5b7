/*
 * Builds the settings from two volume sliders, the language grid and rows that lead on. The
 * sliders read and write screens.volumeSlider and screens.dzwiekSlider directly, so this page has
 * nothing to apply when it is left through settingsBack. Volume gives both sliders one layout and
 * range. The rows pass on methods of CanvasManager, which decide what happens next, the reset
 * included.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The volumes, the language and the ways to the small pages behind them.</summary>
public sealed class SettingsPage : Page
{
    public SettingsPage(code channel) : base(new("settingsText") { Text = ShellTexts.Settings }, channel.screens.settingsBack)
    {
        // The base call above runs before this local exists, which is why it goes through
        // channel.screens.
        var screens = channel.screens;
        // The second slider plays a click when released, so the player hears an effect right after
        // setting the level. The language card takes the height that the other rows leave.
        Add(
            new Card
            {
                Gap = 4,
                Children =
                [
                    Volume(Icons.Music, new("musicText") { Text = SettingsTexts.Music }, "volumeText",
                        new Slider("volumeSlider", () => screens.volumeSlider, value => screens.volumeSlider = value)
                        {
                            Color = Palette.Violet,
                        }),
                    Volume(Icons.Speaker, new() { Text = SettingsTexts.Sounds }, "dzwiekiText",
                        new Slider("dzwiekSlider", () => screens.dzwiekSlider, value => screens.dzwiekSlider = value)
                        {
                            Color = Palette.Blue,
                            Released = screens.sounds.click.Play,
                        }),
                ],
            },
            new Card
            {
                Height = Length.Fill,
                Justify = Align.Center,
                Children =
                [
                    new Caption { Text = SettingsTexts.Language },
                    new LanguageGrid(channel, buttonHeight: 62, gap: 10, Palette.Raised),
                ],
            },
            new MenuRow(Icons.Pencil, new Heading { Text = SettingsTexts.ChannelName }, screens.usernameClicked),
            new MenuRow(Icons.Ticket, new Heading("bonusCodeText") { Text = SettingsTexts.BonusCode }, screens.promoCodeClicked),
            new MenuRow(Icons.Heart, new Heading { Text = SettingsTexts.Supporters }, screens.TikTokClicked),
            new MenuRow(Icons.Info, new Heading { Text = SettingsTexts.Information }, screens.informationClicked),
            new MenuRow(Icons.Trash, new Heading { Text = SaveTexts.Reset, Color = Palette.Red }, screens.resetClicked));
    }

    /// <summary>
    /// Changes the title and slider it is given, so each call needs fresh ones, and the slider
    /// needs its Color beforehand because the icon tile takes it over. With Max at 100 the value is
    /// already a percentage, so the sign is added without scaling.
    /// </summary>
    static Row Volume(Sprite icon, Heading title, string percentName, Slider slider)
    {
        (title.Width, title.Size) = (96, 18);
        (slider.Width, slider.Max, slider.Height) = (Length.Fill, 100, 50);
        return new Row
        {
            Gap = 12,
            Children =
            [
                new IconTile(icon, slider.Color, 42),
                title,
                slider,
                new Heading(percentName) { Width = 56, Size = 17, Align = Align.End, Color = Palette.Muted }
                    .Shows(() => slider.Value, value => NumberBands.Whole(value) + "%"),
            ],
        };
    }
}
