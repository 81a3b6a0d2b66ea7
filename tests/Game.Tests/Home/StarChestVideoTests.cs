/*
 * Opens the claim window with 40 coins, presses its video button and checks the wallet. PayingAds
 * stands in for the video service and notes the positions where a video played, so the test can
 * tell a paid claim from a refused one.
 */
using Spider.Game.Tests.Ui;
using Spider.Engine.Core;
using Spider.Game.Home;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

/// <summary>The star chest's video claim: paid by the draw's own multiplier once a video has played, nothing without one.</summary>
[Collection(GameStatics.Name)]
public sealed class StarChestVideoTests
{
    private static readonly DateTime Today = new(2026, 3, 11, 9, 0, 0);

    [Theory]
    [InlineData(true, 3, 3)]
    [InlineData(false, 3, 0)]
    public void The_video_button_claims_the_coins_times_the_draws_multiplier_only_after_a_video(bool videoReady, int multiplier, int paidTimes)
    {
        using var rewards = new RewardsScope(Today);
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today);
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var ads = new PayingAds(videoReady);
        using var installed = ads.Install();

        _ = rewards.StarChest;
        var coins = rewards.Coins;
        // The multiplier travels in the window's data, so the payment is 3 × 40 = 120 coins with a
        // video and 0 without.
        UIMgr.Show(ViewId.StarChestClaimUI, new StarChestClaimUIData([new StarChestRewardItemData(ItemIds.GoldID, 40)], multiplier));
        screen.App.Step(30);

        screen.Click(screen.Shown<StarChestClaimUI>()!.rvBtn.Node, settle: false);
        // The press does not settle by itself; these frames let the video and the claim run
        // through.
        screen.App.Step(30);

        Assert.Equal(coins + paidTimes * 40, rewards.Coins);
        Assert.Equal(videoReady ? ["V_SCCU"] : [], ads.Positions);
    }
}
