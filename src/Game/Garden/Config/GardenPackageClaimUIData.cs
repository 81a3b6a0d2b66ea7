namespace Spider.Game.Garden;

/// <summary>The open data of the package claim window: the opened package and what claiming does with the window's two reward views.</summary>
public sealed class GardenPackageClaimUIData
{
    public GardenPackageReward? giftPack;

    /// <summary>Gets the two reward views (coins first), the coins to show flying and the package's second reward kind.</summary>
    public Action<List<Node>, int, ItemType>? ClaimAction;
}
