/*
 * Starts a launch one minute before midnight, gives the day's counters values, moves the clock
 * past midnight and reads them from inside the new-day event. Reading there and not after the tick
 * is what proves the order: a controller that reset itself after the broadcast would still show
 * its old count.
 */
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Tests.Foundation;

namespace Spider.Game.Tests.Boot;

/// <summary>The game left open over local midnight: every daily controller has started its new day by the time the day is announced.</summary>
[Collection(GameStatics.Name)]
public sealed class NewDayFanOutTests
{
    [Fact]
    public void At_the_new_day_broadcast_the_player_the_tasks_the_gift_and_the_wheel_are_already_on_the_new_day()
    {
        using var launch = new LaunchScope(new DateTime(2024, 3, 15, 23, 59, 0, DateTimeKind.Utc));
        var hub = launch.Start();
        var player = hub.playerInfoCtrl!;
        player.saveData.totalWinCountMainLevel = 20;
        player.saveData.winCountToday = 2;
        hub.dailyTaskCtrl!.OnLevelPass(GameMode.Normal, GameFrom.Play);
        hub.dailyGiftPackCtrl!.OnShownDailyGifeUI();
        hub.prizeWheelCtrl!.saveData.prizeGotTimes = 3;
        hub.prizeWheelCtrl.SetLastPrizeTimeAsNow();
        (int Wins, int Tasks, bool GiftUsed, int Spins)? seen = null;
        void OnDay() => seen = (player.GetWinCountToday(), hub.dailyTaskCtrl.GetFinishedNormalLevelCount(true),
            hub.dailyGiftPackCtrl.saveData.isShownToday, hub.prizeWheelCtrl.GetPrizeGotTimes());
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.EnterNewLocalDay, OnDay);
        try
        {
            // Ninety seconds take the clock from 23:59:00 to 00:00:30; the tick then makes the
            // game notice.
            launch.Wall.Advance(TimeSpan.FromSeconds(90));
            AppServiceHelper.OnTimeTick();
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.EnterNewLocalDay, OnDay);
        }

        // The tuple starts as null, so a broadcast that never came fails too.
        Assert.Equal((0, 0, false, 0), seen);
        launch.Quit();
    }
}
