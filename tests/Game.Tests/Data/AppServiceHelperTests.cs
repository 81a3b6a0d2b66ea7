namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class AppServiceHelperTests
{
    [Fact]
    public void TheFirstReportIsDroppedWhenItIsAResume()
    {
        using var scope = new DataScope();
        var calls = new List<bool>();
        AppServiceHelper.AddAppPauseEvent(calls.Add);
        AppServiceHelper.OnPauseAction(false);
        Assert.Empty(calls);
        AppServiceHelper.OnPauseAction(true);
        AppServiceHelper.OnPauseAction(false);
        Assert.Equal([true, false], calls);
    }

    [Fact]
    public void PauseUndoesInTheReverseOrderOfResume()
    {
        using var scope = new DataScope();
        var order = new List<string>();
        AppServiceHelper.AddAppPauseEvent(p => order.Add("A" + p));
        AppServiceHelper.AddAppPauseEvent(p => order.Add("B" + p));
        AppServiceHelper.AddAppPauseEvent("five", p => order.Add("5" + p), 5);
        AppServiceHelper.AddAppPauseEvent("one", p => order.Add("1" + p), 1);
        AppServiceHelper.OnPauseAction(true);
        AppServiceHelper.OnPauseAction(false);
        Assert.Equal(["BTrue", "ATrue", "5True", "1True", "1False", "5False", "AFalse", "BFalse"], order);
    }

    [Fact]
    public void TheSamePlainCallbackIsKeptOnceAndAFailingOneDoesNotStopTheOthers()
    {
        using var scope = new DataScope();
        var calls = 0;
        Action<bool> count = _ => calls++;
        AppServiceHelper.AddAppPauseEvent(count);
        AppServiceHelper.AddAppPauseEvent(count);
        AppServiceHelper.AddAppPauseEvent(_ => throw new InvalidOperationException("boom"));
        AppServiceHelper.AddAppPauseEvent("bad", _ => throw new InvalidOperationException("named boom"), 0);
        AppServiceHelper.OnPauseAction(true);
        Assert.Equal(1, calls);
        Assert.Contains(scope.Messages, m => m.StartsWith("[app]:OnPause Error: ", StringComparison.Ordinal));
        Assert.Contains(scope.Messages, m => m.StartsWith("[app]:OnPause: bad Error: ", StringComparison.Ordinal));
    }

    [Fact]
    public void RemovingByNameTakesTheLastEntryOfThatName()
    {
        using var scope = new DataScope();
        AppServiceHelper.AddOnLocalDayChanged("x", _ => { }, 1);
        AppServiceHelper.AddOnLocalDayChanged("y", _ => { }, 2);
        AppServiceHelper.AddOnLocalDayChanged("x", _ => { }, 3);
        AppServiceHelper.RemoveOnLocalDayChanged("x");
        Assert.Equal([(1, "x"), (2, "y")], AppServiceHelper.OnLocalDayActionSortedList.Select(e => (e.sortingOrder, e.actionName)));
        AppServiceHelper.RemoveOnLocalDayChanged("y");
        AppServiceHelper.RemoveOnLocalDayChanged("missing");
        Assert.Single(AppServiceHelper.OnLocalDayActionSortedList);
    }

    public static TheoryData<string, double, int, int> DayChanges() => new()
    {
        // zone, hours the clock moves from 23:50 local, local days, UTC days
        { "UTC", 0.25, 1, 1 },
        { "Asia/Tokyo", 0.25, 1, 0 },
        { "America/New_York", 0.25, 1, 0 },
        { "UTC", 72, 3, 3 },
        { "UTC", -24, 1, 1 },
        { "UTC", 0.1, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(DayChanges))]
    public void ADayChangeAtLocalMidnightReachesTheDaySubscribersWithTheDaysPassed(string zone, double hours, int localDays, int utcDays)
    {
        using var scope = new DataScope(zone: zone);
        var wall = scope.Game.Wall;
        var localEvening = new DateTime(2024, 3, 15, 23, 50, 0);
        wall.UtcNow = TimeZoneInfo.ConvertTimeToUtc(localEvening, wall.LocalZone);
        AppServiceHelper.Init();
        var local = new List<int>();
        var utc = new List<int>();
        AppServiceHelper.AddOnLocalDayChanged("app", local.Add, 0);
        AppServiceHelper.AddOnUtcDayChanged("utc", utc.Add, 0);

        wall.Advance(TimeSpan.FromHours(hours));
        AppServiceHelper.OnTimeTick();
        AppServiceHelper.OnTimeTick();

        Assert.Equal(localDays == 0 ? [] : [localDays], local);
        Assert.Equal(utcDays == 0 ? [] : [utcDays], utc);
    }

    [Fact]
    public void TheBootManagersTwentySecondTickNoticesMidnight()
    {
        using var scope = new DataScope(new DateTime(2024, 3, 15, 23, 59, 50));
        AppServiceHelper.Init();
        var days = new List<int>();
        AppServiceHelper.AddOnLocalDayChanged("app", days.Add, 0);
        Spider.Game.Boot.GameLaunchMgr.Instance.Init(null);
        Spider.Game.Boot.GameLaunchMgr.Instance.curTime = 0;
        for (var second = 0; second < 25; second++)
        {
            scope.Game.Wall.Advance(TimeSpan.FromSeconds(1));
            scope.Game.Frames(10, 0.1);
        }
        Assert.Equal([1], days);
    }

    [Fact]
    public void AFailingDaySubscriberIsLoggedAndTheOthersStillRun()
    {
        using var scope = new DataScope();
        AppServiceHelper.Init();
        var ran = false;
        AppServiceHelper.AddOnLocalDayChanged("bad", _ => throw new InvalidOperationException("x"), 0);
        AppServiceHelper.AddOnLocalDayChanged("good", _ => ran = true, 1);
        scope.Game.Wall.Advance(TimeSpan.FromDays(1));
        AppServiceHelper.OnTimeTick();
        Assert.True(ran);
        Assert.Contains(scope.Messages, m => m.StartsWith("[app]:OnLocalDayChanged: bad Error: ", StringComparison.Ordinal));
        Assert.Contains(scope.Messages, m => m.StartsWith("[app]:Time to local new day ", StringComparison.Ordinal));
    }

    [Fact]
    public void QuitReachesThePauseSubscribersAndTouchesReachTheTouchSubscribers()
    {
        using var scope = new DataScope();
        AppServiceHelper.Init();
        var paused = false;
        var touches = 0;
        AppServiceHelper.AddAppPauseEvent(p => paused = p);
        AppServiceHelper.AddOnInputTouch("OnAnyTouch", () => touches++);
        AppServiceHelper.instance!.OnApplicationQuit();
        AppServiceHelper.instance.Tick(0.016f, pointerWentDown: true);
        AppServiceHelper.instance.Tick(0.016f, pointerWentDown: false);
        Assert.True(paused);
        Assert.Equal(1, touches);
        Assert.True(AppServiceHelper.CheckInternetConnect());
    }

    [Fact]
    public void TheEnginesMinimiseCloseAndClickReachTheSubscribersThroughTheKeptHubNode()
    {
        using var scope = new DataScope();
        var input = new Spider.Engine.Input.ScriptedInput();
        var loop = new Spider.Engine.EngineLoop(new Spider.Engine.Backends.Headless.HeadlessBackend(), input);
        Spider.Game.Foundation.GameHost.Loop = loop;
        try
        {
            AppServiceHelper.Init();
            Assert.Equal(AppServiceHelper.HostObjectName, AppServiceHelper.instance!.Node.Name);
            SaveLoadMgr.Instance.Init();
            var counter = new CounterCtrl();
            counter.Init(null);
            var touches = 0;
            AppServiceHelper.AddOnInputTouch("OnAnyTouch", () => touches++);

            input.SetMinimized(true);
            loop.Step(0.016);
            Assert.False(counter.IsNeedSave);

            input.Down(new System.Numerics.Vector2(10, 10));
            loop.Step(0.016);
            Assert.Equal(1, touches);

            counter.Add();
            input.RequestClose();
            loop.Step(0.016);
            loop.Step(0.016);
            Assert.True(loop.HasQuit);
            Assert.False(counter.IsNeedSave);
        }
        finally
        {
            Spider.Game.Foundation.GameHost.Loop = null;
        }
    }
}
