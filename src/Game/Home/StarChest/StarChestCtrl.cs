using Spider.Game.Boot;

namespace Spider.Game.Home;

/// <summary>
/// The star chest: the stars of won deals fill it; once they reach the current draw's need it opens
/// for a drawn reward (coins, the next game background, the next card back), which a rewarded video
/// multiplies. Opening it clears the stars and moves on to the next draw. Stored under "StarChestSaveData".
/// </summary>
public sealed class StarChestCtrl : BaseLogicCtrl
{
    public StarChestConfig config = new();
    public List<StarChestRewardItemData> curRewardItems = [];
    public StarChestSaveData saveData = new();

    public override string SaveContentKey => SaveContentKeys.StarChestSaveData;

    public int GetCurDrawNeedCount()
    {
        var needs = config.StarChestDrawNeedStarList;
        return needs.Count == 0 ? 0 : needs[Math.Min(saveData.curDrawIndex, needs.Count - 1)];
    }

    public int GetCurRemainStarCount() => Wallet.GetItemCount(ItemIds.Star, true);

    public int GetCurLackingStarCount() => GetCurDrawNeedCount() - GetCurRemainStarCount();

    public bool CanClaimReward() => GetCurRemainStarCount() >= GetCurDrawNeedCount();

    /// <summary>Makes a new draw and answers it; the claim window shows this draw.</summary>
    public List<StarChestRewardItemData> GetCurRewardItems()
    {
        RefreshCurReward();
        return curRewardItems;
    }

    /// <summary>The video multiplier of the draw last made (the one shown); a draw is made first when there is none.</summary>
    public int GetCurRvScale()
    {
        if (curRewardItems.Count == 0) RefreshCurReward();
        return RvScaleFor(curRewardItems);
    }

    public int RvScaleFor(IEnumerable<StarChestRewardItemData> rewards)
    {
        var coins = CoinSum(rewards);
        if (coins < config.StarChestAdScaleMSThreshold) return config.StarChestAdScaleBig;
        return coins < config.StarChestAdScaleBMThreshold ? config.StarChestAdScaleMid : config.StarChestAdScaleSmall;
    }

    /// <summary>The reward list of the current draw: list 1 for the first two, then list 3 on odd and list 2 on even draws.</summary>
    public List<int> CurRewardList() => saveData.curDrawIndex switch
    {
        0 or 1 => config.StarChestRewardList1,
        var i when i % 2 == 1 => config.StarChestRewardList3,
        _ => config.StarChestRewardList2,
    };

    public void RefreshCurReward()
    {
        var background = CosmeticRewards.Current.NextCommonGameBackground();
        var cardBack = CosmeticRewards.Current.NextCommonCardBack();
        curRewardItems = [.. CurRewardList().Select(entry => entry switch
        {
            ItemIds.DefaultGameBackground when background is { } id => new StarChestRewardItemData(id, 1),
            ItemIds.DefaultCardBack when cardBack is { } id => new StarChestRewardItemData(id, 1),
            _ => new StarChestRewardItemData(ItemIds.GoldID, DrawCoins()),
        })];
        IsNeedSave = true;
    }

    public int DrawCoins() =>
        RandomUtil.Draw([config.StarChestLessCoinProbability, config.StarChestMoreCoinProbability]) == 1
            ? Between(config.StarChestMoreCoinFloor, config.StarChestMoreCoinCeil)
            : Between(config.StarChestLessCoinFloor, config.StarChestLessCoinCeil);

    private static int Between(int floor, int ceil) => ceil <= floor ? floor : RandomUtil.GetIntRange(floor, ceil + 1);

    /// <summary>Grants the rewards, the coins times the multiplier (at least 1); clears every star and moves to the next draw.</summary>
    public void ClaimReward(int multiplier, IReadOnlyList<StarChestRewardItemData> rewardItems)
    {
        var scale = Math.Max(1, multiplier);
        foreach (var reward in rewardItems)
        {
            var type = AllConfigs.GetItemType(reward.RewardType);
            if (type == ItemType.GameBackground) CosmeticRewards.Current.UnlockGameBackground(reward.RewardType, ItemSourceType.StarBox);
            else if (type == ItemType.CardBack) CosmeticRewards.Current.UnlockCardBack(reward.RewardType, ItemSourceType.StarBox);
        }
        Wallet.AddItem(ItemIds.GoldID, scale * CoinSum(rewardItems), ItemSourceType.StarBox, true);
        Wallet.CleanToZeroByType(ItemIds.Star);
        saveData.curDrawIndex++;
        curRewardItems = [];
        IsNeedSave = true;
    }

    public static int CoinSum(IEnumerable<StarChestRewardItemData> rewards) =>
        rewards.Where(r => r.RewardType == ItemIds.GoldID).Sum(r => r.RewardNum);

    public override string SaveProfile() => SerializeRecord(saveData, nameof(StarChestCtrl));

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        config = StarChestConfig.Load();
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<StarChestSaveData>(recordContent) is not { } record)
        {
            saveData = new StarChestSaveData();
            IsNeedSave = true;
            return false;
        }
        // A negative index would pick no reward list's rule and read the need table before its start.
        record.curDrawIndex = new RecordRange(SaveContentKey).Count(record.curDrawIndex, nameof(record.curDrawIndex));
        saveData = record;
        return true;
    }

    private PlayerPropertyCtrl Wallet =>
        logicCenterCtrl?.playerPropertyCtrl ?? throw new InvalidOperationException("StarChestCtrl: the stars are asked for before the wallet started");
}
