using Spider.Game.Ui;
using Spider.Game.Boot;
using Spider.Game.Services;

namespace Spider.Game.Collection;

/// <summary>The ad fish's video: coins for watching it, paid as a pending amount and flown to the coin counter.</summary>
public static class FishAdVideo
{
    public const string VideoPosition = "V_FSBG";
    public const int LayerFishCoins = 100;

    public static bool Ready => RewardedVideoAd.HasValidAD;

    /// <summary>Shows the video; its reward pays <paramref name="coins"/> and then runs <paramref name="paid"/>.</summary>
    public static void Show(int coins, Action paid) => AdShowCtrl.ShowVideo(VideoPosition, null, () =>
    {
        LogicCenter.Instance.playerPropertyCtrl?.AddItem(ItemIds.GoldID, coins, ItemSourceType.RvInFish, true);
        FlyObjects.Instance?.FlyManyCoin(coins, FlyManyCoinEase.Normal, false, null);
        paid();
    }, null, true);
}
