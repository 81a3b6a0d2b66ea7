namespace Spider.Game.Garden;

// Package progress: every recorded item is a step; a package opens each time the steps reach its stage.
public sealed partial class GardenModel
{
    public void AppendPackageProgress(int gardenId)
    {
        if (Data(gardenId) is not { } data) return;
        data.rewardProgress.y += 1;
        Bus.Broadcast(GardenEventType.LogicAppendPackageProgress);
        CheckOpenPackage(gardenId);
        Changed();
    }

    /// <summary>
    /// Opens every package whose stage the counted items reach, in order, carrying what is left
    /// over to the next: a stage of 0 opens with the step before it, and the last package opens
    /// with the garden's last recordable item.
    /// </summary>
    public void CheckOpenPackage(int gardenId)
    {
        if (Data(gardenId) is not { } data) return;
        var stages = GetGardenPackageCondition(gardenId);
        var progress = data.rewardProgress;
        while (progress.x < stages.Length && progress.y >= stages[progress.x])
        {
            var opened = progress.x;
            data.rewardProgress = progress = new GardenRewardProgress(opened + 1, progress.y - stages[opened]);
            OpenPackage(gardenId, opened);
        }
    }

    /// <summary>Pays one package: its coins and its second reward, then announces it.</summary>
    public void OpenPackage(int gardenId, int index)
    {
        if (GetGarden(gardenId) is not { } garden) return;
        var bag = PlayerBagModel.Instance;
        if (!RemoteResDownloadMgr.CheckHasDownloadCardBack(garden.RewardCardBackID).isCached && bag.GetCardBackgroundInfoById(garden.RewardCardBackID) is not null)
            RemoteResDownloadMgr.DownRemoteAssetAsync(CardBackgroundInfo.GetCardBackAddressById(garden.RewardCardBackID));
        var pack = GetGiftPack(gardenId, index);
        var wallet = logicCenterCtrl?.playerPropertyCtrl;
        wallet?.AddItem(ItemIds.GoldID, pack.coinCount, ItemSourceType.GardenPackage, false);
        switch (pack.itemType)
        {
            case ItemType.CardFace:
                bag.UnlockCardSurfaceCardValue(pack.item.x, pack.item.y, PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.GardenPackage));
                break;
            case ItemType.CardBack:
                bag.UnlockCardBackground(pack.item.x, PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.GardenPackage, profileData.showingGardenID));
                break;
            case ItemType.CommonProperty:
                wallet?.AddItem(ItemIds.GoldID, pack.item.x, ItemSourceType.GardenPackage, false);
                break;
        }
        Bus.Broadcast(GardenEventType.LogicOpenPackage, pack);
    }

    /// <summary>
    /// The contents of a package, random coins around its base amount (never below 0) and by its
    /// index a card back, a card-face card or more coins. A card or card back the bag cannot give
    /// (unknown, or already the player's) turns into coins, so a package never shows a reward it does not pay.
    /// </summary>
    public GardenPackageReward GetGiftPack(int gardenId, int index)
    {
        var garden = GetGarden(gardenId);
        var rewards = garden?.PackageReward ?? [];
        var baseCoins = index >= 0 && index < rewards.Length ? rewards[index] : 0;
        var pack = new GardenPackageReward { packageId = index, coinCount = Coins(baseCoins) };
        var bag = PlayerBagModel.Instance;
        switch (index)
        {
            case 2 when garden is not null && bag.GetCardBackgroundInfoById(garden.RewardCardBackID) is not null && !bag.CheckCardBackgroundUnlocked(garden.RewardCardBackID):
                (pack.itemType, pack.item) = (ItemType.CardBack, (garden.RewardCardBackID, 0));
                break;
            case 1 when bag.GetCardSurfaceNextRandomCardValue(1) is [var card, ..] && bag.CheckIsValidCardFaceById(card.CardFaceId) && !bag.CheckCardValueUnlocked(card.CardFaceId, card.CardValue):
                (pack.itemType, pack.item) = (ItemType.CardFace, (card.CardFaceId, card.CardValue));
                break;
            case 0 or 1 or 2:
                (pack.itemType, pack.item) = (ItemType.CommonProperty, (Coins(baseCoins), 0));
                break;
            default:
                GameLogger.Log("Garden package index out of range");
                break;
        }
        return pack;
    }

    private static int Coins(int baseCoins) => Math.Max(0, RandomUtil.GetIntRange(baseCoins - 5, baseCoins + 11));

    /// <summary>
    /// Works out the progress again from the recorded items, without paying anything: after a
    /// change of the tables. Before the first item nothing is passed, not even a stage of 0, so such
    /// a package still opens (and pays) with the first item, as it does in play.
    /// </summary>
    public void RestorePackageProgress(int gardenId)
    {
        if (Data(gardenId) is not { } data) return;
        var left = GetGardenUnlockedItemsCount(gardenId);
        var passed = 0;
        foreach (var stage in left == 0 ? [] : GetGardenPackageCondition(gardenId))
        {
            if (left < stage) break;
            left -= stage;
            passed++;
        }
        var stages = GetGardenPackageCondition(gardenId).Length;
        var restored = new GardenRewardProgress(passed, passed == stages ? 0 : left);
        if (restored.Pair() == data.rewardProgress.Pair()) return;
        data.rewardProgress = restored;
        Changed();
    }
}
