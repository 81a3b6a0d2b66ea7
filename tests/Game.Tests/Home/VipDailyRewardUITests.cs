/*
 * Opens the daily reward window through the window manager and presses its claim button, once with
 * a claim delegate set and once with none. The delegate is static and outlives a test, so Dispose
 * clears it; the test without a subscription counts on finding it null.
 */
using Spider.Game.Home;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class VipDailyRewardUITests : IDisposable
{
    private readonly UiFixture ui = new();

    public VipDailyRewardUITests() => HomePrefabs.Register(AAGameobjectPool.Prefabs);

    public void Dispose()
    {
        VipDailyRewardUI.ClaimVipDailyReward = null;
        ui.Dispose();
    }

    private VipDailyRewardUI Open()
    {
        VipDailyRewardUI.Show();
        ui.Settle();
        return Assert.IsType<VipDailyRewardUI>(ui.Mgr.GetViewActiveByID(ViewId.VipDailyRewardUI));
    }

    [Fact]
    public void A_claim_grants_through_the_subscription_once_and_closes()
    {
        var claims = 0;
        VipDailyRewardUI.ClaimVipDailyReward = () => claims++;
        var window = Open();

        window.OnClaimBtnClick();
        ui.Settle();

        Assert.Equal(1, claims);
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.VipDailyRewardUI));
    }

    [Fact]
    public void Without_a_subscription_the_claim_only_closes_and_says_why()
    {
        Open().OnClaimBtnClick();
        ui.Settle();

        // The window closes after a granted claim too, so the logged reason is what tells the two
        // outcomes apart.
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.VipDailyRewardUI));
        Assert.Contains(ui.Scope.Log.Messages, m => m.Contains("no VIP subscription"));
    }
}
