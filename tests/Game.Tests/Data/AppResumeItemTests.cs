using Spider.Game.Boot;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class AppResumeItemTests : IDisposable
{
    private readonly DataScope scope = new();
    private readonly List<GameEventType> offers = [];
    private readonly AppResumeItem resume = new();
    private readonly LogicCenter hub = new();

    public AppResumeItemTests()
    {
        AppResumeItem.loseFocusType = LoseFocusType.None;
        hub.playerInfoCtrl = new PlayerInfoCtrl();
        hub.playerInfoCtrl.saveData.totalWinCountMainLevel = 10;
        hub.isInitData = true;
        AppServiceHelper.Init();
        resume.Init(hub);
        resume.topView = () => ViewId.HomeUI;
        foreach (var key in new[] { GameEventType.AppResumeShowVip, GameEventType.AppResumeShowSlashAd, GameEventType.AppResume })
            EventMgr<GameEventType>.Instance.AddListener(key, () => offers.Add(key));
    }

    public void Dispose()
    {
        foreach (var key in new[] { GameEventType.AppResumeShowVip, GameEventType.AppResumeShowSlashAd, GameEventType.AppResume })
            EventMgr<GameEventType>.Instance.Clear(key);
        AppResumeItem.loseFocusType = LoseFocusType.None;
        scope.Dispose();
    }

    private void LeaveAndReturn(double secondsAway)
    {
        AppServiceHelper.OnPauseAction(true);
        scope.Game.Wall.Advance(TimeSpan.FromSeconds(secondsAway));
        AppServiceHelper.OnPauseAction(false);
        scope.Game.Wall.Advance(TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void TheVipShopIsOfferedOnTheFirstAndTheTenthQualifyingReturn()
    {
        for (var i = 0; i < 10; i++) LeaveAndReturn(30);
        Assert.Equal(2, offers.Count(o => o == GameEventType.AppResumeShowVip));
        Assert.Equal(GameEventType.AppResumeShowVip, offers.Where(o => o != GameEventType.AppResume).First());
        Assert.Equal(10, resume.enterTimer);
        Assert.Equal(10, offers.Count(o => o == GameEventType.AppResume));
    }

    [Fact]
    public void AWindowOutsideTheOfferListNeverOffersTheShopButStillCountsTheReturn()
    {
        resume.topView = () => ViewId.ShopUI;
        LeaveAndReturn(30);
        Assert.DoesNotContain(GameEventType.AppResumeShowVip, offers);
        Assert.Equal(1, resume.enterTimer);
    }

    [Fact]
    public void AShortAbsenceShowsNothingButStillTellsAnalytics()
    {
        var before = Spider.Game.Data.AnalyticsEventMgr.Queued.Count;
        LeaveAndReturn(9);
        Assert.Equal([GameEventType.AppResume], offers);
        Assert.Contains("G_HP", Spider.Game.Data.AnalyticsEventMgr.Queued.Skip(before));
        Assert.Contains(Spider.Game.Data.AnalyticsEventMgr.Queued.Skip(before), e => e.StartsWith("G_T GameTime=", StringComparison.Ordinal));
        Assert.Equal(0, resume.enterTimer);
    }

    [Fact]
    public void APauseRightAfterAReturnIsAnAdAndItsReturnShowsNothing()
    {
        LeaveAndReturn(30);
        offers.Clear();
        scope.Game.Wall.Advance(TimeSpan.FromSeconds(-4.5)); // 0.5 s after the resume
        LeaveAndReturn(30);
        Assert.Empty(offers);
        Assert.Equal(LoseFocusType.None, AppResumeItem.loseFocusType);
    }

    [Fact]
    public void AReturnBeforeTheControllersAreReadyOnlyLogs()
    {
        hub.isInitData = false;
        LeaveAndReturn(30);
        Assert.Empty(offers);
        Assert.Contains("[Default] Error in CheckEnterLogic", scope.Messages);
        Assert.Contains("[Default] application paused..", scope.Messages);
    }

    [Theory]
    [InlineData(ViewId.LaunchLoadingUI, true)]
    [InlineData(ViewId.SplashUI, true)]
    [InlineData(ViewId.HomeUI, false)]
    public void SomeWindowsBlockEveryOffer(ViewId view, bool blocks) => Assert.Equal(blocks, resume.CheckBlockShowAnyUI(view));
}
