namespace Ostrevia.Game.Channel;

/// <summary>The PCs and routers owned, and the production times they give.</summary>
public sealed class Equipment(code channel)
{
    readonly code channel = channel;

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

    public Stages Stages => new(
        Recording: 150 - 30 * yourNagrywanie,
        Editing: 150 - 30 * yourMontowanie,
        Uploading: 70 - 10 * yourPrzesylanie);
}
