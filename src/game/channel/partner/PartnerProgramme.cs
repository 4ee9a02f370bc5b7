namespace Ostrevia.Game.Channel;

/// <summary>The programme through which videos earn from advertising.</summary>
public sealed class PartnerProgramme(code channel)
{
    public const int RequiredSubs = 1000;

    /// <summary>Runs while a withdrawal is announced; no other is possible meanwhile.</summary>
    readonly Cooldown withdrawTimer = new(seconds: 2.5f);

    /// <summary>The channel has joined.</summary>
    public bool dolaczPartnership;

    /// <summary>Videos earn money.</summary>
    public bool monetizationCheck;

    /// <summary>Earnings in $ not yet withdrawn.</summary>
    public double partnershipMoney;

    /// <summary>The amount of the last withdrawal in $.</summary>
    public double howMuchAdd;

    /// <summary>The information panel is open.</summary>
    public bool infoPartnership;

    /// <summary>The note of the last withdrawal is showing.</summary>
    public bool withdrawBool => withdrawTimer.IsRunning;

    public bool IsEligible => channel.subs >= RequiredSubs;

    public bool CanWithdraw => !withdrawBool && partnershipMoney > 0;

    public void infoPartner() => infoPartnership = true;

    public void infoPartnerBack() => infoPartnership = false;

    /// <summary>Joins the programme.</summary>
    public void dolaczPartnerski()
    {
        if (IsEligible && !dolaczPartnership)
            dolaczPartnership = monetizationCheck = true;
    }

    public void withdrawMoney()
    {
        if (!CanWithdraw)
            return;

        withdrawTimer.TryStart();
        howMuchAdd = partnershipMoney;
        channel.money += partnershipMoney;
        channel.allMoney += partnershipMoney;
        partnershipMoney = 0;
        channel.screens.sounds.withdraw.Play();
    }

    /// <summary>Leaves the programme; the balance is kept.</summary>
    public void StartOver() => dolaczPartnership = false;

    public void Update() => withdrawTimer.Advance();
}
