namespace Spider.Game.Home;

// The month's gifts: chests at 10 and 20 full days, the trophy when every day of the month is full.
public sealed partial class ChallengeCalendarCtrl
{
    public const int Chest10FullDays = 10;
    public const int Chest20FullDays = 20;

    public bool GetDrawMonthGift(DateTime date, int index)
    {
        if (!saveData.medalDataDic.TryGetValue(GetSaveKeyByDate(date), out var month)) return false;
        return index switch
        {
            MonthGift.Chest10 => month.hasDraw10,
            MonthGift.Chest20 => month.hasDraw20,
            MonthGift.Trophy => month.hasDraw30,
            _ => false,
        };
    }

    public void SetDrawMonthGift(DateTime date, int index)
    {
        if (saveData.medalDataDic.TryGetValue(GetSaveKeyByDate(date), out var month))
        {
            if (index == MonthGift.Chest10) month.hasDraw10 = true;
            else if (index == MonthGift.Chest20) month.hasDraw20 = true;
            else if (index == MonthGift.Trophy) month.hasDraw30 = true;
        }
        IsNeedSave = true;
    }

    /// <summary>
    /// Gives every gift of <paramref name="date"/>'s month whose threshold the full days have reached
    /// and that was not given yet, in the order chest 1, chest 2, trophy, and records each as given at
    /// once with its reward granted; the calendar only shows them. A count that passed a threshold
    /// while the calendar was closed, or a run that ended before a chest was shown, still gets it.
    /// </summary>
    public List<MonthGift> GiveReachedMonthGifts(DateTime date)
    {
        var full = GetMonthMedalFullCount(date);
        var thresholds = new[] { (MonthGift.Chest10, Chest10FullDays), (MonthGift.Chest20, Chest20FullDays), (MonthGift.Trophy, DateTime.DaysInMonth(date.Year, date.Month)) };
        var given = new List<MonthGift>();
        foreach (var (index, needed) in thresholds)
        {
            if (full < needed || GetDrawMonthGift(date, index)) continue;
            var rewards = index == MonthGift.Trophy ? [] : GrantMonthChest(date, index);
            SetDrawMonthGift(date, index);
            given.Add(new MonthGift(index, rewards));
        }
        return given;
    }

    /// <summary>The configured reward of month chest 1 or 2: by the month number modulo 3, cycle 1, 2 or 3.</summary>
    public CommonRewardItemData? GetMonthChestReward(DateTime date, int index)
    {
        var cycle = (date.Month % 3) switch
        {
            0 => rewardCycle1InConfig,
            1 => rewardCycle2InConfig,
            _ => rewardCycle3InConfig,
        };
        return cycle.ElementAtOrDefault(index - 1);
    }

    // A cycle list too short for the chest (a config fault) gives nothing for it; the chest still counts as given.
    private List<CommonRewardItemData> GrantMonthChest(DateTime date, int index)
    {
        if (GetMonthChestReward(date, index) is not { } reward)
        {
            GameLogger.Log($"ChallengeCalendarCtrl: no reward configured for month chest {index} of month {date.Month}", LogLevel.Error);
            return [];
        }
        return [Grant(reward)];
    }

    private CommonRewardItemData Grant(CommonRewardItemData reward)
    {
        switch (reward.ID)
        {
            case ItemIds.GoldID:
                Wallet.AddItem(ItemIds.GoldID, reward.Count, ItemSourceType.Challenge, true);
                return new CommonRewardItemData(ItemIds.GoldID, reward.Count);
            case ItemIds.MagicWand:
                Wallet.AddItem(ItemIds.MagicWand, reward.Count, ItemSourceType.Challenge, false);
                return new CommonRewardItemData(ItemIds.MagicWand, reward.Count);
            case ItemIds.DefaultCardBack:
                return GrantCardBack();
            default:
                return new CommonRewardItemData(reward.ID, 0);
        }
    }

    private CommonRewardItemData GrantCardBack()
    {
        if (CosmeticRewards.Current.NextCommonCardBack() is { } cardBack)
        {
            CosmeticRewards.Current.UnlockCardBack(cardBack, ItemSourceType.Challenge);
            return new CommonRewardItemData(cardBack, 1);
        }
        Wallet.AddItem(ItemIds.GoldID, cardBackRewardGoldCountInConfig, ItemSourceType.Challenge, true);
        return new CommonRewardItemData(ItemIds.GoldID, cardBackRewardGoldCountInConfig);
    }

    private PlayerPropertyCtrl Wallet =>
        logicCenterCtrl?.playerPropertyCtrl ?? throw new InvalidOperationException("ChallengeCalendarCtrl: a month chest is given before the wallet started");
}
