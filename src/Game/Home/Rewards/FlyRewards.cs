using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>Flies granted coins into the coin counter; coins still flying stay counted among the player's pending coins.</summary>
public static class FlyRewards
{
    public static void Coins(IEnumerable<CommonRewardItemData> rewards) => Coins(rewards.Where(r => r.ID == ItemIds.GoldID).Sum(r => r.Count));

    public static void Coins(int coins)
    {
        if (coins > 0) FlyObjects.Instance?.FlyManyCoin(coins, FlyManyCoinEase.Normal, false, null);
    }
}
