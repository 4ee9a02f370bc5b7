namespace Ostrevia.Game.Tests.Playthrough;

/// <summary>The bot's ways to money.</summary>
sealed class Earning(Seat seat)
{
    /// <summary>Works whichever job will have it; one that is resting stays on the job menu.</summary>
    public void WorkWhilePoor()
    {
        if (seat.Subscribers > 10_000)
            return;

        seat.Press("mainClicked", "WorkMenuClicked", "WorkClicked");
        if (seat.Sees("pomidorText"))
        {
            seat.MakePizzas();
            seat.Wait(1);
            seat.Press("dalejPraca");
        }

        seat.TryPress("WorkMenuClicked");
        seat.Press("work2Clicked");
        if (seat.Sees("kasaPreview"))
        {
            seat.ServeCustomers();
            seat.Press("podsumowanieClicked");
        }

        seat.TryPress("workBack");
    }

    /// <summary>Joins, withdraws and takes a deal, each as soon as the page lets it.</summary>
    public void VisitPartnerProgramme()
    {
        seat.Press("mainClicked", "monetizationIcon");
        seat.TryPress("dolaczPartnerski");
        seat.TryPress("withdrawMoney");
        seat.TryPress("wspolpracaClicked");
        if (seat.CanPress("callPartner"))
            seat.WatchAdvert("callPartner");
        seat.TryPress("acceptWspolpraca");
        seat.Press("monetizationBack");
    }

    public void SellMerchandise()
    {
        seat.Press("technologyClicked", "sklepClicked");
        seat.TryPress("unlockShop");
        if (seat.Read("shopInput") == "")
        {
            seat.Type("shopInput", "Beanies");
            seat.Press("prowizja10Clicked");
        }

        foreach (var garment in (string[])["bluza", "polo"])
        {
            if (seat.TryPress($"{garment}Clicked"))
                seat.TryPress($"{garment}UnlClicked");
        }

        seat.Press("sklepBack");
    }
}
