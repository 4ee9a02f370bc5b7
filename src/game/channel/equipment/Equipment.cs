namespace Ostrevia.Game.Channel;

/// <summary>The PCs and routers owned, and the production times they give.</summary>
public sealed class Equipment
{
    static readonly string[] Speeds = [.. EquipmentTier.Routers.Select(router => router.Name.Split(' ')[^1])];

    /// <summary>Recording level, 1 to 3.</summary>
    public int yourNagrywanie;

    /// <summary>Editing level, 1 to 3.</summary>
    public int yourMontowanie;

    /// <summary>Upload level, 1 to 4.</summary>
    public int yourPrzesylanie;

    /// <summary>Which of the three PC tiers have been bought.</summary>
    public readonly bool[] PC = new bool[3];

    /// <summary>Which of the three router tiers have been bought.</summary>
    public readonly bool[] Wifi = new bool[3];

    /// <summary>The PC tier on display in the shop, 1 to 3; 0 before the first visit.</summary>
    public int checkPC;

    /// <summary>The router tier on display in the shop, 1 to 3; 0 before the first visit.</summary>
    public int checkWifi;

    public Stages Stages => Stages.AtLevels(yourNagrywanie, yourMontowanie, yourPrzesylanie);

    public EquipmentTier OwnedPC => EquipmentTier.PCs[TierOwned(PC)];

    public EquipmentTier OwnedRouter => EquipmentTier.Routers[TierOwned(Wifi)];

    /// <summary>The speed of the router owned, such as "10Mbps".</summary>
    public string recordInternet => Speeds[TierOwned(Wifi)];

    public void InstallPC(int tier)
    {
        PC[tier - 1] = true;
        yourNagrywanie = EquipmentTier.PCs[tier].Recording;
        yourMontowanie = EquipmentTier.PCs[tier].Editing;
    }

    public void InstallRouter(int tier)
    {
        Wifi[tier - 1] = true;
        yourPrzesylanie = EquipmentTier.Routers[tier].Upload;
    }

    /// <summary>Goes back to the PC and router of a new channel.</summary>
    public void StartOver()
    {
        Array.Clear(PC);
        Array.Clear(Wifi);
        yourNagrywanie = yourMontowanie = yourPrzesylanie = 1;
    }

    static int TierOwned(bool[] bought) => Array.IndexOf(bought, false) is >= 0 and var missing ? missing : bought.Length;
}
