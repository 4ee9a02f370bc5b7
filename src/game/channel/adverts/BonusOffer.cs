namespace Ostrevia.Game.Channel;

/// <summary>The offer to double the views of the next videos by watching an advert.</summary>
public sealed class BonusOffer(code channel)
{
    /// <summary>Each recording spends one as it starts, so three videos go live while the count is above zero.</summary>
    const int Granted = 4;

    /// <summary>The offer's panel is open.</summary>
    public bool bonusObject { get; private set; }

    public bool IsActive => channel.bonusVideo != 0;

    /// <summary>The multiplier on views.</summary>
    public int czyBonus => IsActive ? 2 : 1;

    public void bonusClicked() => bonusObject = !IsActive;

    public void bonusBack() => bonusObject = false;

    public void bonusAd() => channel.adverts.Show(HandleShowResult99);

    public void Spend() => channel.bonusVideo = Math.Max(0, channel.bonusVideo - 1);

    void HandleShowResult99()
    {
        channel.screens.sounds.adSound.Play();
        channel.bonusVideo = Granted;
        bonusObject = false;
    }
}
