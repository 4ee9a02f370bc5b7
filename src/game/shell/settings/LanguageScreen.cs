/*
 * Shows title, picture and the language grid at its larger size. There is no confirm button: a
 * press on a language calls channel.ChooseLanguage at once, and this class has no closing step of
 * its own.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The first thing a new player sees. It has to do without a language.</summary>
public sealed class LanguageScreen : Column
{
    public LanguageScreen(code channel)
    {
        (Fill, Blocks, Padding, Gap, Justify) = (Palette.Background, true, Metrics.Gap, 28, Align.Center);
        // The globe tells what the choice is about even to a player who can't read the caption,
        // which is a Text and so appears in one language.
        Add(
            new Row
            {
                Gap = 18,
                Justify = Align.Center,
                Children = [new Icon(GameAssets.AppIcon, 88), new Heading { Text = OstreviaGame.Title, Size = 60 }],
            },
            new Picture(new("common/studio")) { Radius = Metrics.CardRadius },
            new Row
            {
                Gap = 10,
                Justify = Align.Center,
                Children =
                [
                    new Icon(Icons.Globe, 26, Palette.Muted),
                    new Caption { Text = SettingsTexts.ChooseLanguage, Size = 20 },
                ],
            },
            new LanguageGrid(channel, buttonHeight: 92, Metrics.Gap, Palette.Card));
    }
}
