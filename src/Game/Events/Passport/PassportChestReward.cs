namespace Spider.Game.Events;

/// <summary>
/// What one of the bottom bar's chests gives, granted at once: coins, the next card back (first
/// chest) or game background (final chest) of the common way, card-face cards and magic wands;
/// what it cannot give is paid in coins.
/// </summary>
public sealed record PassportChestReward(int Chest, int Coins, int Wands, bool HasCosmetic, int CardFaceCards)
{
    /// <summary>The box picture the claim window shows for the chest.</summary>
    public int BoxId => Chest == 1 ? 4 : 3;

    public static int[] List(int chest) => chest == 1 ? PassportConst.Box1Rewards : PassportConst.Box2Rewards;

    public static PassportChestReward Grant(int chest, PlayerPropertyCtrl wallet)
    {
        var list = List(chest);
        var bag = PlayerBagModel.Instance;
        var analytics = PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.PassportActivity, -1, chest);
        var hasCosmetic = false;
        if (chest == 1 && bag.GetNextCardBackgroundByObtainWay(ItemSourceType.Common) is { } back)
        {
            bag.UnlockCardBackground(back.ID, analytics);
            hasCosmetic = true;
        }
        else if (chest == 2 && bag.GetNextGameBackgroundByObtainWay(ItemSourceType.Common) is { } background)
        {
            bag.UnlockGameBackground(background.ID, analytics);
            hasCosmetic = true;
        }
        var cards = bag.GetCardSurfaceNextRandomCardValue(list[2]);
        foreach (var (face, value) in cards) bag.UnlockCardSurfaceCardValue(face, value, PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.PassportActivity));
        var coins = list[0] + (hasCosmetic ? 0 : chest == 1 ? PassportConst.NotEnough[0] : PassportConst.NotEnough[2])
                    + PassportConst.NotEnough[1] * (list[2] - cards.Count);
        wallet.AddItem(ItemIds.GoldID, coins, ItemSourceType.PassportActivity, false);
        wallet.AddItem(ItemIds.MagicWand, list[3], ItemSourceType.PassportActivity, false);
        SaveLoadMgr.Instance.HighPrioritySave();
        return new PassportChestReward(chest, coins, list[3], hasCosmetic, cards.Count);
    }
}
