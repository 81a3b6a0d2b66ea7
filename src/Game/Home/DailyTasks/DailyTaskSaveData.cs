namespace Spider.Game.Home;

/// <summary>The day's task record, stored under "DailyTask". Counts "InCache" are won but not yet shown folded in.</summary>
public sealed class DailyTaskSaveData
{
    public int version;
    public int lastLocalDayId;
    public List<bool> normalLevelTaskClaimStates = [false, false, false];
    public bool challengeLevelTaskClaimState;
    public int normalLevelCount;
    public int normalLevelCountInCache;
    public int dailyChallengeLevelCount;
    public int dailyChallengeLevelCountInCache;
    public int rvFinishedCount;
    public int rvFinishedCountInCache;
}
