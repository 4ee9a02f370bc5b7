/*
 * Puts two opener buttons above the board and lays two lists over it, one for the ranking type and
 * one for the league. The open flags and the selection live in RankingChoice, and the elements
 * read them through delegates. Opening one list clears the other's flag, so at most one is open.
 * Picking a type selects it and then offers its boards to the backend, while picking a league
 * leaves the reload to RankingChoice.
 */
namespace Ostrevia.Game.Online;

/// <summary>The type and league buttons, whose lists drop down over the board.</summary>
sealed class RankingChoosers : Column
{
    readonly BackendManager backend;
    readonly RankingChoice choice;
    readonly GameSounds sounds;

    /// <summary>
    /// The fields come before Add, since the openers take delegates from choice and read sounds as
    /// they are built.
    /// </summary>
    public RankingChoosers(BackendManager backend, GameSounds sounds, Element board)
    {
        (this.backend, choice, this.sounds) = (backend, backend.choice, sounds);
        (Height, Gap) = (Length.Fill, Metrics.Gap);
        // The lists come after the board among the children of one element, as they share its
        // space instead of pushing it down.
        Add(
            new Grid(columns: 2, Metrics.Gap,
            [
                Opener(choice.optionsClicked, "optionsText", RankingTexts.TypeChooser, "optionsImage", SelectedType),
                Opener(choice.leagueClicked, "ligaText", RankingTexts.LeagueChooser, "leagueImage", SelectedLeague),
            ]),
            new Element { Height = Length.Fill, Children = [board, Types(), Leagues()] });
    }

    (Text, Sprite) SelectedType() => (RankingLook.Of(choice.whatRanking).Name, RankingLook.Of(choice.whatRanking).Picture);

    (Text, Sprite) SelectedLeague() => (LeagueLook.Of(choice.whatLeague).Name, LeagueLook.Of(choice.whatLeague).Emblem);

    /// <summary>
    /// The caption is fixed, while the picture and the heading call selected again and so follow
    /// the choice.
    /// </summary>
    CardButton Opener(
        Action handler, string captionName, Text captionText, string pictureName, Func<(Text Name, Sprite Picture)> selected)
    {
        var caption = new Caption(captionName) { Text = captionText, Size = 13 };
        return new CardButton(handler)
        {
            Height = 64,
            Gap = 8,
            Padding = Insets.Of(10, 0),
            Down = sounds.click.Play,
            Children =
            [
                new Picture { Width = 40 }.Named(pictureName).Bind(picture => picture.Sprite = selected().Picture),
                new Column
                {
                    Width = Length.Fill,
                    Justify = Align.Center,
                    Children = [caption, new Heading { Size = 18 }.Shows(() => selected().Name)],
                },
                new Icon(Icons.ChevronDown, 14, Palette.Muted),
            ],
        };
    }

    /// <summary>
    /// Subscribers and Money have a board each for gold and diamond, Time and Adverts a single one.
    /// Invited has none, so picking it only changes the selection and sends no request.
    /// </summary>
    DropDown Types() => new(() => choice.optionsDetails, choice.CloseChoosers, Anchor.TopLeft,
    [
        Type("ranking1Clicked", RankingType.Subscribers,
            ("GetLeaderboard", Board.GoldSubs), ("GetLeaderboardDiamond", Board.DiamondSubs)),
        Type("ranking2Clicked", RankingType.Money, ("GetMoney", Board.GoldMoney), ("GetMoneyDiamond", Board.DiamondMoney)),
        Type("ranking3Clicked", RankingType.Time, ("GetTime", Board.Time)),
        Type("rankin4Clicked", RankingType.Adverts, ("GetAD", Board.Adverts)),
        Type("rankin5Clicked", RankingType.Invited),
    ]);

    /// <summary>
    /// No boards are listed here: the handlers lead to SwitchTo, which calls OpenSelectedBoard
    /// itself when the new league changes the board.
    /// </summary>
    DropDown Leagues() => new(() => choice.leagueDetails, choice.CloseChoosers, Anchor.TopRight,
    [
        LeagueOption(League.Gold, choice.leagueGold),
        LeagueOption(League.Diamond, choice.leagueDiamond),
        LeagueOption(League.Ruby, choice.leagueRuby),
    ]);

    /// <summary>Selects the type and tries each of its boards; only the one of the league being viewed opens.</summary>
    DropDownOption Type(string handlerName, RankingType type, params (string Name, Board Board)[] openers)
    {
        var look = RankingLook.Of(type);
        // Enum values start at 0 and these names at 1: Subscribers gives typeRanking1 and Invited
        // typeRanking5.
        var name = new Heading($"typeRanking{(int)type + 1}") { Text = look.Name };
        var option = new DropDownOption(look.Picture, name, () => choice.whatRanking == type) { Down = sounds.click.Play };
        // Keep this ahead of the openers: it sets whatRanking, on which the selected board
        // depends.
        option.Calls(handlerName, () => choice.Select(type));
        // Each pass has its own opener variable, so each handler keeps its own board.
        foreach (var opener in openers)
            option.Calls(opener.Name, () => backend.Open(opener.Board));
        return option;
    }

    /// <summary>
    /// The league's number also ends the heading's name, so renumbering the leagues renames these
    /// elements.
    /// </summary>
    Button LeagueOption(int league, Action handler)
    {
        var look = LeagueLook.Of(league);
        var name = new Heading($"league{league}") { Text = look.Name };
        return new DropDownOption(look.Emblem, name, () => choice.whatLeague == league) { Down = sounds.click.Play }
            .Calls(handler);
    }
}
