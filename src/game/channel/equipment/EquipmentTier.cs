namespace Ostrevia.Game.Channel;

/// <summary>A PC or a router. A PC has no upload level, and a router has no other.</summary>
public sealed record EquipmentTier(string Name, int Price, Sprite Picture, int Recording = 0, int Editing = 0, int Upload = 0)
{
    /// <summary>The best tier. Tier 0 is owned from the start.</summary>
    public const int Best = 3;

    public static readonly EquipmentTier[] PCs =
    [
        new("Zudaze X100", Price: 0, new("equipment/whiteModel"), Recording: 1, Editing: 1),
        new("Zudaze X150", Price: 2_500, new("equipment/blueModel"), Recording: 1, Editing: 2),
        new("Zudaze X500", Price: 10_000, new("equipment/redModel"), Recording: 3, Editing: 1),
        new("Zudaze X1000", Price: 25_000, new("equipment/RGBModel"), Recording: 2, Editing: 3),
    ];

    public static readonly EquipmentTier[] Routers =
    [
        new("WIFI 10Mbps", Price: 0, new("equipment/normalWifi"), Upload: 1),
        new("WIFI 100Mbps", Price: 500, new("equipment/modelRouter1"), Upload: 2),
        new("WIFI 500Mbps", Price: 2_500, new("equipment/modelRouter2"), Upload: 3),
        new("WIFI 1Gbps", Price: 10_000, new("equipment/modelRouter3"), Upload: 4),
    ];
}
