using Spider.Game.Tests.Ui;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Boot;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

/// <summary>
/// The home screen's popup queue over the started hub and the real windows: what is waiting opens
/// one window at a time in the queue's order, each window leaves the wait before the next, and the
/// queue rests when nothing is left.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class HomeQueueDailyVisitTests
{
    // A player with ten wins, one of them today, and a full star chest.
    private static void EverythingWaits(LogicCenter hub)
    {
        var player = hub.playerInfoCtrl!.saveData;
        player.totalWinCountMainLevel = 10;
        player.winCountToday = 1;
        hub.playerPropertyCtrl!.AddItem(ItemIds.Star, hub.starChestCtrl!.GetCurDrawNeedCount(), ItemSourceType.LevelPass, false);
    }

    // The home screen's queue on its own: on top, opened after a deal.
    private static HomeUI Home()
    {
        var home = new Spider.Engine.Scene.Node("HomeUI").AddComponent(new HomeUI());
        home.IsTop = true;
        home.uiData = new HomeOpenData { fromView = ViewId.SolitaireGameUI };
        return home;
    }

    [Fact]
    public void The_full_chest_then_the_video_gift_then_the_login_reward_open_one_after_the_other_each_setting_the_wait()
    {
        // The game screen's scope keeps the clock of the launch's (its default), so no day passes between them.
        using var launch = new LaunchScope();
        var hub = launch.Start();
        using var screen = new GameScreenScope();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        using var ads = new PayingAds().Install();
        try
        {
            EverythingWaits(hub);
            WinUI.JustWin = false;
            var home = Home();
            var coins = hub.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true);

            // One run of the queue opens the window; its button closes it and leaves the queue its wait, which then passes.
            void RunThenPress<T>(Func<T, Spider.Engine.Scene.Node> button, float wait) where T : UIWindowBase
            {
                Assert.True(home.ProcessEventOneByOne());
                screen.App.Step(100);
                screen.Click(button(Assert.IsType<T>(screen.Shown<T>())), settle: false);
                Assert.True(screen.RunUntil(() => screen.Shown<T>() is null, 5), typeof(T).Name + " stayed open");
                Assert.Equal(wait, home.delayBeforeOneByOneEvent);
                // The flights that wait covers hold the input meanwhile.
                screen.App.Step((int)(wait * 60) + 30);
            }

            RunThenPress<StarChestClaimUI>(w => w.claimBtn.Node, StarChestClaimUI.QueueDelayAfterClaim);
            RunThenPress<DailyGiftByRvUI>(w => w.closeBtn!.Node, DailyGiftByRvUI.QueueDelayAfterClose);
            RunThenPress<DailyLoginRewardUI>(w => w.claimBtn!.Node, DailyLoginRewardUI.QueueDelayAfterClaim);

            Assert.False(home.ProcessEventOneByOne());
            Assert.True(hub.playerPropertyCtrl.GetItemCount(ItemIds.GoldID, true) > coins);
        }
        finally
        {
            launch.Quit();
        }
    }

    [Theory]
    // Each waiting feature alone is answered by its own judge at its own place in the queue.
    [InlineData("chest", 1)]
    [InlineData("gift", 12)]
    [InlineData("login", 13)]
    public void A_waiting_daily_feature_is_answered_by_its_judge_at_its_place(string waiting, int place)
    {
        using var launch = new LaunchScope(new DateTime(2026, 3, 10, 20, 0, 0, DateTimeKind.Utc));
        var hub = launch.Start();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = 10;
        hub.dailyGiftPackCtrl!.hasVideo = () => waiting == "gift";
        if (waiting == "login") hub.playerInfoCtrl.saveData.winCountToday = 1;
        if (waiting == "chest") hub.playerPropertyCtrl!.AddItem(ItemIds.Star, hub.starChestCtrl!.GetCurDrawNeedCount(), ItemSourceType.LevelPass, false);
        var judges = new HomeUI().judgeList;

        var yes = judges.Select((judge, i) => (judge, i)).Where(j => j.judge.CheckWillTriggerEventOneByOne(null)).Select(j => j.i).ToList();

        Assert.Equal([place], yes);
        launch.Quit();
    }
}
