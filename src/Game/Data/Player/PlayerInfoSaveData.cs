/*
 * Holds the stored statistics as plain fields that PlayerInfoCtrl changes in place. The
 * initialisers give a fresh record its starting values, and nulls in a loaded one are filled by
 * PlayerInfoCtrl before use.
 */
namespace Spider.Game.Data;

public sealed class PlayerInfoSaveData
{
    public int version;
    public int gameTotalCount;
    public int teeUpGameLvTotalCount;
    public List<int> teeUpGameLvList = [];
    public bool hasInitteeUpGameLvList;
    /// <summary>
    /// The day id of the latest win; a value below today's makes the controller clear the daily
    /// counters after loading.
    /// </summary>
    public int lastWinDayId;
    public int newDealCountToday;
    public bool isStuckJustNow;
    public int winCountToday;
    public int winCountTodayMainLevel;
    public int winCountTodayDailyChallenge;
    public int toalWinCount;
    public int totalWinCountMainLevel;
    public int totalWinCountDailyChallenge;
    /// <summary>
    /// The suffix is the suit count: a four-suit win in normal mode goes to mainLevelSuit4.
    /// </summary>
    public LevelPassDataForLog mainLevelSuit1 = new();
    public LevelPassDataForLog mainLevelSuit2 = new();
    public LevelPassDataForLog mainLevelSuit4 = new();
    public LevelPassDataForLog dailyChallengeSuit1 = new();
    public LevelPassDataForLog dailyChallengeSuit2 = new();
    public LevelPassDataForLog dailyChallengeSuit4 = new();
    public LevelPassDataForLog commonLevelSuit1 = new();
    public LevelPassDataForLog commonLevelSuit2 = new();
    public LevelPassDataForLog commonLevelSuit4 = new();
    public float bestTime;
    public int bestMoveNum;
    public int bestScore;
    public RateUsSaveData rateUsData = new();
    /// <summary>Cool-down pairs, flat: threshold, seconds, threshold, seconds, ...</summary>
    public List<int> notifyCDConfigs = [];
    public int lastNotifyPopTime;
    public DevicePerformanceType devicePerformance;
}
