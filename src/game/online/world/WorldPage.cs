/*
 * Builds the world panel's page and keeps it in step with a WorldRanking. The page holds no state
 * of its own: a country button writes world.whatCountry, and the visibility tests read it to swap
 * the grid for the chosen country's row. The two commands call the ranking, whose reply lands in
 * world.miejsce, and the board lines watch that list.
 */
namespace Ostrevia.Game.Online;

/// <summary>The globe with the choice of a country, above the world's first three.</summary>
public sealed class WorldPage : Page
{
    static readonly Sprite Globe = new("ranking/globe");

    readonly WorldRanking world;
    readonly BackendManager backend;
    readonly GameSounds sounds;

    public WorldPage(WorldRanking world, BackendManager backend, GameSounds sounds)
        : base(new Heading { Text = WorldTexts.Title }, world.earthBack)
    {
        (this.world, this.backend, this.sounds) = (world, backend, sounds);
        this.Enters(Motions.SlideIn);
        // The fields have to be set by now, since Command takes sounds.click while the children
        // are being built.
        Add(
            new Card
            {
                Height = Length.Fill,
                Fill = Palette.Card.Mix(Palette.Blue, 0.25f),
                FillBottom = Palette.Card,
                Children = [new Picture(Globe) { Height = Length.Fill }, Countries(), .. WorldCountry.All.Select(Chosen)],
            },
            new Caption { Text = WorldTexts.CodeName, Align = Align.Center },
            new Column("rowsParent2")
            {
                Height = 208,
                Gap = 8,
                Children = [.. Enumerable.Range(0, WorldRanking.Places).Select(Line)],
            },
            new Grid(columns: 2, Metrics.Gap,
            [
                Command(world.databaseTest, WorldTexts.CheckIn, Icons.Check, Palette.Blue),
                Command(world.GetWorld, WorldTexts.ShowTop, Icons.Trophy, Palette.Violet),
            ]));
    }

    /// <summary>
    /// The method group binds to the sounds.click of this moment, so a sound assigned to that
    /// member later would not be heard here.
    /// </summary>
    ActionButton Command(Action handler, Text text, Sprite icon, Color color) =>
        new(handler) { Text = text, Icon = icon, Fill = color, Width = Length.Fill, Down = sounds.click.Play };

    BoardRow Line(int index)
    {
        var row = new BoardRow(index, (name, points) => $"<size=17>{name}</size> <b><color=#F1C40F>{NumberBands.Whole(points)}");
        row.Add(new Pill
        {
            VisibleWhen = () => row.IsOwn,
            Children = [new Icon(GameAssets.Avatar), new Heading { Text = WorldTexts.You, Size = 15 }],
        });
        // Show is given backend.loggedInPlayerId as it stands at that moment, not the property of
        // the same name in world.
        return row.Watch(() => world.miejsce, (each, entries) => each.Show(entries, backend.loggedInPlayerId));
    }

    Column Countries() => new("countries")
    {
        Gap = Metrics.Gap,
        VisibleWhen = () => world.whatCountry == "",
        Children =
        [
            new Paragraph("chooseYourCountry") { Text = WorldTexts.ChooseCountry, Size = 26, Rich = true, Align = Align.Center },
            new Grid(columns: 4, gap: 8, WorldCountry.All.Select(CountryButton)),
        ],
    };

    /// <summary>
    /// One click settles it: with "POL" stored, the grid's test fails and Poland's row passes its
    /// own. No control on this page empties the code again.
    /// </summary>
    Button CountryButton(WorldCountry country) => new(country.Button, () => world.whatCountry = country.Code)
    {
        Height = 86,
        Radius = 14,
        Fill = Palette.Raised,
        Flow = Flow.Column,
        Gap = 6,
        Justify = Align.Center,
        Down = sounds.click.Play,
        Children = [new Picture(country.Flag) { Width = 60 }, new Label { Text = country.Name, Size = 14, Align = Align.Center }],
    };

    /// <summary>
    /// The rows are all built at the start, and at most one passes its test, because the codes in
    /// WorldCountry.All differ.
    /// </summary>
    Row Chosen(WorldCountry country) => new Row
    {
        Height = 72,
        Gap = 16,
        Justify = Align.Center,
        VisibleWhen = () => world.whatCountry == country.Code,
        Children = [new Picture(country.Flag) { Width = 72 }, new Heading { Text = country.Name, Size = 30 }],
    }.Enters(Motions.PopIn);
}
