namespace Spider.Game.Home;

/// <summary>The star chest's record, stored under "StarChestSaveData": how many chests were opened.</summary>
public sealed class StarChestSaveData
{
    public int curDrawIndex;
}

/// <summary>One drawn star-chest reward: an item id and its count.</summary>
public sealed record StarChestRewardItemData(int RewardType, int RewardNum);
