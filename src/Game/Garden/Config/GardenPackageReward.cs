namespace Spider.Game.Garden;

/// <summary>What one opened package pays: its coins and a second reward of <see cref="itemType"/>.</summary>
public sealed class GardenPackageReward
{
    public int packageId;
    public int coinCount;
    public ItemType itemType;
    public (int x, int y) item;

    public GardenPackageReward()
    {
    }

    public GardenPackageReward(int packageId, int coinCount, ItemType itemType, (int x, int y) item) =>
        (this.packageId, this.coinCount, this.itemType, this.item) = (packageId, coinCount, itemType, item);

    public GardenPackageReward Copy() => new(packageId, coinCount, itemType, item);
}
