using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class RateUsTests : IDisposable
{
    private readonly UiFixture ui = new();

    public RateUsTests()
    {
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        LogicCenter.Instance.settingCtrl = new SettingCtrl();
    }

    public void Dispose() => ui.Dispose();

    private TipsPopUp PressOkAndGetTheReview(RateUsPopType type)
    {
        RateUsPopUpUI.Show(type);
        ui.Settle();
        Assert.IsType<RateUsPopUpUI>(ui.Mgr.GetViewActiveByID(ViewId.RateUsPopUpUI)).OnOkBtnClick();
        ui.Settle();
        Assert.True(LogicCenter.Instance.settingCtrl!.IsRateUsInRateUsUI());
        return Assert.IsType<TipsPopUp>(ui.Mgr.GetViewActiveByID(ViewId.TipsPopUp));
    }

    private IEnumerable<string> StoreJumps => ui.Scope.Log.Messages.Where(m => m.Contains("no store page address"));

    [Fact]
    public void A_review_counts_only_when_the_player_confirms_it()
    {
        var review = PressOkAndGetTheReview(RateUsPopType.InAppAndJump);

        review.data!.yesAction!();

        Assert.Contains(ui.Scope.Log.Messages, m => m.Contains("InAppReview Finish"));
        Assert.Empty(StoreJumps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_or_closing_the_review_goes_to_the_store_page(bool close)
    {
        var review = PressOkAndGetTheReview(RateUsPopType.InAppAndJump);

        (close ? review.data!.closeAction : review.data!.noAction)!();

        Assert.Single(StoreJumps);
        Assert.DoesNotContain(ui.Scope.Log.Messages, m => m.Contains("InAppReview Finish"));
    }

    [Fact]
    public void The_store_only_kind_goes_to_the_store_page_at_once()
    {
        RateUsPopUpUI.Show(RateUsPopType.OnlyJump);
        ui.Settle();

        Assert.IsType<RateUsPopUpUI>(ui.Mgr.GetViewActiveByID(ViewId.RateUsPopUpUI)).OnOkBtnClick();
        ui.Settle();

        Assert.Single(StoreJumps);
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.TipsPopUp));
    }

    [Fact]
    public void The_review_only_kind_asks_at_once_without_the_prompt()
    {
        RateUsPopUpUI.Show(RateUsPopType.OnlyInApp);
        ui.Settle();

        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.RateUsPopUpUI));
        Assert.NotNull(ui.Mgr.GetViewActiveByID(ViewId.TipsPopUp));
    }
}
