namespace Spider.Game.Home;

// Claiming a finished task: the day's claims open the configured chests in order, whichever task is claimed.
public sealed partial class DailyTaskCtrl
{
    /// <summary>
    /// Claims the task and answers what it gave. A claim that cannot give a chest (no chest left,
    /// task not finished or already claimed) grants nothing, leaves the task unclaimed and answers
    /// the empty coin reward.
    /// </summary>
    public CommonRewardItemData ClaimRewardByTaskTypeAndIndex(DailyTaskType type, int index, CommonRewardItemData? cardFaceReward)
    {
        var chest = GetClaimedRewardCount();
        if (chest >= TotalRewardCount)
        {
            GameLogger.Log("Error in ClaimRewardByTaskTypeAndIndex");
            return DefaultGoldReward();
        }
        if (!CheckTaskFinished(type, index, true) || CheckClaimedByTypeAndIndex(type, index))
        {
            GameLogger.Log("error here. no reward is claimed in ClaimRewardByTaskTypeAndIndex");
            return DefaultGoldReward();
        }
        try
        {
            var reward = cardFaceReward is not null && chest >= TotalRewardCount - 1 ? GiveCardFace(cardFaceReward) : GiveCoins(rewardsInConfig[chest]);
            SetClaimed(type, index);
            GameLogger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Claimed Reward {0} innerIndex {1} In Daily Task", type, index));
            return reward;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            GameLogger.Log("exception in ClaimRewardByTaskTypeAndIndex. " + e.Message, LogLevel.Error);
            return DefaultGoldReward();
        }
    }

    /// <summary>A card value of a card face to offer as the last chest, or none when the bag has none left.</summary>
    public CommonRewardItemData? GetNextCardFaceReward() =>
        CosmeticRewards.Current.NextCardFaceValue() is { } next ? new CommonRewardItemData(next.CardFaceId, 1) { subId = next.CardValue } : null;

    private static CommonRewardItemData GiveCardFace(CommonRewardItemData cardFace)
    {
        CosmeticRewards.Current.UnlockCardFaceValue(cardFace.ID, cardFace.subId, ItemSourceType.DailyTask);
        return new CommonRewardItemData(cardFace.ID, 1) { subId = cardFace.subId };
    }

    private CommonRewardItemData GiveCoins(DailyTaskConfig row)
    {
        Wallet.AddItem(ItemIds.GoldID, row.Coins, ItemSourceType.DailyTask, true);
        return new CommonRewardItemData(ItemIds.GoldID, row.Coins);
    }

    private void SetClaimed(DailyTaskType type, int index)
    {
        if (type == DailyTaskType.Challenge) saveData.challengeLevelTaskClaimState = true;
        else saveData.normalLevelTaskClaimStates[index] = true;
        IsNeedSave = true;
    }

    private PlayerPropertyCtrl Wallet =>
        logicCenterCtrl?.playerPropertyCtrl ?? throw new InvalidOperationException("DailyTaskCtrl: a chest is claimed before the wallet started");

    /// <summary>The reward answered when a claim gives nothing: no coins.</summary>
    private static CommonRewardItemData DefaultGoldReward() => new(ItemIds.GoldID, 0);
}
