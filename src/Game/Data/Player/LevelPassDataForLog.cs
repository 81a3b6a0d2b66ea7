namespace Spider.Game.Data;

/// <summary>The statistics of one game mode and suit count. Times are whole seconds; 0 means none yet.</summary>
public sealed class LevelPassDataForLog
{
    public int levelDealStartTotalTimes;
    public int levelDealFirstStuckTimes;
    public int levelDealTotalStuckTimes;
    public int levelFailTimes;
    public int winTimes;
    public int fastestWinTime;
    public int fewestMove;
    public int highestScore;
    public int gameTotalTime;

    public bool CheckAvailable => highestScore > 0;
}
