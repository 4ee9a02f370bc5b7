namespace Ostrevia.Game.Online;

/// <summary>Which online ranking is being viewed, and the two choosers that change it.</summary>
public sealed class RankingChoice(BackendManager backend)
{
    /// <summary>The ranking type selected.</summary>
    public RankingType whatRanking { get; private set; }

    /// <summary>The league whose boards are viewed.</summary>
    public int whatLeague { get; private set; } = League.Gold;

    /// <summary>The type chooser is open.</summary>
    public bool optionsDetails { get; private set; }

    /// <summary>The league chooser is open.</summary>
    public bool leagueDetails { get; private set; }

    /// <summary>Null where the selection has no board.</summary>
    public Board? Board => Board.Of(whatRanking, whatLeague);

    public void optionsClicked() => (optionsDetails, leagueDetails) = (true, false);

    public void leagueClicked() => (optionsDetails, leagueDetails) = (false, true);

    public void CloseChoosers() => optionsDetails = leagueDetails = false;

    public void Select(RankingType type) => (whatRanking, optionsDetails) = (type, false);

    public void leagueGold() => SwitchTo(League.Gold);

    public void leagueDiamond() => SwitchTo(League.Diamond);

    public void leagueRuby() => SwitchTo(League.Ruby);

    void SwitchTo(int league)
    {
        if (league == whatLeague)
            return;

        var before = Board;
        (whatLeague, leagueDetails) = (league, false);

        // Back from a selection without a board, rows read earlier will do.
        if (before is null ? backend.Page.Entries.Count == 0 : Board != before)
            backend.OpenSelectedBoard();
    }
}
