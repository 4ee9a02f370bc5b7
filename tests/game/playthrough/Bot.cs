namespace Ostrevia.Game.Tests.Playthrough;

/// <summary>A keen player, who plays in rounds: start the videos, run the errands, see the videos out.</summary>
sealed class Bot(Seat seat)
{
    readonly Studio studio = new(seat);
    readonly Earning earning = new(seat);
    readonly Shopping shopping = new(seat);
    readonly Learning learning = new(seat);
    int rounds;

    public void StartNewGame()
    {
        seat.Press("english", "tutorialClicked1");
        seat.Press("plusClicked", "shopClicked", "minecraftClicked", "minecraftBought", "shopBack");
        studio.Record("recordVideo", "titleInput");
        seat.Press("tutorialClicked9", "mainClicked", "usernameClicked");
        seat.Type("username", "Keen Bean");
        seat.Press("usernameBack");
    }

    public void GrowTo(double subscribers)
    {
        while (seat.Subscribers <= subscribers)
            PlayRound();
    }

    public void BeReborn()
    {
        seat.Press("rankingMenuClicked", "levelLeague");
        seat.Restart(secondsAway: 60);
    }

    void PlayRound()
    {
        studio.StartVideos();

        // Now a short break, now one long enough for the videos to be finished meanwhile.
        if (++rounds % 4 == 0)
            seat.Restart(secondsAway: rounds % 8 == 0 ? 900 : 10);

        learning.LearnSkills();
        earning.WorkWhilePoor();
        studio.Stream();
        studio.SeeVideosOut();

        earning.VisitPartnerProgramme();
        earning.SellMerchandise();
        shopping.BuyGames();
        shopping.BuyEquipment();
        shopping.BuyHome();
    }
}
