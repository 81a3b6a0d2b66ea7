/*
 * Checks the static ad facade from two sides: what callers get when no ad service is installed,
 * and whether a video's reward survives a sudden end of the app. The first test records callbacks
 * and log lines, the second starts the game twice in one launch scope and compares the wallet.
 */
using Spider.Game.Boot;
using Spider.Game.Tests.Boot;
using Spider.Game.Tests.Foundation;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class AdFacadeTests
{
    [Fact]
    public void Without_an_installed_service_no_ad_is_offered_and_the_log_says_so_once()
    {
        using var ui = new UiFixture();
        using var log = new CapturedLog();
        AdShowCtrl.Service = new NoAdService();
        LogicCenter.Instance.playerInfoCtrl = new PlayerInfoCtrl();
        LogicCenter.Instance.playerInfoCtrl.saveData.totalWinCountMainLevel = 5;
        var calls = new List<string>();
        try
        {
            AdShowCtrl.CheckLoadAllAD();
            AdShowCtrl.ShowVideo("V_LU", () => calls.Add("open"), () => calls.Add("reward"), () => calls.Add("close"), false);
            // Without a service the interstitial answers through its last callback, so callers can
            // carry on; the video calls none of its three.
            AdShowCtrl.ShowInterstitial("I_WU", () => calls.Add("open"), () => calls.Add("close"), () => calls.Add("no ad"));
            AdShowCtrl.TryShowBanner();
            AdShowCtrl.HideBanner();

            Assert.False(AdShowCtrl.HasVideo || AdShowCtrl.HasInterstitial);
            Assert.Equal(["no ad"], calls);
            // Five facade calls were made, yet the message is logged a single time.
            Assert.Single(log.Messages, m => m.Contains("no ad service installed", StringComparison.Ordinal));
        }
        finally
        {
            LogicCenter.Instance.playerInfoCtrl = null;
        }
    }

    [Fact]
    public void A_paid_video_reward_is_on_disk_as_soon_as_it_is_paid()
    {
        using var launch = new LaunchScope(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));
        var wallet = launch.Start().playerPropertyCtrl!;
        using var paid = new PayingAds().Install();
        var coins = wallet.GetItemCount(ItemIds.GoldID, true);

        AdShowCtrl.ShowVideo("V_HMU", null, () => wallet.AddItem(ItemIds.GoldID, 40, ItemSourceType.RvInHome, false), null, true);
        // The app dies here: no pause handler, no save on quit.
        DataServices.Reset();
        // With the services and controllers reset, the second Start has to build the wallet again,
        // so the 40 coins must come from what was saved at payment.
        LogicCenter.Instance.Reset();

        Assert.Equal(coins + 40, launch.Start().playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true));
        launch.Quit();
    }
}
