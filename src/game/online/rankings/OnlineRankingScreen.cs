/*
 * Lays out one tab: a header row, the type and league choosers, and beneath them the standing
 * card, the table and two buttons. Choosers and buttons pass their presses to the backend and its
 * choice, and the backend holds the page of results. The rows and the empty card read that page
 * through delegates, so nothing here keeps a copy of the results.
 */
namespace Ostrevia.Game.Online;

/// <summary>One online board at a time, under the buttons that choose it.</summary>
public sealed class OnlineRankingScreen : TabScreen
{
    /// <summary>
    /// All six pairs end up on the one own-place button, each handing its own board to FindPlayer.
    /// A board without a pair here cannot be searched for the player from this screen.
    /// </summary>
    static readonly (string Name, Board Board)[] AroundRequests =
    [
        ("GetLeaderboardAroundPlayer", Board.GoldSubs),
        ("GetLeaderboardAroundPlayerDiamond", Board.DiamondSubs),
        ("GetLeaderboardAroundPlayerMoney", Board.GoldMoney),
        ("GetLeaderboardAroundPlayerMoneyDiamond", Board.DiamondMoney),
        ("GetLeaderboardAroundPlayerTime", Board.Time),
        ("GetLeaderboardAroundPlayerAD", Board.Adverts),
    ];

    readonly BackendManager backend;
    readonly RankingChoice choice;

    /// <summary>
    /// Both fields must be set before Add: Buttons makes a delegate from backend.OpenSelectedBoard
    /// while the arguments of Add are still being built.
    /// </summary>
    public OnlineRankingScreen(CanvasManager screens, BackendManager backend, WorldRanking world)
    {
        (this.backend, choice) = (backend, backend.choice);
        Add(
            new Row
            {
                Height = 46,
                Gap = Metrics.Gap,
                Children =
                [
                    new IconButton(Icons.ChevronLeft, screens.backOnlineRanking) { IsBack = true },
                    new Heading { Text = RankingTexts.Online, Size = 24, Width = Length.Fill },
                    new IconButton(Icons.Globe, world.earthClicked) { Fill = Palette.Blue },
                ],
            },
            new RankingChoosers(backend, screens.sounds, new Column
            {
                Gap = Metrics.Gap,
                Children = [new StandingCard(backend, screens.league), Table(), Buttons(screens.sounds)],
            }));
    }

    /// <summary>
    /// The two children test the same count in opposite ways, so the rows and the empty card never
    /// claim the space together.
    /// </summary>
    Element Table() => new()
    {
        Height = Length.Fill,
        Children =
        [
            new Column("rowsParent")
            {
                Gap = 8,
                VisibleWhen = () => backend.Page.Entries.Count > 0,
                Children = [.. Enumerable.Range(0, Board.PageSize).Select(Line)],
            },
            new Card
            {
                Justify = Align.Center,
                VisibleWhen = () => backend.Page.Entries.Count == 0,
                Children =
                [
                    new Picture(new("ranking/empty-podium")) { Width = 260 },
                    new Caption { Size = 18, Align = Align.Center }.Shows(WhyEmpty),
                ],
            },
        ],
    };

    /// <summary>
    /// A missing board is tested first, so that reason wins even while a request is still loading.
    /// </summary>
    Text WhyEmpty() =>
        choice.Board is null ? RankingTexts.NoBoard : backend.IsLoading ? RankingTexts.Loading : RankingTexts.NoRows;

    /// <summary>
    /// The row's index picks its entry from the page. The player's id is passed only for a page
    /// around the player; otherwise null leaves a row no id to match.
    /// </summary>
    BoardRow Line(int index) => new BoardRow(index, RowText)
        .Watch(() => backend.Page, (row, page) => row.Show(page.Entries, page.IsAroundPlayer ? backend.loggedInPlayerId : null));

    /// <summary>
    /// The name goes into rich text as it is, so the caller must have escaped it. The unit follows
    /// the type selected at the time of the call: 12349 under Money is cut to 12.34 and followed by
    /// "K $".
    /// </summary>
    string RowText(string name, int value) => $"{name}: <b>{RankingLook.Of(choice.whatRanking).Values.Write(value)}</b>";

    Row Buttons(GameSounds sounds)
    {
        var top = new ActionButton(backend.OpenSelectedBoard)
        {
            Text = RankingTexts.Top,
            Icon = Icons.Trophy,
            Fill = Palette.Raised,
            Width = 160,
            Height = 62,
            Down = sounds.click.Play,
            EnabledWhen = () => choice.Board is not null,
        };
        // This button sets no EnabledWhen. It takes on the disabled look by itself, from the same
        // condition that ShakesUnless tests below.
        var ownPlace = new Button
        {
            Width = Length.Fill,
            Radius = 14,
            Lip = 5,
            Flow = Flow.Column,
            Justify = Align.Center,
            Padding = new(12, 0, 12, 5),
            Down = sounds.click.Play,
            Children =
            [
                new Heading("titleMiejsce") { Text = RankingTexts.YourPlace, Size = 18, Align = Align.Center },
                new Label("miejsceText") { Text = RankingTexts.FindMe, Size = 14, Align = Align.Center },
            ],
        }.Bind(button => (button.Fill, button.Alpha) =
            backend.CanFindPlayer ? (Palette.Violet, 1) : (Palette.Raised, button.DisabledAlpha));
        foreach (var (name, board) in AroundRequests)
            ownPlace.Calls(name, () => backend.FindPlayer(board));
        ownPlace.ShakesUnless(() => backend.CanFindPlayer);

        return new Row { Gap = Metrics.Gap, Children = [top, ownPlace] };
    }
}
