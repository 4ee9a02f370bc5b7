namespace Ostrevia.Game.Channel;

/// <summary>The offer to skip the longer-running lane to its upload by watching an advert.</summary>
public sealed class SpeedUpOffer(code channel)
{
    /// <summary>Seconds that a lane runs before the offer appears.</summary>
    const float Delay = 3;

    /// <summary>The lane that the offer stands for now, if any.</summary>
    public ProductionLane? Lane
    {
        get
        {
            var lane = channel.lanes[0].HasRunLonger ? channel.lanes[0] : channel.lanes[1];
            return Leads(lane) && !lane.fastInfoInt && lane.Stage != ProductionStage.Uploading ? lane : null;
        }
    }

    /// <summary>An offer used or declined comes back once its lane is idle or has lost the lead.</summary>
    public void Update()
    {
        foreach (var lane in channel.lanes)
        {
            if (lane.sliderProgressTimer == 0 || Leads(lane.Other))
                lane.fastInfoInt = false;
        }
    }

    public void fastClicked()
    {
        if (Lane is not { } lane)
            return;

        channel.adverts.Show(() =>
        {
            lane.fastInfoInt = true;
            lane.SkipToUpload();
        });
    }

    /// <summary>Declines the offer.</summary>
    public void fastDecilned() => Lane?.fastInfoInt = true;

    static bool Leads(ProductionLane lane) => lane.HasRunLonger && lane.sliderProgressTimer >= Delay;
}
