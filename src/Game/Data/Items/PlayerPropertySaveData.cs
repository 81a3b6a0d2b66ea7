namespace Spider.Game.Data;

/// <summary>The wallet's save record. Times are local date-times in ticks of 100 ns since 1 January 0001; -1 means not yet recorded.</summary>
public sealed class PlayerPropertySaveData
{
    public int version;
    public Dictionary<int, int> playerPropertyDic = new();
    public Dictionary<int, int> tempPlayerPropertyDic = new();
    public int totalGoldIncome;
    public int totalGoldSpend;
    public long appInstallTime = -1;
    public long lastAppColdStartTime = -1;
    public int AppColdStartCount;
}
