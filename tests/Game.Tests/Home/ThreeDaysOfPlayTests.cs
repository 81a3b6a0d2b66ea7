using Spider.ContentGen;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

/// <summary>
/// Deals won on three days, each day a new start of the game on the shipped content and one data
/// folder: the day's tasks start afresh, the medals stay, and the tenth full day of the month
/// gives the blue chest once, even when the game stops before the calendar shows it.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ThreeDaysOfPlayTests
{
    private static readonly DateTime Ninth = new(2026, 3, 9, 20, 0, 0);

    [Fact]
    public void Tasks_reset_each_day_medals_stay_and_the_month_chest_comes_once()
    {
        using var scope = new DataScope(Ninth);
        var host = new LogicCenterSolitaireHost(new SolitaireDealSettings(SuitHardType.OneSuit, false, true));

        // Day 1: eight full days already, today's three challenges won and two normal deals.
        var day1 = Start(scope, Ninth);
        for (var day = 1; day <= 8; day++) day1.challengeCalendarCtrl!.AddMedalData(new DateTime(2026, 3, day), 7);
        WinChallenges(host, day1, Ninth.Date, GameMode.DailyChallenge1, GameMode.DailyChallenge2, GameMode.DailyChallenge3);
        Win(host, GameMode.Normal, GameFrom.Play, 2);
        Assert.Equal(9, day1.challengeCalendarCtrl!.GetMonthMedalFullCount(Ninth));
        Assert.Equal(2, day1.dailyTaskCtrl!.GetFinishedNormalLevelCount(true));
        Stop();

        // Day 2: the tasks start afresh; the tenth full day is won and the game stops before the calendar opens.
        var tenth = Ninth.AddDays(1);
        scope.Game.Wall.UtcNow = tenth;
        var day2 = Start(scope, tenth);
        Assert.Equal(0, day2.dailyTaskCtrl!.GetFinishedNormalLevelCount(true));
        Assert.Equal(7, day2.challengeCalendarCtrl!.GetMedalData(Ninth.Date));
        WinChallenges(host, day2, tenth.Date, GameMode.DailyChallenge1, GameMode.DailyChallenge2, GameMode.DailyChallenge3);
        Assert.Equal(3, day2.dailyTaskCtrl.GetFinishedChallengeLevelCount(true));
        Stop();

        // Day 3: the calendar gives the chest that was reached, once.
        var eleventh = tenth.AddDays(1);
        scope.Game.Wall.UtcNow = eleventh;
        var day3 = Start(scope, eleventh);
        var calendar = day3.challengeCalendarCtrl!;
        Assert.Equal(10, calendar.GetMonthMedalFullCount(eleventh));
        Assert.Equal(0, day3.dailyTaskCtrl!.GetFinishedChallengeLevelCount(true));
        var coins = day3.playerPropertyCtrl!.GetItemCount(ItemIds.GoldID, true);
        var gift = Assert.Single(calendar.GiveReachedMonthGifts(eleventh));
        Assert.Equal(MonthGift.Chest10, gift.Index);
        Assert.Equal(coins + calendar.GetMonthChestReward(eleventh, 1)!.Count, day3.playerPropertyCtrl.GetItemCount(ItemIds.GoldID, true));
        Stop();

        var again = Start(scope, eleventh);
        Assert.Empty(again.challengeCalendarCtrl!.GiveReachedMonthGifts(eleventh));
        Stop();
    }

    private static LogicCenter Start(DataScope scope, DateTime now)
    {
        DataServices.Configure(new SettingsStore(), ContentBuild.FindContentRoot(AppContext.BaseDirectory), scope.DataDirectory, null);
        AppServiceHelper.lastLocalTickTime = now;
        GameBoot.StartDataServices(LogicCenter.Instance);
        return LogicCenter.Instance;
    }

    private static void WinChallenges(LogicCenterSolitaireHost host, LogicCenter hub, DateTime day, params GameMode[] modes)
    {
        hub.challengeCalendarCtrl!.SetCurSelectDate(day);
        foreach (var mode in modes) Win(host, mode, GameFrom.DailyChallenge1 + (mode - GameMode.DailyChallenge1), 1);
    }

    private static void Win(LogicCenterSolitaireHost host, GameMode mode, GameFrom from, int times)
    {
        for (var i = 0; i < times; i++)
        {
            host.OnLevelStart(mode, from);
            host.OnLevelPass(mode, from, HolderMgr.Instance.levelResultData);
        }
    }

    // A quit: the app's quit hook saves every record, then everything the start filled is put back.
    private static void Stop()
    {
        AppServiceHelper.instance!.OnApplicationQuit();
        SaveLoadMgr.Instance.SaveAll();
        DataServices.Reset();
        LogicCenter.Instance.Reset();
    }
}
