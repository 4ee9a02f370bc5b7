namespace Ostrevia.Game.Channel;

/// <summary>Browsing and buying PCs and routers. Tiers are bought in order, and never while a video is in production.</summary>
public sealed class EquipmentShop(code channel)
{
    /// <summary>The shop's router tab is open, not its PC tab.</summary>
    public bool wifiChoose;

    /// <summary>The owned equipment shows the router, not the PC.</summary>
    public bool podgladWIFI;

    /// <summary>Raised after each purchase.</summary>
    public event Action? Bought;

    /// <summary>The tier on display, 1 to 3.</summary>
    public int Tier
    {
        get => Math.Max(1, wifiChoose ? channel.equipment.checkWifi : channel.equipment.checkPC);
        private set => (wifiChoose ? ref channel.equipment.checkWifi : ref channel.equipment.checkPC) = value;
    }

    public EquipmentTier OnDisplay => Tiers[Tier];

    /// <summary>What the owned-equipment view shows.</summary>
    public EquipmentTier OwnedInView => podgladWIFI ? channel.equipment.OwnedRouter : channel.equipment.OwnedPC;

    public bool IsOwned => TiersBought[Tier - 1];

    /// <summary>The tier that has to be bought before the one on display, if it is still missing.</summary>
    public EquipmentTier? Missing => Tier > 1 && !TiersBought[Tier - 2] ? Tiers[Tier - 1] : null;

    /// <summary>A video is in production, and new equipment would change its stages under it.</summary>
    public bool MustWait => Array.Exists(channel.lanes, static lane => lane.sliderProgressBool);

    public bool CanAfford => channel.money >= OnDisplay.Price;

    public bool CanBuy => !IsOwned && Missing is null && !MustWait && CanAfford;

    EquipmentTier[] Tiers => wifiChoose ? EquipmentTier.Routers : EquipmentTier.PCs;

    bool[] TiersBought => wifiChoose ? channel.equipment.Wifi : channel.equipment.PC;

    public void Open() => channel.equipment.checkPC = 1;

    public void Close() => wifiChoose = podgladWIFI = false;

    public void choosePc() => OpenTab(routers: false);

    public void chooseWifi() => OpenTab(routers: true);

    /// <summary>Shows the PC owned.</summary>
    public void wybranoPC() => podgladWIFI = false;

    /// <summary>Shows the router owned.</summary>
    public void wybranoWIFI() => podgladWIFI = true;

    public void rightClicked() => Tier = Math.Min(Tier + 1, EquipmentTier.Best);

    public void leftClicked() => Tier = Math.Max(Tier - 1, 1);

    public void buyPC()
    {
        if (!wifiChoose)
            Buy(channel.equipment.InstallPC);
    }

    public void buyWifi()
    {
        if (wifiChoose)
            Buy(channel.equipment.InstallRouter);
    }

    void OpenTab(bool routers)
    {
        if (wifiChoose == routers)
            return;

        wifiChoose = routers;
        Tier = 1;
    }

    void Buy(Action<int> install)
    {
        if (!CanBuy)
            return;

        channel.screens.sounds.unlock.Play();
        channel.money -= OnDisplay.Price;
        install(Tier);
        Bought?.Invoke();
    }
}
