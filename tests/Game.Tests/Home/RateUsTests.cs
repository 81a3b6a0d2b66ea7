/*
 * Tests where the rating prompt leads for each of its kinds: to the in-game review, to the store
 * page, or from the first to the second. A recording launcher stands in for the browser, so a
 * store jump is an entry in the opened list. Most tests go through PressOkAndGetTheReview and then
 * call one of the review's answer actions directly. StorePage and UrlOpener are static and are
 * reset in Dispose.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class RateUsTests : IDisposable
{
    private const string Page = "https://127.0.0.1:5001/store/apps/details?id=spider.patience";

    private readonly UiFixture ui = new();
    private readonly List<Uri> opened = [];

    public RateUsTests()
    {
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        LogicCenter.Instance.settingCtrl = new SettingCtrl();
        StorePage.Configure(Page);
        UrlOpener.Launch = uri =>
        {
            opened.Add(uri);
            return true;
        };
    }

    public void Dispose()
    {
        StorePage.Reset();
        UrlOpener.Reset();
        ui.Dispose();
    }

    /// <summary>
    /// Suits only a kind that shows the prompt first and then a review. The setting already counts
    /// the player as having rated once OK is pressed, before the review is answered.
    /// </summary>
    private TipsPopUp PressOkAndGetTheReview(RateUsPopType type)
    {
        RateUsPopUpUI.Show(type);
        ui.Settle();
        Assert.IsType<RateUsPopUpUI>(ui.Mgr.GetViewActiveByID(ViewId.RateUsPopUpUI)).OnOkBtnClick();
        ui.Settle();
        Assert.True(LogicCenter.Instance.settingCtrl!.IsRateUsInRateUsUI());
        return Assert.IsType<TipsPopUp>(ui.Mgr.GetViewActiveByID(ViewId.TipsPopUp));
    }

    /// <summary>
    /// The query is evaluated anew at each use, so it reflects the addresses opened up to that
    /// moment.
    /// </summary>
    private IEnumerable<string> StoreJumps => opened.Select(uri => uri.AbsoluteUri);

    [Fact]
    public void A_review_counts_only_when_the_player_confirms_it()
    {
        var review = PressOkAndGetTheReview(RateUsPopType.InAppAndJump);

        review.data!.yesAction!();

        Assert.Contains(ui.Scope.Log.Messages, m => m.Contains("InAppReview Finish"));
        Assert.Empty(StoreJumps);
    }

    /// <summary>
    /// Closing the review counts as declining it: both actions must open the page and neither may
    /// log the review as finished.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_or_closing_the_review_goes_to_the_store_page(bool close)
    {
        var review = PressOkAndGetTheReview(RateUsPopType.InAppAndJump);

        (close ? review.data!.closeAction : review.data!.noAction)!();

        Assert.Equal([Page], StoreJumps);
        Assert.DoesNotContain(ui.Scope.Log.Messages, m => m.Contains("InAppReview Finish"));
    }

    [Fact]
    public void Without_a_store_page_set_the_player_is_told_so_and_nothing_opens()
    {
        // Undoes the page set by the constructor, so the jump has no address to go to.
        StorePage.Reset();
        var review = PressOkAndGetTheReview(RateUsPopType.InAppAndJump);

        review.data!.noAction!();

        Assert.Empty(StoreJumps);
        Assert.Contains(ui.Scope.Log.Messages, m => m.Contains("no store page is set", StringComparison.Ordinal));
        // The analytics event is queued even though no page could be opened.
        Assert.Contains(AnalyticsEventMgr.Queued, e => e == "R_M method=2");
    }

    [Fact]
    public void Managing_vip_opens_the_subscriptions_page_beside_the_store_page()
    {
        SubscriptionPageJump.Jump();

        // The address is derived from the configured page: host and port stay, the path changes,
        // and the page's id value becomes the package parameter.
        Assert.Equal(["https://127.0.0.1:5001/store/account/subscriptions?sku=&package=spider.patience"], StoreJumps);
    }

    [Fact]
    public void The_store_only_kind_goes_to_the_store_page_at_once()
    {
        RateUsPopUpUI.Show(RateUsPopType.OnlyJump);
        ui.Settle();

        Assert.IsType<RateUsPopUpUI>(ui.Mgr.GetViewActiveByID(ViewId.RateUsPopUpUI)).OnOkBtnClick();
        ui.Settle();

        Assert.Equal([Page], StoreJumps);
        // This kind must skip the review entirely, so no tips window may be left open.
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
