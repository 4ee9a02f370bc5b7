namespace Ostrevia.Game.Channel;

/// <summary>Sponsors' offers and the deal in progress.</summary>
public sealed class Sponsorships(code channel)
{
    public const int RequiredSubs = 10_000;

    const int WeeksBetweenOffers = 3;

    /// <summary>An offer is worth this many average videos, each give or take <see cref="Spread"/> $.</summary>
    const float VideosPerOffer = 4, Spread = 5;

    /// <summary>Below this many subscribers the agency never offers less than the average.</summary>
    const int BigChannel = 100_000;

    /// <summary>Between two calls to the agency.</summary>
    readonly Cooldown adTimer2 = new(seconds: 2);

    /// <summary>Deals have been opened.</summary>
    public bool wspolprace;

    /// <summary>An offer is waiting, or its deal runs.</summary>
    public bool howManyPartnerships;

    /// <summary>An accepted deal runs.</summary>
    public bool partnershipInProgress;

    /// <summary>The deal's sponsored video has been recorded.</summary>
    public bool checkPartnerCzyWbil;

    /// <summary>A live phase ended during the deal: the sponsor pays.</summary>
    public bool partnershipInProgressBool;

    /// <summary>The value of the current offer in $.</summary>
    public double avaragMonetization2;

    /// <summary>Weeks until the next offer.</summary>
    int weekPartnership;

    /// <summary>Offers come before deals are opened too, but the player sees none until then.</summary>
    public bool HasOffer => wspolprace && howManyPartnerships;

    /// <summary>The next video will be the sponsored one; until then its price can be set.</summary>
    public bool AwaitsVideo => partnershipInProgress && !checkPartnerCzyWbil;

    /// <summary>The offer in whole dollars.</summary>
    public float HighestPrice => MathF.Floor((float)avaragMonetization2);

    public float LowestPrice => HighestPrice / 2;

    /// <summary>What the sponsor will pay, always within the offer. Recording the video settles it.</summary>
    public float sliderPartnership
    {
        get => Math.Clamp(field, LowestPrice, HighestPrice);
        set => field = AwaitsVideo ? value : field;
    }

    /// <summary>How viewers take that price: 100 at the lowest, 0 at the highest.</summary>
    public double happy => HighestPrice > 0 ? 200 - 200.0 * sliderPartnership / HighestPrice : 100;

    /// <summary>An offer can be accepted or rejected.</summary>
    bool AwaitsAnswer => HasOffer && !partnershipInProgress;

    /// <summary>The mean earnings of the last three videos in $.</summary>
    double avaragMonetization => channel.records.Average(record => record.monetizationInt);

    /// <summary>Opens deals. No offer comes at once, but the weekly ones will carry the value drawn here.</summary>
    public void wspolpracaClicked()
    {
        if (wspolprace || channel.subs < RequiredSubs)
            return;

        wspolprace = true;
        DrawOffer(below: Spread);
        channel.screens.sounds.unlock.Play();
    }

    public void acceptWspolpraca()
    {
        if (!AwaitsAnswer)
            return;

        // A rebirth ends a deal without clearing its recorded video.
        (partnershipInProgress, checkPartnerCzyWbil) = (true, false);
        sliderPartnership = 0;
    }

    /// <summary>Rejects the offer.</summary>
    public void odrzucWspolpraca()
    {
        if (AwaitsAnswer)
            howManyPartnerships = false;
    }

    /// <summary>Calls the agency: an advert for an offer at once.</summary>
    public void callPartner()
    {
        if (wspolprace && !howManyPartnerships && adTimer2.TryStart())
            channel.adverts.Show(HandleShowResult2);
    }

    public void Update()
    {
        avaragMonetization2 = HighestPrice;
        adTimer2.Advance();
    }

    /// <summary>The weekly countdown, which stands still while an offer is unanswered.</summary>
    public void CountDownWeek()
    {
        if (!howManyPartnerships)
            weekPartnership--;
        if (weekPartnership <= 0)
            MakeOffer();
    }

    public void PayIfDue()
    {
        if (!partnershipInProgressBool)
            return;

        channel.partner.partnershipMoney += sliderPartnership;
        partnershipInProgressBool = partnershipInProgress = checkPartnerCzyWbil = howManyPartnerships = false;
    }

    /// <summary>Drops the running deal, unpaid, and the value of the offer.</summary>
    public void StartOver() => (partnershipInProgress, partnershipInProgressBool, avaragMonetization2) = (false, false, 0);

    /// <summary>The agency's answer, once its advert has been watched.</summary>
    void HandleShowResult2()
    {
        MakeOffer();
        DrawOffer(below: channel.subs < BigChannel ? 0 : Spread);
    }

    void MakeOffer() => (howManyPartnerships, weekPartnership) = (true, WeeksBetweenOffers);

    // Never below 0, or the deal would take money away.
    void DrawOffer(float below)
    {
        var mean = (float)avaragMonetization;
        avaragMonetization2 = MathF.Max(0, VideosPerOffer * channel.Host.Random.Range(mean - below, mean + Spread));
    }
}
