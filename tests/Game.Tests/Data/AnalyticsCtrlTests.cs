namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class AnalyticsCtrlTests
{
    private static AnalyticsCtrl Cache()
    {
        var cache = new AnalyticsCtrl();
        cache.Init(null);
        return cache;
    }

    [Fact]
    public void AtMostFourFailedEventsAreKeptAndOneAloneIsNotHandedOut()
    {
        using var scope = new DataScope();
        var cache = Cache();
        cache.AddFailEventData("e1");
        Assert.Empty(cache.GetAnalyticsFailEventList());
        cache.AddFailEventData("e2");
        Assert.Equal(["e1", "e2"], cache.GetAnalyticsFailEventList());
        foreach (var e in new[] { "e3", "e4", "e5" }) cache.AddFailEventData(e);
        Assert.Equal(["e1", "e2", "e3", "e4"], cache.GetAnalyticsFailEventList());
    }

    [Fact]
    public void RemovingOutsideTheListChangesNothingAndLeavesTheRecordClean()
    {
        using var scope = new DataScope();
        var cache = Cache();
        cache.AddEventData("a");
        SaveLoadMgr.Instance.SaveAll();
        cache.RemoveEventData(1);
        Assert.False(cache.IsNeedSave);
        cache.RemoveEventData(0);
        Assert.True(cache.IsNeedSave);
        Assert.Empty(cache.GetAnalyticsEventList());
    }

    [Fact]
    public void WaitingEventsSurviveARestart()
    {
        using var scope = new DataScope();
        Cache().AddEventData("E_C From=1");
        SaveLoadMgr.Instance.SaveAll();
        SaveLoadMgr.Instance.allSaveInterfaces.Clear();
        Assert.Equal(["E_C From=1"], Cache().GetAnalyticsEventList());
    }
}
