namespace Ostrevia.Game.Tests.Playthrough;

/// <summary>The bot in the skill tree.</summary>
sealed class Learning(Seat seat)
{
    const int PointsPerVisit = 5;

    /// <summary>The most useful first.</summary>
    static readonly string[] Skills =
    [
        "vlogiClicked", "suby1Clicked1", "suby2Clicked2", "suby3Clicked2", "liveClicked", "donateClicked", "pizza1Clicked",
        "czasie1Clicked", "czasie2Clicked", "czasie3Clicked", "prowizja1Clicked", "prowizja2Clicked", "pizza2Clicked",
    ];

    /// <summary>Unlocks skills in order until one is too dear, and then gets some points for the next visit.</summary>
    public void LearnSkills()
    {
        seat.Press("technologyClicked", "treeClicked");
        if (!Skills.All(Learn))
            GetPoints();
        seat.Press("treeBack");
    }

    bool Learn(string skill)
    {
        // The tree turns to its offers by itself when points run low.
        seat.TryPress("minusTree");
        seat.Press(skill);
        seat.TryPress("unlock");
        return seat.Sees("unlockedOrNot");
    }

    void GetPoints()
    {
        seat.TryPress("plusTree");
        for (var point = 0; point < PointsPerVisit; point++)
        {
            if (seat.CanAfford("priceTreeText"))
                seat.Press("buyTree");
            else
                seat.WatchAdvert("treeAd");
        }
    }
}
