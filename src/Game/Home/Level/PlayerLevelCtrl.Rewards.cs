using Spider.Game.Ui;

namespace Spider.Game.Home;

// The level reward: what it holds for this player, and its claim with the flights into the counters.
public sealed partial class PlayerLevelCtrl
{
    public const float ClaimFlyDelay = 0.1f;
    public const float ItemFlyDelay = 0.7f;

    /// <summary>
    /// The reward of the current level. An item the player cannot receive becomes coins: a cosmetic
    /// the player bag has no next one of its compensation, any other item nothing.
    /// </summary>
    public List<CommonRewardItemData> GetLevelRewardItems() =>
        AllConfigs.ParseStringToRewardData(config.GetRewardText(saveData.curLevel))
            .Select(item => CanReceive(item.ID) ? item : new CommonRewardItemData(ItemIds.GoldID, Compensation(item.ID)))
            .ToList();

    /// <summary>Grants the level reward (no multiplier) and flies it into the counters.</summary>
    public void ClaimRewardWithScale()
    {
        var coins = 0;
        var wands = 0;
        foreach (var item in GetLevelRewardItems())
        {
            if (item.ID == ItemIds.GoldID) coins += item.Count;
            else if (item.ID == ItemIds.MagicWand)
            {
                logicCenterCtrl?.playerPropertyCtrl?.AddItem(ItemIds.MagicWand, item.Count, ItemSourceType.PlayerLevel, false);
                wands += item.Count;
            }
            else GrantCosmetic(item.ID);
        }
        logicCenterCtrl?.playerPropertyCtrl?.AddItem(ItemIds.GoldID, coins, ItemSourceType.PlayerLevel, true);
        saveData.lastRewardLevel = saveData.curLevel;
        IsNeedSave = true;
        if (FlyObjects.Instance is not { } layer) return;
        layer.SetTargetPlayerBagPos(null);
        layer.SetTargetMagicWandPos(NavigationBar.Instance?.GetBtnTargetPos(NavigationBtnType.Home));
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(ClaimFlyDelay, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            Fly(layer, coins, wands);
        });
    }

    private static void Fly(FlyObjects layer, int coins, int wands)
    {
        if (wands > 0) layer.FlyMagicWand(ItemFlyDelay, FlyMagicWandEase.FromRightTwo, false, true, 1, false);
        if (coins <= 0) return;
        if (wands > 0) layer.FlyCoin(0, false, FlyCoinEase.FromLeftTwo, true, 0);
        else layer.FlyManyCoinFreedom(new Vector2(0, -40), coins, FlyManyCoinEase.Normal, false, null, true);
    }

    // Coins and wands are always received; a cosmetic only while the player bag has a next one to
    // hand out; any other item never.
    private static bool CanReceive(int id) => id switch
    {
        ItemIds.GoldID or ItemIds.MagicWand => true,
        ItemIds.DefaultGameBackground => Bag.GetNextGameBackgroundByObtainWay(ItemSourceType.Common) is not null,
        ItemIds.DefaultCardBack => Bag.GetNextCardBackgroundByObtainWay(ItemSourceType.Common) is not null,
        ItemIds.DefaultCardFace => Bag.GetCardSurfaceNextRandomCardValue(1).Count > 0,
        _ => false,
    };

    private static void GrantCosmetic(int id)
    {
        var note = PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.PlayerLevel);
        switch (id)
        {
            case ItemIds.DefaultGameBackground:
                Bag.UnlockNextGameBackgroundByObtainWay(ItemSourceType.Common, note);
                break;
            case ItemIds.DefaultCardBack:
                Bag.UnlockNextCardBackgroundByObtainWay(ItemSourceType.Common, note);
                break;
            case ItemIds.DefaultCardFace:
                Bag.UnlockNextRandomCardSurface(note);
                break;
        }
    }

    private static PlayerBagModel Bag => PlayerBagModel.Instance;

    private static int Compensation(int id) => id switch
    {
        ItemIds.DefaultCardFace => GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CompensationCoin_CardFace),
        ItemIds.DefaultCardBack => GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CompensationCoin_GameBg),
        _ => 0,
    };
}
