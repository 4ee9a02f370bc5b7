namespace Ostrevia.Game.Channel;

/// <summary>Where the profile is decorated, under a preview of the result.</summary>
public sealed class AppearancePage : Page
{
    static readonly int[] Choices = [1, 2, 3, 4];

    readonly ProfileLook look;

    public AppearancePage(code channel) : base(new() { Text = ProfileTexts.Appearance }, channel.screens.backgroundBack)
    {
        look = channel.profile;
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
        Title(ProfileTexts.Background, [.. Choices.Select(n =>
            ChoiceButton.Swatch($"color{n}2", () => look.colorInt2 = n, () => look.colorInt2 == n, Decorations.Colors[n - 1]))]),
        Tiles(Choices.Select(n =>
            ChoiceButton.Tile($"back{n}Clicked", () => look.backInt = n, () => Math.Max(1, look.backInt) == n,
                new Picture(Decorations.Backgrounds[n - 1]) { Fit = Fit.Cover }))));

    Card OverlayCard(CanvasManager screens) => Section(
        new Heading { Text = ProfileTexts.Overlay, Size = 18, Margin = new(Left: 5, Top: 4) },
        Tiles(
            [
                ChoiceButton.Tile(nameof(look.nakladkaNic), look.nakladkaNic, () => look.Overlay is null, new Icon(Icons.Close)),
                .. Decorations.Overlays.Select((overlay, i) =>
                    ChoiceButton.Tile($"nakladka{i + 1}Clicked", () => look.nakladkaClicked(i + 1), () => look.Overlay == overlay,
                        new Picture(overlay) { Fit = Fit.Stretch })),
            ],
            cover: new Row
            {
                VisibleWhen = () => !screens.veryfication,
                Blocks = true,
                Fill = Palette.Background.WithAlpha(0.86f),
                Radius = 14,
                Gap = 12,
                Justify = Align.Center,
                Children =
                [
                    new Icon(new("common/verified"), 32),
                    new Heading("wymaganaWeryfikacja") { Text = ProfileTexts.NeedsVerification, Size = 15, Align = Align.Center },
                ],
            }));

    Card NameCard() => Section(
        Title(SettingsTexts.ChannelName, [.. Choices.Select(NameSwatch), new Switch(look.textClicked, () => look.on) { Margin = new(Left: 10) }]),
        Tiles(
            Choices.Select(n => ChoiceButton.Tile($"type{n}", () => look.textType = n, () => look.textType == n,
                new Heading { Text = "Abc", Font = Decorations.Fonts[n - 1], Size = 26, Align = Align.Center })),
            cover: new Box { Fill = Palette.Card.WithAlpha(0.55f) }.AppearsWhen(() => !look.on, Motions.FadeIn, Motions.FadeOut)));

    /// <summary>The name's colours roll out from behind its switch.</summary>
    ChoiceButton NameSwatch(int n)
    {
        var swatch = ChoiceButton.Swatch($"color{n}", () => look.colorInt = n, () => look.colorInt == n, Decorations.Colors[n - 1]);
        var (shown, hidden, distance) = ($"color{n}+", $"color{n}-", (Choices.Length + 1 - n) * 46);
        swatch.Animator = new()
        {
            [shown] = new Motion().MoveX(distance, 0, 0.3f).Fade(0, 1, 0.15f),
            [hidden] = new Motion().MoveX(0, distance, 0.2f, Ease.In).Fade(1, 0, 0.2f),
        };
        return swatch.Plays(() => look.on ? shown : hidden);
    }

    static Card Section(Element title, Element tiles) => new() { Padding = 11, Gap = 6, Children = [title, tiles] };

    static Row Title(Text title, Element[] controls) => new()
    {
        Gap = 2,
        Padding = Insets.Of(5, 0),
        Children = [new Heading { Text = title, Size = 18, Width = Length.Fill }, .. controls],
    };

    static Element Tiles(IEnumerable<Element> tiles, Element? cover = null) =>
        new() { Children = [new Row { Gap = 2, Children = [.. tiles] }, .. cover is null ? [] : new[] { cover }] };
}
