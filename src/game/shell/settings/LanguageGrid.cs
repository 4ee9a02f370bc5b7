/*
 * Offers six languages in two columns, on the first screen and in the settings, which pass their
 * own sizes and colours. A press calls channel.ChooseLanguage, and the tick and the border are
 * read back from channel.chosenLanguage, so the grid keeps no selection of its own.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The six language buttons, each in its own language.</summary>
sealed class LanguageGrid : Element
{
    /// <summary>
    /// The names are plain strings, not Texts, so they stay the same whatever language is set.
    /// </summary>
    static readonly (Language Language, string Handler, string Name, Sprite Flag)[] Choices =
    [
        (Language.English, "english", "English", new("flags/uk")),
        (Language.Polish, "polish", "Polski", new("flags/poland")),
        (Language.German, "german", "Deutsch", new("flags/germany")),
        (Language.Portuguese, "portuguese", "Português", new("flags/portugal")),
        (Language.Russian, "russia", "Русский", new("flags/russia")),
        (Language.Japanese, "japanese", "日本語", new("flags/japan")),
    ];

    public LanguageGrid(code channel, float buttonHeight, float gap, Color fill)
    {
        Add(new Grid(columns: 2, gap, Choices.Select(each => Choice(each.Language, each.Handler, each.Name, each.Flag))));

        // The flag's height follows the button: 92 gives 42.32, rounded to 42, and 62 gives 28.52,
        // rounded to 29. Setting the border back to default takes the green off the button chosen
        // before.
        CardButton Choice(Language choice, string handler, string name, Sprite flag) =>
            new CardButton(handler, () => channel.ChooseLanguage(choice))
            {
                Height = buttonHeight,
                Padding = Insets.Of(16, 0),
                Fill = fill,
                Children =
                [
                    new Picture(flag) { Height = MathF.Round(buttonHeight * 0.46f) },
                    new Heading { Text = name, Width = Length.Fill, Font = language.normalFont },
                    new Icon(Icons.Check, 20, Palette.Green) { VisibleWhen = () => channel.chosenLanguage == choice },
                ],
            }.Bind(button => button.Border = channel.chosenLanguage == choice ? Palette.Green : default);
    }
}
