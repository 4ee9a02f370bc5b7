/*
 * Builds the credits from two static tables, one of fonts and one of libraries, and turns each
 * into a card through Section. A last card, which fills the height left over, pairs the app icon
 * with the note on the game's own artwork.
 */
namespace Ostrevia.Game.Shell;

/// <summary>The work of others that the game is made with.</summary>
public sealed class CreditsPage : Page
{
    const string OpenFontLicense = "SIL Open Font License 1.1";

    /// <summary>
    /// Plain strings convert to Text here, so a licence name that reads the same everywhere needs
    /// no translations, and a translated Text fits the same column. Rows appear in the order of the
    /// table.
    /// </summary>
    static readonly (string Name, Text Licence)[] Fonts =
    [
        ("Nunito", OpenFontLicense),
        ("M PLUS Rounded 1c", OpenFontLicense),
        ("Lobster", OpenFontLicense),
        ("Russo One", OpenFontLicense),
        ("Press Start 2P", OpenFontLicense),
        ("Caveat", OpenFontLicense),
        ("Noto Sans, Noto Color Emoji", OpenFontLicense),
    ];

    static readonly (string Name, Text Licence)[] Libraries =
    [
        (".NET", "MIT"),
        ("SDL", "zlib"),
        ("SDL3-CS", "MIT"),
        ("Skia", "BSD 3-Clause"),
        ("SkiaSharp", "MIT"),
        ("Svg.Skia", "MIT, Ms-PL"),
        ("SQLite", AboutTexts.PublicDomain),
        ("SQLitePCLRaw", "Apache 2.0"),
    ];

    public CreditsPage(CanvasManager screens) : base(new() { Text = AboutTexts.Credits }, screens.informationBack) => Add(
        Section(Icons.Pencil, Palette.Violet, AboutTexts.Fonts, Fonts),
        Section(Icons.Chip, Palette.Blue, AboutTexts.Libraries, Libraries),
        new Card
        {
            Flow = Flow.Row,
            Height = Length.Fill,
            Gap = 16,
            Children = [new Icon(GameAssets.AppIcon, 64), new Paragraph { Text = AboutTexts.OwnWork, Width = Length.Fill }],
        });

    /// <summary>
    /// The heading row comes first, then one row per entry, where the Spacer pushes the licence to
    /// the right edge. A new table entry needs no layout change, but adds 26 to the card's height.
    /// </summary>
    static Card Section(Sprite icon, Color color, Text title, (string Name, Text Licence)[] entries) => new()
    {
        Padding = 18,
        Children =
        [
            new Row { Gap = 12, Children = [new IconTile(icon, color, 40), new Heading { Text = title }] },
            .. entries.Select(entry => new Row
            {
                Height = 26,
                Children = [new Heading { Text = entry.Name, Size = 17 }, new Spacer(), new Caption { Text = entry.Licence }],
            }),
        ],
    };
}
