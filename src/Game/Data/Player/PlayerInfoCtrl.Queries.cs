/*
 * Answers questions about the player's save record and edits it: win counts, statistics per suit
 * count, best results and the tee-up level list. Statistics are kept separately for main levels
 * and the daily challenge; Main and Daily pick the record for a suit count, and the queries by
 * hard type combine the two. Edits change the record in memory, and IsNeedSave signals that it has
 * to be written out.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Data;

public sealed partial class PlayerInfoCtrl
{
    private const int GuideLevelCount = 4;
    private const int FirstTeeUpLevel = 3;
    private const int TeeUpLevelCount = 25;

    private static readonly SuitHardType[] AllSuits = [SuitHardType.OneSuit, SuitHardType.TwoSuit, SuitHardType.FourSuit];

    /// <summary>Main-level wins plus daily-challenge wins: the progress measure features gate on.</summary>
    public int GetAllWinCount() => saveData.totalWinCountMainLevel + saveData.totalWinCountDailyChallenge;

    /// <summary>
    /// Any mode other than Normal is answered with the daily-challenge count.
    /// </summary>
    public int GetAllWinCount(GameMode mode) =>
        mode == GameMode.Normal ? saveData.totalWinCountMainLevel : saveData.totalWinCountDailyChallenge;

    /// <summary>
    /// True for 0 to 3 total wins, over both modes.
    /// </summary>
    public bool CheckInGuideLevels() => GetAllWinCount() < GuideLevelCount;

    public int GetWinCountToday() => saveData.winCountToday;

    /// <summary>
    /// Today's wins of the kind of deal in play (daily challenge or main level): the mode the card
    /// game is in decides, <paramref name="mode"/> is not read.
    /// </summary>
    public int GetWinCountTodayByGameMode(GameMode mode) =>
        LevelSeedMgr.IsDailyChallengeMode() ? saveData.winCountTodayDailyChallenge : saveData.winCountTodayMainLevel;

    public int GetNewDealCountToday() => saveData.newDealCountToday;

    public int GetGameTotalCount() => saveData.gameTotalCount;

    /// <summary>
    /// Hands out the live record, not a copy, so a caller's changes to it are changes to the
    /// player's data.
    /// </summary>
    public PlayerInfoSaveData GetAllPlayInfo() => saveData;

    public int GetWinTotalCount(GameMode mode, SuitHardType suit)
    {
        var stats = GetLevelPassDataForLog(mode, suit);
        if (stats is not null) return stats.winTimes;
        GameLogger.Log("error in GetWinTotalCount", LogLevel.Error, LogTag.Default);
        return 0;
    }

    /// <summary>
    /// Adds the wins in the three suit records of a mode. ResetPlayerDataByHardType lowers this
    /// figure, while the totals behind GetAllWinCount stay as they are.
    /// </summary>
    public int GetGameCount(GameMode mode) => mode == GameMode.Normal
        ? saveData.mainLevelSuit1.winTimes + saveData.mainLevelSuit2.winTimes + saveData.mainLevelSuit4.winTimes
        : saveData.dailyChallengeSuit1.winTimes + saveData.dailyChallengeSuit2.winTimes + saveData.dailyChallengeSuit4.winTimes;

    public int GetWonTotalCountByHardType(SuitHardType suit) => SumBoth(suit, s => s.winTimes);

    public int GetGameTotalCountByHardType(SuitHardType suit) => SumBoth(suit, s => s.levelDealStartTotalTimes);

    public int GetGameTotalTimeByHardType(SuitHardType suit) => SumBoth(suit, s => s.gameTotalTime);

    public int GetHighestScoreByHardType(SuitHardType suit) => Math.Max(Main(suit).highestScore, Daily(suit).highestScore);

    /// <summary>
    /// The smaller of the two modes' times, where a mode without a win yet (0) must not count as
    /// the fastest.
    /// </summary>
    public int GetFastestWinTimeByHardType(SuitHardType suit) => SmallerSet(Main(suit).fastestWinTime, Daily(suit).fastestWinTime);

    public int GetFewestMoveByHardType(SuitHardType suit) => SmallerSet(Main(suit).fewestMove, Daily(suit).fewestMove);

    public int GetAllHardTypeWonTotalCount() => AllSuits.Sum(GetWonTotalCountByHardType);

    /// <summary>
    /// Puts fresh objects in place of both modes' statistics, so a reference fetched earlier no
    /// longer follows the record. The total win counts are untouched, which keeps features gated on
    /// GetAllWinCount open. Any value other than two or four suits resets the one-suit records.
    /// </summary>
    public void ResetPlayerDataByHardType(SuitHardType suit)
    {
        switch (suit)
        {
            case SuitHardType.TwoSuit:
                saveData.mainLevelSuit2 = new();
                saveData.dailyChallengeSuit2 = new();
                break;
            case SuitHardType.FourSuit:
                saveData.mainLevelSuit4 = new();
                saveData.dailyChallengeSuit4 = new();
                break;
            default:
                saveData.mainLevelSuit1 = new();
                saveData.dailyChallengeSuit1 = new();
                break;
        }
        IsNeedSave = true;
    }

    public int GetBestScore() => saveData.bestScore;

    public void SetBestScore(int value)
    {
        saveData.bestScore = value;
        IsNeedSave = true;
    }

    public int GetBestMoveNum() => saveData.bestMoveNum;

    public void SetBestMoveNum(int value)
    {
        saveData.bestMoveNum = value;
        IsNeedSave = true;
    }

    public float GetBestTime() => saveData.bestTime;

    public void SetBestTime(float value)
    {
        saveData.bestTime = value;
        IsNeedSave = true;
    }

    public int GetTeeUpGameLvTotalCount() => saveData.teeUpGameLvTotalCount;

    /// <summary>
    /// Adds to the stored count instead of replacing it.
    /// </summary>
    public void AddTeeUpGameLvTotalCount(int value)
    {
        saveData.teeUpGameLvTotalCount += value;
        IsNeedSave = true;
    }

    /// <summary>
    /// Fills the list on first use, then returns the stored list itself; remove levels through
    /// DelTeeUpGameLvFromList so that the save is requested too.
    /// </summary>
    public List<int> GetTeeUpGameLvList()
    {
        InitTeeUpGameLvList();
        return saveData.teeUpGameLvList;
    }

    /// <summary>Fills the tee-up list with the levels 3 to 27, once per record.</summary>
    public void InitTeeUpGameLvList()
    {
        // The flag is tested rather than an empty list, so levels already removed do not come back
        // once the player has used them all up.
        if (saveData.hasInitteeUpGameLvList) return;
        saveData.teeUpGameLvList.AddRange(Enumerable.Range(FirstTeeUpLevel, TeeUpLevelCount));
        saveData.hasInitteeUpGameLvList = true;
        IsNeedSave = true;
    }

    public void DelTeeUpGameLvFromList(int value)
    {
        // Removes the first match only; a level that is not in the list changes nothing.
        saveData.teeUpGameLvList.Remove(value);
        IsNeedSave = true;
    }

    public void AddGameTotalCount(int value)
    {
        saveData.gameTotalCount += value;
        IsNeedSave = true;
    }

    public void SetDevicePerformance(DevicePerformanceType type)
    {
        GameLogger.Log("PlayInfo SetDevicePerformance " + type, LogLevel.Log, LogTag.Default);
        saveData.devicePerformance = type;
    }

    public DevicePerformanceType DevicePerformanceType => saveData.devicePerformance;

    /// <summary>
    /// Puts all main-level wins on one suit, so GetGameCount for Normal returns exactly the given
    /// level.
    /// </summary>
    public void BD_GotoLevelMainLevel(int level)
    {
        saveData.mainLevelSuit1.winTimes = level;
        saveData.mainLevelSuit2.winTimes = 0;
        saveData.mainLevelSuit4.winTimes = 0;
    }

    public void BD_EasyTriggerNotifyPop()
    {
        // With a last time of 0, the elapsed time in CheckCanShowNotifyUI is the whole current
        // timestamp, which outlasts any ordinary cool-down.
        saveData.lastNotifyPopTime = 0;
        saveData.toalWinCount = 20;
        IsNeedSave = true;
    }

    private LevelPassDataForLog Main(SuitHardType suit) =>
        BySuit(suit, saveData.mainLevelSuit1, saveData.mainLevelSuit2, saveData.mainLevelSuit4);

    private LevelPassDataForLog Daily(SuitHardType suit) =>
        BySuit(suit, saveData.dailyChallengeSuit1, saveData.dailyChallengeSuit2, saveData.dailyChallengeSuit4);

    /// <summary>
    /// Reads the same statistic from both modes' records of a suit count and adds them.
    /// </summary>
    private int SumBoth(SuitHardType suit, Func<LevelPassDataForLog, int> field) => field(Main(suit)) + field(Daily(suit));

    /// <summary>
    /// Zero means no result yet, so the minimum is taken only when both are set; otherwise the
    /// maximum picks the one that is. 120 and 90 give 90, 0 and 90 give 90, and 0 and 0 stay 0.
    /// </summary>
    private static int SmallerSet(int a, int b) => a > 0 && b > 0 ? Math.Min(a, b) : Math.Max(a, b);
}
