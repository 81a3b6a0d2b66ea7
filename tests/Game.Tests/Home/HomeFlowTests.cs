using Spider.Game.Tests.Ui;
using Spider.ContentGen.Solitaire;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Data;
using Spider.Game.Tests.Solitaire;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

/// <summary>The whole start-up on the headless backend, played with the pointer: a first deal won, then home.</summary>
[Collection(GameStatics.Name)]
public sealed class HomeFlowTests
{
    private static LogicCenter Hub => LogicCenter.Instance;

    // The won deal counts for the daily tasks and the wheel has its spins: both entries show their counts and dots, and follow a change at the next refresh.
    private static void AssertTheEntriesCount(HomeUI home, Spider.Game.Foundation.EventMgr<Spider.Game.Foundation.GameEventType> bus)
    {
        var (tasks, wheel) = (Hub.dailyTaskCtrl!, Hub.prizeWheelCtrl!);
        var finished = tasks.GetFinishedDailyTaskCount(true);
        Assert.True(finished > 0);
        Assert.Equal($"{finished}/{tasks.TotalRewardCount}", home.dailyTaskProgressBar!.ContentText!.Text);
        Assert.True(home.dailyTaskItem!.redPointImage!.ActiveSelf);
        Assert.Equal(finished.ToString(System.Globalization.CultureInfo.InvariantCulture), home.dailyTaskItem.redPointText!.Text);
        var perDay = wheel.GetPrizeTimesPerDay();
        Assert.Equal($"0/{perDay}", home.spinItem!.infoText!.Text);
        Assert.Equal((true, perDay.ToString(System.Globalization.CultureInfo.InvariantCulture)), (home.spinItem.redPointImage!.ActiveSelf, home.spinItem.redPointText!.Text));

        (wheel.saveData.prizeGotTimes, wheel.saveData.lastPrizeTime) = (perDay, Spider.Game.Foundation.TimeUtil.GetLocalDtSec());
        bus.Broadcast(Spider.Game.Foundation.GameEventType.SettingLanguageChanged);
        Assert.Equal(($"{perDay}/{perDay}", false), (home.spinItem.infoText.Text, home.spinItem.redPointImage.ActiveSelf));
        wheel.saveData.prizeGotTimes = 0;
    }

    // One booted run only: the start-up leaves the card game's statics as the app does, which a second run in the same test process would inherit.
    [Fact]
    public void AWonDealGoesHomeWhereTheExperienceFliesTheLevelRisesAndEveryButtonIsLive()
    {
        using var data = new DataScope();
        using var screen = new GameScreenScope(bootedDataDirectory: data.DataDirectory);
        screen.Settle();
        Assert.Null(screen.Shown<HomeUI>());
        var level = Hub.playerLevelCtrl!;
        level.saveData.expForNextLevel = level.GetNextLevelNeededExp() - 1;
        var before = level.GetPlayerLevel();
        // A player with earlier wins: the home screen made now is first made after a later win.
        ReturningPlayer.Make(Hub, 5);
        var bus = Spider.Game.Foundation.EventMgr<Spider.Game.Foundation.GameEventType>.Instance;
        var atHit = new List<(bool Home, int Cache, int Level)>();
        Action noteHit = () => atHit.Add((screen.Shown<HomeUI>() is not null, level.saveData.expForNextLevelInCache, level.GetPlayerLevel()));
        bus.AddListener(Spider.Game.Foundation.GameEventType.FlyItemHitExp, noteHit);
        var ads = new PayingAds(ready: false) { HasInterstitial = true };
        var bootAds = ads.Install();

        screen.WinTheDealInPlay();

        Assert.True(screen.RunUntil(() => screen.Shown<HomeUI>() is not null && level.saveData.expForNextLevelInCache == 0, 20));
        var hit = Assert.Single(atHit);
        Assert.True(hit.Home && hit.Cache > 0 && hit.Level == before, $"the experience arrived as {hit}");
        Assert.Equal(before + 1, level.GetPlayerLevel());
        var home = screen.Shown<HomeUI>()!;
        Assert.True(home.GetUIData()!.isLessUpdate);
        Assert.Contains((before + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), home.flyExpBar!.progressBar!.ContentText!.Text);

        AssertTheEntriesCount(home, bus);
        // The win window's interstitial, then the launch's cold start one at the first home screen only.
        Assert.Equal(["I_WU", "I_CS"], ads.Interstitials);
        Assert.False(HomeUI.TakeColdStart());
        bootAds.Dispose();
        Assert.Contains(Spider.Game.Data.AnalyticsEventMgr.Queued, e => e.StartsWith($"P_I Level={before},Coins=", StringComparison.Ordinal) && e.Contains(",Sun=", StringComparison.Ordinal));

        screen.Settle();
        screen.Click(home.settingBtn!.Node);
        Assert.NotNull(screen.Shown<SettingUI>());

        var videoEntryShown = home.rvInHomeRv!.Node.ActiveSelf;
        home.Node.Destroy();
        screen.App.Step();
        Spider.Game.Services.RewardedVideoAd.ADStatusChanged.Announce(!videoEntryShown);
        Assert.Equal(videoEntryShown, home.rvInHomeRv.Node.ActiveSelf);
        level.AddExpOfCache(5);
        bus.RemoveListener(Spider.Game.Foundation.GameEventType.FlyItemHitExp, noteHit);
        bus.Broadcast(Spider.Game.Foundation.GameEventType.FlyItemHitExp);
        bus.Broadcast(Spider.Game.Foundation.GameEventType.EnterGameLevel, new EnterGameLevelParam(GameMode.Normal, GameFrom.Play));
        Assert.Equal(5, level.saveData.expForNextLevelInCache);
        Assert.False(home.willEnterLevel);
    }

    // A player who went home before their first deal's rules were shown: the deal started from the
    // play button opens them, and the back key closes them as it closes every other window.
    [Fact]
    public void TheRulesOverADealStartedFromHomeCloseOnTheBackKey()
    {
        using var data = new DataScope();
        using var screen = new GameScreenScope(bootedDataDirectory: data.DataDirectory);
        screen.Settle();
        if (screen.Shown<GameRuleUI>() is { okBtn: { } ok }) screen.Click(ok.Node);
        ReturningPlayer.Make(Hub, 1);
        Hub.oneOffEventCtrl!.SetEventState(OneOffEventType.ShowGameRulesOnFirstLevel, 0);
        HomeUI.Show(ViewId.SolitaireGameUI, null);
        screen.Settle();
        screen.App.RunFor(1);
        screen.Click(Spider.Game.Ui.NavigationBar.Instance!.playBtn!.clickArea!.Node);
        screen.Settle();
        screen.App.RunFor(1);
        Assert.Equal(ViewId.GameRuleUI, screen.WindowManager.GetTopShowView()?.GetViewId());

        screen.App.Input.PressKey(Spider.Engine.Input.Key.Escape);
        screen.Settle();
        screen.App.RunFor(1);

        Assert.Null(screen.Shown<GameRuleUI>());
        Assert.Equal(ViewId.SolitaireGameUI, screen.WindowManager.GetTopShowView()?.GetViewId());
    }
}
