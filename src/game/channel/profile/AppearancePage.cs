/*
 * Builds the page where the player picks the profile's background, overlay, name font and name
 * colour. The page stores no choice itself: a press on a swatch or tile writes to the channel's
 * ProfileLook, and the rings, the preview and the covers read it back through the delegates they
 * were given. One method builds each card out of Section, Title and Tiles, with one small factory
 * for each kind of button.
 */
namespace Ostrevia.Game.Channel;

/// <summary>Where the profile is decorated, under a preview of the result.</summary>
public sealed class AppearancePage : Page
{
    /// <summary>
    /// ProfileLook keeps 0 for "none made", so choices start at 1 and arrays are read at n - 1:
    /// choice 4 is Colors[3]. Colors, Backgrounds and Fonts each need at least four entries, or
    /// building the page throws.
    /// </summary>
    static readonly int[] Choices = [1, 2, 3, 4];

    readonly ProfileLook look;

    public AppearancePage(code channel) : base(new() { Text = ProfileTexts.Appearance }, channel.screens.backgroundBack)
    {
        // Must come before the cards: method groups such as look.textClicked and look.nakladkaNic
        // bind to the object at once, while the lambdas read the field only when they run.
        look = channel.profile;
        // The preview is given ChosenNameColor, not NameColor, so it shows the picked colour
        // standing still even while the cycle recolours the banner.
        Add(
            new Card
            {
                Height = Length.Fill,
                Padding = 0,
                Clips = true,
                Flow = Flow.Stack,
                Children = [new ProfilePicture(channel, "textBackPreview", () => look.ChosenNameColor)],
            },
            BackgroundCard(),
            OverlayCard(channel.screens),
            NameCard(),
            new ColorCycleCard(look));
    }

    Card BackgroundCard() => Section(
        Title(ProfileTexts.Background, [.. Choices.Select(BackgroundSwatch)]),
        Tiles(Choices.Select(BackgroundTile)));

    Card OverlayCard(CanvasManager screens) => Section(
        Title(ProfileTexts.Overlay),
        Tiles([NoOverlayTile(), .. Decorations.Overlays.Select(OverlayTile)]),
        VerificationNotice(screens));

    Card NameCard() => Section(
        Title(SettingsTexts.ChannelName, [.. Choices.Select(NameSwatch), new Switch(look.textClicked, () => look.on)]),
        Tiles(Choices.Select(FontTile)),
        new Box { Fill = Palette.Card.WithAlpha(0.45f) }.AppearsWhen(() => !look.on, Motions.FadeIn, Motions.FadeOut));

    ChoiceButton BackgroundSwatch(int n)
    {
        var color = Decorations.Colors[n - 1];
        // The ring goes by colour, which works because the four colours differ. While colorInt2 is
        // 0, BackgroundColor falls back to Colors[0] and the first swatch is ringed. The trailing
        // 2 keeps these names apart from those of the name's swatches.
        return ChoiceButton.Swatch($"color{n}2", () => look.colorInt2 = n, () => look.BackgroundColor == color, color);
    }

    ChoiceButton BackgroundTile(int n)
    {
        var sprite = Decorations.Backgrounds[n - 1];
        return ChoiceButton.Tile(
            $"back{n}Clicked", () => look.backInt = n, () => look.Background == sprite, new Picture(sprite) { Fit = Fit.Cover });
    }

    ChoiceButton NoOverlayTile() =>
        ChoiceButton.Tile(nameof(look.nakladkaNic), look.nakladkaNic, () => look.Overlay is null, new Icon(Icons.Close));

    /// <summary>
    /// Select counts from 0 but nakladkaClicked from 1, so the tile at index 0 stores 1, which
    /// Overlay turns back into Overlays[0].
    /// </summary>
    ChoiceButton OverlayTile(Sprite overlay, int index) => ChoiceButton.Tile(
        $"nakladka{index + 1}Clicked", () => look.nakladkaClicked(index + 1), () => look.Overlay == overlay,
        new Box { Fill = Palette.Blue, FillBottom = Palette.Text, Children = [new Picture(overlay) { Fit = Fit.Stretch }] });

    ChoiceButton FontTile(int n)
    {
        var sample = new Heading { Text = "Abc", Align = Align.Center };
        Decorations.Fonts[n - 1].Apply(sample, size: 28);
        // Compared by number, unlike the pictures and colours, so no font is ringed while textType
        // is 0.
        return ChoiceButton.Tile($"type{n}", () => look.textType = n, () => look.textType == n, sample);
    }

    /// <summary>The name's colours roll out from behind its switch.</summary>
    ChoiceButton NameSwatch(int n)
    {
        var color = Decorations.Colors[n - 1];
        var swatch = ChoiceButton.Swatch($"color{n}", () => look.colorInt = n, () => look.ChosenNameColor == color, color);
        // Earlier swatches stand farther from the switch and travel farther: with four choices,
        // swatch 1 moves 184 and swatch 4 moves 46, one swatch and roughly its gap for each place.
        var (shown, hidden, distance) = ($"color{n}+", $"color{n}-", (Choices.Length + 1 - n) * 46);
        swatch.Animator = new()
        {
            [shown] = new Motion().MoveX(distance, 0, 0.3f).Fade(0, 1, 0.15f),
            [hidden] = new Motion().MoveX(0, distance, 0.2f, Ease.In).Fade(1, 0, 0.2f),
        };
        return swatch.Plays(() => look.on ? shown : hidden);
    }

    static Row VerificationNotice(CanvasManager screens) => new()
    {
        VisibleWhen = () => !screens.veryfication,
        Blocks = true,
        Fill = Palette.Background.WithAlpha(0.88f),
        Radius = 14,
        Gap = 12,
        Justify = Align.Center,
        Children =
        [
            new Icon(new("common/verified"), 32),
            new Heading("wymaganaWeryfikacja") { Text = ProfileTexts.NeedsVerification, Size = 16, Align = Align.Center },
        ],
    };

    /// <summary>A title over tiles, and whatever covers those.</summary>
    static Card Section(Element title, params Element[] layers) =>
        new() { Padding = 11, Gap = 6, Children = [title, new Element { Children = layers }] };

    static Row Title(Text title, params Element[] controls) => new()
    {
        Gap = 4,
        Padding = Insets.Of(5, 0),
        Children = [new Heading { Text = title, Size = 18, Width = Length.Fill, Margin = Insets.Of(0, 3) }, .. controls],
    };

    static Row Tiles(IEnumerable<Element> tiles) => new() { Gap = 2, Children = [.. tiles] };
}
