namespace Ostrevia.Game.Tests.Playthrough;

/// <summary>The bot on the video screen.</summary>
sealed class Studio(Seat seat)
{
    int videos;

    /// <summary>Fills both lanes, and watches whatever adverts it takes to have two lanes and double views.</summary>
    public void StartVideos()
    {
        seat.Press("plusClicked");
        while (seat.Sees("odblokujTxt"))
        {
            seat.WatchAdvert("recordVideo2");
            seat.Wait(2);
        }

        if (seat.TryPress("bonusClicked"))
            seat.WatchAdvert("bonusAd");

        if (seat.CanPress("recordVideo"))
            Record("recordVideo", "titleInput");
        Record("recordVideo2", "titleInput2");
        seat.Wait(4);
        SpeedUp();
    }

    /// <summary>Records the most popular game, and asks a sponsor for all that it offers.</summary>
    public void Record(string lane, string titleField)
    {
        seat.Press(lane);
        seat.Type(titleField, $"Episode {++videos}");
        var games = Enumerable.Range(1, 8).Select(slot => $"game{slot}Selected").Where(seat.CanPress);
        seat.Press(games.MaxBy(PopularityOf)!);
        if (seat.CanPress("sliderPartnership"))
            seat.Slide("sliderPartnership", 1e9f);
        seat.Press("startRecord");
    }

    /// <summary>Streams the first game that is not cooling down. Without the skill the button leads to the tree.</summary>
    public void Stream()
    {
        seat.Press("plusClicked", "recordVideo3");
        if (seat.TryPress("treeBack"))
            return;

        if (seat.Sees("blockText"))
            seat.Press("rightClickedStream");
        seat.Press("startRecord");
        while (seat.Sees("timeStream"))
            seat.Wait(5);
        seat.Press("backVideo");
    }

    /// <summary>Stays until both videos are published and have had their views.</summary>
    public void SeeVideosOut()
    {
        seat.Press("plusClicked");
        while (seat.Sees("infoText") || seat.Sees("infoText2"))
        {
            SpeedUp();
            seat.Wait(5);
        }

        seat.Wait(15);
    }

    void SpeedUp()
    {
        if (seat.CanPress("fastClicked"))
            seat.WatchAdvert("fastClicked");
    }

    double PopularityOf(string game)
    {
        seat.Press(game);
        return seat.Figure("popularityText");
    }
}
